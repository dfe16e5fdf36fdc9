namespace Game.Platform.UI;

/// <summary>The pointer events the input system sends, one per handler interface.</summary>
internal enum UiEventKind
{
    Down,
    Up,
    Click,
    BeginDrag,
    Drag,
    EndDrag,
    Scroll,
    Enter,
    Exit,
}
