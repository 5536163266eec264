namespace Orvik.Engine;

public enum ImageFit
{
    /// <summary>All of the sprite, as large as fits.</summary>
    Contain,

    /// <summary>All of the rectangle, the sprite reaching beyond it where it must.</summary>
    Cover,
}

/// <summary>A sprite, or without one a plain colour, in an interface rectangle.</summary>
public class Image(Sprite? sprite = null) : Visual
{
    public Sprite? Sprite { get; set; } = sprite;
    public ImageFit Fit { get; set; }

    /// <summary>How much of it shows, from the left.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    protected internal sealed override void Draw(Pen pen)
    {
        var area = Area;
        pen.Canvas.Save();
        if (FillAmount < 1)
            pen.Canvas.ClipRect(area with { Right = area.Left + area.Width * FillAmount });
        Paint(pen, area);
        pen.Canvas.Restore();
    }

    protected virtual void Paint(Pen pen, SKRect area)
    {
        if (Sprite == null)
        {
            pen.Canvas.DrawRect(area, pen.Fill(Color.White));
            return;
        }
        var (across, down) = (area.Width / Sprite.Frame.Width, area.Height / Sprite.Frame.Height);
        var scale = Fit == ImageFit.Cover ? Math.Max(across, down) : Math.Min(across, down);
        var (width, height) = (Sprite.Frame.Width * scale, Sprite.Frame.Height * scale);
        pen.Draw(Sprite, SKRect.Create(area.MidX - width / 2, area.MidY - height / 2, width, height), Color.White);
    }
}

/// <summary>A rectangle with round corners and an outline on its inside.</summary>
public sealed class RoundedBox : Image
{
    public Color Fill { get; set; } = Color.White;
    public Color Outline { get; set; } = Color.Clear;
    public float OutlineWidth { get; set; }
    public float Radius { get; set; } = 12;

    protected override void Paint(Pen pen, SKRect area)
    {
        area.Inflate(-OutlineWidth / 2, -OutlineWidth / 2);
        var radius = Math.Min(Radius, Math.Min(area.Width, area.Height) / 2);
        if (Fill.A > 0)
            pen.Canvas.DrawRoundRect(area, radius, radius, pen.Fill(Fill));
        if (OutlineWidth > 0)
            pen.Canvas.DrawRoundRect(area, radius, radius, pen.Stroke(Outline, OutlineWidth));
    }
}

/// <summary>Catches the pointer without drawing anything.</summary>
public sealed class HitArea : Visual
{
    public HitArea() => BlocksPointer = true;

    protected internal override void Draw(Pen pen) { }
}
