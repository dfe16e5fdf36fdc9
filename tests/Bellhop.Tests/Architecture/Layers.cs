namespace Bellhop.Tests.Architecture;

/// <summary>
/// The game library's top folders in dependency order, lowest first. A folder may use its own layer and the ones
/// below it, never one above. Keep this table and the one in docs/architecture.md in step.
/// </summary>
internal static class Layers
{
    public static readonly string[][] InOrder =
    {
        new[] { "core", "platform" },
        new[] { "hotel", "effects" },
        new[] { "hub", "places", "actors", "ui" },
        new[] { "economy", "screens", "ads" },
        new[] { "game" },
    };

    /// <summary>The layer of a file given by its path below the library's folder, or -1 for a file outside any.</summary>
    public static int Of(string relativePath)
    {
        int slash = relativePath.IndexOf('/');
        string top = slash < 0 ? string.Empty : relativePath[..slash];
        for (int i = 0; i < InOrder.Length; i++)
        {
            if (Array.IndexOf(InOrder[i], top) >= 0)
            {
                return i;
            }
        }

        return -1;
    }
}
