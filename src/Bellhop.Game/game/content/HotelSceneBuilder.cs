using System.Numerics;
using Game.Content.Building;
using Game.Content.Geometry;
using Game.Content.Layout;
using Game.Content.Looks;
using Game.Level;
using Game.Platform.Scenes;

namespace Game.Content;

/// <summary>
/// Turns a hotel layout into its scene: a root "Hotel{Index}" with the <see cref="LevelView"/> and its spawn
/// and removal points, the <see cref="HotelLayoutView"/> with the walkable surface and the <see cref="LevelLook"/>;
/// under it "Grounds", "Furniture", "Areas/Area{n}", "Reception", "Rooms/Room{n}", "Toilets/WC{n}",
/// "Utilities/Utility{i}", "Cleaners/Cleaner{n}" and "Elevator", each with a named child for every spot.
/// Every place's pieces are handed on as typed parts (<see cref="Game.Places.Parts.HotelPlaces.Parts"/>); the names are for reading the scene.
/// The hotel starts as a new game shows it: area 1 and room 0 bought, in the look of level 1.
/// </summary>
public static class HotelSceneBuilder
{
    /// <param name="scene">The scene being built (new objects go into it).</param>
    /// <param name="layout">A layout that passed <see cref="HotelLayoutValidator"/>.</param>
    public static HotelLayoutView Build(Scene scene, HotelLayout layout)
    {
        ArgumentNullException.ThrowIfNull(layout);
        var root = new GameObject("Hotel" + layout.Index);
        var levelView = root.AddComponent<LevelView>();
        var look = root.AddComponent<LevelLook>();
        var palettes = new LookPalette[layout.Looks.Count];
        for (int i = 0; i < palettes.Length; i++)
        {
            palettes[i] = LookPalette.Of(layout.Looks[i]);
        }

        look.SetLooks(palettes);
        look.ApplyLevel(1);

        var view = root.AddComponent<HotelLayoutView>();
        view.Layout = layout;
        view.LevelView = levelView;
        view.Look = look;
        view.Navigation = HotelNavigation.Build(layout);
        var build = new HotelBuild(layout, root, look, view);

        var spawn = SceneParts.Point(root.Transform, "UnitSpawnPoint", LayoutPoint.ToVector(layout.SpawnPoint));
        var removal = SceneParts.Point(root.Transform, "UnitRemovePoint", LayoutPoint.ToVector(layout.RemovalPoint));
        levelView.SetPoints(spawn.Transform, removal.Transform);

        var grounds = build.Holder("Grounds");
        for (int i = 0; i < layout.Grounds.Count; i++)
        {
            var rect = LayoutRects.Of(layout.Grounds[i]);
            SceneParts.Floor(look, grounds, "Ground" + i, new Vector3(rect.CenterX, -0.01f, rect.CenterZ), rect.MaxX - rect.MinX, rect.MaxZ - rect.MinZ, LookRole.Grounds);
        }

        FurnitureBuilder.Build(look, build.Holder("Furniture"), layout.Furniture);

        var areas = build.Holder("Areas");
        var parts = view.Parts;
        foreach (var area in layout.Areas)
        {
            parts.Areas.Add(AreaBuilder.Build(build, areas, area));
        }

        parts.Reception = ReceptionBuilder.Build(build, layout.Reception);
        view.Reception = parts.Reception.Root;

        var rooms = build.Holder("Rooms");
        foreach (var room in layout.Rooms)
        {
            parts.Rooms.Add(RoomBuilder.Build(build, rooms, room));
        }

        var toilets = build.Holder("Toilets");
        foreach (var toilet in layout.Toilets)
        {
            parts.Toilets.Add(ToiletBuilder.Build(build, toilets, toilet));
        }

        var utilities = build.Holder("Utilities");
        for (int i = 0; i < layout.Utilities.Count; i++)
        {
            parts.Utilities.Add(UtilityBuilder.Build(build, utilities, layout.Utilities[i], i));
        }

        var cleaners = build.Holder("Cleaners");
        foreach (var cleaner in layout.Cleaners)
        {
            parts.Cleaners.Add(CleanerBuilder.Build(build, cleaners, cleaner));
        }

        if (layout.Elevator != null)
        {
            parts.Elevator = ElevatorBuilder.Build(build, layout.Elevator);
        }

        ShowNewGame(view, layout);
        return view;
    }

    private static void ShowNewGame(HotelLayoutView view, HotelLayout layout)
    {
        foreach (var area in layout.Areas)
        {
            view.SetAreaBought(area.Config.Number, area.Config.Number == 1);
        }

        foreach (var place in view.Places.Keys)
        {
            view.SetPlaceBought(place, HotelNavigation.IsBoughtAtStart(place));
        }
    }
}
