namespace Game.Platform.UI;

/// <summary>The mouse wheel turned while the mouse was over this object (or over an object below it without its own scroll handler).</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}
