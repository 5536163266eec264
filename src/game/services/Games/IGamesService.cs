namespace Orvik;

/// <summary>What the game needs of a games service. Every callback comes on a later frame, on the main thread.</summary>
public interface IGamesService
{
    bool IsAuthenticated { get; }
    string UserName { get; }

    /// <summary>Makes the service ready; the saved games can be left out.</summary>
    void Activate(GamesClientConfiguration configuration);

    void Authenticate(Action<bool> onDone);

    void SignOut();

    void ShowAchievementsUI();

    /// <summary>Progress is a percentage; 100 unlocks. The answer says whether the report was taken.</summary>
    void ReportProgress(string achievementId, double progress, Action<bool> onDone);

    void OpenWithAutomaticConflictResolution(
        string fileName,
        DataSource source,
        ConflictResolutionStrategy strategy,
        Action<SavedGameRequestStatus, SavedGameMetadata?> onOpened
    );

    void ReadBinaryData(SavedGameMetadata game, Action<SavedGameRequestStatus, byte[]?> onRead);

    void CommitUpdate(
        SavedGameMetadata game,
        SavedGameMetadataUpdate update,
        byte[] data,
        Action<SavedGameRequestStatus, SavedGameMetadata?> onWritten
    );
}

public sealed record GamesClientConfiguration(bool EnableSavedGames, bool EnableDebugLog);

public enum DataSource
{
    ReadCacheOrNetwork,
    ReadNetworkOnly,
}

public enum ConflictResolutionStrategy
{
    UseLongestPlaytime,
    UseMostRecentlySaved,
}

public enum SavedGameRequestStatus
{
    Success,
    AuthenticationError,
    InternalError,
    TimeoutError,
}

public sealed record SavedGameMetadata(string FileName, TimeSpan TotalTimePlayed);

/// <summary>Nothing in the description of a saved game is changed by the game.</summary>
public sealed record SavedGameMetadataUpdate
{
    public static SavedGameMetadataUpdate Empty { get; } = new();
}
