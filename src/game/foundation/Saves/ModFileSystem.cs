namespace Orvik.Save;

/// <summary>How a file of a <see cref="ModFileSystem{T}"/> stood when it was read.</summary>
public enum Stored
{
    Missing,
    Read,

    /// <summary>Damaged, and renamed so that the next save spares it.</summary>
    KeptAside,

    /// <summary>There, but it could be neither read nor set aside.</summary>
    Unkept,
}

/// <summary>A folder of JSON files that each hold one <typeparamref name="T"/>.</summary>
public sealed class ModFileSystem<T>
    where T : class, new()
{
    readonly string _folderPath;
    readonly string _fileExtension;
    T _data = new();

    public ModFileSystem(string persistentPath, string[]? folders, string fileExtension)
    {
        ArgumentException.ThrowIfNullOrEmpty(persistentPath);
        _folderPath = Path.Combine([persistentPath, .. folders ?? []]);
        _fileExtension = fileExtension;
        // A folder that cannot be made now fails each save, which tells the player.
        SaveFiles.Try(
            () => Directory.CreateDirectory(_folderPath),
            $"Couldn't make the folder {_folderPath}",
            quiet: true
        );
    }

    public void SetData(T data) => _data = data;

    /// <summary>False when the write failed; the player has then already seen the error.</summary>
    public bool Save(string fileName) =>
        RecordFaults.TryWrite(() => Json.Write(_data), PathOf(fileName)) is { } text
        && SaveFiles.TryWrite(PathOf(fileName), text);

    /// <summary>
    /// Null for a missing or damaged file, or one whose record <paramref name="isWhole"/> refuses. A damaged one is
    /// renamed, so that the next save spares it.
    /// </summary>
    public T? GetData(string fileName, Func<T, bool>? isWhole = null)
    {
        var path = PathOf(fileName);
        if (!Require(path))
            return null;
        Load(fileName, isWhole, out var data);
        return data;
    }

    /// <summary>
    /// Reads a file as <see cref="GetData"/> does, and tells how it stood. A file that can be neither read nor set
    /// aside would be destroyed by the next save, so the caller must not save over it.
    /// </summary>
    public Stored Load(string fileName, Func<T, bool>? isWhole, out T? data)
    {
        var path = PathOf(fileName);
        data = null;
        // A folder under the file's name, or a file under its folder's, can be neither read nor replaced, however
        // often the game saves.
        if (Directory.Exists(path) || File.Exists(_folderPath))
        {
            Log.Error($"Couldn't read {path}: a folder or a file stands in its way.");
            return Stored.Unkept;
        }
        if (!File.Exists(path))
            return Stored.Missing;
        try
        {
            data = Parse(path, out var mended) is { } parsed && isWhole?.Invoke(parsed) != false ? parsed : null;
            if (data is not null)
                RecordFaults.TellMended(mended, path);
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            Log.Error($"Couldn't read {path}: {error.Message}");
            return Stored.Unkept;
        }
        if (data is not null)
            return Stored.Read;
        Log.Error($"Couldn't load from json! ({path})");
        try
        {
            Files.KeepAside(path);
            return Stored.KeptAside;
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            Log.Error($"Couldn't set the damaged file {path} aside: {error.Message}");
            return Stored.Unkept;
        }
    }

    public IEnumerable<T> GetAllData()
    {
        if (!Directory.Exists(_folderPath))
            yield break;
        foreach (var path in Directory.EnumerateFiles(_folderPath, $"*.{_fileExtension}"))
        {
            if (TryParse(path) is { } data)
                yield return data;
            else
                Log.Error($"Couldn't load the file! ({path})");
        }
    }

    public bool DeleteSave(string fileName)
    {
        var path = PathOf(fileName);
        return Require(path) && SaveFiles.Try(() => File.Delete(path), $"Couldn't delete {path}");
    }

    /// <summary>For callers to whom a missing file is no error, as on a first visit.</summary>
    public bool Exists(string fileName) => File.Exists(PathOf(fileName));

    static T? Parse(string path, out int mended) => JsonPrefs.TryParse<T>(Files.ReadText(path), out mended);

    static T? TryParse(string path)
    {
        try
        {
            return Parse(path, out _);
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            return null;
        }
    }

    static bool Require(string path)
    {
        if (File.Exists(path))
            return true;
        Log.Error($"Couldn't find the file: {path}");
        return false;
    }

    string PathOf(string fileName) => Path.Combine(_folderPath, $"{fileName}.{_fileExtension}");
}
