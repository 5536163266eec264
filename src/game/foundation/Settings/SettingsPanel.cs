/*
 * Lays out the settings dialog and wires its controls to a SettingsPanelUI, which holds the
 * behaviour. The controls come back through out variables while the layout expression is
 * evaluated, and the With call at its end passes them on, so it has to stay after the Ui calls
 * that declare them. Line builds one labelled row of the grid; nine rows and the quality note,
 * which is sized like a row, fill ten cells. The node comes back hidden and has to be activated by
 * its owner.
 */
namespace Orvik.UI;

public static class SettingsPanel
{
    // Quiet enough to pass for off, and still leaves the whole slider audible.
    const float QuietestLevel = -50;

    /// <summary>The panel on its veil, hidden. Put it last in a canvas, and activate it to open it.</summary>
    public static Node Build() =>
        Ui.Veil(
                Ui.Dialog(
                    Texts.Otherss("settings"),
                    1040,
                    490,
                    out var close,
                    Ui.Grid(
                            2,
                            10,
                            Line("language", "settings_language", Ui.Selector("Language", out var language, 250)),
                            Line("music", "settings_music", Ui.Slider("Music", QuietestLevel, 0, out var music, 250)),
                            Line("flag", "settings_minimap", Ui.Selector("Minimap", out var minimap, 250)),
                            Line("sound", "settings_sound", Ui.Slider("Sound", QuietestLevel, 0, out var sound, 250)),
                            Line("hand", "settings_sensitivity", Ui.Selector("Sensitivity", out var sensitivity, 250)),
                            Line("scroll", "settings_auto_save", Ui.Toggle("Auto-save", out var autoSave)),
                            Line("star", "settings_quality", Ui.Selector("Quality", out var quality, 250)),
                            Line("mana", "settings_weather", Ui.Toggle("Weather", out var weather)),
                            Line("attack", "settings_blood", Ui.Selector("Blood", out var blood, 250)),
                            Ui.Text(Texts.Otherss("settings_quality_note"), 17).Sized(485, 58)
                        )
                        .Pinned(Anchor.Top, 0, -48),
                    Ui.Row(
                            20,
                            Ui.Button(Texts.Otherss("settings_privacy"), Tone.Neutral, out var privacy).Sized(260, 62),
                            Ui.Button(Texts.Otherss("settings_save"), Tone.Confirm, out var save).Sized(260, 62)
                        )
                        .Pinned(Anchor.Bottom, 0, 28)
                )
            )
            .Named("Settings")
            .Hidden()
            .With(
                new SettingsPanelUI
                {
                    saveButton = save,
                    closeButton = close,
                    privacyOptionsButton = privacy,
                    languageSelection = language,
                    minimapSelection = minimap,
                    sensitivitySelection = sensitivity,
                    enableAutoSaveToggle = autoSave,
                    qualitySelection = quality,
                    bloodSelection = blood,
                    rainSnowToggle = weather,
                    musicSlider = music,
                    soundSlider = sound,
                }
            );

    /// <summary>
    /// Reads the control's width to keep the label clear of it, so the control must have its final
    /// size before it is passed in. The label starts at 56, past the icon that takes 10 to 46. On
    /// the right it leaves the control's width plus 14, which covers the 6 that the control is
    /// inset and a gap of 8. A control 250 wide thus reserves 264 and leaves 485 - 56 - 264 = 165
    /// for the label.
    /// </summary>
    static Node Line(string icon, string key, Node control) =>
        Ui.Area(
            485,
            58,
            Ui.Plate(Palette.Parchment),
            Ui.Icon(icon, 36).Pinned(Anchor.Left, 10),
            Ui.Text(Texts.Otherss(key), 20, Anchor.Left).Stretched(56, 2, control.Size.X + 14, 2),
            control.Pinned(Anchor.Right, -6)
        );
}
