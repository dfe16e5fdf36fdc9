using Game.Content;
using Game.Places.Areas;
using Game.Places.Rooms;
using Game.Places.Toilets;
using Game.Places.Utilities;
using Game.Platform.Scenes;

namespace Game.Places.Entity;

/// <summary>Collects the place views below the level's root, in scene order, for the entity module.</summary>
public class EntityModuleView : Component
{
    private readonly List<AreaView> _found = new();
    private readonly List<ToiletView> _foundToilets = new();
    private readonly List<UtilityView> _foundUtilities = new();
    private readonly List<RoomView> _foundRooms = new();

    public AreaView[] AreaViews { get; private set; } = Array.Empty<AreaView>();

    public ToiletView[] ToiletViews { get; private set; } = Array.Empty<ToiletView>();

    public UtilityView[] UtilityViews { get; private set; } = Array.Empty<UtilityView>();

    public RoomView[] RoomViews { get; private set; } = Array.Empty<RoomView>();

    /// <summary>Finds the place views again (after views were attached to a built hotel).</summary>
    public void Collect()
    {
        GameObject.GetComponentsInChildren(_found, includeInactive: true);
        AreaViews = _found.ToArray();
        GameObject.GetComponentsInChildren(_foundToilets, includeInactive: true);
        ToiletViews = _foundToilets.ToArray();
        GameObject.GetComponentsInChildren(_foundUtilities, includeInactive: true);
        UtilityViews = _foundUtilities.ToArray();
        GameObject.GetComponentsInChildren(_foundRooms, includeInactive: true);
        RoomViews = _foundRooms.ToArray();
    }

    protected override void Awake()
    {
        var hotel = GameObject.GetComponent<HotelLayoutView>();
        if (hotel != null)
        {
            PlaceViewBinder.Attach(hotel);
            ToiletViewBinder.Attach(hotel);
            UtilityViewBinder.Attach(hotel);
            RoomViewBinder.Attach(hotel);
        }

        Collect();
    }
}
