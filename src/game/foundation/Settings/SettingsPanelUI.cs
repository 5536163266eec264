/*
 * Moves the options between GameOptions and the controls of the settings panel. On creation the
 * buttons, sliders and selectors are set up first, and then SelectDefault copies the stored
 * options into the controls. From there the controls hold the player's edits until SaveOptions
 * copies them back, or the close button overwrites them with the stored options.
 */
using Orvik.Ads;
using Orvik.Core;
using Orvik.Utils;

namespace Orvik.UI;

/// <summary>Shows the options. The volumes are heard at once, but nothing is kept until it is saved.</summary>
public sealed class SettingsPanelUI : Component
{
    public required Button saveButton { get; init; }
    public required Button closeButton { get; init; }
    public required Button privacyOptionsButton { get; init; }
    public required EnumSelectionUI languageSelection { get; init; }
    public required EnumSelectionUI minimapSelection { get; init; }
    public required EnumSelectionUI sensitivitySelection { get; init; }
    public required Toggle enableAutoSaveToggle { get; init; }
    public required EnumSelectionUI qualitySelection { get; init; }
    public required EnumSelectionUI bloodSelection { get; init; }
    public required Toggle rainSnowToggle { get; init; }
    public required Slider musicSlider { get; init; }
    public required Slider soundSlider { get; init; }

    /// <summary>
    /// Meant to run once, from Created: a second call would add the handlers again, and one press
    /// would then save twice.
    /// </summary>
    public void Initialize()
    {
        saveButton.OnClick += SaveOptions;
        // Closing drops unsaved edits: the stored options go back into the controls before the
        // panel hides, so the next opening starts from them.
        closeButton.OnClick += () =>
        {
            SelectDefault();
            Node.Active = false;
        };

        // Also false when no consent service is in the slot. This is decided only here, so a
        // service that arrives later does not bring the button back.
        privacyOptionsButton.Node.Active = Host.Slot<IPrivacyOptions>() is { AreRequired: true };
        if (privacyOptionsButton.Node.Active)
        {
            Log.Info("Privacy options are required. Enabling the button.");
            privacyOptionsButton.OnClick += ShowPrivacyOptionsForm;
        }

        // The level reaches the mixer unconverted, so the range given to the sliders in
        // SettingsPanel, -50 to 0, is the range of the mixer's volumes.
        soundSlider.OnChanged += level => AudioMixer.Current.SetFloat(AudioMixer.SoundVolume, level);
        musicSlider.OnChanged += level => AudioMixer.Current.SetFloat(AudioMixer.MusicVolume, level);
        languageSelection.SetEnum<GameOptions.Language>();
        minimapSelection.SetEnum<GameOptions.Minimap>();
        sensitivitySelection.SetEnum<GameOptions.Sensitivity>();
        qualitySelection.SetEnum<GameOptions.Quality>();
        bloodSelection.SetEnum<GameOptions.Blood>();
    }

    public void SelectDefault()
    {
        languageSelection.Select(GameOptions.language);
        minimapSelection.Select(GameOptions.minimap);
        sensitivitySelection.Select(GameOptions.sensitivity);
        qualitySelection.Select(GameOptions.quality);
        bloodSelection.Select(GameOptions.blood);
        enableAutoSaveToggle.IsOn = GameOptions.enableAutoSave;
        rainSnowToggle.IsOn = GameOptions.showRainSnow;
        soundSlider.Value = GameOptions.soundLevel;
        musicSlider.Value = GameOptions.musicLevel;
    }

    /// <summary>
    /// Copies every control into GameOptions before saving, and leaves the panel open. The message
    /// appears only when Save returns true.
    /// </summary>
    public void SaveOptions()
    {
        GameOptions.language = Chosen<GameOptions.Language>(languageSelection);
        GameOptions.minimap = Chosen<GameOptions.Minimap>(minimapSelection);
        GameOptions.sensitivity = Chosen<GameOptions.Sensitivity>(sensitivitySelection);
        GameOptions.quality = Chosen<GameOptions.Quality>(qualitySelection);
        GameOptions.blood = Chosen<GameOptions.Blood>(bloodSelection);
        GameOptions.enableAutoSave = enableAutoSaveToggle.IsOn;
        GameOptions.showRainSnow = rainSnowToggle.IsOn;
        GameOptions.soundLevel = soundSlider.Value;
        GameOptions.musicLevel = musicSlider.Value;
        if (GameOptions.Save())
            TopTextUI.Create(LocalizationManager.GetLongText("saved_successfully"), TopTextUI.Type.Info);
    }

    /// <summary>
    /// Looks the service up again at the press; with an empty slot nothing happens.
    /// </summary>
    public void ShowPrivacyOptionsForm() =>
        Host.Slot<IPrivacyOptions>()
            ?.ShowForm(error => Log.Error("Error showing privacy options form with error: " + error));

    protected override void Created()
    {
        // The selectors need their enum members before SelectDefault can select one.
        Initialize();
        SelectDefault();
    }

    // A stored value that is no member leaves its selector on the first member, unselected.
    static T Chosen<T>(EnumSelectionUI selection)
        where T : struct, Enum => selection.GetSelection() as T? ?? default;
}
