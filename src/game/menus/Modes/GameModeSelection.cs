/*
 * Checks whether a game mode has a country in the collection and, if so, passes its countries on
 * to the country choice. The controller stores the GameModeSelection of the last mode tab
 * selected; its button calls TrySelect, which runs SelectAndLoad on that object and does nothing
 * while none is stored. SelectAndLoad either starts the next scene or opens a pop-up saying that
 * no country is available.
 */
using Orvik.Core;
using Orvik.Data;
using Orvik.UI;
using Orvik.UI.Box;
using Orvik.Utils;

namespace Orvik.Control;

/// <summary>One game mode as the mode screen offers it.</summary>
public sealed class GameModeSelection(GameMode gameMode)
{
    readonly GameMode _gameMode = gameMode;

    public GameMode Mode => _gameMode;

    /// <summary>Whether the collection has at least one of the mode's countries.</summary>
    public bool CheckAvailability()
    {
        if (UtilsClass.GetCampaign(_gameMode) is not { } campaign)
            return false;
        var countries = campaign.GetAllCountries();
        return GameManager.Instance.GetCountryPool().GetAvailableCountries().Any(countries.Contains);
    }

    public void SelectAndLoad()
    {
        // A mode without a campaign fails the check as well and ends in the pop-up.
        if (!CheckAvailability() || UtilsClass.GetCampaign(_gameMode) is not { } campaign)
        {
            ThrowError();
            return;
        }
        ProgressSceneLoader.LoadCharacterSelection(
            [.. campaign.GetAllCountries()],
            _gameMode,
            [.. campaign.firstCountries]
        );
    }

    public void ThrowError() =>
        PopUpManager.Create(
            BoxType.BasicBox,
            LocalizationManager.GetLongText("no_available_country"),
            LocalizationManager.GetLongText("no_available_country_info")
        );
}

/// <summary>The mode screen: a tab per mode, and a button that goes on to the country choice.</summary>
public sealed class GameModeSelectionController : SceneManager<GameModeSelectionController>
{
    GameModeSelection? _selectedGameMode;

    public required Button selectButton { get; init; }
    public required TabGroup gameModeSelectionTabGroup { get; init; }

    public GameModeSelection? SelectedGameMode => _selectedGameMode;

    public void TrySelect() => _selectedGameMode?.SelectAndLoad();

    protected override void Created()
    {
        base.Created();
        gameModeSelectionTabGroup.OnTabSelected += (_, args) =>
        {
            // A tab that is no NodeTabButton still enables the button but leaves the earlier mode
            // stored, so SelectedGameMode is the last mode chosen, which need not be the selected
            // tab.
            selectButton.Interactable = args.tabButton != null;
            if (args.tabButton is NodeTabButton mode)
                _selectedGameMode = mode.GetGameModeSelection();
        };
        selectButton.OnClick += TrySelect;
        selectButton.Interactable = false;
    }
}
