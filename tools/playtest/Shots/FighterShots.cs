/*
 * Stages fighters outside a real battle and photographs them in mid-action. Take first runs Sheet,
 * which shows motions and firing vehicles in a game of its own, then opens a second game where
 * Open builds a small combat scene and returns three fighters a side. Those six are used again and
 * again, so the order matters: an action is given time to finish before the next begins, and the
 * sabre's death and revival come last. The pictures depend on timing, either on waits from the
 * start of an action or on a condition such as a bullet appearing.
 */
using Orvik.Battlefield;
using Orvik.Combat;
using Orvik.Control;
using Orvik.Core;
using Orvik.Country;
using Orvik.Data;
using Orvik.Info;
using Orvik.Mobs;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Playtest;

/// <summary>
/// A small line-up on a plain field, caught in the middle of each kind of attack, an explosion, a death and a nap.
/// </summary>
sealed class FighterShots : IShots
{
    /// <summary>
    /// Names the line-up's scene; Sheet adds a suffix to register a different one.
    /// </summary>
    const string Stage = "FighterStage";

    public void Take(Album album)
    {
        if (!album.Wants("Fighters"))
            return;
        Sheet(album);
        using var game = album.Game();
        var (left, right) = Open(game);
        // Open returns each side from top to bottom, so these names hold only while its fighter
        // lists are in the order of the stations.
        var (musket, sabre, sprayer) = (left[0], left[1], left[2]);
        var (cannon, mortar, sleeper) = (right[0], right[1], right[2]);
        album.Snap(game, "Fighters-lineup");

        Attack(game, musket, cannon);
        // Both guns are timed from the same 1.5; the second number picks the moment, 0.03 here and
        // 0.4 for the sprayer.
        game.Wait(1.5f + 0.03f);
        album.Snap(game, "Fighters-gun");
        game.Wait(0.4f);
        album.Snap(game, "Fighters-gun-hit");
        game.Wait(3);

        Attack(game, sabre, mortar);
        // Waits for the sabre to come close instead of counting time, since the run depends on the
        // distance between the stations.
        game.WaitUntil(() => Vector3.Distance(sabre.GetPosition(), mortar.GetPosition()) < 3.2f);
        game.Wait(0.12f);
        album.Snap(game, "Fighters-sword");
        game.Wait(3);

        Attack(game, sprayer, sleeper);
        game.Wait(1.5f + 0.4f);
        album.Snap(game, "Fighters-special-gun");
        game.Wait(0.55f);
        album.Snap(game, "Fighters-special-gun-drain");
        game.Wait(3);

        Attack(game, mortar, sabre);
        // Finds any bullet in the scene, so earlier shots must be gone by now; the long waits
        // between attacks see to that.
        game.WaitUntil(() => Scenes.Find<Bullet>() != null);
        game.Wait(0.35f);
        album.Snap(game, "Fighters-grenade");
        game.WaitUntil(() => Scenes.FindByName("Explosion") != null);
        game.Wait(0.08f);
        album.Snap(game, "Fighters-explosion");
        game.Wait(3);

        Attack(game, cannon, musket);
        game.WaitUntil(() => Scenes.Find<Bullet>() != null);
        game.Wait(0.25f);
        album.Snap(game, "Fighters-cannon");
        game.Wait(4);

        // Sleep has no target, so it goes straight to the actioner and not through Attack.
        sleeper.Node.Get<CountryballActioner>().Do(ActionType.Sleep, null, 1);
        game.Wait(2.45f);
        album.Snap(game, "Fighters-sleep");
        game.Wait(3);

        mortar.HpSystem.Heal(25);
        game.Wait(0.45f);
        album.Snap(game, "Fighters-heal");
        game.Wait(2);

        sabre.TakeDamage(1000, isCriticalHit: true);
        game.Wait(0.35f);
        album.Snap(game, "Fighters-dying");
        game.Wait(5);
        album.Snap(game, "Fighters-dead");

        // Healing the same figure after its death is what brings it back, so this has to follow
        // the dead picture.
        sabre.HpSystem.Heal(40);
        game.Wait(0.3f);
        album.Snap(game, "Fighters-revive");
    }

