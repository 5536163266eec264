namespace Orvik.Engine;

public static class Log
{
    public static void Info(string message) => Host.Current.Log.Write(message, isError: false);

    public static void Error(string message) => Host.Current.Log.Write(message, isError: true);

    public static void Error(Exception error) => Error(error.ToString());

    /// <summary>Runs a hook or callback; an exception in it is logged, and the frame goes on.</summary>
    internal static bool Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
            return true;
        }
        catch (Exception error)
        {
            Error(error);
            return false;
        }
    }

    internal static void Guard(Action? call) => Guard(call, static action => action?.Invoke());
}

/// <summary>Where a host's log goes.</summary>
public sealed class LogBook : IDisposable
{
    StreamWriter? _file;

    /// <summary>Raised with each line and whether it is an error.</summary>
    public event Action<string, bool>? OnLine;

    /// <summary>
    /// From now on, also writes to the console and to a file, if one is named and can be had. The file of the run before
    /// is kept beside it, with ".previous" before its extension, so that a run that went wrong can still be reported
    /// after the next start.
    /// </summary>
    public void EchoTo(string? path)
    {
        OnLine += (line, isError) => (isError ? Console.Error : Console.Out).WriteLine(line);
        if (path is null)
            return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path) ?? ".");
            KeepAside(path);
            _file = new StreamWriter(path) { AutoFlush = true };
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            Write($"Couldn't open the log file: {error.Message}", isError: true);
        }
    }

    void KeepAside(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Move(path, PreviousOf(path), overwrite: true);
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            Write($"Couldn't keep the log of the run before: {error.Message}", isError: true);
        }
    }

    /// <summary>Where the file of the run before is kept: "orvik.log" becomes "orvik.previous.log".</summary>
    public static string PreviousOf(string path) => Path.ChangeExtension(path, ".previous" + Path.GetExtension(path));

    public void Dispose() => _file?.Dispose();

    internal void Write(string message, bool isError)
    {
        OnLine?.Invoke(message, isError);
        try
        {
            _file?.WriteLine($"{DateTime.Now:HH:mm:ss} {(isError ? "error" : "info ")} {message}");
        }
        catch (IOException)
        {
            // A full disk must not turn every log line into another error.
            _file = null;
        }
    }
}
