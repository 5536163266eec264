namespace Orvik.Engine;

/// <summary>
/// Rich text. In a node with a rectangle it wraps and shrinks to fit; without one, as in the world, it stands around
/// the node's origin. <see cref="Visual.Color"/> colours the letters, not the outline.
/// </summary>
public sealed class Label(string text = "") : Visual
{
    const float ShrinkStep = 0.95f;

    Look _look;
    TextLayout? _layout;
    float _fittedSize;
    SKImage? _image;
    float _imageScale;
    float _lastScale;

    public string Text { get; set; } = text;

    /// <summary>The height of an em, in the node's units.</summary>
    public float FontSize { get; set; } = 22;

    /// <summary>Text that does not fit shrinks no further than this.</summary>
    public float MinFontSize { get; set; } = 13;

    public bool Bold { get; set; } = true;
    public bool Wraps { get; set; } = true;

    /// <summary>Where the text lies in its rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    public Color Outline { get; set; } = Color.Clear;

    /// <summary>How far the outline reaches beyond the letters, in ems.</summary>
    public float OutlineWidth { get; set; } = 0.13f;

    /// <summary>The room that the text takes once wrapped and shrunk.</summary>
    public Vector2 TextSize => Fit().Size * _fittedSize;

    /// <summary>Whether the text spills out of its rectangle even at the smallest size.</summary>
    public bool Overflows => Node.Rect != null && !FitsIn(TextSize, Node.Size);

    internal override Color Tint => MaterialColor.WithAlpha(MaterialColor.A * Color.A);

    protected internal override void Draw(Pen pen)
    {
        if (Text.Length == 0)
            return;
        var size = TextSize;
        var area = Area;
        var margin = Margin;
        var corner = new SKPoint(
            area.Left + (area.Width - size.X) * Align.X - margin,
            area.Top + (area.Height - size.Y) * (1 - Align.Y) - margin
        );
        if (pen.Canvas.QuickReject(SKRect.Create(corner, new(size.X + 2 * margin, size.Y + 2 * margin))))
            return;
        pen.Draw(ImageFor(pen.Scale), corner, _imageScale);
    }

    protected internal override void Disabled() => DropImage();

    float Margin => _fittedSize * (OutlineWidth + 0.2f);

    static bool FitsIn(Vector2 size, Vector2 room) => size.X <= room.X + 0.01f && size.Y <= room.Y + 0.01f;

    TextLayout Fit()
    {
        var style = new TextStyle(Bold, false, Color.WithAlpha(1), 1);
        var look = new Look(Text, style, FontSize, MinFontSize, Wraps, Node.Size, Align.X, Outline, OutlineWidth);
        if (_layout != null && look == _look)
            return _layout;
        _look = look;
        DropImage();
        var pieces = RichText.Parse(Text, style, FontSize);
        var isBoxed = Node.Rect != null;
        for (_fittedSize = FontSize; ; _fittedSize = Math.Max(MinFontSize, _fittedSize * ShrinkStep))
        {
            _layout = new TextLayout(pieces, isBoxed && Wraps ? look.Room.X / _fittedSize : float.MaxValue);
            if (!isBoxed || _fittedSize <= MinFontSize || FitsIn(_layout.Size * _fittedSize, look.Room))
                return _layout;
        }
    }

    // While the scale is changing, a near image is stretched; once it rests, the text is drawn again at that very scale.
    SKImage ImageFor(float scale)
    {
        var isResting = Math.Abs(scale - _lastScale) < 1e-5f * scale || _lastScale == 0;
        var ratio = scale / _imageScale;
        _lastScale = scale;
        if (_image != null && (isResting ? Math.Abs(ratio - 1) < 5e-5f : ratio is > 0.6f and < 1.15f))
            return _image;

        DropImage();
        _imageScale = isResting ? scale : RasterCache.Step(scale);
        var (layout, pixels, margin) = (Fit(), _fittedSize * _imageScale, Margin * _imageScale);
        return _image = Rasterise(layout, pixels, margin);
    }

    SKImage Rasterise(TextLayout layout, float fontPixels, float margin) =>
        RasterCache.Paint(
            new SKSize(layout.Size.X * fontPixels + 2 * margin, layout.Size.Y * fontPixels + 2 * margin),
            canvas =>
            {
                canvas.Translate(margin, margin);
                using var outline = new SKPaint
                {
                    IsAntialias = true,
                    Color = Outline,
                    Style = SKPaintStyle.StrokeAndFill,
                    StrokeJoin = SKStrokeJoin.Round,
                    StrokeWidth = 2 * OutlineWidth * fontPixels,
                };
                if (Outline.A > 0)
                    layout.Draw(canvas, fontPixels, Align.X, outline);
                layout.Draw(canvas, fontPixels, Align.X);
            }
        );

    void DropImage()
    {
        _image?.Dispose();
        _image = null;
    }

    readonly record struct Look(
        string Text,
        TextStyle Style,
        float FontSize,
        float MinFontSize,
        bool Wraps,
        Vector2 Room,
        float Align,
        Color Outline,
        float OutlineWidth
    );
}
