namespace Game.UI.Toolkit;

/// <summary>The mouse left this object and its descendants.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
