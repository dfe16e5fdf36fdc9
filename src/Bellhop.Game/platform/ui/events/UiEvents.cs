/*
 * Turns a pointer event into calls on the components of one object. UiInputSystem either asks
 * FindHandler for the nearest object that handles a kind and keeps it for later, or uses
 * SendUpwards to find and call it in one step. Send itself never climbs the hierarchy, so press,
 * drag and hover events reach exactly the object chosen. Handles decides which components match a
 * kind, and Invoke makes the matching call. No state is kept here between events.
 */
using Game.Platform;
using Game.Platform.Scenes;

namespace Game.Platform.UI;

/// <summary>Finds the object that handles an event and calls its handlers; a throwing handler is logged and the others still run.</summary>
internal static class UiEvents
{
    /// <summary>The nearest object from <paramref name="start"/> upwards with an active handler of <paramref name="kind"/>.</summary>
    public static GameObject? FindHandler(GameObject? start, UiEventKind kind)
    {
        // Starts with the object itself, so its own handler wins over a parent's. A null start
        // skips the loop and gives null.
        for (Transform? t = start?.Transform; t != null; t = t.Parent)
        {
            GameObject candidate = t.GameObject;
            for (int i = 0; i < candidate.ComponentCount; i++)
            {
                Component component = candidate.GetComponentAt(i);
                if (component.IsActiveAndEnabled && Handles(component, kind))
                {
                    return candidate;
                }
            }
        }

        return null;
    }

    /// <summary>Calls every active handler of <paramref name="kind"/> on <paramref name="target"/>.</summary>
    public static void Send(GameObject? target, UiEventKind kind, PointerEventData eventData)
    {
        // Press and drag targets are held across frames, so the object may have been destroyed
        // since it was chosen. Null arrives from SendUpwards when nothing handles the kind.
        if (target == null || target.IsDestroyed)
        {
            return;
        }

        for (int i = 0; i < target.ComponentCount; i++)
        {
            Component component = target.GetComponentAt(i);
            // Checked just before each call, so a handler that disables a later component on this
            // object also keeps the event from it.
            if (!component.IsActiveAndEnabled || !Handles(component, kind))
            {
                continue;
            }

            // An exception escaping from a down handler would leave Press before it stores the
            // press target and restores the delta.
            try
            {
                Invoke(component, kind, eventData);
            }
            catch (Exception exception)
            {
                component.World.Services.Log.Exception(exception);
            }
        }
    }

    /// <summary>Sends the event to the nearest handler from <paramref name="start"/> upwards and returns that object.</summary>
    public static GameObject? SendUpwards(GameObject? start, UiEventKind kind, PointerEventData eventData)
    {
        GameObject? target = FindHandler(start, kind);
        Send(target, kind, eventData);
        // Null tells Press that nothing took the down, and it then looks for a click handler
        // instead. A handler that threw still counts as found.
        return target;
    }

    /// <summary>
    /// Must stay in step with Invoke, whose casts rely on a true result here. A kind missing from
    /// this switch finds no handler.
    /// </summary>
    private static bool Handles(Component component, UiEventKind kind) => kind switch
    {
        UiEventKind.Down => component is IPointerDownHandler,
        UiEventKind.Up => component is IPointerUpHandler,
        UiEventKind.Click => component is IPointerClickHandler,
        UiEventKind.BeginDrag => component is IBeginDragHandler,
        UiEventKind.Drag => component is IDragHandler,
        UiEventKind.EndDrag => component is IEndDragHandler,
        UiEventKind.Scroll => component is IScrollHandler,
        UiEventKind.Enter => component is IPointerEnterHandler,
        UiEventKind.Exit => component is IPointerExitHandler,
        _ => false,
    };

    private static void Invoke(Component component, UiEventKind kind, PointerEventData eventData)
    {
        switch (kind)
        {
            case UiEventKind.Down:
                ((IPointerDownHandler)component).OnPointerDown(eventData);
                break;
            case UiEventKind.Up:
                ((IPointerUpHandler)component).OnPointerUp(eventData);
                break;
            case UiEventKind.Click:
                ((IPointerClickHandler)component).OnPointerClick(eventData);
                break;
            case UiEventKind.BeginDrag:
                ((IBeginDragHandler)component).OnBeginDrag(eventData);
                break;
            case UiEventKind.Drag:
                ((IDragHandler)component).OnDrag(eventData);
                break;
            case UiEventKind.EndDrag:
                ((IEndDragHandler)component).OnEndDrag(eventData);
                break;
            case UiEventKind.Scroll:
                ((IScrollHandler)component).OnScroll(eventData);
                break;
            case UiEventKind.Enter:
                ((IPointerEnterHandler)component).OnPointerEnter(eventData);
                break;
            case UiEventKind.Exit:
                ((IPointerExitHandler)component).OnPointerExit(eventData);
                break;
        }
    }
}
