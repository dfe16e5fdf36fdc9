namespace Game.Platform.Navigation;

/// <summary>
/// Walks a segment through every cell it touches, in cell units. A segment through the exact corner of a
/// cell touches both cells beside that corner, so a line can never slip diagonally between two blocked cells.
/// </summary>
internal static class GridRay
{
    // Closer to a cell corner than this (in cells) counts as passing through it.
    private const float CornerTolerance = 1e-4f;

    public static bool Cast(NavCells cells, float u0, float v0, float u1, float v1, out float t)
    {
        int cx = (int)MathF.Floor(u0);
        int cz = (int)MathF.Floor(v0);
        t = 0f;
        if (!float.IsFinite(u0) || !float.IsFinite(v0) || !float.IsFinite(u1) || !float.IsFinite(v1) || !cells.IsWalkable(cx, cz))
        {
            return true;
        }

        // From here the walk moves by index: the padded border is never walkable, so it stops there at the latest.
        bool[] walkable = cells.Walkable;
        int stride = cells.Stride;
        int cell = cells.IndexOf(cx, cz);

        float du = u1 - u0;
        float dv = v1 - v0;
        int stepX = du > 0f ? 1 : du < 0f ? -1 : 0;
        int stepZ = dv > 0f ? 1 : dv < 0f ? -1 : 0;
        // An end far outside the bounds only needs the steps up to the border, where the walk stops anyway.
        int leftX = Math.Abs(Math.Clamp((int)MathF.Floor(u1), -1, cells.Width) - cx);
        int leftZ = Math.Abs(Math.Clamp((int)MathF.Floor(v1), -1, cells.Height) - cz);
        int indexStepZ = stepZ * stride;
        float deltaX = stepX != 0 ? 1f / MathF.Abs(du) : float.PositiveInfinity;
        float deltaZ = stepZ != 0 ? 1f / MathF.Abs(dv) : float.PositiveInfinity;
        float nextX = stepX > 0 ? (cx + 1 - u0) * deltaX : stepX < 0 ? (u0 - cx) * deltaX : float.PositiveInfinity;
        float nextZ = stepZ > 0 ? (cz + 1 - v0) * deltaZ : stepZ < 0 ? (v0 - cz) * deltaZ : float.PositiveInfinity;
        float cornerT = CornerTolerance / MathF.Max(MathF.Max(MathF.Abs(du), MathF.Abs(dv)), 1e-6f);

        while (leftX > 0 || leftZ > 0)
        {
            if (leftX > 0 && leftZ > 0 && MathF.Abs(nextX - nextZ) <= cornerT)
            {
                t = MathF.Min(nextX, nextZ);
                if (!walkable[cell + stepX] || !walkable[cell + indexStepZ])
                {
                    return true;
                }

                cell += stepX + indexStepZ;
                leftX--;
                leftZ--;
                nextX += deltaX;
                nextZ += deltaZ;
            }
            else if (leftZ == 0 || (leftX > 0 && nextX < nextZ))
            {
                t = nextX;
                cell += stepX;
                leftX--;
                nextX += deltaX;
            }
            else
            {
                t = nextZ;
                cell += indexStepZ;
                leftZ--;
                nextZ += deltaZ;
            }

            if (!walkable[cell])
            {
                t = Math.Clamp(t, 0f, 1f);
                return true;
            }
        }

        t = 1f;
        return false;
    }
}
