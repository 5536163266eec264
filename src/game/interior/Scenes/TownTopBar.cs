using Orvik.UI;

namespace Orvik.Interior;

/// <summary>
/// The bar along the top of a town and of its rooms: the counters, the two pages and the way out, which Escape presses.
/// </summary>
static class TownTopBar
{
    public static Node[] Build(string exitKey, float exitWidth, out Button exit, out StatsDeckSceneLoaderUI pages)
    {
        Node[] bar =
        [
            Ui.Row(12, Amounts.Gold(), Amounts.Stars(), Amounts.Health(), Amounts.Mana())
                .Pinned(Anchor.TopLeft, 18, -16),
            Ui.Row(
                    12,
                    Ui.IconButton("star", Tone.Neutral, out var stats, 62).Named("Stats"),
                    Ui.IconButton("scroll", Tone.Neutral, out var deck, 62).Named("Deck"),
                    Ui.Button(Texts.Otherss(exitKey), Tone.Danger, out exit, "exit").Sized(exitWidth, 62)
                )
                .Pinned(Anchor.TopRight, -18, -14)
                .With(new EscButtonClicker { button = exit }),
        ];
        pages = new StatsDeckSceneLoaderUI { statsButton = stats, deckButton = deck };
        return bar;
    }
}
