namespace Game.Platform.UI;

/// <summary>The pointer that went down here went up (wherever it is now), or its press turned into a drag of something else.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
