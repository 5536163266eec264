using Orvik.Map;
using SkiaSharp;

namespace Orvik.Playtest;

/// <summary>Each map whole, coloured by its starting owners.</summary>
sealed class MapShots : IShots
{
    /// <summary>Large enough for nearly every city to show its name.</summary>
    const float PixelsPerUnit = 45;

    public void Take(Album album)
    {
        if (!album.Wants("Map"))
            return;
        using var game = album.Game();
        foreach (var map in Utils.GameAssetsHandler.Assets.allMaps.Values.Where(map => album.Wants($"{map.Scene}")))
        {
            var view = MapView.Whole(map.frame, map.frame.Size.Y * PixelsPerUnit);
            using var surface = SKSurface.Create(new SKImageInfo((int)view.Size.Width, (int)view.Size.Height));
            using var painter = new MapPainter(map);
            painter.PaintOpening(surface.Canvas, view, map.NameOf);
            using var picture = surface.Snapshot();
            album.Save(picture, $"{map.Scene}");
        }
    }
}
