/*
 * Boots a Host with just the managers and the toast canvas, so that tests can call saving code
 * directly. Log lines are sorted into Infos and a list of errors; ExpectError takes a foreseen
 * error out, and Dispose demands that none is left. Folder and lists outlive Restart, so a test
 * can look at what was kept.
 */
using Orvik.Core;
using Orvik.Data;
using Orvik.Save;
using Orvik.Utils;

namespace Orvik.Tests.Foundation;

/// <summary>The game started without any screen, on a data folder of its own. An unexpected error fails the test.</summary>
sealed class BareGame : IDisposable
{
    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("orvik-");
    readonly List<string> _errors = [];
    Host _host;

    /// <param name="prepare">Runs before start-up, to leave something in the stores.</param>
    public BareGame(Action? prepare = null) => _host = Start(prepare);

    public List<string> Infos { get; } = [];

    public static CountryballData Named(string name) =>
        Assert.IsType<CountryballData>(UtilsClass.GetCountryByName(name));

    public void Step() => _host.Frame(1 / 60f);

    public void Restart(Action? prepare = null)
    {
        _host.Dispose();
        _host = Start(prepare);
    }

    public void ExpectError(string text) => _errors.Remove(Assert.Single(_errors, error => error.Contains(text)));

    public void Dispose()
    {
        // The host goes before its folder, and the check comes last so that a failure cannot leave
        // the folder behind.
        _host.Dispose();
        _folder.Delete(recursive: true);
        Assert.Empty(_errors);
    }

    Host Start(Action? prepare)
    {
        var host = new Host(_folder.FullName, seed: 1);
        // Hooked up before anything spawns, so errors during start-up count too.
        host.Log.OnLine += (line, isError) => (isError ? _errors : Infos).Add(line);
        Prefs.SetInt("CountrySelectedFirstTime", 1);
        prepare?.Invoke();
        Scenes.Spawn(new Node().With(new GameManager()));
        Scenes.Spawn(new Node().With(new CharacterSaveLoadPersistent()));
        Scenes.Spawn(new Node().With(new Canvas(), new UI.TopTextCanvasUI()));
        host.Frame(1 / 60f);
        return host;
    }
}
