/*
 * Lets the player pick a difficulty and start the game with it. Created ties each button to its
 * description, icon and index and selects the first; SelectButton then keeps exactly one button
 * turned off, the chosen one, and stores its index as the difficulty that play passes to
 * SelectAndLoad.
 */
using Orvik.Core;

namespace Orvik.UI;

/// <summary>The difficulty choice: a button per difficulty, the chosen one's picture and description, and play.</summary>
public sealed class DifficultyPanelUI : Component
{
    /// <summary>
    /// The index is cast to GameDifficulty, so the buttons must stand in the order of that enum's
    /// values.
    /// </summary>
    readonly Dictionary<Button, (string Description, Sprite? Icon, int Index)> _difficultyButtonStringDictionary = [];
    GameDifficulty _selectedDifficultyLevel;

    public required Button playButton { get; init; }
    public required Image difficultyIcon { get; init; }
    public required Label difficultyDescriptionTextMesh { get; init; }
    public required Button[] difficultyButtons { get; init; }

    /// <summary>Keys of the "Campaigns" table.</summary>
    public required string[] difficultyDescriptions { get; init; }
    public required Sprite?[] difficultyIcons { get; init; }

    public GameDifficulty SelectedDifficulty => _selectedDifficultyLevel;

    public void SelectButton(Button button)
    {
        foreach (var (other, (description, icon, index)) in _difficultyButtonStringDictionary)
        {
            if (other != button)
            {
                other.Interactable = true;
                continue;
            }
            other.Interactable = false;
            difficultyDescriptionTextMesh.Text = LocalizationManager.GetTextFromCampaignsTable(description);
            difficultyIcon.Sprite = icon;
            _selectedDifficultyLevel = (GameDifficulty)index;
        }
    }

    protected override void Created()
    {
        playButton.OnClick += () => CharacterSelectionManager.Instance.SelectAndLoad(_selectedDifficultyLevel);
        for (var i = 0; i < difficultyButtons.Length; i++)
        {
            var button = difficultyButtons[i];
            // The three arrays are read in step: descriptions and icons each need an entry for
            // every button.
            _difficultyButtonStringDictionary[button] = (difficultyDescriptions[i], difficultyIcons[i], i);
            button.OnClick += () => SelectButton(button);
        }
        // Gives play a valid choice from the start; at least one button is required.
        SelectButton(difficultyButtons[0]);
    }
}
