using System.Diagnostics;
using SkiaSharp;

namespace Orvik.Playtest;

/// <summary>The measured scenes of one part of the game. Every class that implements this is run by <c>bench</c>.</summary>
interface IBench
{
    void Measure(Bench bench);
}

/// <summary>
/// Measures frames in fills: the time that this machine takes, at that moment, to draw one filtered image over the
/// whole screen.
/// </summary>
sealed class Bench(string only)
{
    const int WarmUpFrames = 240;
    const int Frames = 400;

    int _scenes;
    int _overBudget;

    public static int Run(Options options)
    {
        var bench = new Bench(options.Text("only"));
        Console.WriteLine("NAME median_fills p99_fills bytes_per_frame");
        foreach (var scenes in Options.Implementations<IBench>())
            scenes.Measure(bench);
        Console.WriteLine($"bench: {bench._scenes} scene(s), {bench._overBudget} over budget");
        return bench._overBudget == 0 && bench._scenes > 0 ? 0 : 1;
    }

    public bool Wants(string name) => name.StartsWith(only, StringComparison.Ordinal);

    /// <param name="eachFrame">Moves the camera or presses things; receives the frame's number.</param>
    public void Measure(string name, Driver game, Action<int>? eachFrame = null, float budget = 5)
    {
        using var surface = game.NewSurface();
        using var filler = NewFiller();
        var (frames, fills, bytes) = (new List<double>(), new List<double>(), 0L);
        for (var i = -WarmUpFrames; i < Frames; i++)
        {
            eachFrame?.Invoke(i + WarmUpFrames);
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            game.Host.Frame(Driver.FrameSeconds, surface.Canvas);
            var frame = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (i < 0)
                continue;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            frames.Add(frame);
            fills.Add(TimeFill(surface.Canvas, filler));
        }
        var fill = Percentile(fills, 50);
        Report(name, Percentile(frames, 50) / fill, Percentile(frames, 99) / fill, bytes / Frames, budget);
    }

    /// <summary>Measures one rare, heavy frame several times over; the budget holds for the median.</summary>
    /// <param name="hasHappened">Sets the event going, and gives the test that is first true after its frame.</param>
    public void MeasureEvent(string name, Driver game, Func<Func<bool>> hasHappened, float budget, int times = 11)
    {
        using var surface = game.NewSurface();
        using var filler = NewFiller();
        var (frames, fills, bytes) = (new List<double>(), new List<double>(), 0L);
        for (var i = 0; i < times; i++)
        {
            var isDone = hasHappened();
            long allocated,
                start;
            do
            {
                fills.Add(TimeFill(surface.Canvas, filler));
                (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
                game.Host.Frame(Driver.FrameSeconds, surface.Canvas);
            } while (!isDone());
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
        var fill = Percentile(fills, 50);
        var median = Percentile(frames, 50) / fill;
        Report(name, median, frames.Max() / fill, bytes / times, isOver: median > budget);
    }

    /// <summary>A line for a figure that is not a frame: a time or an amount of memory, with its limit.</summary>
    public void Figure(string name, double value, string unit, double limit)
    {
        var isOver = value > limit;
        Console.WriteLine(
            FormattableString.Invariant(
                $"{name} {value:F0} {unit} (at most {limit:F0}){(isOver ? " OVER BUDGET" : "")}"
            )
        );
        _scenes++;
        _overBudget += isOver ? 1 : 0;
    }

    static double Percentile(List<double> values, int percent) =>
        values.Order().ElementAt((values.Count - 1) * percent / 100);

    // Of another size than the screen, so that drawing it has to filter.
    static SKImage NewFiller()
    {
        using var surface = SKSurface.Create(new SKImageInfo(1600, 900));
        surface.Canvas.Clear(SKColors.SkyBlue);
        return surface.Snapshot();
    }

    static double TimeFill(SKCanvas canvas, SKImage filler)
    {
        var start = Stopwatch.GetTimestamp();
        canvas.DrawImage(filler, canvas.DeviceClipBounds, new SKSamplingOptions(SKFilterMode.Linear));
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    void Report(string name, double median, double p99, long bytes, float budget) =>
        Report(name, median, p99, bytes, isOver: median > budget || p99 > 7 || bytes > 8192);

    void Report(string name, double median, double p99, long bytes, bool isOver)
    {
        Console.WriteLine(
            FormattableString.Invariant($"{name} {median:F2} {p99:F2} {bytes}{(isOver ? " OVER BUDGET" : "")}")
        );
        _scenes++;
        _overBudget += isOver ? 1 : 0;
    }
}
