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
    // At this camera size a unit is 14 pixels of the reference screen.
    const float FullSizeAt = 25.7f;

    protected override void LateUpdate() =>
        Node.Scaled(Math.Clamp((Camera.Main?.Size ?? 0) / FullSizeAt, 0.72f, 1.12f));
}
