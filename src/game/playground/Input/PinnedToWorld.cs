namespace Orvik.Playground;

/// <summary>Hangs a piece of interface below a point of the world, without letting it leave the screen.</summary>
public sealed class PinnedToWorld : Component
{
    Node? _target;
    Vector2 _offset;

    public void Follow(Node target, Vector2 offset) => (_target, _offset) = (target, offset);

    protected override void LateUpdate()
    {
        if (_target == null || Camera.Main is not { } camera)
            return;
        var point = Canvas.FromPixel(camera.ToPixel(_target.Position.XY + _offset)) - new Vector2(0, Node.Size.Y / 2);
        var room = (Canvas.Size - Node.Size) / 2 - new Vector2(24, 90);
        Node.LocalPosition = new(Vector2.Clamp(point, -room, room), 0);
    }
}
