namespace Orvik;

/// <summary>The cloud copy of the collection. It needs a signed-in player, and there is no sign-in yet.</summary>
public sealed class PlayCloudDataManager
{
    public static PlayCloudDataManager Instance => Host.Current.State<PlayCloudDataManager>();

    public void SaveToCloud(string dataToSave) { }

    /// <summary>The action is never called while the player is signed out.</summary>
    public void LoadFromCloud(Action<string> afterLoadAction) { }
}
