namespace Game.Platform.UI;

/// <summary>The pointer whose press began here (or below) moved during a drag; every frame it moves, wherever it is.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
