using Orvik.Card;
using Orvik.Combat;
using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.Info;
using Orvik.Mobs;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Playtest;

/// <summary>
/// A preset battle laid out for playing cards: the player, his allies and his enemies with the decks and mana that a
/// test asks for, after the die has been rolled. The tests of the hand and its pictures play on it.
/// </summary>
public static class CardTable
{
    /// <summary>Everyone on the table, the player's countryball first.</summary>
    public sealed record Sides(Countryball Player, List<Countryball> Allies, List<Countryball> Enemies);

    /// <param name="deck">Card names, repeated for a card that the deck holds more than once.</param>
    /// <param name="allies">Beside the player: country names; a vehicle's name makes a vehicle.</param>
    public static Sides OpenCardTable(
        this Driver game,
        IEnumerable<string> deck,
        IEnumerable<string>? allies = null,
        IEnumerable<string>? enemies = null,
        float mana = 100,
        bool playerFights = true
    )
    {
        var manager = GameManager.Instance;
        manager.CreatePlayer(Country("France"));
        manager.SetPlayerDeck(UtilsClass.GetDeckFromNames(deck));
        manager.GetPlayerData().playerStats.mana = mana;
        manager.GetPlayerData().playerStats.maxMana = 100;
        manager.IsPlayerInBattle = playerFights;

        var team = new List<Fighter>();
        if (playerFights)
            team.Add(manager.PlayerToFighter() ?? throw new PlaytestException("No player."));
        team.AddRange((allies ?? ["Great Britain"]).Select(name => Soldier(name)));
        var foes = (enemies ?? ["German Empire", "Ottoman Empire"]).Select(name => Soldier(name)).ToList();
        ProgressSceneLoader.LoadBattle(GameScene.CombatScene, () =>
            CombatManager.Instance.InitCustomCombat(team, foes, GameScene.Grass1Scene)
        );
        game.WaitForDie();
        game.RollDie();
        game.WaitUntil(() => CombatManager.Instance.IsIdle);
        game.Wait(1);

        var fighters = CombatManager.Instance;
        var ours = fighters.Allies.Select(input => input.GetCountryball()).ToList();
        var player = ours.OfType<PlayerCountryball>().FirstOrDefault() ?? ours[0];
        ours.Remove(player);
        return new(player, ours, [.. fighters.Enemies.Select(input => input.GetCountryball())]);
    }

    /// <summary>Fights one round, in which the player's countryball sleeps, and waits for the next idle phase.</summary>
    public static void FightRound(this Driver game, ActionType action = ActionType.Sleep)
    {
        game.WaitUntil(() => CombatManager.Instance.IsIdle);
        CombatManager.Instance.StartCombat(action);
        game.Step();
        game.WaitUntil(() => CombatManager.Instance.IsIdle || CombatManager.Instance.HasEnded, atMost: 120);
        game.CloseCardNotices();
    }

    /// <summary>Closes, as a person would, the boxes in which the battle tells the player something, topmost first.</summary>
    public static void CloseCardNotices(this Driver game)
    {
        game.Wait(0.4f);
        while (Scenes.FindAll<UI.Box.BasicBoxUI>() is { Count: > 0 } boxes)
        {
            // A box that has only just opened takes presses once it has grown; the one on top is the one to answer.
            game.WaitUntil(
                () => boxes.Any(box => !box.Exists() || Driver.CanReach(box.onOkButton.Node)),
                3,
                "a box to answer" + Driver.Covering(boxes[^1].onOkButton.Node)
            );
            if (boxes.FirstOrDefault(box => box.Exists() && Driver.CanReach(box.onOkButton.Node)) is { } top)
                game.Tap(top.onOkButton);
            game.Wait(0.4f);
        }
    }

    /// <summary>The hand's cards whose faces show, left to right.</summary>
    public static List<CardEffectController> Hand() =>
        [
            .. Scenes
                .FindAll<CardEffectController>()
                .Where(card => card.Node.Find<CardSpawner>()?.GetCreatedCard()?.Node.Active == true)
                .OrderBy(card => card.Node.Position.X),
        ];

    /// <summary>A hand card of its own for a card, out of the hand, for playing an effect as the hand would.</summary>
    public static CardEffectController HandCardFor(CardData card)
    {
        var node = Scenes.Spawn(GameAssetsHandler.Assets.pfSelectableCard().Hidden());
        node.Get<CardSpawner>().Create(card, null);
        return node.Get<CardEffectController>();
    }

    /// <summary>Presses a hand card, carries it over a fighter as a person would, and lets go.</summary>
    public static void DragCard(this Driver game, CardEffectController card, Countryball onto)
    {
        game.HoldCard(card, onto);
        game.Release();
    }

    /// <summary>Presses a hand card and carries it over a fighter, and keeps holding it.</summary>
    public static void HoldCard(this Driver game, CardEffectController card, Countryball over)
    {
        var from = Driver.PixelOf(card.Card.Node);
        game.Host.Input.Move(from);
        game.Step(12);
        game.Hold(Driver.PixelOf(card.Card.Node), Driver.PixelOf(Middle(over)), frames: 24);
        game.Step(6);
    }

    /// <summary>Carries the card that is held on to another fighter.</summary>
    public static void CarryTo(this Driver game, Countryball over, int frames = 24)
    {
        var (from, to) = (Input.PointerPixel, Driver.PixelOf(Middle(over)));
        for (var i = 1; i <= frames; i++)
        {
            game.Host.Input.Move(Vector2.Lerp(from, to, i / (float)frames));
            game.Step();
        }
        game.Step(6);
    }

    /// <summary>The middle of a fighter's ball, where a card is dropped on it.</summary>
    public static Vector2 Middle(Countryball fighter) =>
        fighter.GetPosition().XY + new Vector2(0, CountryballTemplate.Radius);

    public static Fighter Soldier(string name, float attack = 10, float defence = 5, float health = 60) =>
        new(
            Country(name),
            new FighterData
            {
                ai = Country(name).notPlayable ? AIType.Vehicle : AIType.Sleeper,
                stats = new CountryStats(attack, defence, maxHealth: health, 0, 0),
            },
            isSoldier: false
        );

    static CountryballData Country(string name) =>
        UtilsClass.GetCountryByName(name) ?? throw new PlaytestException($"There is no country named {name}.");
}
