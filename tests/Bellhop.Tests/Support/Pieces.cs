using Game.Places.Construction;

namespace Bellhop.Tests.Support;

public static class Pieces
{
    /// <summary>Which of a piece's looks show, in look order.</summary>
    public static bool[] Shown(ConstructionItemView piece)
    {
        var shown = new bool[piece.Meshes.Count];
        for (var i = 0; i < shown.Length; i++)
        {
            shown[i] = piece.Meshes[i].ActiveSelf;
        }

        return shown;
    }
}
