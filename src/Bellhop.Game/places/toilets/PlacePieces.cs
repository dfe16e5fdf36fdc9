using Game.Places.Construction;
using Game.Platform.Scenes;

namespace Game.Places.Toilets;

/// <summary>Construction pieces of a walled place: found under the builder's holders, shown by hotel level.</summary>
public static class PlacePieces
{
    /// <summary>One piece per child of <paramref name="holder"/>, its looks being that child's children.</summary>
    public static ConstructionItemView[] Under(Transform? holder)
    {
        if (holder == null)
        {
            return Array.Empty<ConstructionItemView>();
        }

        var pieces = new ConstructionItemView[holder.ChildCount];
        for (var i = 0; i < pieces.Length; i++)
        {
            var child = holder.GetChild(i);
            var piece = child.GameObject.GetComponent<ConstructionItemView>() ?? child.GameObject.AddComponent<ConstructionItemView>();
            piece.SetMeshes(SceneLookup.Children(child));
            pieces[i] = piece;
        }

        return pieces;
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
