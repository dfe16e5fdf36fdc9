using Game.Content.Layout;
using Game.Platform.Navigation;

namespace Game.Content.Geometry;

/// <summary>World rectangles of the boxes a layout describes; callers have checked the layout's shapes.</summary>
internal static class LayoutRects
{
    public static NavRect Of(RectLayout rect) => new(rect.Min[0], rect.Min[1], rect.Max[0], rect.Max[1]);

    public static NavRect Bed(PlaceFrame frame, BedLayout bed) =>
        frame.ToWorldRect(bed.At[0], bed.At[1], bed.Size[0], bed.Size[1], bed.Yaw);

    public static NavRect Furniture(PlaceFrame frame, FurnitureLayout furniture) =>
        frame.ToWorldRect(furniture.At[0], furniture.At[1], furniture.Size[0], furniture.Size[1], furniture.Yaw);

    /// <summary>The ground a walled place stands on.</summary>
    public static NavRect Footprint(WalledLayout place) =>
        PlaceFrame.Of(place).ToWorldRect(0f, 0f, place.Size[0], place.Size[1], 0f);
}