    /// <summary>Every motion of a figure at once, caught early and late, and every vehicle firing.</summary>
    static void Sheet(Album album)
    {
        using var game = album.Game();
        var stage = Stage + "Sheet";
        // This scene holds nothing but a camera; Place adds the figures later.
        Scenes.Register(stage, () =>
            [new Node("Camera").At(0, 1).With(new Camera { Size = 11.5f, Background = Color.Hex("#CFE8B8") })]
        );
        Scenes.Load(stage);
        game.WaitUntil(() => Scenes.IsLoaded(stage));
        string[] countries = ["France", "Great Britain", "German Empire", "Ottoman Empire", "Sweden", "Russian Empire"];
        // The clips are read from one figure that is never spawned, then played by name on figures
        // of all six countries, so those must share the same set.
        var motions = CountryballTemplate
            .Build(UtilsClass.GetCountryByName(countries[0])!)
            .Child("CountryballGFX")
            .Get<Animator>()
            .Clips;
        var views = new List<(Animator Animator, Clip Motion)>();
        for (var i = 0; i < motions.Length; i++)
        {
            // Countries repeat when there are more motions than names: motion 7 goes to index 1,
            // Great Britain.
            var country = UtilsClass.GetCountryByName(countries[i % countries.Length])!;
            views.Add((Place(country, i, 8, motions[i].Name), motions[i]));
        }
        game.Wait(0.5f);
        foreach (var (animator, motion) in views)
        {
            // A motion tied to a flag runs while that flag is set, so the flag is switched on; the
            // others are started by name. All start in the same frame, which makes 0.18 and 0.48
            // their common ages in the two pictures.
            if (motion.While is { } flag)
                animator.SetBool(flag, true);
            else
                animator.Play(motion.Name);
        }
        game.Wait(0.18f);
        album.Snap(game, "Fighters-motions-early");
        game.Wait(0.3f);
        album.Snap(game, "Fighters-motions-late");

        // The animator sits on a child, so its parent is the whole figure, caption included. The
        // places must be cleared because the vehicles are laid out from index 0 again.
        foreach (var (animator, _) in views)
            animator.Node.Parent!.Destroy();
        var vehicles = GameAssetsHandler.Assets.allCountryballsData.list.Where(c => c.vehicle != null).ToList();
        // ToList makes the spawning happen now, before the wait, and not when the list is first
        // read.
        var firing = vehicles.Select((vehicle, i) => Place(vehicle, i, 3, UtilsClass.Translate(vehicle.Name))).ToList();
        game.Wait(0.5f);
        firing.ForEach(animator => animator.Play("Punch"));
        game.Wait(1.44f);
        album.Snap(game, "Fighters-vehicles");
    }

    /// <summary>
    /// Spawns a captioned figure in a grid 40 wide, centred on x = 0, and returns its animator.
    /// With 8 columns the spacing is 5, so index 9 is column 1 of row 1 and stands at (-12.5,
    /// -1.5).
    /// </summary>
    static Animator Place(CountryballData country, int index, int columns, string caption)
    {
        var (column, row) = (index % columns, index / columns);
        var spacing = 40f / columns;
        var figure = Scenes.Spawn(
            CountryballTemplate.Build(country).At(-20 + spacing * (column + 0.5f), 6 - 7.5f * row)
        );
        figure.Add(
            new Node("Caption")
                .At(0, -1)
                .With(
                    new Label(caption)
                    {
                        FontSize = 0.9f,
                        Outline = Palette.Ink,
                        SortingLayer = SortingLayer.Overlay,
                    }
                )
        );
        return figure.Child("CountryballGFX").Get<Animator>();
    }

