/*
 * Spawns the closing panel from the template for a win or a loss, then lets Setup wire its
 * buttons. Setup adds handlers, so it should run once per panel.
 */
using Orvik.Core;
using Orvik.Save;
using Orvik.Utils;

namespace Orvik.UI;

/// <summary>The end of a campaign: the left button leaves the map, the right one stays on it.</summary>
public sealed class CampaignWinLosePanelUI : Component
{
    public enum Type
    {
        Win,
        Lose,
    }

    public required Button leftButton { get; init; }
    public required Button rightButton { get; init; }

    public static void Create(Type type)
    {
        var assets = GameAssetsHandler.Assets;
        var template = type == Type.Win ? assets.pfCampaignWinTransform : assets.pfCampaignLoseTransform;
        Scenes.Spawn(template()).Get<CampaignWinLosePanelUI>().Setup(type);
    }

    public void Setup(Type type)
    {
        leftButton.OnClick += () =>
        {
            // A win passes true whatever the autosave option says, while a loss follows the
            // option; this happens before the scene is left.
            CampaignFileSaver.Save(type == Type.Win || GameOptions.enableAutoSave);
            ProgressSceneLoader.Load(type == Type.Win ? GameScene.PlaygroundScene : GameScene._MainMenuScene);
        };
        // Only removes the panel, without saving or loading.
        rightButton.OnClick += Node.Destroy;
    }
}
