using Orvik.Core;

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
        game.Release();
        game.Wait(0.5f);
        album.Snap(game, "CombatScene-hand-played");
    }
}
