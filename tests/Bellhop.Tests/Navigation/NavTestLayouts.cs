using Game.Platform.Navigation;

namespace Bellhop.Tests.Navigation;

/// <summary>Small walkable surfaces drawn for the navigation tests.</summary>
internal static class NavTestLayouts
{
    /// <summary>
    /// Two 5 x 6 rooms side by side, split by a wall at x 4.9..5.1 with a doorway at z 2.5..3.5 that the
    /// layer "door" closes.
    /// </summary>
    public static NavGrid TwoRooms(bool doorClosed = true)
    {
        var grid = new NavGrid(0f, 0f, 10f, 6f);
        grid.AddFloor("a", new NavRect(0f, 0f, 5f, 6f));
        grid.AddFloor("b", new NavRect(5f, 0f, 10f, 6f));
        grid.AddBlocker("wall", new NavRect(4.9f, 0f, 5.1f, 2.5f));
        grid.AddBlocker("wall", new NavRect(4.9f, 3.5f, 5.1f, 6f));
        grid.AddBlocker("door", new NavRect(4.9f, 2.5f, 5.1f, 3.5f));
        if (!doorClosed)
        {
            grid.SetBlockerEnabled("door", false);
        }

        return grid;
    }

    /// <summary>
    /// A 20 x 12 hotel: a lobby (x 0..8) with a walled closet that nothing can enter, and a wing (x 8..20)
    /// whose floor is off and whose partition stands until it is bought, leaving a doorway at z 5..7. The wing has a corridor
    /// (z below 7) and three rooms with doorways, divided by walls and holding a bed each.
    /// </summary>
    public static NavGrid SmallHotel(bool wingBought)
    {
        var grid = new NavGrid(0f, 0f, 20f, 12f);
        grid.AddFloor("lobby", new NavRect(0f, 0f, 8f, 12f));
        grid.AddFloor("wing", new NavRect(8f, 0f, 20f, 12f));

        grid.AddBlocker("outer", new NavRect(0f, 0f, 20f, 0.2f));
        grid.AddBlocker("outer", new NavRect(0f, 11.8f, 20f, 12f));
        grid.AddBlocker("outer", new NavRect(0f, 0f, 0.2f, 12f));
        grid.AddBlocker("outer", new NavRect(19.8f, 0f, 20f, 12f));

        grid.AddBlocker("divider", new NavRect(7.9f, 0f, 8.1f, 5f));
        grid.AddBlocker("divider", new NavRect(7.9f, 7f, 8.1f, 12f));
        grid.AddBlocker("partition", new NavRect(7.9f, 5f, 8.1f, 7f));

        grid.AddBlocker("closet", new NavRect(2f, 8f, 4f, 8.2f));
        grid.AddBlocker("closet", new NavRect(2f, 9.8f, 4f, 10f));
        grid.AddBlocker("closet", new NavRect(2f, 8f, 2.2f, 10f));
        grid.AddBlocker("closet", new NavRect(3.8f, 8f, 4f, 10f));

        grid.AddBlocker("rooms", new NavRect(8f, 6.9f, 10f, 7.1f));
        grid.AddBlocker("rooms", new NavRect(11f, 6.9f, 14f, 7.1f));
        grid.AddBlocker("rooms", new NavRect(15f, 6.9f, 18f, 7.1f));
        grid.AddBlocker("rooms", new NavRect(19f, 6.9f, 20f, 7.1f));
        grid.AddBlocker("rooms", new NavRect(12.9f, 7f, 13.1f, 12f));
        grid.AddBlocker("rooms", new NavRect(16.9f, 7f, 17.1f, 12f));

        grid.AddBlocker("beds", NavRect.FromCenter(10.5f, 10.5f, 1.2f, 2f));
        grid.AddBlocker("beds", NavRect.FromCenter(15f, 10.5f, 2f, 1.2f, 90f));
        grid.AddBlocker("beds", NavRect.FromCenter(18.5f, 10.5f, 1.2f, 2f, 180f));

        if (wingBought)
        {
            grid.SetBlockerEnabled("partition", false);
        }
        else
        {
            grid.SetFloorEnabled("wing", false);
        }

        return grid;
    }
}
