using Orvik.Map;

namespace Orvik.Control;

/// <summary>Keeps the camera over the map, and hides the garrison markers from far away.</summary>
public sealed class MapCameraController : Component
{
    const float MarkersHiddenAbove = 6;
    const float FarthestZoom = 14;

    MapFrame? _frame;
    Node[] _markerGroups = [];
    bool _objectsDeactivated;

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

    protected override void LateUpdate()
    {
        if (_frame is not { } frame)
            return;
        mapSwipeController.maxZoom = Math.Min(
            FarthestZoom,
            Math.Min(frame.Size.Y, frame.Size.X / Display.Current.Aspect) / 2
        );
        var camera = mainSlideCamera.Node;
        var inside = Vector2.Max(
            mapSwipeController.GetMin(),
            Vector2.Min(mapSwipeController.GetMax(), camera.Position.XY)
        );
        camera.Position = new(inside, camera.Position.Z);

        if (mainSlideCamera.Size > MarkersHiddenAbove == _objectsDeactivated)
            return;
        _objectsDeactivated = !_objectsDeactivated;
        foreach (var group in _markerGroups)
            group.Active = !_objectsDeactivated;
    }
}
