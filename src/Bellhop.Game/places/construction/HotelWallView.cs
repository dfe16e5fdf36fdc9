using Game.Platform.Scenes;

namespace Game.Places.Construction;

/// <summary>A wall between two areas; it goes once the area numbered <see cref="HideOnArea"/> is bought too.</summary>
public class HotelWallView : Component
{
    private int _hideOnArea;
    private ConstructionItemView? _walls;

    public int HideOnArea => _hideOnArea;

    public ConstructionItemView? Walls => _walls;

    public void Bind(int hideOnArea, ConstructionItemView walls)
    {
        _hideOnArea = hideOnArea;
        _walls = walls;
    }
}
