namespace Orvik.Ads;

/// <summary>What the settings panel needs of the consent service, which offers itself in the host's slot of this type.</summary>
public interface IPrivacyOptions
{
    bool AreRequired { get; }

    void ShowForm(Action<string> onError);
}
