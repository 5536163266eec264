/*
 * Small building blocks for the map's panels, from a translated word up to a whole soldier card.
 * The larger ones are made of the smaller: a strip is a parchment plate with content, lines and
 * stats are strips with an icon and a number, and a card holds a row of stats. Labels and images
 * whose content changes come back through out parameters, empty, for the caller to wire into a
 * component.
 */
using Orvik.UI;

namespace Orvik.Map;

/// <summary>Parts that several of the map's panels share.</summary>
static class MapPieces
{
    /// <summary>
    /// Adds the prefix of the map's texts, so that "put" looks up "map_put". Callers pass the key
    /// without it.
    /// </summary>
    public static Words Word(string key) => Texts.Otherss("map_" + key);

    /// <summary>
    /// The fill is clear, so whatever lies beneath shows through and only the outline is drawn. It
    /// has no size of its own; the caller must give it one.
    /// </summary>
    public static Node Frame() =>
        Ui.Group("Frame")
            .With(
                new RoundedBox
                {
                    Fill = Color.Clear,
                    Outline = Palette.Ink,
                    OutlineWidth = 5,
                    Radius = 10,
                }
            );

    public static Node Strip(float width, float height, params ReadOnlySpan<Node> content) =>
        Ui.Area(width, height, Ui.Plate(Palette.Parchment, 10)).Add(content);

    /// <summary>
    /// The icon and the text's left margin follow the height: at 36 the icon is 30 and the text
    /// starts at 48. The 80 kept free on the right is the width of the number.
    /// </summary>
    public static Node Line(string icon, string key, float width, out Label value, float height = 38) =>
        Strip(
            width,
            height,
            Ui.Icon(icon, height - 6).Pinned(Anchor.Left, 8),
            Ui.Text(Word(key), 19, Anchor.Left).Stretched(height + 12, 0, 80, 0),
            Number(Anchor.Right, out value).Sized(80, 32).Pinned(Anchor.Right, -12)
        );

    /// <summary>
    /// The row is as wide as its boxes plus gaps of 6. With mana at width 68 that is 4 * 68 + 3 * 6
    /// = 290; three boxes of 74 take 234, which fits the soldier card's 258.
    /// </summary>
    public static Node Stats(out StatLabels stats, float width = 92, bool withMana = false)
    {
        // Stays null without mana, and StatLabels then receives null for that label.
        Label? mana = null;
        var row = Ui.Row(
            6,
            [
                Stat("attack", width, out var attack),
                Stat("defense", width, out var defense),
                Stat("heart", width, out var health),
                .. withMana ? [Stat("mana", width, out mana)] : Array.Empty<Node>(),
            ]
        );
        stats = new(attack, defense, health, mana);
        return row;
    }

    public static Node Stat(string icon, float width, out Label value) =>
        Strip(
            width,
            36,
            Ui.Icon(icon, 26).Pinned(Anchor.Left, 3),
            Number(Anchor.Center, out value).Stretched(29, 0, 2, 0)
        );

    public static Node Portrait(float size, out Image image) =>
        Ui.Picture(null, size, size).As(out image).Swaying(2.5f, 3);

    /// <summary>
    /// The name ends at 14 + 190 = 204, which is where the icons begin.
    /// </summary>
    public static Node CountryRow(string key, float width, out CountryIconRow row) =>
        Strip(
            width,
            58,
            Ui.Text(Word(key), 19, Anchor.Left).Sized(190, 54).Pinned(Anchor.Left, 14),
            Ui.Group("Countries").Stretched(204, 0, 8, 0).With(row = new CountryIconRow())
        );

    /// <summary>A scrolling list that says so when it is empty.</summary>
    public static Node List(float width, float height, Node content, string emptyKey)
    {
        var note = Ui.Area(
            width,
            height,
            Ui.Icon("sleep", 80).At(0, 60).Swaying(6, 3),
            Ui.Text(Word(emptyKey), 22).Sized(width - 80, 90).At(0, -40)
        );
        var scroll = Ui.Scroll(width, height, content);
        // The note and the scroll fill the same area and take turns. The switch sits on the area
        // around them, which it does not turn off itself.
        return Ui.Area(width, height, note, scroll).With(new EmptyNote(content, note, scroll));
    }

    public static Node SoldierCard() =>
        Ui.Pressable("Soldier", Tone.Neutral, new Button())
            .As(out Button button)
            .Sized(258, 132)
            .Add(
                Ui.Picture(null, 84, 84).As(out Image icon).Pinned(Anchor.TopLeft, 4, 0),
                Ui.Title("", 18, Anchor.Left).As(out Label name).Sized(160, 38).Pinned(Anchor.TopLeft, 90, -10),
                Ui.Title("", 15, Anchor.Left).As(out Label ai).Sized(104, 34).Pinned(Anchor.TopLeft, 90, -46),
                Ui.Picture(null, 52, 34).As(out Image weapon).Pinned(Anchor.TopRight, -10, -46),
                Stats(out var stats, 74).Pinned(Anchor.Bottom, 0, 12)
            )
            .With(
                new SoldierUI
                {
                    countryNameTextMesh = name,
                    countryImage = icon,
                    weaponImage = weapon,
                    countryAITextMesh = ai,
                    stats = stats,
                    button = button,
                }
            );

    static Node Number(Vector2 align, out Label label)
    {
        var node = Ui.Text("", 19, align).As(out label);
        (label.Bold, label.Wraps) = (true, false);
        return node;
    }

    sealed class EmptyNote(Node content, Node note, Node scroll) : Component
    {
        /// <summary>
        /// Checked anew each frame, so code that fills or clears the list need not report it. With
        /// no children the scroll goes off and the note on; with one or more it is the reverse.
        /// </summary>
        protected override void LateUpdate() => note.Active = !(scroll.Active = content.Children.Count > 0);
    }
}
