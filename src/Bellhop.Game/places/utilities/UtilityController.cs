using Game.Places.Items;
using Game.Places.Utilities.States;
using Injection;

namespace Game.Places.Utilities;

/// <summary>The supply store of an area: free, it opens with its area and the hotel progress, and its shelves hand out toilet paper.</summary>
public class UtilityController : PlaceController<UtilityController, UtilityModel, UtilityView>
{
    private readonly List<ItemController> _items = new();

    // Every utility room of a hotel shares number 0: nothing is saved under it.
    public UtilityController(UtilityView view, Context context)
        : base(view, context, 0)
    {
        Model = new UtilityModel(Id, 0, view.Type, view.Config);
        foreach (var shelf in view.Items)
        {
            _items.Add(new ItemUtilityController(shelf.Transform, Config.UtilityInventoryRadius, shelf.Type, shelf));
        }

        SwitchToState(new UtilityInitializeState());
    }

    /// <summary>The shelves in the view's order.</summary>
    public IReadOnlyList<ItemController> Items => _items;
}
