/*
 * Draws the land from tiles, lays the highlights, the outline of the pick and the cities over it,
 * and answers which territory lies under a point. Created links each territory's data to its live
 * object, which painting and picking both need, and hands the map to the camera controller. Draw
 * keeps its last view, by which it sets the tiles' allowance and TerritoryAt tests the names.
 * MarkersIn serves drawing and picking alike, so the places given to the city painter are the same
 * that take a tap.
 */
using System.Runtime.InteropServices;
using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.Map.Campaign;
using SkiaSharp;

namespace Orvik.Map;

/// <summary>Draws the running campaign's map: the land from tiles, and over it the pick and the cities.</summary>
public sealed class MapRenderer : Visual
{
    public const int Layer = 9;

    /// <summary>
    /// The allowance handed to the tiles for one frame is smaller while the view changes than when
    /// it rests, to keep the motion smooth.
    /// </summary>
    const int TilesWhileMoving = 1;
    const int TilesAtRest = 4;

    readonly Dictionary<TerritoryData, Territory> _territories = [];
    readonly List<SKRect> _markerRoom = [];
    readonly MapTiles _tiles;
    MapView _lastView;
    long _lastFrame;
    float _uiScale;

    public MapRenderer(MapData map)
    {
        (Map, Painter, SortingLayer) = (map, new MapPainter(map), SortingLayer.Background);
        _tiles = new MapTiles(PaintTile);
    }

    public MapData Map { get; }
    public MapPainter Painter { get; }

    /// <summary>Grows whenever a colour of the minimap changes.</summary>
    public int MinimapVersion { get; set; }

    /// <summary>An owner or a fog level has changed.</summary>
    public void Repaint() => _tiles.Invalidate();

    /// <summary>
    /// Throws for a territory that is not on this map, and for any before Created has filled the
    /// dictionary.
    /// </summary>
    public Territory TerritoryOf(TerritoryData data) => _territories[data];

    /// <summary>
    /// The territory under a point. A battle's swords, a garrison's marker or a city's name stands for its own
    /// territory, whichever border runs under it.
    /// </summary>
    public Territory? TerritoryAt(Vector2 point)
    {
        if (Camera.Main is { } camera)
        {
            var view = ViewOf(camera);
            var pixel = view.ToPixels(point);
            // The first hit wins, so where swords overlap a garrison's marker the battle's
            // territory is returned.
            foreach (var (room, territory) in MarkersIn(view))
            {
                if (room.Contains(pixel))
                    return territory;
            }
            // The names stand where the last picture put them, which holds while the zoom does.
            if (view.PixelsPerUnit == _lastView.PixelsPerUnit)
            {
                var shown = _lastView.ToPixels(point);
                foreach (var (city, room) in Painter.NamesShown)
                {
                    if (room.Contains(shown) && _territories.TryGetValue(city, out var named))
                        return named;
                }
            }
        }
        // Without a hit above, or without a camera, the land itself decides; a point outside every
        // shape gives null.
        return _territories.Values.FirstOrDefault(territory => Map.ShapeOf(territory.territoryData).Contains(point));
    }

    static MapView ViewOf(Camera camera)
    {
        var screen = Display.Current.Size;
        // The camera's size is half the height it shows, so a size of 5 on a screen 1000 pixels
        // high gives 100 pixels to a unit.
        return new MapView(camera.Node.Position.XY, screen.Y / (2 * camera.Size), new(screen.X, screen.Y));
    }

    protected override void Created()
    {
        foreach (var territory in TerritoriesHolder.GetTerritories())
            _territories[territory.territoryData] = territory;
        Scenes.Find<MapCameraController>()?.Frame(Map);
    }

    protected override void Destroyed()
    {
        _tiles.Dispose();
        Painter.Dispose();
    }

