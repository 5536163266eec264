using Orvik.Core;
using Orvik.Utils;
using SkiaSharp;

namespace Orvik.Playtest;

/// <summary>The pictures of one part of the game. Every class that implements this is run by <c>shots</c>.</summary>
interface IShots
{
    void Take(Album album);
}

/// <summary>Writes pictures, and refuses those with clipped text or a raw key.</summary>
sealed class Album(string folder, GameOptions.Language language, Vector2 size, string only)
{
    readonly List<string> _faults = [];
    int _pictures;

    public static int Run(string folder, Options options)
    {
        var code = options.Text("lang", options.Text("language", "en"));
        var language = Enum.GetValues<GameOptions.Language>()
            .Cast<GameOptions.Language?>()
            .FirstOrDefault(language => GameOptions.GetLocaleID(language ?? default) == code);
        if (
            options.Text("size", "1280x720").Split('x') is not [var w, var h]
            || !int.TryParse(w, out var width)
            || !int.TryParse(h, out var height)
        )
            throw new UsageException("--size takes WxH, such as 1920x1080.");
        Directory.CreateDirectory(folder);
        var album = new Album(
            folder,
            language
                ?? throw new UsageException(
                    $"--lang takes one of {string.Join(" ", Enum.GetValues<GameOptions.Language>().Select(GameOptions.GetLocaleID))}."
                ),
            new(width, height),
            options.Text("only")
        );
        foreach (var shots in Options.Implementations<IShots>())
            album.TakeAll(shots);
        // The faults again, together, so that a long run ends with its verdict.
        foreach (var fault in album._faults)
            Console.WriteLine($"  fault: {fault}");
        Console.WriteLine($"shots: {album._pictures} picture(s), {album._faults.Count} fault(s)");
        return album._faults.Count == 0 && album._pictures > 0 ? 0 : 1;
    }

    /// <summary>Whether a picture whose name begins like this may be asked for; skip the work if not.</summary>
    public bool Wants(string prefix) =>
        prefix.StartsWith(only, StringComparison.Ordinal) || only.StartsWith(prefix, StringComparison.Ordinal);

    /// <summary>The game on its title screen, in the album's language and size.</summary>
    public Driver Game(int seed = 1, Action? prepare = null, bool isFirstStart = false) =>
        Driver.Game(
            seed,
            size,
            () =>
            {
                Prefs.SetInt("LanguageOption", (int)language);
                prepare?.Invoke();
            },
            isFirstStart
        );

    public void Snap(Driver game, string name)
    {
        if (!name.StartsWith(only, StringComparison.Ordinal))
            return;
        // One frame first, as on screen, so that what was just opened has been laid out.
        game.Step();
        using var picture = game.Screenshot();
        Save(picture, name);
        foreach (var label in Driver.VisibleLabels())
        {
            if (label.Overflows)
                Fault($"{name}: \"{label.Text}\" does not fit in {label.Node}");
            if (LocalizationManager.MissingKeys.Any(missing => missing.Key == label.Text))
                Fault($"{name}: the raw key \"{label.Text}\" shows in {label.Node}");
        }
    }

    public void Save(SKImage picture, string name)
    {
        if (!name.StartsWith(only, StringComparison.Ordinal))
            return;
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), png.ToArray());
        _pictures++;
    }

    void TakeAll(IShots shots)
    {
        try
        {
            shots.Take(this);
        }
        catch (PlaytestException failure)
        {
            Fault($"{shots.GetType().Name}: {failure.Message}");
        }
    }

    void Fault(string message)
    {
        Console.Error.WriteLine(message);
        _faults.Add(message);
    }
}
