namespace Game.Platform.Navigation;

/// <summary>
/// The cells behind a <see cref="NavGrid"/>: how many enabled floor and blocker rectangles cover each one, and
/// from that whether a figure may stand on it. Arrays carry a border of cells that are never walkable, so a
/// walkable cell's neighbours can be read by index without bounds checks.
/// </summary>
internal sealed class NavCells
{
    public const int MaxCellsPerSide = 4096;

    private readonly int[] _floorCount;
    private readonly int[] _blockCount;
    private readonly int[] _floorKernel;
    private readonly int _kernelReach;
    private readonly NavComponents _components;

    public NavCells(float minX, float minZ, float maxX, float maxZ, float agentRadius)
    {
        MinX = minX;
        MinZ = minZ;
        AgentRadius = agentRadius;
        double width = Math.Ceiling((maxX - (double)minX) / NavGrid.CellSize);
        double height = Math.Ceiling((maxZ - (double)minZ) / NavGrid.CellSize);
        if (width > MaxCellsPerSide || height > MaxCellsPerSide)
        {
            throw new ArgumentException($"The walkable bounds span {width} x {height} cells; at most {MaxCellsPerSide} a side fit.");
        }

        Width = (int)width;
        Height = (int)height;
        _kernelReach = KernelReach(agentRadius);
        Pad = Math.Max(1, _kernelReach);
        Stride = Width + (2 * Pad);
        _floorKernel = BuildFloorKernel(agentRadius, _kernelReach, Stride);
        int count = Stride * (Height + (2 * Pad));
        _floorCount = new int[count];
        _blockCount = new int[count];
        Walkable = new bool[count];
        _components = new NavComponents(count);
    }

    public float MinX { get; }

    public float MinZ { get; }

    public float AgentRadius { get; }

    public int Width { get; }

    public int Height { get; }

    public int Pad { get; }

    public int Stride { get; }

    public int Count => Walkable.Length;

    /// <summary>Whether a figure may stand on each cell, by padded index.</summary>
    public bool[] Walkable { get; }

    /// <summary>Goes up whenever a cell changes between walkable and not.</summary>
    public int Version { get; private set; }

    public int IndexOf(int x, int z) => ((z + Pad) * Stride) + x + Pad;

    public bool IsWalkable(int x, int z) => x >= 0 && z >= 0 && x < Width && z < Height && Walkable[IndexOf(x, z)];

    public int ComponentOf(int index) => _components.LabelOf(Walkable, Stride, index);

    /// <summary>
    /// Adds (<paramref name="delta"/> +1) or removes (-1) one rectangle. A floor covers the cells whose centre
    /// it contains; a blocker covers the cells it touches and those whose centre lies within the clearance.
    /// Counting makes removing exactly undo adding, whatever other rectangles overlap.
    /// </summary>
    public void Apply(NavRect rect, bool isFloor, int delta)
    {
        float reach = isFloor ? 0f : AgentRadius + NavGrid.CellSize;
        int x0 = Math.Max(0, CellX(rect.MinX - reach));
        int z0 = Math.Max(0, CellZ(rect.MinZ - reach));
        int x1 = Math.Min(Width - 1, CellX(rect.MaxX + reach));
        int z1 = Math.Min(Height - 1, CellZ(rect.MaxZ + reach));
        if (x0 > x1 || z0 > z1)
        {
            return;
        }

        const float size = NavGrid.CellSize;
        int[] counts = isFloor ? _floorCount : _blockCount;
        float radiusSquared = AgentRadius * AgentRadius;
        for (int z = z0; z <= z1; z++)
        {
            float cellMinZ = MinZ + (z * size);
            float centerZ = cellMinZ + (size * 0.5f);
            for (int x = x0; x <= x1; x++)
            {
                float cellMinX = MinX + (x * size);
                float centerX = cellMinX + (size * 0.5f);
                bool covers = isFloor
                    ? rect.Contains(centerX, centerZ)
                    : rect.DistanceSquared(centerX, centerZ) < radiusSquared
                        || (rect.MinX <= cellMinX + size && rect.MaxX >= cellMinX
                            && rect.MinZ <= cellMinZ + size && rect.MaxZ >= cellMinZ);
                if (covers)
                {
                    counts[IndexOf(x, z)] += delta;
                }
            }
        }

        // A floor's edge keeps the clearance too, so a change spreads that far beyond the rectangle.
        int spread = isFloor ? _kernelReach : 0;
        Refresh(x0 - spread, z0 - spread, x1 + spread, z1 + spread);
    }

