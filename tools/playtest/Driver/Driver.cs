using SkiaSharp;

namespace Orvik.Playtest;

public sealed class PlaytestException(string message) : Exception(message);

/// <summary>
/// Runs an app without a window, on a virtual clock and a temporary data folder. Any logged error that nobody
/// expected fails it.
/// </summary>
public sealed partial class Driver : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("orvik-");
    readonly List<string> _errors = [];
    readonly Action _start;
    readonly int _seed;
    readonly Vector2 _size;
    long _frames;

    /// <param name="start">Starts the app in the new host; runs again after a restart.</param>
    public Driver(Action start, int seed = 1, Vector2? size = null)
    {
        (_start, _seed, _size) = (start, seed, size ?? Display.Reference);
        Host = Boot();
    }

    public Host Host { get; private set; }
    public string DataFolder => _folder.FullName;

    /// <summary>The errors logged so far that nobody expected.</summary>
    public IReadOnlyList<string> Errors => _errors;

    /// <summary>Where every <see cref="DrawEvery"/>th frame is drawn; frames are not drawn while it is null.</summary>
    public SKCanvas? Screen { get; set; }

    public int DrawEvery { get; set; } = 1;

    /// <summary>Every line logged that is not an error.</summary>
    public List<string> Infos { get; } = [];

    /// <summary>The id of every clip that has started to play.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>The whole game on its title screen, for a player who has been through the first start.</summary>
    /// <param name="prepare">Runs before the first start, to leave something in the stores.</param>
    public static Driver Game(int seed = 1, Vector2? size = null, Action? prepare = null, bool isFirstStart = false)
    {
        var isPrepared = false;
        var driver = new Driver(
            () =>
            {
                if (!isPrepared && !isFirstStart)
                    Prefs.SetInt("CountrySelectedFirstTime", 1);
                if (!isPrepared)
                    prepare?.Invoke();
                isPrepared = true;
                GameApp.Start();
            },
            seed,
            size
        );
        driver.Wait(0.3f);
        return driver;
    }

    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
            Host.Frame(seconds, Screen != null && _frames++ % DrawEvery == 0 ? Screen : null);
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    public void WaitUntil(
        Func<bool> condition,
        float atMost = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > atMost)
                throw Failure($"Waited {atMost} s in vain for {what}");
            Step();
        }
    }

    /// <summary>Waits until a scene is loaded and the loading picture has faded.</summary>
    public void WaitForScene(Core.GameScene scene) =>
        WaitUntil(
            () => Scenes.IsLoaded(scene.ToString()) && !Core.ProgressSceneLoader.Instance.canvasGameObject.Active,
            what: $"{scene}"
        );

    /// <summary>Closes the app and starts it again on the same data folder.</summary>
    public void Restart(Action? whileClosed = null)
    {
        Host.Dispose();
        whileClosed?.Invoke();
        Host = Boot();
        Wait(0.3f);
    }

    /// <summary>Accepts the logged errors that contain a text; there must be one.</summary>
    public void ExpectError(string text)
    {
        if (_errors.RemoveAll(error => error.Contains(text)) == 0)
            throw Failure($"No error containing \"{text}\" was logged.");
    }

    public SKImage Screenshot()
    {
        using var surface = NewSurface();
        // Twice, because text that has just stopped moving is drawn sharp only the second time.
        Host.Draw(surface.Canvas);
        Host.Draw(surface.Canvas);
        return surface.Snapshot();
    }

    public SKSurface NewSurface() =>
        SKSurface.Create(new SKImageInfo((int)Host.Display.Size.X, (int)Host.Display.Size.Y));

    public void Dispose()
    {
        Host.Dispose();
        _folder.Delete(recursive: true);
        if (_errors.Count > 0)
            throw Failure("Errors were logged.");
    }

    PlaytestException Failure(string message)
    {
        KeepFailureShot();
        return new(string.Join('\n', _errors.Distinct().Take(5).Prepend(message)));
    }

    // With ORVIK_FAILURE_SHOTS naming a folder, a failure leaves there a picture of what was on the screen.
    void KeepFailureShot()
    {
        if (Environment.GetEnvironmentVariable("ORVIK_FAILURE_SHOTS") is not { Length: > 0 } folder)
            return;
        Directory.CreateDirectory(folder);
        using var picture = Screenshot();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(folder, $"failure-{DateTime.UtcNow:HHmmss-fff}.png"), png.ToArray());
    }

    Host Boot()
    {
        var host = new Host(DataFolder, _seed);
        host.Display.Size = _size;
        host.Log.OnLine += (line, isError) => (isError ? _errors : Infos).Add(line);
        host.Mixer.OnPlay += clip => Heard.Add(clip.Id);
        _start();
        return host;
    }
}
