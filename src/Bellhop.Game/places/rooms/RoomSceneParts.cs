/*
 * Collects what RoomViewBinder finds or creates for one room before its view is bound. The arrays
 * start empty so that loops over them need no null check.
 */
using Game.Config;
using Game.Places.Construction;
using Game.Places.Items;
using Game.Platform.Scenes;

namespace Game.Places.Rooms;

/// <summary>The scene pieces of one room, gathered by the binder for <see cref="RoomView.Bind"/>.</summary>
public sealed class RoomSceneParts
{
    public RoomConfig Config = new();
    public int CameraAngleSign;
    public EntityHudView Hud = null!;
    public ItemView BuyUpdate = null!;
    public ItemView CashPile = null!;
    public ItemReusableView[] Beds = Array.Empty<ItemReusableView>();
    public ConstructionInsideView InsideWalls = null!;
    public GameObject Interior = null!;
    /// <summary>
    /// Null when the room has no such object; the binder looks this one and CustomerPosition up as
    /// optional.
    /// </summary>
    public GameObject? LightDark;
    public Transform? CustomerPosition;
    public ConstructionItemView[] WallsHidden = Array.Empty<ConstructionItemView>();
    public ConstructionItemView[] WallsPurchased = Array.Empty<ConstructionItemView>();
    public ConstructionItemView[] OutsideWalls = Array.Empty<ConstructionItemView>();
}
