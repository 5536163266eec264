/*
 * Plays cards on a card table and pictures the hand at each stage: at rest, hovered, held over an
 * ally, held over an enemy, and after the card is played. Take works through these in one game,
 * each stage starting from the pointer position the last one left; Shield then opens a second game
 * with a rigged deck.
 */
using Orvik.Card;
using Orvik.Core;
using Orvik.Data;
using Orvik.Utils;

namespace Orvik.Playtest;

/// <summary>The hand in battle: fanned, with a card under the pointer, and with a card held over a fighter.</summary>
sealed class HandShots : IShots
{
    static readonly string[] Deck =
    [
        "bayonet_drill",
        "field_hospital",
        "iron_will",
        "musket",
        "ceasefire",
        "grand_offensive",
    ];

    public void Take(Album album)
    {
        if (!album.Wants("CombatScene-hand"))
            return;
        using var game = album.Game();
        var sides = game.OpenCardTable(Deck, mana: 70);
        // The pointer is parked away from the hand first, so that no card is raised in the resting
        // picture.
        game.Host.Input.Move(new Vector2(640, 300));
        game.Step(20);
        album.Snap(game, "CombatScene-hand");

        var hand = CardTable.Hand();
        game.Host.Input.Move(Driver.PixelOf(hand[1].Card.Node));
        game.Step(20);
        album.Snap(game, "CombatScene-hand-hover");

        game.HoldCard(hand[0], sides.Allies[0]);
        album.Snap(game, "CombatScene-hand-held");
        game.CarryTo(sides.Enemies[0]);
        album.Snap(game, "CombatScene-hand-held-invalid");
        // The card goes back over the ally before the release, so it is played there and not let
        // go over the enemy.
        game.CarryTo(sides.Allies[0]);
        game.Release();
        game.Host.Input.Move(new Vector2(640, 300));
        game.Wait(0.6f);
        album.Snap(game, "CombatScene-hand-played");

        Shield(album);
    }

    /// <summary>The legendary card that draws a shield around its fighter for a round.</summary>
    static void Shield(Album album)
    {
        using var game = album.Game();
        var sides = game.OpenCardTable(["bayonet_drill"], mana: 100);
        var iron = UtilsClass.GetDeckFromNames(["iron_will"]).legendaryCardsList;
        var dealer = Scenes.Find<CardCreator>() ?? throw new PlaytestException("No hand.");
        // The same list fills all three places of the deck, so the random deal can give nothing
        // but iron_will.
        dealer.SetDeck(new Deck(iron, iron, iron));
        dealer.CreateRandom();
        game.Wait(1);
        game.DragCard(CardTable.Hand()[0], onto: sides.Allies[0]);
        game.Host.Input.Move(new Vector2(640, 300));
        game.Wait(0.8f);
        album.Snap(game, "CombatScene-hand-shield");
    }
}
