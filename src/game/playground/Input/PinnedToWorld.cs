namespace Orvik.Playground;

/// <summary>
/// Hangs a piece of interface below a point of the world, or above another when there is no room below, without
/// letting it leave the screen.
/// </summary>
public sealed class PinnedToWorld : Component
{
    const float Margin = 24;
    const float BottomBar = 90;

    Node? _target;
    Vector2 _below;
    Vector2? _above;

    public void Follow(Node target, Vector2 below, Vector2? above = null) =>
        (_target, _below, _above) = (target, below, above);

    protected override void LateUpdate()
    {
        if (_target == null || Camera.Main is not { } camera)
            return;
        var half = new Vector2(0, Node.Size.Y / 2);
        var room = (Canvas.Size - Node.Size) / 2 - new Vector2(Margin, BottomBar);
        var point = Spot(camera, _target, _below) - half;
        if (_above is { } above && point.Y < -room.Y)
            point = Spot(camera, _target, above) + half;
        Node.LocalPosition = new(Vector2.Clamp(point, -room, room), 0);
    }

    static Vector2 Spot(Camera camera, Node target, Vector2 offset) =>
        Canvas.FromPixel(camera.ToPixel(target.Position.XY + offset));
}
