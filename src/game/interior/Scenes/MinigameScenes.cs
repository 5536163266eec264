/*
 * Builds the playable scenes of four training games, each as a flat list of nodes: managers,
 * camera, scenery, spawners and a canvas on top. The rules of play live in the game components
 * created here; this code gives them their spawn points, templates, particles and controls. Many
 * objects are therefore used twice, once as a reference inside a game component and once as a part
 * of the scene, and both must be the same instance. Two games lead back to the barracks and two to
 * the tavern, by a button that Escape also presses.
 */
using Orvik.Art;
using Orvik.Control;
using Orvik.Core;
using Orvik.Minigame;
using Orvik.Mobs;
using Orvik.Movement;
using Orvik.Spawner;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Interior;

/// <summary>The four training games of the barracks and the tavern.</summary>
static class MinigameScenes
{
    // The attack training is seen from further away than other scenes, so that even the fastest walker (20 units a
    // second) takes a second and a half from the right edge to the base.
    const float FieldSize = 10;

    /// <summary>Where walkers of the attack training step in, at the right edge, on nearly one line.</summary>
    public static readonly Vector2[] WalkerStarts = [new(18, -7.4f), new(18, -6.8f), new(18, -6.2f)];

    /// <summary>The middle of the base's box, which every walker's line crosses.</summary>
    public static readonly Vector2 BasePoint = new(-12.4f, -5.4f);

    /// <summary>
    /// Each scene is registered with its builder, which runs anew at every call, so a retry that
    /// loads the scene again starts from new nodes and components.
    /// </summary>
    public static void Register()
    {
        GameApp.Register(GameScene.MiniGameAttackScene, Attack);
        GameApp.Register(GameScene.MiniGameDefenceScene, Defence);
        GameApp.Register(GameScene.TavernaMiniGameHpScene, Healer);
        GameApp.Register(GameScene.TavernaMiniGameScene, Mana);
    }

    static Node[] Attack()
    {
        // ToArray fixes the nodes. A lazy Select would make new ones each time it was read, and
        // the walkers' start points would no longer be the nodes placed in the scene.
        var starts = WalkerStarts.Select((at, i) => new Node($"Walker Start {i}").At(at.X, at.Y)).ToArray();
        // A missing musket stops the scene while it is being built, with a clear message, instead
        // of handing AttackMiniGame a null weapon that would fail later during play.
        var gun = UtilsClass.GetWeaponByName("musket", mustAssign: false)
            ?? throw new InvalidOperationException("The attack training needs a musket.");
        // Camera and backdrop both use FieldSize, so the picture grows with the view. The flag's
        // order of 8999 puts it just behind the sandbags at 9000. Its sprite comes from the
        // player, who must therefore exist in GameManager before this scene is built.
        return
        [
            Managers(Sound.TournamentCombatMusic, new AttackMiniGame { spawnPoints = starts, weaponData = gun }),
            new Node("Camera").With(new Camera { Background = Palette.Navy, Size = FieldSize }),
            Backdrop("backdrops/grass-1", FieldSize),
            new Node("Player Spawner").At(-15.8f, -7.2f).With(new CountryballSpawner { isPlayer = true }),
            new Node("Base")
                .At(BasePoint.X, BasePoint.Y)
                .With(new AttackMinigameBasePoint())
                .Add(
                    new Node("Sandbags")
                        .At(0, -1.2f)
                        .Scaled(0.9f)
                        .With(new SpriteRenderer(MinigameArt.Base) { SortingOrder = 9000 }),
                    new Node("Flag")
                        .At(-0.8f, 0.4f)
                        .Scaled(0.35f)
                        .With(new SpriteRenderer(GameManager.Instance.GetPlayer().flagSprite) { SortingOrder = 8999 })
                ),
            .. starts,
            Hud(GameScene.BarracksScene),
        ];
    }

