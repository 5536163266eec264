using Orvik.Content;
using Orvik.Core;
using Orvik.Map;
using SkiaSharp;

namespace Orvik.Playtest;

/// <summary>Each map whole, coloured by its starting owners.</summary>
public static class MapShots
{
    /// <summary>Large enough for nearly every city to show its name.</summary>
    const float PixelsPerUnit = 45;

    /// <summary>Writes MapScene.png for each map whose name begins with <paramref name="only"/>, and counts them.</summary>
    public static int Write(string folder, string locale = "en", string only = "")
    {
        Directory.CreateDirectory(folder);
        var maps = GameContent
            .Load(GameContent.ReadAssets)
            .allMaps.Values.Where(map => map.Scene.ToString().StartsWith(only, StringComparison.Ordinal))
            .ToList();
        foreach (var map in maps)
        {
            var view = MapView.Whole(map.frame, map.frame.Size.Y * PixelsPerUnit);
            using var surface = SKSurface.Create(new SKImageInfo((int)view.Size.Width, (int)view.Size.Height));
            using var painter = new MapPainter(map);
            painter.PaintOpening(surface.Canvas, view, territory => CityName(territory.territoryName, locale));
            using var picture = surface.Snapshot();
            using var png = picture.Encode();
            File.WriteAllBytes(Path.Combine(folder, $"{map.Scene}.png"), png.ToArray());
        }
        return maps.Count;
    }

    static string CityName(string key, string locale) =>
        StringTables.Shared.Find(TextTable.Cities, key)?.Texts.GetValueOrDefault(locale)
        ?? throw new KeyNotFoundException($"The city {key} has no name in \"{locale}\".");
}