    /// <summary>The walkable cell nearest to (x, z), by distance to the cell's square.</summary>
    public bool TryFindNearest(float x, float z, out int bestX, out int bestZ)
    {
        const float size = NavGrid.CellSize;
        int cx = Math.Clamp(CellX(x), 0, Width - 1);
        int cz = Math.Clamp(CellZ(z), 0, Height - 1);
        float best = float.PositiveInfinity;
        bestX = -1;
        bestZ = -1;
        int maxRing = Math.Max(Width, Height);
        for (int ring = 0; ring <= maxRing; ring++)
        {
            // Every cell of this ring lies at least (ring - 1) cells away.
            float bound = Math.Max(0, ring - 1) * size;
            if (bestX >= 0 && bound * bound >= best)
            {
                break;
            }

            for (int dz = -ring; dz <= ring; dz++)
            {
                int step = dz == -ring || dz == ring ? 1 : Math.Max(1, 2 * ring);
                for (int dx = -ring; dx <= ring; dx += step)
                {
                    int px = cx + dx;
                    int pz = cz + dz;
                    if (!IsWalkable(px, pz))
                    {
                        continue;
                    }

                    float cellX = MinX + (px * size);
                    float cellZ = MinZ + (pz * size);
                    float gapX = MathF.Max(MathF.Max(cellX - x, 0f), x - (cellX + size));
                    float gapZ = MathF.Max(MathF.Max(cellZ - z, 0f), z - (cellZ + size));
                    float distance = (gapX * gapX) + (gapZ * gapZ);
                    if (distance < best)
                    {
                        best = distance;
                        bestX = px;
                        bestZ = pz;
                    }
                }
            }
        }

        return bestX >= 0;
    }

    public int CellX(float x) => (int)MathF.Floor((x - MinX) / NavGrid.CellSize);

    public int CellZ(float z) => (int)MathF.Floor((z - MinZ) / NavGrid.CellSize);

    // Cells around a cell whose squares come closer to its centre than the radius: all of them must be floor.
    private static int KernelReach(float radius) => (int)MathF.Ceiling((radius / NavGrid.CellSize) + 0.5f) - 1;

    private static int[] BuildFloorKernel(float radius, int reach, int stride)
    {
        var offsets = new List<int>();
        for (int dz = -reach; dz <= reach; dz++)
        {
            for (int dx = -reach; dx <= reach; dx++)
            {
                float gapX = MathF.Max(0f, (Math.Abs(dx) - 0.5f) * NavGrid.CellSize);
                float gapZ = MathF.Max(0f, (Math.Abs(dz) - 0.5f) * NavGrid.CellSize);
                if ((dx == 0 && dz == 0) || (gapX * gapX) + (gapZ * gapZ) < radius * radius)
                {
                    offsets.Add((dz * stride) + dx);
                }
            }
        }

        return offsets.ToArray();
    }

    private void Refresh(int x0, int z0, int x1, int z1)
    {
        x0 = Math.Max(0, x0);
        z0 = Math.Max(0, z0);
        x1 = Math.Min(Width - 1, x1);
        z1 = Math.Min(Height - 1, z1);
        bool changed = false;
        int[] kernel = _floorKernel;
        bool[] walkable = Walkable;
        for (int z = z0; z <= z1; z++)
        {
            int index = IndexOf(x0, z);
            for (int x = x0; x <= x1; x++, index++)
            {
                bool open = _blockCount[index] == 0;
                for (int k = 0; open && k < kernel.Length; k++)
                {
                    open = _floorCount[index + kernel[k]] > 0;
                }

                if (open != walkable[index])
                {
                    walkable[index] = open;
                    changed = true;
                }
            }
        }

        if (changed)
        {
            Version++;
            _components.MarkDirty();
        }
    }
}
