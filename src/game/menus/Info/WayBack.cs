using Orvik.Core;
using Orvik.Map.Campaign;
using Orvik.UI;

namespace Orvik.Menus;

/// <summary>
/// Where a page that is not part of one journey leads back to: the menu page that opened it, else the map while a
/// campaign is open, else the title.
/// </summary>
static class WayBack
{
    public static bool IsCampaignOpen =>
        GameManager.Instance.HasPlayerData && CampaignSaveLoadHandler.CampaignOf(CampaignManager.gameSaveData) != null;

    /// <summary>Opens a page in place of the menu page that the player is on, which its back button returns to.</summary>
    public static void OpenFrom(GameScene from, GameScene page)
    {
        (Host.Current.State<Opener>().Page, Host.Current.State<Opener>().Opened) = (from, page);
        AsyncButtonsLoadSceneUI.Swap(page);
    }

    /// <summary>Returns to the menu page that opened this one, when one did; says whether it did.</summary>
    public static bool TryReturn()
    {
        var opener = Host.Current.State<Opener>();
        var page = opener.Page;
        opener.Page = null;
        // A page that was loaded on its own, with nothing behind it, has no menu page to return to.
        if (page == null || AsyncButtonsLoadSceneUI.loadedUISceneName != opener.Opened.ToString())
            return false;
        AsyncButtonsLoadSceneUI.Swap(page.Value);
        return true;
    }

    public static void Go()
    {
        if (TryReturn())
            return;
        if (IsCampaignOpen)
            ProgressSceneLoader.Load(GameScene.CampaignMapScene, () => CampaignManager.Instance.Load(fileLoad: false));
        else
            ProgressSceneLoader.Load(GameScene._MainMenuScene);
    }

    /// <summary>The menus' "Back" button, named "back", which Escape presses too.</summary>
    public static Node Button(out Component escape)
    {
        var node = MenuBits.BackButton("back", out var back);
        back.OnClick += Go;
        escape = new EscButtonClicker { button = back };
        return node;
    }

    sealed class Opener
    {
        public GameScene? Page;
        public GameScene Opened;
    }
}
