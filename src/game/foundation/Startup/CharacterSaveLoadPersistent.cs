using Orvik.Core;

namespace Orvik.Save;

/// <summary>Lives for the whole run, and saves the collection when the app closes.</summary>
public sealed class CharacterSaveLoadPersistent : Component
{
    protected override void Created()
    {
        if (Scenes.FindAll<CharacterSaveLoadPersistent>().Count > 1)
            Node.Destroy();
        else
            Scenes.KeepAcrossLoads(Node);
    }

    protected override void Destroyed()
    {
        if (GameManager.Instance.HasLoadedStores)
            GameManager.Instance.GetCountryPool().Save();
    }
}