    /// <summary>
    /// The run goes to the right along one long strip of ground. Walls stand at x = 25, 50 and so
    /// on up to 99 × 25 = 2475, and the ground ends at 2660, so there is floor beyond the last
    /// wall.
    /// </summary>
    static Node[] Defence()
    {
        // Kept in a variable because the camera node and CountryballFollowCamera need the same
        // instance. The node starts at (8, -2), close to the player's start (0, -7.9) plus the
        // offset (8, 6), so the view hardly shifts when following begins.
        var camera = new Camera
        {
            Background = Color.Hex("#8FD0F8"),
            FollowOffset = new(8, 6),
            FollowLag = 0,
        };
        // The collider is placed by its middle: half its width to the right and half its height
        // down. Its left end is thus at x = -40 and its top at y = -8, just below the player's
        // start at -7.9.
        var ground = new Node("Ground") { Layer = CharacterMover.GroundLayer }
            .At(-40, -8)
            .With(new BoxCollider(2700, 6) { Offset = new(1350, -3) });
        // Pictures only, 2700 / 25 = 108 of them; the single collider above carries the weight.
        // Positions are relative to the ground node, so the first stands at x = -40 in the world.
        // The 2700 must match the collider's width.
        for (var x = 0; x < 2700; x += 25)
            ground.Add(
                new Node("Earth")
                    .At(x, 0)
                    .With(
                        new SpriteRenderer(MinigameArt.Ground) { SortingLayer = SortingLayer.Ground, SortingOrder = 10 }
                    )
            );
        // Built before the scene list because DefenseMinigame needs it as finishPrompt and the Hud
        // has to place it on its canvas. It starts hidden.
        var finish = Ui.Area(
                620,
                96,
                Ui.Plate(Palette.Navy.WithAlpha(0.92f), 24, outlined: true),
                Ui.Icon("trophy", 60).Pinned(Anchor.Left, 22),
                Ui.Title(Texts.Otherss("def_minigame_finish"), 38).Stretched(96, 8, 24, 8)
            )
            .Named("Finish Prompt")
            .Pinned(Anchor.Top, 0, -100)
            .Hidden();
        // The backdrop is a child of the camera and so travels with it; as a node of its own it
        // would be left behind after the first walls.
        return
        [
            Managers(
                Sound.TournamentCombatMusic,
                new DefenseMinigame { finishPrompt = finish },
                new DefenseMinigameMovementGiver()
            ),
            new Node("Camera")
                .At(8, -2)
                .With(camera, new CountryballFollowCamera { virtualCamera = camera })
                .Add(Backdrop("backdrops/grass-3")),
            ground,
            new Node("Walls").With(new WallSpawner { template = Wall }),
            new Node("Player Spawner").At(0, -7.9f).With(new CountryballSpawner { isPlayer = true }),
            Hud(GameScene.BarracksScene, finish),
        ];

        // Called by WallSpawner once for each wall, so it must return a new node each time. The
        // box reaches from 8.5 below the node to 1.5 above it. A low wall at y = -7 tops out at
        // -5.5, which is 2.5 above the ground at -8; a high one at 5 has its lower edge at -3.5
        // and leaves a gap of 4.5.
        static Node Wall() =>
            new Node("Wall") { Tag = CharacterMover.WallTag }
                .With(new BoxCollider(3, 10) { Offset = new(0, -3.5f), IsTrigger = true })
                .Add(
                    new Node("Bricks")
                        .At(0, -3.5f)
                        .With(new SpriteRenderer(MinigameArt.Wall) { SortingLayer = SortingLayer.Ground })
                );
    }

