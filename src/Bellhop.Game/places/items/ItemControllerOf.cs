using Game.Hotel;
using Game.Platform.Scenes;

namespace Game.Places.Items;

/// <summary>A spot with a scene view that draws its model.</summary>
public abstract class ItemController<TView> : ItemController where TView : ItemView
{
    protected ItemController(Transform transform, float radius, ItemType type, TView view)
        : base(transform, radius, type)
    {
        View = view;
        view.Model = Model;
    }

    public TView View { get; }
}
