/*
 * Draws a cached picture of the map and, on top, the camera's frame. Update looks for the map
 * renderer until the campaign is on the map. Draw repaints the picture through Paint only when the
 * map's version or the pixel size has changed, while the frame is drawn anew each time.
 */
using Orvik.Map;
using Orvik.Map.Campaign;
using Orvik.Utils;
using SkiaSharp;

namespace Orvik.UI;

/// <summary>The whole map in small, with the camera's view marked on it. Black while the option is off.</summary>
public sealed class MinimapUI : Visual
{
    static readonly Color Sea = Color.Hex("#3E6E99");
    static readonly Color Scenery = Color.Hex("#587FA1");

    MapRenderer? _map;
    SKImage? _picture;
    (int Version, SKSizeI Pixels) _painted;

    protected override void Update() => _map ??= CampaignManager.IsOnMap ? Scenes.Find<MapRenderer>() : null;

    protected override void Destroyed() => _picture?.Dispose();

    protected override void Draw(Pen pen)
    {
        var area = Area;
        if (GameOptions.minimap == GameOptions.Minimap.Off || _map == null || Camera.Main is not { } camera)
        {
            pen.Canvas.DrawRect(area, pen.Fill(Color.Black));
            return;
        }
        var frame = _map.Map.frame;
        // The smaller ratio fits the whole map in: an area of 200 by 100 and a map of 50 by 50
        // give min(4, 2) = 2 pixels per unit.
        var view = new MapView(
            frame.Centre,
            Math.Min(area.Width / frame.Size.X, area.Height / frame.Size.Y),
            area.Size
        );
        // Counted in real pixels, so a change of the pen's scale also causes a repaint.
        var wanted = (_map.MinimapVersion, new SKSizeI((int)(area.Width * pen.Scale), (int)(area.Height * pen.Scale)));
        if (_picture == null || wanted != _painted)
            Paint(_map, view, pen.Scale, (_painted = wanted).Pixels);
        pen.Canvas.DrawImage(_picture, area, new SKSamplingOptions(SKFilterMode.Linear));

        var (min, max) = (
            view.ToPixels(camera.View.Min) + area.Location,
            view.ToPixels(camera.View.Max) + area.Location
        );
        // The map's y axis points up and the canvas's down, so the view's maximum y becomes the
        // top edge.
        pen.Canvas.DrawRect(new SKRect(min.X, max.Y, max.X, min.Y), pen.Stroke(Color.White, 2));
    }

    void Paint(MapRenderer map, MapView view, float scale, SKSizeI pixels)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        surface.Canvas.Clear(Sea);
        surface.Canvas.Scale(scale);
        map.Painter.PaintFlat(surface.Canvas, view, Scenery, data => map.TerritoryOf(data).GetGraphic().MinimapColor);
        // The old picture holds native memory, so it is released before being replaced.
        _picture?.Dispose();
        _picture = surface.Snapshot();
    }
}