    /// <summary>
    /// Things drop from seven points above the player. HealerMiniGame gets functions that make
    /// them, not finished nodes, because the same food can be needed many times.
    /// </summary>
    static Node[] Healer()
    {
        var spawner = new CountryballSpawner { isPlayer = true };
        // An array, since the particles are read twice: by the game, which plays them, and by the
        // Effects node, which puts them in the scene. A lazy sequence would give each reader
        // different objects.
        var sparkles = new[] { "#FFE27A", "#5CC04A", "#EC5A43" }.Select(Sparkle).ToArray();
        var blast = new Particles
        {
            Sprite = BattleEffects.Art("explosion"),
            Colors = [Color.White],
            Burst = 6,
            Speed = (1, 3),
            Diameter = (1.5f, 3),
            Growth = 1.6f,
            SortingLayer = SortingLayer.Effects,
        };
        // One function for each kind of food and a single one for the bomb, at the end. A bomb is
        // told apart by isBomb on its Fruit component, so its place in the array carries no
        // meaning here.
        Func<Node>[] templates =
        [
            .. MinigameArt.Foods.Select(kind => Food(MinigameArt.Food(kind), isBomb: false)),
            Food(MinigameArt.Bomb, isBomb: true),
        ];
        // The seven drop points run from x = -9 to 9 in steps of 3, at y = 8.4. The one spawner
        // goes both to the game and to the player's node. A sound missing from SoundManager would
        // throw here, as the ! does not guard the access to clip.
        return
        [
            Managers(
                Sound.TavernaMusic,
                new HealerMiniGame
                {
                    spawnPointTransforms =
                    [
                        .. Enumerable.Range(0, 7).Select(i => new Node($"Drop {i}").At(-9 + 3 * i, 8.4f)),
                    ],
                    fruitTransforms = templates,
                    fruitParticles = sparkles,
                    eatingSoundClips = [SoundManager.GetAudio(Sound.Eating)!.clip],
                    bombSound = SoundManager.GetAudio(Sound.Explosion)!.clip,
                    bombParticle = blast,
                    spawner = spawner,
                }
            ),
            new Node("Camera").With(new Camera { Background = Palette.Navy }),
            new Node("Room").With(
                new SpriteRenderer(RoomArt.Room(RoomKind.Tavern)) { SortingLayer = SortingLayer.Background }
            ),
            new Node("Player Spawner").At(0, -6.4f).Scaled(1.15f).With(spawner),
            new Node("Effects").Add([
                .. sparkles.Select(particles => new Node("Sparkles").With(particles)),
                new Node("Blast").With(blast),
            ]),
            Hud(GameScene.TavernaScene),
        ];

        // Returns a function, so each call makes a node with its own body, collider and Fruit.
        // Food and bombs get the same trigger circle and differ in the picture, the name and the
        // flag.
        static Func<Node> Food(Sprite sprite, bool isBomb) =>
            () =>
                new Node(isBomb ? "Bomb" : "Fruit").With(
                    new Body(),
                    new CircleCollider { Radius = 0.8f, IsTrigger = true },
                    new Fruit { isBomb = isBomb },
                    new SpriteRenderer(sprite) { SortingLayer = SortingLayer.Effects }
                );

        static Particles Sparkle(string color) =>
            new()
            {
                Sprite = BattleEffects.Art("spark"),
                Colors = [Color.Hex(color)],
                Burst = 10,
                Speed = (2, 5),
                Diameter = (0.3f, 0.6f),
                SortingLayer = SortingLayer.Effects,
            };
    }

