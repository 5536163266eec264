using Orvik.Core;
using Orvik.Map.Campaign;
using Orvik.UI;

namespace Orvik.Menus;

/// <summary>Where a page that is not part of one journey leads back to: the map while a campaign is open, else the title.</summary>
static class WayBack
{
    public static bool IsCampaignOpen =>
        GameManager.Instance.HasPlayerData && CampaignSaveLoadHandler.CampaignOf(CampaignManager.gameSaveData) != null;

    public static void Go()
    {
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
}