    protected override void Draw(Pen pen)
    {
        if (Camera.Main is not { } camera || !CampaignManager.IsOnMap)
            return;
        var canvas = pen.Canvas;
        var view = ViewOf(camera);
        // Tiles painted for another interface scale no longer fit. Dispose only drops them here,
        // as the same object is drawn from again just below.
        if (_uiScale != Display.Current.UiScale)
            _tiles.Dispose();
        _uiScale = Display.Current.UiScale;

        // Without a frame just before this one there is no smoothness to keep.
        var allowance =
            _lastFrame != Time.FrameCount - 1 ? int.MaxValue
            : view == _lastView ? TilesAtRest
            : TilesWhileMoving;
        canvas.ResetMatrix();
        _tiles.Draw(canvas, view, _uiScale, allowance);
        var (min, max) = Map.frame;
        // The view has to be compared before the next statement overwrites _lastView, or it would
        // count as resting in every frame.
        _tiles.PaintAhead(new(min.X, min.Y, max.X, max.Y), _uiScale, refresh: view == _lastView);
        (_lastView, _lastFrame) = (view, Time.FrameCount);

        DrawHighlights(pen, view);
        FindMarkerRoom(view);
        Painter.PaintCities(canvas, view, Map.NameOf, _uiScale, CollectionsMarshal.AsSpan(_markerRoom));
    }

    /// <summary>
    /// The tiles call this when they need a picture. Owners and fog colours are read at that
    /// moment, so a finished tile keeps the old ones until Repaint.
    /// </summary>
    void PaintTile(SKCanvas canvas, MapView view)
    {
        Painter.PaintSea(canvas, view);
        Painter.PaintLand(
            canvas,
            view,
            data => _territories[data].GetOwner(),
            data => _territories[data].GetGraphic().FoggedColor
        );
    }

    void DrawHighlights(Pen pen, MapView view)
    {
        pen.Canvas.SetMatrix(view.WorldToPixels);
        foreach (var (data, territory) in _territories)
        {
            if (territory.GetGraphic().Highlight is { } color)
                pen.Canvas.DrawPath(Painter.LandOf(data), pen.Fill(color.WithAlpha(0.8f)));
        }
        if (TerritorySelectionManager.Current?.GetSelection() is { } pick)
        {
            // The matrix scales by PixelsPerUnit, so dividing by it keeps the line's width in
            // pixels at any zoom. At an interface scale of 1 it swings between 2.3 and 3.7 pixels.
            var width = (3 + 0.7f * MathF.Sin(Time.Now * 5)) * _uiScale / view.PixelsPerUnit;
            pen.Canvas.DrawPath(Painter.LandOf(pick.territoryData), pen.Stroke(Color.White, width));
        }
        pen.Canvas.ResetMatrix();
    }

    void FindMarkerRoom(MapView view)
    {
        _markerRoom.Clear();
        foreach (var (room, _) in MarkersIn(view))
            _markerRoom.Add(room);
    }

    /// <summary>Where the battles' swords and the garrisons' markers stand in the view, in pixels, the swords first.</summary>
    IEnumerable<(SKRect Room, Territory Territory)> MarkersIn(MapView view)
    {
        var (seen, reach) = (view.Seen(0), 0.36f * view.PixelsPerUnit);
        // Set aside until the loop ends, since yielding them at once would mix them with the
        // swords of later territories.
        var garrisons = new List<(SKRect, Territory)>();
        foreach (var (data, territory) in _territories)
        {
            var marker = Map.ShapeOf(data).marker;
            if (!seen.Contains(marker.X, marker.Y))
                continue;
            if (territory.HasBattleGoingOn())
            {
                var grow = MapWorld.SwordsGrowth;
                var swords = view.ToPixels(marker + MapWorld.SwordsPlace * grow);
                var half = MapWorld.SwordsReach * grow * view.PixelsPerUnit;
                yield return (new(swords.X - half, swords.Y - half, swords.X + half, swords.Y + half), territory);
            }
            else if (!territory.GetArmyHolder().enemyIndicators[0].Node.IsActiveInScene)
                continue;
            // A territory in battle comes here too and gets a second room beside its swords; one
            // at peace gets here only with its first indicator active. At 100 pixels to a unit the
            // room reaches 36 pixels to the left, up and down, but 46.8 to the right.
            var at = view.ToPixels(marker);
            garrisons.Add((new(at.X - reach, at.Y - reach, at.X + 1.3f * reach, at.Y + reach), territory));
        }
        foreach (var garrison in garrisons)
            yield return garrison;
    }
}
