namespace Orvik.UI;

/// <summary>
/// Keeps a scene's whole width in view on a screen narrower than the wide one it was laid out for, by drawing the
/// camera back; on a wide screen the camera keeps its own size.
/// </summary>
public sealed class WholeWidthView : Component
{
    /// <summary>Half the width that must stay in view, in world units.</summary>
    public float halfWidth { get; init; } = 7.2f * 16 / 9;

    float _height;

    protected override void Created() => _height = Node.Get<Camera>().Size;

    protected override void LateUpdate()
    {
        var camera = Node.Get<Camera>();
        camera.Size = Math.Max(_height, halfWidth / Display.Current.Aspect);
    }
}
