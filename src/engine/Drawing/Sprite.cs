using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using Svg.Skia;

namespace Orvik.Engine;

/// <summary>A vector picture. Its origin is its pivot, and its own coordinates are pixels with y pointing down.</summary>
public sealed class Sprite
{
    public const float PixelsPerUnit = 50;

    static readonly ConcurrentDictionary<string, Sprite> Loaded = new();
    static readonly Lock Parsing = new();

    readonly Lazy<SKRect> _frame;
    readonly Lazy<SKPicture> _picture;

    Sprite(string id, Func<SKRect> frame, Action<SKCanvas, SKRect> draw)
    {
        Id = id;
        _frame = new(frame);
        _picture = new(() =>
        {
            using var recorder = new SKPictureRecorder();
            draw(recorder.BeginRecording(Frame), Frame);
            return recorder.EndRecording();
        });
    }

    public string Id { get; }
    public SKRect Frame => _frame.Value;

    /// <summary>In world units.</summary>
    public Vector2 Size => new Vector2(Frame.Width, Frame.Height) / PixelsPerUnit;

    public static bool Exists(string id) => File.Exists(PathOf(id));

    /// <summary>The SVG file content/art/ID.svg. It is not read until it is needed.</summary>
    public static Sprite Load(string id) =>
        Loaded.GetOrAdd(id, static key => new Sprite(
            key,
            () => ReadViewBox(key),
            (canvas, frame) => DrawFile(key, canvas, frame)
        ));

    /// <summary>A picture drawn by code, once for each id.</summary>
    public static Sprite Drawn(string id, SKRect frame, Action<SKCanvas> draw) =>
        Loaded.GetOrAdd(id, key => new Sprite(key, () => frame, (canvas, _) => draw(canvas)));

    /// <summary>Draws the vectors themselves, for composing one picture from others.</summary>
    public void Draw(SKCanvas canvas) => canvas.DrawPicture(_picture.Value);

    /// <summary>The picture as pixels, <paramref name="scale"/> of them to each of its own.</summary>
    public SKImage Rasterise(float scale)
    {
        var size = new SKSize(Frame.Width * scale, Frame.Height * scale);
        return RasterCache.Paint(size, canvas =>
        {
            canvas.Scale(MathF.Ceiling(size.Width) / Frame.Width, MathF.Ceiling(size.Height) / Frame.Height);
            canvas.Translate(-Frame.Left, -Frame.Top);
            Draw(canvas);
        });
    }

    public override string ToString() => Id;

    static string PathOf(string id) => Path.Combine(ContentFiles.Root, "art", id + ".svg");

    static SKRect ReadViewBox(string id)
    {
        using var reader = XmlReader.Create(PathOf(id));
        reader.MoveToContent();
        var numbers = (reader.GetAttribute("viewBox") ?? "")
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture));
        return numbers.ToArray() is [var x, var y, var width, var height]
            ? SKRect.Create(x, y, width, height)
            : throw new InvalidDataException($"The picture {id} has no viewBox.");
    }

    static void DrawFile(string id, SKCanvas canvas, SKRect frame)
    {
        // The SVG library keeps caches of its own that are not safe across threads.
        lock (Parsing)
        {
            using var svg = new SKSvg();
            var picture = svg.Load(PathOf(id)) ?? throw new InvalidDataException($"The picture {id} is not valid SVG.");
            canvas.Translate(frame.Left, frame.Top);
            canvas.Scale(frame.Width / picture.CullRect.Width, frame.Height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
    }
}
