namespace Game.Platform.UI;

/// <summary>The mouse left this object and its descendants.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
