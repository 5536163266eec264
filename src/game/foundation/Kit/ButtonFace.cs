/*
 * Draws the bodies of buttons and ribbons as vector shapes fitted to their node's area. A button
 * face needs a Button on the same node and takes its colour and height from that button's state.
 * LateUpdate moves the child nodes and records how far the face has sunk, and Draw uses that
 * record, so label and body go down together. The ribbon depends only on its area and colour.
 */
using SkiaSharp;

namespace Orvik.UI;

/// <summary>A button's body: it brightens under the pointer, sinks when pressed and is grey when off.</summary>
public sealed class ButtonFace : Visual
{
    const float Radius = 14;
    const float Depth = 8;
    const float Sink = 4;

    float _sunk;

    public ButtonFace() => BlocksPointer = true;

    public Tone Tone { get; set; }

    /// <summary>Grey, though it still takes a press in order to say why it refuses.</summary>
    public bool LooksOff { get; set; }

    protected override void LateUpdate()
    {
        var sunk = Node.Get<Button>().IsPressed ? Sink : 0;
        if (sunk == _sunk)
            return;
        // Children move by the change in depth, so their own offsets survive: a press moves them
        // by -4 and the release by +4. Node y points up, while the canvas y in Draw points down.
        foreach (var child in Node.Children)
            child.LocalPosition += new Vector3(0, _sunk - sunk, 0);
        _sunk = sunk;
    }

    protected override void Draw(Pen pen)
    {
        var button = Node.Get<Button>();
        var color = button.Interactable && !LooksOff ? Palette.Of(Tone) : Palette.Grey;
        if (button.IsHovered && button.IsUsable)
            color = Color.Lerp(color, Color.White, button.IsPressed ? 0 : 0.18f);

        // Half the 3.5 stroke is taken off each side, which keeps the outline inside the area.
        var body = SKRect.Inflate(Area, -1.75f, -1.75f);
        body.Top += _sunk;
        // The lower edge of the body stays put while its top sinks, so the shaded rim shrinks from
        // 8 to 4 under a press.
        var top = body with { Bottom = body.Bottom - Depth + _sunk };
        var gloss = SKRect.Create(body.Left + 9, body.Top + 6, body.Width - 18, Math.Min(12, body.Height / 5));
        pen.Canvas.DrawRoundRect(body, Radius, Radius, pen.Fill(Palette.Shade(color)));
        pen.Canvas.DrawRoundRect(top, Radius, Radius, pen.Fill(color));
        pen.Canvas.DrawRoundRect(gloss, 6, 6, pen.Fill(Color.White.WithAlpha(0.28f)));
        pen.Canvas.DrawRoundRect(body, Radius, Radius, pen.Stroke(Palette.Ink, 3.5f));
    }
}

/// <summary>A band with a notch in each end.</summary>
public sealed class RibbonShape(Color color) : Visual
{
    const float Notch = 14;

    SKPath? _path;

    protected override void Draw(Pen pen)
    {
        var area = Area;
        // The outline touches all four sides of the area, so its bounds tell whether it still
        // fits. Before the first draw they are null, which also leads to a build.
        if (_path?.Bounds != area)
        {
            using var outline = new SKPathBuilder();
            outline.AddPoly([
                new(area.Left, area.Top),
                new(area.Right, area.Top),
                new(area.Right - Notch, area.MidY),
                new(area.Right, area.Bottom),
                new(area.Left, area.Bottom),
                new(area.Left + Notch, area.MidY),
            ]);
            _path = outline.Detach();
        }
        pen.Canvas.DrawPath(_path, pen.Fill(color));
        pen.Canvas.DrawPath(_path, pen.Stroke(Palette.Ink, 4));
    }
}