    static void Attack(Driver game, Countryball attacker, Countryball target)
    {
        // The completion callback is cleared first, so that the end of this attack triggers
        // nothing that was hooked up before. The single step lets the action begin before the
        // caller starts timing.
        var actioner = attacker.Node.Get<CountryballActioner>();
        actioner.onComplete = null;
        actioner.Do(ActionType.Attack, target, 1);
        game.Step();
    }

    /// <summary>Opens the field and spawns three fighters a side, each side in its line of stations.</summary>
    static (Countryball[] Left, Countryball[] Right) Open(Driver game)
    {
        Scenes.Register(Stage, Build);
        Scenes.Load(Stage);
        // Spawning needs the creator from the scene, so both the load and its presence are
        // awaited.
        game.WaitUntil(() => Scenes.IsLoaded(Stage) && Scenes.Find<CombatCreator>() != null);
        var creator = Scenes.Find<CombatCreator>()!;
        Fighter[] allies =
        [
            Armed("France", "musket", AIType.Standard),
            Armed("Great Britain", "cavalry_sabre", AIType.Attacker),
            Armed("Russian Empire", "rust_sprayer", AIType.Diseased, isSoldier: true),
        ];
        Fighter[] enemies =
        [
            Armed("German Empire", "bronze_cannon", AIType.Defender),
            Armed("Ottoman Empire", "hand_mortar", AIType.Veteran),
            Armed("Sweden", null, AIType.Sleeper),
        ];
        // The station count must match the number of fighters in the list.
        CombatCreator.Spawn([.. allies], creator.CreateStations(creator.leftStationTransform, true, 3), isAlly: true);
        CombatCreator.Spawn(
            [.. enemies],
            creator.CreateStations(creator.rightStationTransform, false, 3),
            isAlly: false
        );
        game.Wait(1.2f);
        var fighters = Scenes.FindAll<Countryball>();
        // The comparison with 0 is made first and its result compared with isLeft. Sorting by
        // height makes the result independent of the order in which the fighters are found.
        Countryball[] Side(bool isLeft) =>
            [.. fighters.Where(f => f.GetPosition().X < 0 == isLeft).OrderByDescending(f => f.GetPosition().Y)];
        return (Side(true), Side(false));
    }

    /// <summary>
    /// All fighters get the same stats, so they differ only in country, weapon, AI and the soldier
    /// flag. An unknown country stops the shots with a fault, while a null weapon is allowed, as
    /// for Sweden.
    /// </summary>
    static Fighter Armed(string country, string? weapon, AIType ai, bool isSoldier = false) =>
        new(
            UtilsClass.GetCountryByName(country) ?? throw new PlaytestException($"No country {country}"),
            new FighterData
            {
                ai = ai,
                stats = new CountryStats(14, 9, 90, 0, 0),
                weapon = UtilsClass.GetWeaponByName(weapon, mustAssign: false),
            },
            isSoldier
        );

    static Node[] Build()
    {
        // Kept in variables because the same two nodes must be both the creator's spawn parents
        // and part of the scene.
        var left = new Node("Left").At(-9, -1.5f);
        var right = new Node("Right").At(9, -1.5f);
        return
        [
            new Node("Managers").With(
                new CombatManager(),
                new CombatCreator
                {
                    leftStationTransform = () => CombatScenes.Station(isOnRight: false, 1.1f, new(1.8f, 1.6f)),
                    rightStationTransform = () => CombatScenes.Station(isOnRight: true, 1.1f, new(1.8f, 1.6f)),
                    spawnParentLeft = left,
                    spawnParentRight = right,
                }
            ),
            new Node("Camera").At(0, 1).With(new Camera { Size = 11.5f }),
            new Node("Field")
                .Scaled(1.45f)
                .With(new SpriteRenderer(Sprite.Load("backdrops/grass-1")) { SortingLayer = SortingLayer.Background }),
            left,
            right,
        ];
    }
}
