namespace Orvik.UI;

/// <summary>
/// Lets the menu's panel be dragged sideways, after wiggling to say that it can be, when it holds more than the screen
/// shows. A drag may begin on one of its buttons, which then does not click.
/// </summary>
public sealed class MenuPanelDraggerUI : Component
{
    public const float MaxX = 625;
    const float HintTravel = 30;

    // Interface units that a press travels before it is a drag and no longer a press of a button.
    const float DragThreshold = 10;

    Vector2 _pressedAt;
    Vector2 _lastPointer;
    bool _isPressed;
    bool _isDragging;

    public required Node draggableRect { get; init; }

    /// <summary>How far the panel moves to bring its hidden entries into view; with nothing hidden, it stays put.</summary>
    public float reach { get; init; } = MaxX;

    public void AnimatePanel()
    {
        if (reach <= 0)
            return;
        var from = draggableRect.LocalPosition;
        Tween.MoveLocal(draggableRect, new(from.X - HintTravel, 0, from.Z), 0.9f).Eased(Ease.InOutQuad).PingPong();
    }

    public void OnPointerDown()
    {
        Tween.CancelAll(draggableRect);
        _isPressed = true;
        _pressedAt = _lastPointer = Input.PointerUi;
    }

    /// <param name="deltaX">In interface units, which already allow for the window's scale.</param>
    public void OnDrag(float deltaX)
    {
        var x = Math.Clamp(draggableRect.LocalPosition.X + deltaX, 0, reach);
        draggableRect.LocalPosition = new(x, 0, draggableRect.LocalPosition.Z);
    }

    protected override void Update()
    {
        if (reach <= 0)
            return;
        if (Input.PointerDown && IsOverPanel())
            OnPointerDown();
        if (!_isPressed)
            return;
        if (!Input.PointerHeld)
        {
            _isPressed = _isDragging = false;
            Buttons.Interactable = true;
            return;
        }
        var pointer = Input.PointerUi;
        if (!_isDragging && Vector2.Distance(pointer, _pressedAt) > DragThreshold)
        {
            _isDragging = true;
            Buttons.Interactable = false;
        }
        if (_isDragging)
            OnDrag(pointer.X - _lastPointer.X);
        _lastPointer = pointer;
    }

    CanvasGroup Buttons => draggableRect.Get<CanvasGroup>();

    bool IsOverPanel()
    {
        for (var node = Canvas.HitTest(Input.PointerPixel)?.Node; node != null; node = node.Parent)
            if (node == draggableRect)
                return true;
        return false;
    }

    protected override void Destroyed() => Tween.CancelAll(draggableRect);
}
