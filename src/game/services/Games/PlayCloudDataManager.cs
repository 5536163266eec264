using System.Collections;
using System.Text;

namespace Orvik;

/// <summary>
/// The cloud copy of the collection, in one saved game of the games service. It lives in the open scene, and a read
/// under way ends with it.
/// </summary>
public sealed class PlayCloudDataManager : Component
{
    const string m_saveFileName = "game_save_data";

    public static PlayCloudDataManager Instance
    {
        get
        {
            if (Host.Slot<PlayCloudDataManager>() is { IsAlive: true } alive)
                return alive;
            var manager = Scenes.Find<PlayCloudDataManager>()
                ?? Scenes
                    .Spawn(new Node("PlayGameCloudData").With(new PlayCloudDataManager()))
                    .Get<PlayCloudDataManager>();
            return Host.Slot<PlayCloudDataManager>() = manager;
        }
    }

    /// <summary>A cloud read or write is under way.</summary>
    public bool isProcessing { get; private set; }

    /// <summary>The last text read from the cloud, or the last sent to it.</summary>
    public string? loadedData { get; private set; }

    static IGamesService? Service => Host.Slot<IGamesService>();

    static bool IsSignedIn => Service is { IsAuthenticated: true };

    public void SaveToCloud(string dataToSave)
    {
        if (Service is not { IsAuthenticated: true } service)
            return;
        loadedData = dataToSave;
        isProcessing = true;
        Open(service, (status, game) =>
        {
            if (status != SavedGameRequestStatus.Success || game == null)
            {
                Log.Info("Error opening Saved Game " + status);
                isProcessing = false;
                return;
            }
            // The text given, not whatever a read that ended meanwhile left in loadedData.
            service.CommitUpdate(
                game,
                SavedGameMetadataUpdate.Empty,
                Encoding.UTF8.GetBytes(dataToSave),
                (written, _) =>
                {
                    if (written != SavedGameRequestStatus.Success)
                        Log.Info("Error Saving " + written);
                    isProcessing = false;
                }
            );
        });
    }

    /// <summary>Dropped, without calling the action, while signed out or while another read or write is under way.</summary>
    public void LoadFromCloud(Action<string?> afterLoadAction)
    {
        if (!IsSignedIn || isProcessing || Service is not { } service)
            return;
        Run(Load(service, afterLoadAction));
    }

    IEnumerator Load(IGamesService service, Action<string?> afterLoadAction)
    {
        isProcessing = true;
        Log.Info("Loading game progress from the cloud.");
        Open(service, (status, game) =>
        {
            if (status != SavedGameRequestStatus.Success || game == null)
            {
                Log.Info("Error opening Saved Game " + status);
                isProcessing = false;
                return;
            }
            service.ReadBinaryData(game, (read, bytes) =>
            {
                if (read != SavedGameRequestStatus.Success)
                    Log.Info("Error reading the saved game " + read);
                else if (bytes is not { Length: > 0 })
                    Log.Info("No Data saved to the cloud");
                else
                    loadedData = Encoding.UTF8.GetString(bytes);
                isProcessing = false;
            });
        });
        while (isProcessing)
            yield return null;
        afterLoadAction(loadedData);
    }

    static void Open(IGamesService service, Action<SavedGameRequestStatus, SavedGameMetadata?> onOpened) =>
        service.OpenWithAutomaticConflictResolution(
            m_saveFileName,
            DataSource.ReadCacheOrNetwork,
            ConflictResolutionStrategy.UseLongestPlaytime,
            onOpened
        );
}
