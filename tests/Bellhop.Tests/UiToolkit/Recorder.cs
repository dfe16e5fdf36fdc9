/*
 * Turns the pointer and scroll events an object receives into journal lines: the handler methods
 * pass a fixed event name to Write, which keeps the event data and appends the line. Because it
 * handles drags itself, they stop here instead of going on to an ancestor.
 */
using Game.Platform.Scenes;
using Game.Platform.UI;

namespace Bellhop.Tests.UiToolkit;

/// <summary>Writes every pointer event its object gets into a journal, as "object:Event".</summary>
internal sealed class Recorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public List<string>? Journal { get; set; }

    public PointerEventData? Last { get; private set; }

    public void OnPointerDown(PointerEventData eventData) => Write("Down", eventData);

    public void OnPointerUp(PointerEventData eventData) => Write("Up", eventData);

    public void OnPointerClick(PointerEventData eventData) => Write("Click", eventData);

    public void OnBeginDrag(PointerEventData eventData) => Write("BeginDrag", eventData);

    public void OnDrag(PointerEventData eventData) => Write("Drag", eventData);

    public void OnEndDrag(PointerEventData eventData) => Write("EndDrag", eventData);

    public void OnScroll(PointerEventData eventData) => Write("Scroll", eventData);

    private void Write(string what, PointerEventData eventData)
    {
        // Set even when there is no journal. It is the reference that was passed in, so it shows
        // the latest event.
        Last = eventData;
        Journal?.Add($"{GameObject.Name}:{what}");
    }
}
