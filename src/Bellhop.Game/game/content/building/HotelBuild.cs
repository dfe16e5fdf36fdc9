using Game.Content.Geometry;
using Game.Content.Layout;
using Game.Platform.Scenes;

namespace Game.Content.Building;

/// <summary>What the builders of one hotel share: the layout, the look and the root's view.</summary>
internal sealed class HotelBuild
{
    public HotelBuild(HotelLayout layout, GameObject root, LevelLook look, HotelLayoutView view)
    {
        Layout = layout;
        Root = root;
        Look = look;
        View = view;
        foreach (var rect in layout.Grounds)
        {
            Floors.Add(LayoutRects.Of(rect));
        }

        foreach (var area in layout.Areas)
        {
            foreach (var rect in area.Floors)
            {
                Floors.Add(LayoutRects.Of(rect));
            }
        }
    }

    public HotelLayout Layout { get; }

    public GameObject Root { get; }

    public LevelLook Look { get; }

    public HotelLayoutView View { get; }

    /// <summary>Every floor of the hotel, for the walls drawn low on the camera side.</summary>
    public FloorMap Floors { get; } = new();

    /// <summary>A holder directly under the root ("Rooms", "Toilets", ...).</summary>
    public Transform Holder(string name) => SceneParts.Child(Root.Transform, name).Transform;
}
