/*
 * Builds a controller for each place view on Initialize and takes them all down again on Dispose.
 * Areas come first, then rooms, toilets and utilities, each registered in the hub's lists that
 * other code searches. Rooms and toilets also add their total reward to the level view under their
 * area's number; utilities add none.
 */
using Game.Level;
using Game.Places.Areas;
using Game.Places.Areas.States;
using Game.Places.Rooms;
using Game.Places.Toilets;
using Game.Places.Utilities;
using Injection;

namespace Game.Places.Entity;

/// <summary>
/// Turns the places of the hotel scene into running controllers, registers them in the hub and tells the
/// level view what each area's places can yield in progress.
/// </summary>
public class EntityModule : Module<EntityModuleView>
{
    [Inject]
    private Context _context = null!;

    [Inject]
    private GameManager _gameManager = null!;

    [Inject]
    private LevelView _levelView = null!;

    /// <summary>
    /// Held here so that Dispose can reach the utilities by type; in the hub they are listed only
    /// among the mixed Entities.
    /// </summary>
    private readonly List<UtilityController> _utilities = new();

    public EntityModule(EntityModuleView view) : base(view)
    {
    }

    public override void Initialize()
    {
        // Areas must be in the hub before the other places: a HiddenPlaceWatch looks its area up
        // once, in its constructor, and keeps the result, so an area added later would stay
        // unknown to it.
        SetAreas();
        SetRooms();
        SetToilets();
        SetUtilities();
    }

    public override void Dispose()
    {
        foreach (var area in _gameManager.Areas)
        {
            area.Dispose();
        }

        _gameManager.Areas.Clear();
        foreach (var room in _gameManager.Rooms)
        {
            room.Dispose();
        }

        _gameManager.Rooms.Clear();
        foreach (var toilet in _gameManager.Toilets)
        {
            toilet.Dispose();
        }

        _gameManager.Toilets.Clear();
        foreach (var utility in _utilities)
        {
            utility.Dispose();
        }

        _utilities.Clear();
        // Rooms, toilets and utilities were disposed through their own lists above, so this mixed
        // list is only emptied; disposing its entries too would do so twice.
        _gameManager.Entities.Clear();
    }

    // Two passes: an area's first state looks up other areas by number.
    private void SetAreas()
    {
        foreach (var view in _view!.AreaViews)
        {
            var area = new AreaController(view, _context);
            _gameManager.Areas.Add(area);
            _levelView.AddLvl(area.Number);
        }

        foreach (var area in _gameManager.Areas)
        {
            area.SwitchToState(new AreaInitializeState());
        }
    }

    private void SetRooms()
    {
        foreach (var view in _view!.RoomViews)
        {
            var room = new RoomController(view, _context);
            _gameManager.Rooms.Add(room);
            _gameManager.Entities.Add(room);
            // The model is read right after construction, so the controller's constructor must
            // have set it by then.
            _levelView.AddReward(room.Model.Area, room.GetTotalReward());
        }
    }

    private void SetToilets()
    {
        foreach (var view in _view!.ToiletViews)
        {
            var toilet = new ToiletController(view, _context);
            _levelView.AddReward(toilet.Model.Area, toilet.GetTotalReward());
            _gameManager.Toilets.Add(toilet);
            _gameManager.Entities.Add(toilet);
        }
    }

    private void SetUtilities()
    {
        foreach (var view in _view!.UtilityViews)
        {
            var utility = new UtilityController(view, _context);
            _utilities.Add(utility);
            _gameManager.Entities.Add(utility);
        }
    }
}
