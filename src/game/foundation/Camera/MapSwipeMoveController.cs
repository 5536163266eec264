using Orvik.Utils;

namespace Orvik.Control;

/// <summary>Something in the scene that must not take the end of a drag or pinch for a tap.</summary>
public interface IMapPicker
{
    void LockClick();

    void UnlockClick();
}

/// <summary>Pans a camera by dragging and zooms it by wheel or pinch, inside a rectangle of the world.</summary>
public sealed class MapSwipeMoveController : Component
{
    const float CameraDepth = -10;
    const float TapSlack = 0.1f;

    Vector2? _dragOriginVector;
    bool _isLocked;
    IMapPicker? _map;

    public required Camera targetVirtualCamera { get; init; }
    public float swipeSpeed { get; private set; }

    /// <summary>Twice the distance from the origin to the world's left and bottom edges.</summary>
    public Vector2 minBorderFactor { get; set; } = new(40, 22);

    /// <summary>Twice the distance from the origin to the world's right and top edges.</summary>
    public Vector2 maxBorderFactor { get; set; } = new(32, 34);

    public float minZoom { get; set; } = 2;
    public float maxZoom { get; set; } = 7;
    public float MouseZoomSpeed { get; set; } = 15;
    public float TouchZoomSpeed { get; set; } = 0.01f;

    bool CanMove => !_isLocked && targetVirtualCamera.IsRunning;
    Vector2 HalfView => targetVirtualCamera.View.Size / 2;

    public void LockMovement() => _isLocked = true;

    public void UnlockMovement() => _isLocked = false;

    public Vector2 GetMin() => HalfView - minBorderFactor / 2;

    public Vector2 GetMax() => maxBorderFactor / 2 - HalfView;

    /// <summary>A positive amount zooms out.</summary>
    public void Zoom(float deltaMagnitudeDiff, float speed) =>
        targetVirtualCamera.Size = Clamp(targetVirtualCamera.Size + deltaMagnitudeDiff * speed, minZoom, maxZoom);

    protected override void Created() =>
        swipeSpeed = GameOptions.sensitivity switch
        {
            GameOptions.Sensitivity.Slow => 3,
            GameOptions.Sensitivity.Normal => 6,
            GameOptions.Sensitivity.Fast => 10,
            _ => 5,
        };

    protected override void Started() => _map = Scenes.Find<IMapPicker>();

    protected override void Update()
    {
        if (!CanMove)
            return;
        // Over a panel the wheel belongs to the panel's list.
        Zoom(Input.Wheel != 0 && !Input.IsPointerOverUi ? Input.Wheel : 0, MouseZoomSpeed);
        if (Input.Touches is not [var first, var second])
            return;
        var before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        var closing = before - Vector2.Distance(first.Position, second.Position);
        if (Math.Abs(closing) > 0.001f)
            _map?.LockClick();
        Zoom(closing, TouchZoomSpeed);
    }

    protected override void LateUpdate()
    {
        // Also while locked, or a drag that ended then would go on with the next press.
        if (Input.PointerDown || Input.PointerUp)
            _dragOriginVector = null;
        if (!CanMove)
            return;
        _map?.UnlockClick();
        if (Input.PointerDown && !UtilsClass.IsPointerOverUIObject())
            _dragOriginVector = UtilsClass.GetMouseWorldPosition().XY;
        if (Input.PointerHeld && _dragOriginVector is { } origin)
            GlideBy(origin - UtilsClass.GetMouseWorldPosition().XY);
    }

    // Where the view is larger than the world the bounds cross, which Math.Clamp refuses.
    static float Clamp(float value, float min, float max) => value < min ? min : Math.Min(value, max);

    void GlideBy(Vector2 offset)
    {
        if (offset.Length() > TapSlack)
            _map?.LockClick();
        var camera = targetVirtualCamera.Node;
        // Never more than the whole way, or a slow frame at high battle speed would swing the camera past its goal.
        var goal = camera.Position.XY + offset * Math.Min(1, Time.Delta * swipeSpeed);
        var (min, max) = (GetMin(), GetMax());
        camera.Position = new(Clamp(goal.X, min.X, max.X), Clamp(goal.Y, min.Y, max.Y), CameraDepth);
    }
}
