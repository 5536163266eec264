namespace Orvik.Engine;

/// <summary>
/// Claims a data folder for one run, with a lock that the system holds on an open file: it ends with the process,
/// however that ends, so a run that was killed leaves nothing that blocks the next.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = ".lock";

    readonly FileStream? _file;

    FolderLock(FileStream? file) => _file = file;

    /// <summary>
    /// Null while another run holds the folder. A folder that cannot hold the lock file is claimed all the same: no
    /// run can write there, and the game says so.
    /// </summary>
    public static FolderLock? TryClaim(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            return null;
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            return new(null);
        }
    }

    public void Dispose() => _file?.Dispose();

    // The system's own code for a file locked by another: EWOULDBLOCK on Linux (11) and macOS (35), a sharing or lock
    // violation on Windows.
    static bool IsHeldElsewhere(IOException error) =>
        error.HResult is 11 or 35 || (error.HResult & 0xFFFF) is 32 or 33 && error.HResult < 0;
}
