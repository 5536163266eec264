/*
 * Builds the difficulty dialog from one table of levels and gives its parts to DifficultyPanelUI
 * as arrays that share the table's order. Every level's button also gets a coloured body and a
 * gold frame, governed by a ChosenMark. That component watches whether the button is interactable
 * and shows both while it is off, so the highlight follows the button's state and needs no call
 * from the code that changes the choice.
 */
using Orvik.UI;

namespace Orvik.Menus;

/// <summary>The four difficulties, the chosen one's picture and description, and the button that starts the mode.</summary>
static class DifficultyPanel
{
    /// <summary>
    /// The index is the level's identity: buttons, descriptions and icons are passed on in this
    /// order, and the buttons appear in it from first to last.
    /// </summary>
    static readonly (string Word, string Description, string Icon, Tone Tone)[] Levels =
    [
        ("EASY", "difficulty_easy", "heart", Tone.Confirm),
        ("NORMAL", "difficulty_normal", "helmet", Tone.Neutral),
        ("HARD", "difficulty_hard", "attack", Tone.Buy),
        ("NIGHTMARE", "difficulty_nightmare", "skull", Tone.Danger),
    ];

    public static Node Build()
    {
        var buttons = new Button[Levels.Length];
        var row = Ui.Row(12);
        for (var i = 0; i < Levels.Length; i++)
        {
            var (word, _, iconName, tone) = Levels[i];
            var button = Ui.Button(Texts.Gameplay(word), tone, out buttons[i], iconName).Sized(190, 62);
            // The negative margin makes the frame reach 6 beyond the button on each side, so the
            // gold outline surrounds it.
            var frame = Ui.Group("Chosen Frame")
                .Stretched(-6)
                .With(
                    new RoundedBox
                    {
                        Fill = Color.Clear,
                        Outline = Palette.Gold,
                        OutlineWidth = 6,
                        Radius = 20,
                    }
                );
            // The chosen one is off, which the kit draws grey: a body in its own colour covers that.
            var color = Color.Lerp(Palette.Of(tone), Color.White, 0.12f);
            var body = Ui.Group(
                    "Chosen Body",
                    Ui.Group("Top").Stretched(0, 0, 0, 8).With(new RoundedBox { Fill = color, Radius = 14 })
                )
                .Stretched(1.75f)
                .With(
                    new RoundedBox
                    {
                        Fill = Palette.Shade(color),
                        Outline = Palette.Ink,
                        OutlineWidth = 3.5f,
                        Radius = 14,
                    }
                );
            // Both marks are added after the button's own content, which would put them in front.
            // Moving the body to index 0 places it behind the icon and word, while the frame stays
            // last.
            button.Add(body, frame).With(new ChosenMark { button = buttons[i], marks = [body, frame] });
            body.SiblingIndex = 0;
            row.Add(button);
        }
        // Picture and description start empty; DifficultyPanelUI receives them together with the
        // arrays to fill them from.
        var dialog = Ui.Dialog(
            Texts.Otherss("difficulty_title"),
            880,
            420,
            out var close,
            row.Pinned(Anchor.Top, 0, -70),
            Ui.Group("Icon", Ui.Plate(Palette.Navy, 50, outlined: true), Ui.Picture(null, 64, 64).As(out Image icon))
                .Sized(100, 100)
                .Pinned(Anchor.Left, 60, -20),
            Ui.Text("", 24, Anchor.Left).Sized(620, 100).Pinned(Anchor.Left, 190, -20).As(out Label description),
            Ui.Button(Texts.Otherss("difficulty_play"), Tone.Confirm, out var play, "play")
                .Sized(300, 72)
                .Pinned(Anchor.Bottom, 0, 28)
        );
        var panel = Ui.Canvas("Difficulty", CanvasOrder.Panels, Ui.Veil(dialog));
        // Hides the whole canvas and keeps it, so the panel can be shown again by setting Active.
        // Build itself returns it active.
        close.OnClick += () => panel.Active = false;
        return panel.With(
            new DifficultyPanelUI
            {
                playButton = play,
                difficultyIcon = icon,
                difficultyDescriptionTextMesh = description,
                difficultyButtons = buttons,
                difficultyDescriptions = [.. Levels.Select(level => level.Description)],
                difficultyIcons = [.. Levels.Select(level => Sprite.Load("icons/" + level.Icon))],
            }
        );
    }
}

/// <summary>Shows the difficulty in force highlighted: its button is off, which alone would look like a refusal.</summary>
sealed class ChosenMark : Component
{
    public required Button button { get; init; }
    public required Node[] marks { get; init; }

    /// <summary>
    /// Runs after the frame's ordinary updates, so a change made there shows in the same frame. The
    /// component sits on the button's node and not on a mark, since it must go on running while the
    /// marks are inactive.
    /// </summary>
    protected override void LateUpdate()
    {
        foreach (var mark in marks)
            mark.Active = !button.Interactable;
    }
}
