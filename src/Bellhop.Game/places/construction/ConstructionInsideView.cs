namespace Game.Places.Construction;

/// <summary>A room interior with one look per variant and the icon of each variant for the upgrade screen.</summary>
public class ConstructionInsideView : ConstructionItemView
{
    private string[] _icons = Array.Empty<string>();

    public IReadOnlyList<string> Icons => _icons;

    public void SetIcons(string[] icons) => _icons = icons;
}
