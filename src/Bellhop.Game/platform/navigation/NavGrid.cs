using System.Numerics;

namespace Game.Platform.Navigation;

/// <summary>
/// The walkable surface of one hotel: square cells on the ground plane (X and Z, Y up) over fixed bounds.
/// Floor rectangles make cells walkable, wall and furniture rectangles block them, and cells closer than
/// <see cref="AgentRadius"/> to a blocker or to the edge of the floor are kept free so figures never scrape a
/// wall. Floors and blockers come in named layers that are switched as areas are bought; a switch recomputes
/// only the cells it touches. The player and every agent share the one clearance: they are figures of the
/// same size. Heights are ignored: points keep the height they were given.
/// </summary>
public sealed class NavGrid
{
    public const float CellSize = 0.25f;
    public const float DefaultAgentRadius = 0.2f;

    // Points handed back as "on the surface" stay this far inside their cell, clear of float rounding at edges.
    internal const float Inset = 0.001f;

    private readonly NavCells _cells;
    private readonly Dictionary<string, NavLayer> _floors = new Dictionary<string, NavLayer>(StringComparer.Ordinal);
    private readonly Dictionary<string, NavLayer> _blockers = new Dictionary<string, NavLayer>(StringComparer.Ordinal);

    public NavGrid(float minX, float minZ, float maxX, float maxZ, float agentRadius = DefaultAgentRadius)
    {
        if (!float.IsFinite(minX) || !float.IsFinite(minZ) || !(maxX > minX) || !(maxZ > minZ) || !float.IsFinite(maxX) || !float.IsFinite(maxZ))
        {
            throw new ArgumentException("The walkable bounds need finite values with max > min on both axes.");
        }

        if (!(agentRadius >= 0f) || agentRadius > 4f)
        {
            throw new ArgumentOutOfRangeException(nameof(agentRadius), agentRadius, "The agent radius must lie between 0 and 4.");
        }

        _cells = new NavCells(minX, minZ, maxX, maxZ, agentRadius);
    }

    public float MinX => _cells.MinX;

    public float MinZ => _cells.MinZ;

    public float MaxX => MinX + (Width * CellSize);

    public float MaxZ => MinZ + (Height * CellSize);

    /// <summary>Number of cells along X.</summary>
    public int Width => _cells.Width;

    /// <summary>Number of cells along Z.</summary>
    public int Height => _cells.Height;

    public float AgentRadius => _cells.AgentRadius;

    /// <summary>Goes up whenever a switch changes which cells can be walked on.</summary>
    public int Version => _cells.Version;

    internal NavCells Cells => _cells;

    /// <summary>Adds a floor rectangle to the layer <paramref name="id"/>; a new layer starts enabled.</summary>
    public void AddFloor(string id, NavRect rect) => Add(_floors, id, rect, isFloor: true);

    /// <summary>Adds a wall or furniture rectangle to the layer <paramref name="id"/>; a new layer starts enabled.</summary>
    public void AddBlocker(string id, NavRect rect) => Add(_blockers, id, rect, isFloor: false);

    public void SetFloorEnabled(string id, bool enabled) => SetEnabled(_floors, id, enabled, isFloor: true);

    public void SetBlockerEnabled(string id, bool enabled) => SetEnabled(_blockers, id, enabled, isFloor: false);

    public bool IsFloorEnabled(string id) => Find(_floors, id, isFloor: true).Enabled;

    public bool IsBlockerEnabled(string id) => Find(_blockers, id, isFloor: false).Enabled;

    public bool HasFloor(string id) => _floors.ContainsKey(id);

    public bool HasBlocker(string id) => _blockers.ContainsKey(id);

    public bool IsWalkable(Vector3 position) => WalkableIndexOf(position) >= 0;

    public bool IsCellWalkable(int x, int z) => _cells.IsWalkable(x, z);

    /// <summary>The cell holding a position; false outside the bounds.</summary>
    public bool TryGetCell(Vector3 position, out int x, out int z)
    {
        x = _cells.CellX(position.X);
        z = _cells.CellZ(position.Z);
        return float.IsFinite(position.X) && float.IsFinite(position.Z) && x >= 0 && z >= 0 && x < Width && z < Height;
    }

    public Vector3 CellCenter(int x, int z) => new Vector3(MinX + ((x + 0.5f) * CellSize), 0f, MinZ + ((z + 0.5f) * CellSize));

    /// <summary>The walkable point closest to <paramref name="position"/> (itself when it is walkable), at its height.</summary>
    public bool TryGetNearestWalkable(Vector3 position, out Vector3 nearest)
    {
        nearest = position;
        if (IsWalkable(position))
        {
            return true;
        }

        if (!_cells.TryFindNearest(position.X, position.Z, out int cx, out int cz))
        {
            return false;
        }

        float x0 = MinX + (cx * CellSize);
        float z0 = MinZ + (cz * CellSize);
        nearest = new Vector3(
            Math.Clamp(position.X, x0 + Inset, x0 + CellSize - Inset),
            position.Y,
            Math.Clamp(position.Z, z0 + Inset, z0 + CellSize - Inset));
        return true;
    }

