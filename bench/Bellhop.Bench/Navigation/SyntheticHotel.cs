using Game.Platform.Navigation;

namespace Bellhop.Bench.Navigation;

/// <summary>
/// A 60 x 40 hotel for the navigation benchmarks: a lobby (x 0..12) and four areas of 24 x 20 in two rows.
/// Each area has a corridor along X (z 8..12 of the area) with six rooms on either side, each room behind a
/// one-unit doorway and holding a bed. Areas open onto their neighbours through corridor doorways.
/// </summary>
internal static class SyntheticHotel
{
    public const float Width = 60f;
    public const float Depth = 40f;

    public static NavGrid Build(bool allBought = true)
    {
        var grid = new NavGrid(0f, 0f, Width, Depth);
        grid.AddFloor("lobby", new NavRect(0f, 0f, 12f, Depth));
        grid.AddBlocker("outer", new NavRect(0f, 0f, Width, 0.2f));
        grid.AddBlocker("outer", new NavRect(0f, Depth - 0.2f, Width, Depth));
        grid.AddBlocker("outer", new NavRect(0f, 0f, 0.2f, Depth));
        grid.AddBlocker("outer", new NavRect(Width - 0.2f, 0f, Width, Depth));
        grid.AddBlocker("lobby", new NavRect(4f, 18f, 8f, 19f));
        for (int pillar = 0; pillar < 4; pillar++)
        {
            grid.AddBlocker("lobby", NavRect.FromCenter(3f + (pillar * 2f), 30f, 0.6f, 0.6f));
        }

        for (int area = 1; area <= 4; area++)
        {
            AddArea(grid, area);
            if (!allBought)
            {
                grid.SetFloorEnabled("area" + area, false);
                grid.SetBlockerEnabled("entry" + area, true);
            }
        }

        return grid;
    }

    private static void AddArea(NavGrid grid, int area)
    {
        string floor = "area" + area;
        string walls = "walls" + area;
        float x0 = 12f + (((area - 1) % 2) * 24f);
        float z0 = ((area - 1) / 2) * 20f;
        grid.AddFloor(floor, new NavRect(x0, z0, x0 + 24f, z0 + 20f));

        // The wall towards the lobby or the neighbour on the left, open at the corridor.
        grid.AddBlocker(walls, new NavRect(x0 - 0.1f, z0, x0 + 0.1f, z0 + 9f));
        grid.AddBlocker(walls, new NavRect(x0 - 0.1f, z0 + 11f, x0 + 0.1f, z0 + 20f));
        grid.AddBlocker("entry" + area, new NavRect(x0 - 0.1f, z0 + 9f, x0 + 0.1f, z0 + 11f));
        grid.SetBlockerEnabled("entry" + area, false);

        // The back wall between the two rows.
        if (z0 > 0f)
        {
            grid.AddBlocker(walls, new NavRect(x0, z0 - 0.1f, x0 + 24f, z0 + 0.1f));
        }

        for (int room = 0; room < 6; room++)
        {
            float left = x0 + (room * 4f);
            float door = left + 2f;
            foreach (float wallZ in new[] { z0 + 8f, z0 + 12f })
            {
                grid.AddBlocker(walls, new NavRect(left, wallZ - 0.1f, door - 0.5f, wallZ + 0.1f));
                grid.AddBlocker(walls, new NavRect(door + 0.5f, wallZ - 0.1f, left + 4f, wallZ + 0.1f));
            }

            if (room > 0)
            {
                grid.AddBlocker(walls, new NavRect(left - 0.1f, z0, left + 0.1f, z0 + 8f));
                grid.AddBlocker(walls, new NavRect(left - 0.1f, z0 + 12f, left + 0.1f, z0 + 20f));
            }

            grid.AddBlocker("beds" + area, NavRect.FromCenter(left + 1.2f, z0 + 3f, 1.2f, 2f));
            grid.AddBlocker("beds" + area, NavRect.FromCenter(left + 2.8f, z0 + 17f, 1.2f, 2f, 180f));
        }
    }
}
