/*
 * Puts place views on the pieces of a built hotel and gathers them into arrays that EntityModule
 * turns into controllers. Awake attaches first and collects second, so the new views are found in
 * the same pass. The arrays are empty until then and do not follow later changes in the scene;
 * call Collect again after adding views.
 */
using Game.Places.Areas;
using Game.Places.Parts;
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
        // Inactive objects are included, so a place that is switched off at this moment still gets
        // its controller.
        GameObject.GetComponentsInChildren(_found, includeInactive: true);
        // The copy keeps the published array apart from the list, which the next Collect fills
        // again.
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
        // Without a HotelPlaces on this object nothing is attached, but views already in the scene
        // are still collected.
        var hotel = GameObject.GetComponent<HotelPlaces>();
        if (hotel != null)
        {
            Attach(hotel);
        }

        Collect();
    }

    // The views go on the pieces the builder handed over; a hotel whose views are on already is left alone.
    private static void Attach(HotelPlaces hotel)
    {
        var parts = hotel.Parts;
        foreach (var area in parts.Areas)
        {
            // The check keeps a root from getting a second view, which would be collected too and
            // give the area two controllers.
            if (area.Root.GetComponent<AreaView>() == null)
            {
                area.Root.AddComponent<AreaView>().Bind(area, hotel);
            }
        }

        foreach (var toilet in parts.Toilets)
        {
            // Toilets, utilities and rooms carry their view on the root of their walled part,
            // while an area has a root of its own.
            if (toilet.Walled.Root.GetComponent<ToiletView>() == null)
            {
                toilet.Walled.Root.AddComponent<ToiletView>().Bind(toilet, hotel);
            }
        }

        foreach (var utility in parts.Utilities)
        {
            if (utility.Walled.Root.GetComponent<UtilityView>() == null)
            {
                utility.Walled.Root.AddComponent<UtilityView>().Bind(utility, hotel);
            }
        }

        foreach (var room in parts.Rooms)
        {
            if (room.Walled.Root.GetComponent<RoomView>() == null)
            {
                room.Walled.Root.AddComponent<RoomView>().Bind(room, hotel);
            }
        }
    }
}