    /// <summary>
    /// ManaMiniGameControl runs the whole game and is handed every moving part: five spawners, two
    /// counters, three buttons, the note display and both results. Note display, buttons and
    /// results start hidden, which leaves the countdown visible at first.
    /// </summary>
    static Node[] Mana()
    {
        var player = new CountryballSpawner { isPlayer = true };
        CountryballSpawner[] dancers = [new(), new(), new(), new()];
        // Matched to the dancers by index, so it needs at least as many places as there are
        // dancers; a fifth dancer without a place would throw when the scene is built.
        var places = new Vector2[] { new(-8.5f, -5.6f), new(-4.6f, -3.6f), new(4.6f, -3.6f), new(8.5f, -5.6f) };
        // Attached below to a world text that already reads "3". Change both together, or the
        // first number shown will not be the one counted from. The same holds for the answer
        // counter and its "8".
        var start = new CounterTextUI { countFrom = 3 };
        var answer = new CounterTextUGUI { countFrom = 8 };
        var buttons = Ui.Group(
                "Note Buttons",
                Ui.Row(
                        26,
                        Ui.IconButton("arrow-left", Tone.Neutral, out var left, 96).Named("Left"),
                        Ui.IconButton("arrow-down", Tone.Neutral, out var up, 96).Named("Up").Scaled(1),
                        Ui.IconButton("arrow-right", Tone.Neutral, out var right, 96).Named("Right")
                    )
                    .Pinned(Anchor.Bottom, 0, 24),
                Ui.Area(
                        260,
                        60,
                        Ui.Plate(Palette.Navy.WithAlpha(0.9f), 18, outlined: true),
                        Ui.Icon("hourglass", 40).Pinned(Anchor.Left, 12),
                        Ui.Title("8", 30).Stretched(60, 4, 12, 4).With(answer)
                    )
                    .Pinned(Anchor.Bottom, 0, 140),
                Ui.Title(Texts.Otherss("your_turn"), 30).Sized(600, 46).Pinned(Anchor.Top, 0, -90)
            )
            .Hidden();
        // The up button is made with the arrow-down picture, and half a turn makes it point up.
        // Turning the icon child alone leaves the rest of the button upright.
        up.Node.Child("Icon").Rotation = 180;
        // The number of notes that can be marked. The loop below fills two arrays in step: the
        // images go to the game as notePips, and their nodes go into the row under the note.
        var pips = new Image[5];
        var pipNodes = new Node[pips.Length];
        for (var i = 0; i < pips.Length; i++)
            pipNodes[i] = Ui.Plate(Palette.Grey, 8).Sized(16, 16).As(out pips[i]);
        var indicator = Ui.Group(
                "Notes",
                Ui.Title(Texts.Otherss("watch_the_notes"), 30).Sized(600, 46).Pinned(Anchor.Top, 0, -90),
                Ui.Area(
                        150,
                        150,
                        Ui.Plate(Palette.Paper, 30, outlined: true),
                        Ui.Picture(null, 100, 100).As(out Image note).At(0, 10),
                        // Which of the notes this is: the card alone cannot tell two equal ones apart.
                        Ui.Row(8, pipNodes).Named("Note Count").Pinned(Anchor.Bottom, 0, 14)
                    )
                    .Pinned(Anchor.Top, 0, -150)
            )
            .Hidden();
        var won = Result(Texts.Otherss("mana_won"), Tone.Confirm);
        var lost = Result(Texts.Otherss("mana_lost"), Tone.Danger);
        // The spawners, counters and panels named here must be the very ones placed in the scene
        // list below. won and lost are the veils around the result panels, so showing one brings
        // up its panel with it.
        var control = new ManaMiniGameControl
        {
            playerSpawner = player,
            npcSpawner1 = dancers[0],
            npcSpawner2 = dancers[1],
            npcSpawner3 = dancers[2],
            npcSpawner4 = dancers[3],
            leftButton = left,
            rightButton = right,
            upButton = up,
            indicatorImage = note,
            leftSprite = Sprite.Load("interior/note-left"),
            rightSprite = Sprite.Load("interior/note-right"),
            upSprite = Sprite.Load("interior/note-up"),
            startingCounter = start,
            miniGameCounter = answer,
            indicatorGameObject = indicator,
            miniGameButtonsGameObject = buttons,
            winPanelGameObject = won,
            losePanelGameObject = lost,
            notePips = pips,
        };
        // Lists its managers directly instead of calling Managers, so no MusicStarter is attached
        // here. The results get a canvas of their own, ordered as pop-ups, apart from the Hud.
        return
        [
            new Node("Managers").With(new ResourceManager(), new StarManager(), new ManaManager(), control),
            new Node("Camera").With(new Camera { Background = Palette.Navy }),
            new Node("Room").With(
                new SpriteRenderer(RoomArt.Room(RoomKind.Tavern)) { SortingLayer = SortingLayer.Background }
            ),
            new Node("Player Spawner").At(0, -4.6f).Scaled(1.2f).With(player),
            .. dancers.Select(
                (dancer, i) => new Node($"Dancer {i}").At(places[i].X, places[i].Y).Scaled(0.9f).With(dancer)
            ),
            Ui.WorldText("3", 3).At(0, 3).Named("Countdown").With(start),
            Ui.Canvas("Hud", CanvasOrder.Hud, indicator, buttons, BackButton(GameScene.TavernaScene)),
            Ui.Canvas("Results", CanvasOrder.PopUps, won, lost),
        ];

        // Makes one outcome panel, called once for winning and once for losing. The tone colours
        // the retry button as well as the ribbon.
        static Node Result(Words title, Tone tone)
        {
            // Close and back both lead to the tavern, while retry loads this same game again. The
            // three buttons are handed out while the panel is being put together, so the component
            // that uses them can be attached last.
            var panel = Ui.Panel(
                    520,
                    280,
                    Ui.Row(
                            20,
                            Ui.Button(Texts.Otherss("back"), Tone.Neutral, out var back, "exit").Sized(200, 66),
                            Ui.Button(Texts.Otherss("retry"), tone, out var again, "retry").Sized(200, 66)
                        )
                        .Pinned(Anchor.Bottom, 0, 40),
                    Ui.Icon("mana", 70).Pinned(Anchor.Top, 0, -70)
                )
                // The ribbon takes the colour of the outcome: green for a full mana, red for a stumble.
                .Add(
                    Ui.Ribbon(title, 400, tone),
                    Ui.IconButton("close", Tone.Danger, out var close, 50)
                        .Named("Close")
                        .Pinned(Anchor.TopRight, 14, 16)
                        .ClosesOnEscape()
                )
                .With(
                    new ButtonsLoadSceneUI
                    {
                        buttonsToLoadScenes =
                        [
                            new(close, GameScene.TavernaScene),
                            new(back, GameScene.TavernaScene),
                            new(again, GameScene.TavernaMiniGameScene),
                        ],
                    }
                );
            // Hidden is set on the veil, not on the panel inside it, so the caller has a single
            // node to show.
            return Ui.Veil(panel).Named("Result").Hidden();
        }
    }

