/*
 * Passes the handler's press and release calls through virtual methods that raise the matching
 * events, so an override that skips the base method silences its event.
 */
namespace Orvik.Utils;

/// <summary>Reports presses on its node as events.</summary>
public class PointerEventsUI : Component, IPointerHandler
{
    public event EventHandler? OnPointerDownEvent;
    public event EventHandler? OnPointerUpEvent;

    public virtual void OnPointerDown() => OnPointerDownEvent?.Invoke(this, EventArgs.Empty);

    public virtual void OnPointerUp() => OnPointerUpEvent?.Invoke(this, EventArgs.Empty);

    void IPointerHandler.PointerPressed() => OnPointerDown();

    void IPointerHandler.PointerReleased() => OnPointerUp();
}
