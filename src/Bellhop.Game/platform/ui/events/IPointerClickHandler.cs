namespace Game.Platform.UI;

/// <summary>The pointer went down and came up on this object without its press being taken by a drag elsewhere.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
