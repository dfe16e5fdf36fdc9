namespace Game.Platform.UI;

/// <summary>The mouse moved onto this object or one of its descendants.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
