/*
 * Paints the ground by hashing whole-number cell coordinates, so no plant is stored and a cell
 * looks the same each frame. Draw turns the camera's view into a range of cells, then paints
 * patches, roads and plants in that order, so that roads cover patches and plants stand over both.
 * Show swaps the item whose colours and sprites the next Draw uses.
 */
using SkiaSharp;

namespace Orvik.Playground;

/// <summary>The ground of the town. Each cell in view works out its own plants, so the size of the town costs nothing.</summary>
public sealed class Landscape(Camera camera, PlaygroundItemData background) : Visual
{
    const float Cell = 7;
    const float RoadWidth = 3.6f;

    // Trees keep this far from the town square, and thicken towards the limits.
    const float Clearing = 15;

    PlaygroundItemData _background = background;

    public void Show(PlaygroundItemData data)
    {
        _background = data;
        camera.Background = data.landscape?.ground ?? camera.Background;
    }

    protected override void Created() => Show(_background);

    protected override void Draw(Pen pen)
    {
        if (_background.landscape is not { } land)
            return;
        var view = camera.View;
        // Floor, since a plain cast would round negative coordinates towards zero. A view from -10
        // to 10 gives cells -3 to 2, with one spare cell on each side for plants that reach into
        // view.
        var (left, right) = ((int)MathF.Floor(view.Min.X / Cell) - 1, (int)MathF.Floor(view.Max.X / Cell) + 1);
        // The canvas counts y downwards, so the view's limits change sign and swap places.
        var (top, bottom) = ((int)MathF.Floor(-view.Max.Y / Cell) - 1, (int)MathF.Floor(-view.Min.Y / Cell) + 1);

        for (var y = top; y <= bottom; y++)
        for (var x = left; x <= right; x++)
            if (Noise(x, y, 0) < 0.3f)
                pen.Canvas.DrawOval(Spot(x, y, 1), new SKSize(3 + 3 * Noise(x, y, 3), 1.7f), pen.Fill(land.patch));
        DrawRoads(pen, land);
        for (var y = top; y <= bottom; y++)
        for (var x = left; x <= right; x++)
            DrawCell(pen, land, x, y);
    }

    static void DrawRoads(Pen pen, LandscapeData land)
    {
        const float length = 4 * TownLimits.Edge;
        pen.Canvas.DrawRect(-length / 2, -RoadWidth / 2, length, RoadWidth * 0.8f, pen.Fill(land.road));
        pen.Canvas.DrawRect(-RoadWidth / 2, -length / 2, RoadWidth, length, pen.Fill(land.road));
        pen.Canvas.DrawOval(0, 0, 7, 4.4f, pen.Fill(land.road));
        pen.Canvas.DrawOval(0, 0, 5.4f, 3.2f, pen.Stroke(Color.Lerp(land.road, Color.White, 0.35f), 0.35f));
    }

    void DrawCell(Pen pen, LandscapeData land, int x, int y)
    {
        var spot = Spot(x, y, 4);
        // No wood within 15 of the centre, as the chance is then zero or less; at 25 it is 0.25,
        // and from 33 on it stays at 0.45. Past the town's edge every cell is wood.
        var isWood =
            Noise(x, y, 6) < Math.Min(0.45f, (spot.Length - Clearing) / 40)
            || Math.Max(Math.Abs(spot.X), Math.Abs(spot.Y)) > TownLimits.Edge;
        var sprite = isWood ? _background.sprite : land.scatter[(int)(Noise(x, y, 7) * land.scatter.Length)];
        // Both distances must hold, because one road runs along each axis; the last keeps the
        // middle oval bare.
        if (Math.Abs(spot.X) > 4 && Math.Abs(spot.Y) > 3.5f && spot.Length > 9)
        {
            var (frame, unit) = (sprite.Frame, Sprite.PixelsPerUnit);
            pen.Draw(
                sprite,
                SKRect.Create(
                    spot.X + frame.Left / unit,
                    spot.Y + frame.Top / unit,
                    frame.Width / unit,
                    frame.Height / unit
                ),
                Color.White
            );
        }

        // Each cell starts at its own point of a seven-second loop, and the fade to nothing at
        // both ends hides the jump back.
        var age = (Time.Now / 7 + Noise(x, y, 8)) % 1;
        var drift = Spot(x, y, 9) + new SKPoint(6 * age + 0.5f * MathF.Sin(age * 14), 4 * age);
        pen.Canvas.DrawOval(drift, new SKSize(0.2f, 0.13f), pen.Fill(land.drift.WithAlpha(MathF.Sin(age * MathF.PI))));
    }

    /// <summary>
    /// Uses up two salts, the given one and the next, so callers must leave that gap.
    /// </summary>
    static SKPoint Spot(int x, int y, int salt) =>
        new((x + 0.8f * Noise(x, y, salt)) * Cell, (y + 0.8f * Noise(x, y, salt + 1)) * Cell);

    /// <summary>From 0 up to 1, and always the same for a cell.</summary>
    static float Noise(int x, int y, int salt)
    {
        var bits = (uint)(x * 73856093 ^ y * 19349663 ^ (salt + 1) * 83492791);
        bits = (bits ^ bits >> 15) * 2246822519;
        bits = (bits ^ bits >> 13) * 3266489917;
        // The top 16 bits give at most 65535/65536, so an index scaled from this stays below the
        // array's length.
        return (bits >> 16) / 65536f;
    }
}