    /// <summary>The walkable point closest to <paramref name="position"/>, or the position itself when nothing is walkable.</summary>
    public Vector3 NearestWalkable(Vector3 position)
    {
        TryGetNearestWalkable(position, out Vector3 nearest);
        return nearest;
    }

    /// <summary>
    /// Whether the straight segment leaves the walkable surface; <paramref name="hit"/> is where it first does
    /// (the start itself when that is off the surface), or <paramref name="to"/> when it never does.
    /// </summary>
    public bool Raycast(Vector3 from, Vector3 to, out Vector3 hit)
    {
        bool blocked = CastFraction(from, to, out float t);
        hit = blocked ? Vector3.Lerp(from, to, t) : to;
        return blocked;
    }

    public bool HasLineOfSight(Vector3 from, Vector3 to) => !CastFraction(from, to, out _);

    /// <summary>
    /// How far a straight move from <paramref name="from"/> towards <paramref name="to"/> stays on the walkable
    /// surface: the whole move when it is clear; otherwise up to the edge, then sliding along it by whichever of
    /// the remaining X or Z parts goes farther. Every part is checked cell by cell, so a move never crosses a
    /// blocked cell. Starting off the surface steps onto the walkable point nearest the target.
    /// </summary>
    public Vector3 ClampMove(Vector3 from, Vector3 to)
    {
        if (!IsWalkable(from))
        {
            return TryGetNearestWalkable(to, out Vector3 back) ? back : from;
        }

        Vector3 reached = Advance(from, to);
        if (reached == to)
        {
            return to;
        }

        Vector3 rest = to - reached;
        Vector3 alongX = Advance(reached, new Vector3(reached.X + rest.X, reached.Y, reached.Z));
        Vector3 alongZ = Advance(reached, new Vector3(reached.X, reached.Y, reached.Z + rest.Z));
        Vector3 result = MathF.Abs(alongX.X - reached.X) >= MathF.Abs(alongZ.Z - reached.Z) ? alongX : alongZ;
        result.Y = to.Y;
        return IsWalkable(result) ? result : from;
    }

    /// <summary>Whether both points are on the walkable surface and joined by it.</summary>
    public bool IsReachable(Vector3 from, Vector3 to)
    {
        int a = WalkableIndexOf(from);
        int b = WalkableIndexOf(to);
        return a >= 0 && b >= 0 && _cells.ComponentOf(a) == _cells.ComponentOf(b);
    }

    /// <summary>Padded index of the walkable cell holding the position, or -1.</summary>
    internal int WalkableIndexOf(Vector3 position)
    {
        if (!TryGetCell(position, out int x, out int z))
        {
            return -1;
        }

        int index = _cells.IndexOf(x, z);
        return _cells.Walkable[index] ? index : -1;
    }

    internal Vector3 CenterOfIndex(int index, float y)
    {
        int stride = _cells.Stride;
        int x = (index % stride) - _cells.Pad;
        int z = (index / stride) - _cells.Pad;
        return new Vector3(MinX + ((x + 0.5f) * CellSize), y, MinZ + ((z + 0.5f) * CellSize));
    }

    /// <summary>Fraction of the segment at which it first enters a cell off the surface; false when it never does.</summary>
    internal bool CastFraction(Vector3 from, Vector3 to, out float t) => GridRay.Cast(
        _cells,
        (from.X - MinX) / CellSize,
        (from.Z - MinZ) / CellSize,
        (to.X - MinX) / CellSize,
        (to.Z - MinZ) / CellSize,
        out t);

    private static NavLayer Find(Dictionary<string, NavLayer> layers, string id, bool isFloor)
    {
        ArgumentNullException.ThrowIfNull(id);
        if (!layers.TryGetValue(id, out NavLayer? layer))
        {
            throw new KeyNotFoundException("No " + (isFloor ? "floor" : "blocker") + " layer named " + id);
        }

        return layer;
    }

    private Vector3 Advance(Vector3 from, Vector3 to)
    {
        if (!CastFraction(from, to, out float t))
        {
            return to;
        }

        float length = Vector3.Distance(from, to);
        float back = length > 0f ? Inset / length : 1f;
        return Vector3.Lerp(from, to, MathF.Max(0f, t - back));
    }

    private void Add(Dictionary<string, NavLayer> layers, string id, NavRect rect, bool isFloor)
    {
        ArgumentNullException.ThrowIfNull(id);
        if (!layers.TryGetValue(id, out NavLayer? layer))
        {
            layer = new NavLayer(id);
            layers.Add(id, layer);
        }

        layer.Rects.Add(rect);
        if (layer.Enabled)
        {
            _cells.Apply(rect, isFloor, +1);
        }
    }

    private void SetEnabled(Dictionary<string, NavLayer> layers, string id, bool enabled, bool isFloor)
    {
        NavLayer layer = Find(layers, id, isFloor);
        if (layer.Enabled == enabled)
        {
            return;
        }

        layer.Enabled = enabled;
        for (int r = 0; r < layer.Rects.Count; r++)
        {
            _cells.Apply(layer.Rects[r], isFloor, enabled ? +1 : -1);
        }
    }
}
