using Game.Platform.Scenes;
using Game.Platform.UI;

namespace Bellhop.Tests.UiToolkit;

/// <summary>Records down, up and click only, so drags go past its object to whatever is above.</summary>
internal sealed class PressRecorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public List<string>? Journal { get; set; }

    public void OnPointerDown(PointerEventData eventData) => Journal?.Add($"{GameObject.Name}:Down");

    public void OnPointerUp(PointerEventData eventData) => Journal?.Add($"{GameObject.Name}:Up");

    public void OnPointerClick(PointerEventData eventData) => Journal?.Add($"{GameObject.Name}:Click");
}
