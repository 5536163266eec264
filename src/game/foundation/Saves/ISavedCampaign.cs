namespace Orvik.Save;

/// <summary>What <see cref="CampaignFileSaver"/> needs from the manager of the campaign map.</summary>
public interface ISavedCampaign
{
    /// <summary>Refreshes the live campaign record from the map, and gives its JSON.</summary>
    string OnSave();

    void OnLoad(string json);
}
