using System.Globalization;

namespace Orvik.UI;

/// <summary>Text that stands on the battlefield.</summary>
static class FieldLabels
{
    public static Node Text(string name, float size, SortingLayer layer = SortingLayer.Effects, int order = -1) =>
        new Node(name).With(
            new Label
            {
                FontSize = size,
                Outline = Palette.Ink,
                OutlineWidth = 0.16f,
                SortingLayer = layer,
                SortingOrder = order,
            }
        );

    public static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}

/// <summary>Grows as the camera draws back, so that the numbers of a large battle can still be read.</summary>
sealed class KeepReadable : Component
{
    // From this camera size on, a label keeps its size on the screen: a number of a unit's height is then about
    // 22 pixels of the reference screen, and its digits 15. Closer, it shrinks with the figures, to a floor.
    const float FullSizeAt = 16.5f;

    Combat.CombatCameraControl? _camera;

    protected override void Started() => _camera = Scenes.Find<Combat.CombatCameraControl>();

    protected override void LateUpdate() =>
        Node.Scaled(
            Math.Clamp(
                (Camera.Main?.Size ?? 0) / FullSizeAt,
                0.72f,
                _camera?.largestLabelScale ?? Combat.CombatCameraControl.CrowdedLabelScale
            )
        );
}
