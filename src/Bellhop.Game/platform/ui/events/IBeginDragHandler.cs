namespace Game.Platform.UI;

/// <summary>A press that began here (or below) moved beyond the drag threshold; the drag is this object's until release.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
