namespace Orvik.Engine;

/// <summary>A component that answers the pointer, on an interface node or beside a collider.</summary>
public interface IPointerHandler
{
    void PointerHovered(bool isOver) { }

    void PointerPressed() { }

    /// <summary>Every frame while the press lasts.</summary>
    void PointerDragged() { }

    void PointerReleased() { }

    /// <summary>After a release over the node that was pressed.</summary>
    void PointerClicked() { }
}

/// <summary>Takes over a press on anything inside it once the pointer has clearly moved, and takes the wheel.</summary>
interface IScrollable
{
    void ScrollBy(Vector2 offset);
}

/// <summary>Finds who is under the pointer, the interface before the world, and tells them what it does.</summary>
sealed class PointerRouter
{
    const float DragThreshold = 10;
    const float ScrollPerWheelUnit = 700;

    Node? _hovered;
    Node? _pressed;
    IScrollable? _scrollable;
    bool _isScrolling;
    Vector2 _lastPoint;

    public void Route(InputQueue input)
    {
        var graphic = Canvas.HitTest(input.Pointer);
        var target = graphic != null ? HandlerAbove(graphic.Node) : null;
        if (target != _hovered)
        {
            Tell(_hovered, static handler => handler.PointerHovered(false));
            Tell(_hovered = target, static handler => handler.PointerHovered(true));
        }
        if (graphic == null && (input.WentDown || input.WentUp))
            target = HandlerInWorld(input.Pointer);
        if (input.Wheel != 0)
            graphic?.Node.FindInParents<IScrollable>()?.ScrollBy(new Vector2(-1, 1) * input.Wheel * ScrollPerWheelUnit);

        if (input.WentDown)
        {
            _scrollable = target?.Find<Slider>() == null ? graphic?.Node.FindInParents<IScrollable>() : null;
            (_lastPoint, _isScrolling) = (Input.PointerUi, false);
            Tell(_pressed = target, static handler => handler.PointerPressed());
        }
        else if (input.IsHeld)
            Drag();
        else if (input.WentUp)
            Release(clicks: target == _pressed);
    }

    static Node? HandlerAbove(Node? node)
    {
        while (node != null && node.Find<IPointerHandler>() == null)
            node = node.Parent;
        return node;
    }

    static Node? HandlerInWorld(Vector2 pixel) =>
        Camera.Main is { } camera
            ? Physics
                .OverlapPoint(camera.ToWorld(pixel))
                .Select(collider => collider.Node)
                .FirstOrDefault(node => node.Find<IPointerHandler>() != null)
            : null;

    static void Tell(Node? node, Action<IPointerHandler> message)
    {
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is IPointerHandler handler and Component { IsRunning: true })
                Log.Guard(handler, message);
        }
    }

    void Drag()
    {
        var moved = Input.PointerUi - _lastPoint;
        if (_scrollable != null && (_isScrolling || moved.Length() > DragThreshold))
        {
            Release(clicks: false);
            (_lastPoint, _isScrolling) = (Input.PointerUi, true);
            _scrollable.ScrollBy(moved);
        }
        Tell(_pressed, static handler => handler.PointerDragged());
    }

    void Release(bool clicks)
    {
        var pressed = _pressed;
        _pressed = null;
        Tell(pressed, static handler => handler.PointerReleased());
        if (clicks)
            Tell(pressed, static handler => handler.PointerClicked());
    }
}
