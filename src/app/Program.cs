using System.Runtime.InteropServices;
using Orvik;
using Orvik.App;
using Orvik.Content;

var dataFolder = Environment.GetEnvironmentVariable("ORVIK_DATA_DIR") is { Length: > 0 } chosen
    ? chosen
    : Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        ),
        "Orvik"
    );

try
{
    using var window = new GameWindow("Orvik", Sprite.Load("icons/app"));
    using var host = new Host(dataFolder) { ReturnsFreedMemory = true };
    // A second copy on the same folder writes nothing, not even its log: the game then only says so.
    host.Log.EchoTo(host.ClaimDataFolder() ? Path.Combine(dataFolder, "orvik.log") : null);
    using var speaker = new Speaker(host.Mixer);
    // Faulty content ends the program here, with its list of mistakes, and not in the middle of a scene.
    _ = Orvik.Utils.GameAssetsHandler.Assets;
    _ = Orvik.Services.ServicesConfig.Current;
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
    GameApp.Start();
    window.Run(host);
    return 0;

    void QuitInOrder(PosixSignalContext signal) => signal.Cancel = host.Display.QuitRequested = true;
}
catch (Exception error) when (error is WindowException or ContentException or DirectoryNotFoundException)
{
    Console.Error.WriteLine($"Orvik cannot start: {error.Message}");
    return 1;
}
