namespace Game.Platform.UI;

/// <summary>A pointer went down on this object or on an object below it that has no down handler of its own.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
