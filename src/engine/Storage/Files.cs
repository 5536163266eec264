using System.Text;

namespace Orvik.Engine;

/// <summary>The player's files.</summary>
public static class Files
{
    public static string DataFolder => Host.Current.DataFolder;

    /// <summary>This run's laid faults; a real run lays none.</summary>
    public static DiskFaults Faults => Host.Current.State<DiskFaults>();

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file in one step: whatever happens, it is left either old or new. Throws on failure.</summary>
    /// <remarks>A failed write removes its temporary file, which would otherwise hold on to the last free space.</remarks>
    public static void WriteAtomic(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? ".");
        var temporary = path + ".tmp";
        Faults.RefuseChange(path);
        var isStarted = false;
        try
        {
            using (var stream = File.Create(temporary))
            {
                isStarted = true;
                var bytes = Encoding.UTF8.GetBytes(text);
                stream.Write(bytes);
                Faults.RefuseSpace(path, bytes.Length);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch when (isStarted)
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>Whether the folder has room for a file of so many bytes, tried with one that is removed at once.</summary>
    public static void ProbeRoom(string folder, int bytes)
    {
        Directory.CreateDirectory(folder);
        var probe = Path.Combine(folder, ".write-test");
        Faults.RefuseChange(probe);
        try
        {
            using var stream = File.Create(probe);
            stream.Write(new byte[bytes]);
            Faults.RefuseSpace(probe, bytes);
            stream.Flush(flushToDisk: true);
        }
        finally
        {
            TryDelete(probe);
        }
    }

    /// <summary>The whole of a file, for a reader that catches file errors.</summary>
    public static byte[] ReadBytes(string path)
    {
        Faults.RefuseRead(path);
        return File.ReadAllBytes(path);
    }

    public static string ReadText(string path)
    {
        Faults.RefuseRead(path);
        return File.ReadAllText(path);
    }

    /// <summary>Moves an unreadable file to a name that nothing will overwrite, and returns that path.</summary>
    public static string KeepAside(string path)
    {
        Faults.RefuseChange(path);
        var aside = path + ".damaged";
        for (var number = 2; File.Exists(aside) || Directory.Exists(aside); number++)
            aside = $"{path}.damaged{number}";
        File.Move(path, aside);
        return aside;
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // What the first failure said matters more.
        }
    }
}

/// <summary>
/// Faults that a trial lays on the player's files, so that a full disk, a read-only folder or a file that may not be
/// read can be tried by any user. Each fails as the real one would, through the same calls.
/// </summary>
public sealed class DiskFaults
{
    /// <summary>The bytes that a file may hold before the disk runs out, found once the file was begun; none for no limit.</summary>
    public long? Room { get; set; }

    /// <summary>No file may be made, replaced, moved or removed.</summary>
    public bool IsReadOnly { get; set; }

    /// <summary>Files whose reading is refused, by full path.</summary>
    public HashSet<string> Unreadable { get; } = [];

    internal void RefuseChange(string path)
    {
        if (IsReadOnly)
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
    }

    internal void RefuseSpace(string path, long bytes)
    {
        if (bytes > Room)
            throw new IOException($"No space left on device : '{path}'");
    }

    internal void RefuseRead(string path)
    {
        if (Unreadable.Contains(Path.GetFullPath(path)))
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
    }
}

/// <summary>The game's own files: art, sound, data and texts.</summary>
public static class ContentFiles
{
    /// <summary>The "content" folder beside the program, or the nearest one above it in a checkout.</summary>
    public static string Root { get; } = FindRoot();

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "art")))
                return content;
        }
        throw new DirectoryNotFoundException($"There is no content folder at or above {AppContext.BaseDirectory}.");
    }
}
