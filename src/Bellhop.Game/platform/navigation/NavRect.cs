namespace Game.Platform.Navigation;

/// <summary>
/// An axis-aligned rectangle on the ground plane (X and Z, Y up): a floor, a wall or a piece of furniture
/// as the walkable surface sees it.
/// </summary>
public readonly struct NavRect
{
    public NavRect(float minX, float minZ, float maxX, float maxZ)
    {
        if (!(minX <= maxX) || !(minZ <= maxZ))
        {
            throw new ArgumentException("A rectangle needs min <= max on both axes.");
        }

        MinX = minX;
        MinZ = minZ;
        MaxX = maxX;
        MaxZ = maxZ;
    }

    public float MinX { get; }

    public float MinZ { get; }

    public float MaxX { get; }

    public float MaxZ { get; }

    public float CenterX => (MinX + MaxX) * 0.5f;

    public float CenterZ => (MinZ + MaxZ) * 0.5f;

    /// <summary>
    /// A box of the given size centred on (x, z), turned about Y by <paramref name="yawDegrees"/>.
    /// Only quarter turns keep a box axis-aligned, so any other angle is refused.
    /// </summary>
    public static NavRect FromCenter(float centerX, float centerZ, float sizeX, float sizeZ, float yawDegrees = 0f)
    {
        if (sizeX < 0f || sizeZ < 0f)
        {
            throw new ArgumentException("A rectangle cannot have a negative size.");
        }

        float quarters = yawDegrees / 90f;
        float rounded = MathF.Round(quarters);
        if (MathF.Abs(quarters - rounded) > 0.0002f)
        {
            throw new ArgumentException("Only multiples of 90 degrees keep a rectangle axis-aligned: " + yawDegrees);
        }

        bool swap = ((int)rounded & 1) != 0;
        float halfX = (swap ? sizeZ : sizeX) * 0.5f;
        float halfZ = (swap ? sizeX : sizeZ) * 0.5f;
        return new NavRect(centerX - halfX, centerZ - halfZ, centerX + halfX, centerZ + halfZ);
    }

    /// <summary>Squared distance from (x, z) to the rectangle; 0 inside and on its edge.</summary>
    public float DistanceSquared(float x, float z)
    {
        float dx = MathF.Max(MathF.Max(MinX - x, 0f), x - MaxX);
        float dz = MathF.Max(MathF.Max(MinZ - z, 0f), z - MaxZ);
        return (dx * dx) + (dz * dz);
    }

    public bool Contains(float x, float z) => x >= MinX && x <= MaxX && z >= MinZ && z <= MaxZ;

    public override string ToString() => $"[{MinX}, {MinZ}] .. [{MaxX}, {MaxZ}]";
}
