using Orvik.Map;

namespace Orvik.Control;

/// <summary>Keeps the camera over the map, and hides the garrison markers from far away.</summary>
public sealed class MapCameraController : Component
{
    const float MarkersHiddenAbove = 6;
    const float FarthestZoom = 14;

    const float GlideLag = 0.12f;

    MapFrame? _frame;
    Node[] _markerGroups = [];
    bool _objectsDeactivated;
    Vector2? _glideGoal;
    Vector2 _placed;

    public required Camera mainSlideCamera { get; init; }
    public required MapSwipeMoveController mapSwipeController { get; init; }

    /// <summary>Takes the bounds, the opening zoom and the markers of a map that has just been built.</summary>
    public void Frame(MapData map)
    {
        _frame = map.frame;
        (mapSwipeController.minBorderFactor, mapSwipeController.maxBorderFactor) = (
            -2 * map.frame.Min,
            2 * map.frame.Max
        );
        mainSlideCamera.Size = map.openingZoom;
        // The markers themselves are the fog's to show and hide, so the zoom switches the node above them.
        _markerGroups = [.. TerritoriesHolder.GetTerritories().Select(territory => territory.Node.Child("Garrison"))];
    }

    /// <summary>Moves the view smoothly until a world point stands at a pixel; a drag or a jump ends the glide.</summary>
    public void GlideToPixel(Vector2 world, Vector2 pixel)
    {
        var camera = mainSlideCamera.Node.Position.XY;
        var unitsPerPixel = 2 * mainSlideCamera.Size / Display.Current.Size.Y;
        var offset = (pixel - Display.Current.Size / 2) * new Vector2(unitsPerPixel, -unitsPerPixel);
        (_glideGoal, _placed) = (world - offset, camera);
    }

    protected override void LateUpdate()
    {
        if (_frame is not { } frame)
            return;
        mapSwipeController.maxZoom = Math.Min(
            FarthestZoom,
            Math.Min(frame.Size.Y, frame.Size.X / Display.Current.Aspect) / 2
        );
        var camera = mainSlideCamera.Node;
        var before = camera.Position.XY;
        var position = Glide(before);
        var inside = Vector2.Max(mapSwipeController.GetMin(), Vector2.Min(mapSwipeController.GetMax(), position));
        camera.Position = new(inside, camera.Position.Z);
        // Against the edge of the map the glide has gone as far as it can.
        if (inside == before)
            _glideGoal = null;
        _placed = inside;

        if (mainSlideCamera.Size > MarkersHiddenAbove == _objectsDeactivated)
            return;
        _objectsDeactivated = !_objectsDeactivated;
        foreach (var group in _markerGroups)
            group.Active = !_objectsDeactivated;
    }

    Vector2 Glide(Vector2 position)
    {
        if (_glideGoal is not { } goal || position != _placed)
        {
            _glideGoal = null;
            return position;
        }
        var next = Vector2.Lerp(position, goal, 1 - MathF.Exp(-Time.Delta / GlideLag));
        if (Vector2.Distance(next, goal) > 0.01f)
            return next;
        _glideGoal = null;
        return goal;
    }
}
