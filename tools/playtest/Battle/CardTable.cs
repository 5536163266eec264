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
/// A battle laid out for playing cards: the player, his allies and his enemies on a plain field, with the hand, and
/// nothing else of the battle's interface. The tests of the hand and its pictures play on it.
/// </summary>
public static class CardTable
{
    const string SceneName = "CardTableScene";
    const GameScene Field = GameScene.Grass1Scene;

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
        Scenes.Register(SceneName, Table);
        Scenes.Register(Field.ToString(), Ground);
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
        Scenes.Load(SceneName, () => CombatManager.Instance.InitCustomCombat(team, foes, Field));
        game.WaitUntil(() => CombatManager.Current is { IsIdle: true, Allies.Count: > 0 });
        CombatManager.Instance.SelectWhoPlayFirst(6);
        game.Wait(0.6f);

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
        game.Wait(0.5f);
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

    static Node[] Table()
    {
        var camera = new Camera { Size = 15, Background = Color.Hex("#9ED7F5") };
        return
        [
            new Node("Managers").With(new CombatManager(), new ManaManager(), new SpecialPowerManager()),
            new Node("Camera")
                .At(0, 1)
                .With(
                    camera,
                    new MapSwipeMoveController
                    {
                        targetVirtualCamera = camera,
                        minZoom = 12,
                        maxZoom = 18,
                        minBorderFactor = new(80, 50),
                        maxBorderFactor = new(80, 50),
                    }
                ),
            CardsHud.Build(),
        ];
    }

    /// <summary>A meadow with a line of stations on each side.</summary>
    static Node[] Ground()
    {
        var left = new Node("Left").At(-8, 2);
        var right = new Node("Right").At(8, 2);
        return
        [
            new Node("Meadow")
                .At(0, 3)
                .Scaled(1.65f)
                .With(new SpriteRenderer(Sprite.Load("backdrops/grass-1")) { SortingLayer = SortingLayer.Background }),
            left,
            right,
            new Node("Lineup").With(
                new CombatCreator
                {
                    leftStationTransform = () => Station(isOnRight: false),
                    rightStationTransform = () => Station(isOnRight: true),
                    spawnParentLeft = left,
                    spawnParentRight = right,
                }
            ),
        ];
    }

    static Node Station(bool isOnRight)
    {
        var point = new Node("Spawn");
        var plate = new SpriteRenderer(Sprite.Load("effects/plate")) { SortingLayer = SortingLayer.Ground };
        var stats = StatInformation.Template(isOnRight).At(isOnRight ? 2.4f : -2.4f, 1.8f);
        return new Node("Station")
            .Add(new Node("Plate").Scaled(0.8f).With(plate), point, stats)
            .With(
                new BattleStation
                {
                    countryballSpawnPoint = point,
                    stationSpriteRenderer = plate,
                    statInformation = stats.Get<StatInformation>(),
                }
            );
    }
}
