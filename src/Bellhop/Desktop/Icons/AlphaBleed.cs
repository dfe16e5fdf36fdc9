namespace Bellhop.Desktop.Icons;

/// <summary>
/// Gives fully transparent pixels the colour of the nearest visible pixel (alpha stays 0).
/// Filtering and mipmaps blend neighbouring texels, colour included; without this the clear
/// colour around an icon would seep into its edges as a dark fringe.
/// </summary>
public static class AlphaBleed
{
    /// <summary>Spreads colour up to <paramref name="maxDistance"/> pixels out from visible pixels of an RGBA8 image.</summary>
    public static void Apply(Span<byte> rgba, int width, int height, int maxDistance)
    {
        int count = width * height;
        if (rgba.Length < count * 4)
        {
            throw new ArgumentException("The pixel span is smaller than the image.", nameof(rgba));
        }

        var distance = new int[count];
        var queue = new int[count];
        int head = 0;
        int tail = 0;
        for (int i = 0; i < count; i++)
        {
            if (rgba[i * 4 + 3] != 0)
            {
                queue[tail++] = i;
            }
            else
            {
                distance[i] = int.MaxValue;
            }
        }

        // Breadth-first from every visible pixel at once: each transparent pixel takes the
        // colour of the first visible neighbour front that reaches it.
        while (head < tail)
        {
            int index = queue[head++];
            int next = distance[index] + 1;
            if (next > maxDistance)
            {
                continue;
            }

            int x = index % width;
            int y = index / width;
            if (x > 0)
            {
                Visit(rgba, distance, queue, ref tail, index, index - 1, next);
            }

            if (x < width - 1)
            {
                Visit(rgba, distance, queue, ref tail, index, index + 1, next);
            }

            if (y > 0)
            {
                Visit(rgba, distance, queue, ref tail, index, index - width, next);
            }

            if (y < height - 1)
            {
                Visit(rgba, distance, queue, ref tail, index, index + width, next);
            }
        }
    }

    private static void Visit(Span<byte> rgba, int[] distance, int[] queue, ref int tail, int from, int to, int next)
    {
        if (distance[to] != int.MaxValue)
        {
            return;
        }

        distance[to] = next;
        rgba[to * 4] = rgba[from * 4];
        rgba[to * 4 + 1] = rgba[from * 4 + 1];
        rgba[to * 4 + 2] = rgba[from * 4 + 2];
        queue[tail++] = to;
    }
}
