/*
 * Shifts the node each late update by the camera's movement since the last one, times a multiplier
 * for each axis: at 0.5, a camera step of 10 moves the layer by 5. Started takes the main camera
 * and its position as the starting point; if there is no camera then, LateUpdate leaves the node
 * alone.
 */
namespace Orvik;

/// <summary>Moves the sprite of its node by a share of the camera's movement, and can wrap it without end.</summary>
public sealed class ParallaxBackground : Component
{
    Node? cameraTransform;
    Vector2 lastCameraPosition;
    Vector2 textureUnitSize;

    public required Vector2 parallaxEffectMultiplier { get; init; }
    public bool infiniteHorizontal { get; init; }
    public bool infiniteVertical { get; init; }

    protected override void Started()
    {
        cameraTransform = Camera.Main?.Node;
        lastCameraPosition = cameraTransform?.Position.XY ?? default;
        textureUnitSize = Node.Get<SpriteRenderer>().Sprite?.Size ?? Vector2.One;
    }

    protected override void LateUpdate()
    {
        if (cameraTransform?.Position.XY is not { } camera)
            return;
        var position = Node.Position + new Vector3((camera - lastCameraPosition) * parallaxEffectMultiplier, 0);
        // Stored only after the difference is taken, so the next frame counts just the new
        // movement.
        lastCameraPosition = camera;
        var lag = camera - position.XY;
        if (infiniteHorizontal && Math.Abs(lag.X) >= textureUnitSize.X)
            position = new(camera.X + lag.X % textureUnitSize.X, position.Y, 0);
        if (infiniteVertical && Math.Abs(lag.Y) >= textureUnitSize.Y)
            position = new(position.X, camera.Y + lag.Y % textureUnitSize.Y, 0);
        Node.Position = position;
    }
}
