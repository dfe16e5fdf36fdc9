namespace Game.Platform.UI;

/// <summary>The pointer of this object's drag went up.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