    /// <summary>
    /// Puts the shared managers ahead of the game's own components on one node, for the three games
    /// that use it.
    /// </summary>
    static Node Managers(Sound music, params Component[] game) =>
        new Node("Managers")
            .With(new ResourceManager(), new StarManager(), new ManaManager(), new MusicStarter { music = music })
            .With(game);

    /// <summary>A picture behind the field, as large as a view this many units from its middle to its top needs.</summary>
    static Node Backdrop(string art, float viewSize = 7.2f)
    {
        // Wide enough for the widest window, 21:9, and as high as the view.
        const float widest = 2.4f;
        // The larger of two factors wins, so the picture covers the view both ways and keeps its
        // proportions; the surplus hangs over the edge. A view of 7.2 needs 34.56 by 14.4 units.
        // For a picture of 16 by 9 the factors are 2.16 and 1.6, so it is scaled by 2.16 and
        // stands 19.44 high.
        var picture = Sprite.Load(art);
        var scale = MathF.Max(2 * viewSize * widest / picture.Size.X, 2 * viewSize / picture.Size.Y);
        return new Node("Backdrop")
            .Scaled(scale)
            .With(new SpriteRenderer(picture) { SortingLayer = SortingLayer.Background });
    }

    /// <summary>The bar, and a way out that gives up the game, which Escape presses.</summary>
    static Node Hud(GameScene exit, params ReadOnlySpan<Node> more) =>
        Ui.Canvas("Hud", CanvasOrder.Hud, [ProgressUI.Build().Pinned(Anchor.Top, 0, -24), BackButton(exit), .. more]);

    /// <summary>
    /// Used by all four games, by the mana game directly and by the others through Hud. The exit is
    /// the room that the game was entered from.
    /// </summary>
    static Node BackButton(GameScene exit)
    {
        var node = Ui.Button(Texts.Otherss("back"), Tone.Danger, out var back, "exit")
            .Sized(190, 62)
            .Pinned(Anchor.TopRight, -18, -14);
        back.OnClick += () => ProgressSceneLoader.Load(exit);
        // The clicker gets the same button, so Escape and a click take the same way out and cannot
        // drift apart.
        return node.With(new EscButtonClicker { button = back });
    }
}
