/*
 * Connects the option buttons once, on creation: save, open the settings, or save and return to
 * the main menu.
 */
using Orvik.Core;
using Orvik.Save;
using Orvik.UI;

namespace Orvik.Map;

public sealed class OptionsPanelTab : Component
{
    public required Node settingsPanelGameObject { get; init; }
    public required Button saveButton { get; init; }
    public required Button settingsButton { get; init; }
    public required Button saveExitButton { get; init; }

    protected override void Created()
    {
        saveButton.OnClick += () =>
        {
            // A failed save has told the player already.
            if (CampaignFileSaver.Save(true))
                TopTextUI.Create(LocalizationManager.GetLongText("game_saved"), TopTextUI.Type.Info);
        };
        settingsButton.OnClick += () => settingsPanelGameObject.Active = true;
        saveExitButton.OnClick += () =>
        {
            // Called before the scene load is requested, while the campaign is still the running
            // scene. The outcome shows no confirmation here, unlike the save button.
            CampaignFileSaver.Save(true);
            ProgressSceneLoader.Load(GameScene._MainMenuScene);
        };
    }
}
