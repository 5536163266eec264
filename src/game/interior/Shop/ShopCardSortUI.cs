/*
 * Filters the card list by switching widgets on and off, without respawning them. Each button
 * passes its index to EnableCards, which looks up the type in Filters. The cards come from
 * DeckController's map, picked up when it reports that spawning has finished.
 */
using Orvik.Control;
using Orvik.Data;

namespace Orvik.UI;

/// <summary>Shows only the cards of one type, or all of them.</summary>
public sealed class ShopCardSortUI : Component
{
    /// <summary>
    /// The order must match the button array in Created. The null entry stands for no filter.
    /// </summary>
    static readonly CardType?[] Filters =
    [
        null,
        CardType.Weapon,
        CardType.Buff,
        CardType.Exhaust,
        CardType.Spell,
        CardType.Barricade,
    ];

    Dictionary<CardData, Node> _cardsDictionary = [];

    public required DeckController deckController { get; init; }
    public required Button allButton { get; init; }
    public required Button weaponsButton { get; init; }
    public required Button buffsButton { get; init; }
    public required Button exhaustsButton { get; init; }
    public required Button spellsButton { get; init; }
    public required Button barricadesButton { get; init; }
    public required ScrollView scrollbar { get; init; }

    public void EnableCards(int n)
    {
        // The list jumps back to its start even when the index is out of range and the filter
        // stays unchanged.
        scrollbar.Position = 0;
        if (n < 0 || n >= Filters.Length)
            return;
        foreach (var (card, widget) in _cardsDictionary)
            widget.Active = Filters[n] is not { } type || card.type == type;
    }

    protected override void Created()
    {
        deckController.OnCardSpawnFinished += (_, _) => _cardsDictionary = deckController.GetCardsDictionary();
        Button[] buttons = [allButton, weaponsButton, buffsButton, exhaustsButton, spellsButton, barricadesButton];
        for (var i = 0; i < buttons.Length; i++)
        {
            // The handler needs its own copy, since a for loop's variable is shared and would be 6
            // by the time of a click.
            var n = i;
            buttons[i].OnClick += () => EnableCards(n);
        }
    }
}
