using Orvik.Core;

namespace Orvik.UI;

/// <summary>
/// Closes a page that lies over another screen. A page opened as a screen of its own has nothing under it, so closing
/// it leads back to the territory instead.
/// </summary>
public sealed class PageUnloader(GameScene page) : Component
{
    UISceneUnloader? _unloader;
    bool _isLeaving;

    public void Close()
    {
        if (Scenes.Active.Name != page.ToString())
        {
            _unloader ??= Node.Attach(new UISceneUnloader(page));
            _unloader.Unload();
        }
        else if (!_isLeaving)
        {
            _isLeaving = true;
            TerrainManager.LoadFromGM();
        }
    }
}
