using Orvik.Core;

namespace Orvik.Save;

/// <summary>Lives for the whole run, and saves the collection when the app closes.</summary>
public sealed class CharacterSaveLoadPersistent : Component
{
    protected override void Created() => Scenes.KeepOnlyFirst(this);

    protected override void Destroyed()
    {
        if (GameManager.Instance.HasLoadedStores)
            GameManager.Instance.GetCountryPool().Save();
    }
}
