using Game.Places.Parts;

namespace Game.Places.Construction;

/// <summary>The construction pieces of a place: made from the builder's pieces, hidden together or shown by hotel level.</summary>
public static class ConstructionPieces
{
    /// <summary>A piece view on each piece, its looks being the piece's alternative meshes.</summary>
    public static ConstructionItemView[] Attach(PieceParts[] parts)
    {
        var pieces = new ConstructionItemView[parts.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            pieces[i] = Attach(parts[i]);
        }

        return pieces;
    }

    public static ConstructionItemView Attach(PieceParts part)
    {
        var piece = part.Piece.GetComponent<ConstructionItemView>() ?? part.Piece.AddComponent<ConstructionItemView>();
        piece.SetMeshes(part.Looks);
        return piece;
    }

    public static void HideAll(ConstructionItemView[] pieces)
    {
        foreach (var piece in pieces)
        {
            piece.HideAllMeshes();
        }
    }

    public static void ShowLvl(ConstructionItemView[] pieces, int lvl)
    {
        foreach (var piece in pieces)
        {
            piece.MeshesVisibilityLvl(lvl);
        }
    }
}
