/*
 * Builds the node trees of the battle's interface and hands their buttons, labels and images to
 * the components that drive them. Panels has to run before Build, because the pause button in the
 * top bar needs the PausePanelUI that Panels gives out. The private builders lay out their widgets
 * and, apart from the top bar, attach the component that works them. HiddenDuringEntrance stands
 * apart: put on a canvas, it keeps it invisible while a cinematic runs.
 */
using Orvik.Combat;
using Orvik.Core;
using Orvik.Utils;

namespace Orvik.UI;

/// <summary>The battle's screen furniture: the top bar, the action buttons, the panels and the die.</summary>
public static class BattleHud
{
    public static Node Build(PausePanelUI pause) =>
        Ui.Canvas(
            "Battle HUD",
            CanvasOrder.Hud,
            TopBar(pause),
            TurnIndicator(),
            PickPrompt(),
            Speed(),
            CameraButtons(),
            WeaponPanel(),
            CardLog(),
            ActionButtons()
        );

    /// <summary>What lies over the field and the hand: the die, the pause panel and the end panel.</summary>
    public static Node Panels(out PausePanelUI pause)
    {
        // Built first because the pause panel needs a reference to it, yet it becomes a child of
        // the canvas and not of the pause panel, so hiding one does not hide the other.
        var settings = SettingsPanel.Build();
        var panel = PausePanel(settings);
        pause = panel.Get<PausePanelUI>();
        return Ui.Canvas("Battle Panels", CanvasOrder.Panels, Die(), panel, EndPanel(), settings);
    }

    static Node TopBar(PausePanelUI pausePanel)
    {
        // Pinned offsets count from the anchor with y pointing up: pieces at the top take a
        // negative y, those at the right a negative x.
        var pause = Ui.IconButton("pause", Tone.Neutral, out var button, 58).Pinned(Anchor.TopLeft, 14, -12);
        button.OnClick += () => pausePanel.Show();
        return Ui.Group(
            "Top Bar",
            pause,
            Amounts.Gold().Pinned(Anchor.TopLeft, 86, -19),
            Amounts.Stars().Pinned(Anchor.TopLeft, 230, -19)
        );
    }

    static Node TurnIndicator()
    {
        // The flag covers 6 to 56 from the left, so the name starts at 64.
        var panel = Ui.Area(
                320,
                56,
                Ui.Plate(Palette.Navy.WithAlpha(0.92f), 26, outlined: true),
                Ui.Picture(null, 50, 50).Pinned(Anchor.Left, 6).As(out Image flag),
                Ui.Title("", 26).Stretched(64, 6, 16, 8).As(out Label name)
            )
            .Named("Turn")
            .Pinned(Anchor.Top, 0, -12);
        // The component sits on the outer group and gets the panel separately, so the panel can be
        // switched off without switching off the component's own node.
        return Ui.Group("Turn Indicator", panel)
            .With(
                new TurnIndicatorUI
                {
                    countryImage = flag,
                    turnTextMesh = name,
                    panel = panel,
                }
            );
    }

    /// <summary>The request to tap an enemy, over the field while the player's countryball waits for a target.</summary>
    static Node PickPrompt()
    {
        var prompt = Ui.Area(
                360,
                60,
                Ui.Plate(Palette.Gold, 28, outlined: true),
                Ui.Icon("hand", 46).Pinned(Anchor.Left, 10),
                Ui.Title(Texts.Otherss("pick_target"), 26).Stretched(62, 6, 16, 10)
            )
            .Named("Pick Target")
            .Pinned(Anchor.Bottom, 0, 120);
        Tween.Scale(prompt, new(1.06f, 1.06f, 1), 0.45f).PingPong();
        return Ui.Group("Target Picker", prompt).With(new TargetPicker { _pickTextMeshGameObject = prompt });
    }

    static Node Speed()
    {
        var row = Ui.Row(
                6,
                SpeedButton("1x", out var one),
                SpeedButton("2x", out var two),
                SpeedButton("4x", out var four)
            )
            .Pinned(Anchor.TopRight, -14, -12);
        return row.With(
            new CombatSpeedUpUI
            {
                oneXButton = one,
                twoXButton = two,
                fourXButton = four,
            }
        );

        // Assigning the out parameter inside the argument gives the pressable and the caller the
        // same Button.
        static Node SpeedButton(string text, out Button button) =>
            Ui.Pressable(text, Tone.Buy, button = new Button())
                .Sized(62, 58)
                .Add(Ui.Title(text, 24).Stretched(4, 4, 4, 10));
    }

    const float CameraButtonSize = 54;
    const float CameraButtonsGap = 6;
    /// <summary>
    /// 80 down clears the speed buttons, which end at 12 + 58 = 70. With both camera buttons the
    /// reach is 14 + 2 × 54 + 6 = 128 across and 80 + 54 = 134 down.
    /// </summary>
    static readonly Vector2 CameraButtonsMargin = new(14, 80);

    /// <summary>How far the camera buttons reach from the top right corner, in interface units.</summary>
    public static Vector2 CameraButtonsReach =>
        CameraButtonsMargin + new Vector2(2 * CameraButtonSize + CameraButtonsGap, CameraButtonSize);

    static Node CameraButtons()
    {
        // CameraButtonsReach counts two buttons and one gap; a third button here has to be added
        // there too.
        var group = Ui.Row(
                CameraButtonsGap,
                Ui.IconButton("hand", Tone.Neutral, out var free, CameraButtonSize).Named("Free Camera"),
                Ui.IconButton("lock", Tone.Neutral, out var locked, CameraButtonSize).Named("Locked Camera")
            )
            .Pinned(Anchor.TopRight, -CameraButtonsMargin.X, -CameraButtonsMargin.Y);
        return Ui.Group("Cameras", group)
            .With(
                new CombatCameraControlUI
                {
                    camerasButtonsGameObject = group,
                    freeCameraButton = free,
                    lockCameraButton = locked,
                }
            );
    }

    static Node WeaponPanel()
    {
        // The lower line just fits the width of 250: attack icon 72 to 94, its value 98 to 158,
        // star icon 160 to 182, its value 186 to 246. The bottom offset of 134 keeps the panel
        // above the round hint, which ends at 96 + 32 = 128.
        var panel = Ui.Area(
                250,
                74,
                Ui.Plate(Palette.Navy.WithAlpha(0.85f), 16, outlined: true),
                Ui.Picture(null, 58, 58).Pinned(Anchor.Left, 8).As(out Image icon),
                Ui.Title("", 19, Anchor.Left).Sized(170, 30).Pinned(Anchor.TopLeft, 72, -6).As(out Label name),
                Ui.Icon("attack", 22).Pinned(Anchor.BottomLeft, 72, 9),
                Ui.Title("", 18, Anchor.Left).Sized(60, 26).Pinned(Anchor.BottomLeft, 98, 7).As(out Label attack),
                Ui.Icon("star", 22).Pinned(Anchor.BottomLeft, 160, 9),
                Ui.Title("", 18, Anchor.Left).Sized(60, 26).Pinned(Anchor.BottomLeft, 186, 7).As(out Label crit)
            )
            .Named("Weapon")
            .Pinned(Anchor.BottomRight, -20, 134);
        return panel.With(
            new CurrentWeaponPanelUI
            {
                defaultWeaponName = "bare_hands",
                defaultWeaponIcon = GameAssetsHandler.Assets.handWeaponIcon,
                defaultAttack = "+0",
                defaultCrit = "0%",
                weaponNameTextMesh = name,
                weaponImage = icon,
                attackTextMesh = attack,
                critTextMesh = crit,
            }
        );
    }

    static Node CardLog()
    {
        // Two labels go to the component: this one, hidden from the start, as infoTextMesh, and
        // the visible one below as shownTextMesh.
        var whole = Ui.Text("").As(out Label log);
        whole.Active = false;
        var lines = Ui.Text("", 17, Anchor.TopLeft).Stretched(16, 46, 14, 10).As(out Label shown);
        shown.MinFontSize = 17;
        // Covers the same rectangle as the lines, so the two would print over each other if both
        // were shown with text; the component receives both.
        var empty = Ui.Text(Texts.Cards("no_cards_played"), 17).Stretched(16, 46, 14, 10);
        empty.Get<Label>().Color = Palette.Ink.WithAlpha(0.6f);
        // Low at the left, above the mana bar, where the field holds the fewest fighters.
        var panel = Ui.Area(
                310,
                166,
                Ui.Plate(Palette.Ink.WithAlpha(0.3f), 18).At(0, -5),
                Ui.Plate(Palette.Paper.WithAlpha(0.94f), 16, outlined: true),
                Ui.Ribbon(Texts.Cards("card_log"), 250, Tone.Neutral).Pinned(Anchor.Top, 0, 10),
                whole,
                lines,
                empty
            )
            .Named("Card Log")
            .Pinned(Anchor.BottomLeft, 16, 140)
            .With(new CanvasGroup(), new HitArea());
        // The canvas group has to be attached to the panel by now, because Get looks it up there.
        return Ui.Group("Card Log Holder", panel)
            .With(
                new CardPlayedInfoUI
                {
                    infoPanelGameObject = panel,
                    infoTextMesh = log,
                    _canvasGroup = panel.Get<CanvasGroup>(),
                    shownTextMesh = shown,
                    emptyGameObject = empty,
                }
            );
    }

    static Node ActionButtons()
    {
        var power = Ui.IconButton("power", Tone.Neutral, out var powerButton, 64).Named("SpecialPower");
        var sleep = Ui.Button(Texts.Otherss("sleep"), Tone.Buy, out var sleepButton, "sleep").Sized(176, 64);
        var attack = Ui.Button(Texts.Otherss("attack"), Tone.Danger, out var attackButton, "attack").Sized(196, 72);
        // Overlaps the attack and sleep buttons in the same corner, so the two sets must not be
        // shown together; ActionButtonsUI switches between them.
        var ai = Ui.Button(Texts.Otherss("next_round"), Tone.Danger, out var aiButton, "play")
            .Sized(240, 72)
            .Pinned(Anchor.BottomRight, -20, 16);
        // Over the three buttons while cards may be played: whichever is pressed ends that and starts the round.
        var hint = Ui.Area(
                452,
                32,
                Ui.Plate(Palette.Navy.WithAlpha(0.85f), 14, outlined: true),
                Ui.Title(Texts.Otherss("round_starts_hint"), 17).Stretched(12, 3, 12, 3)
            )
            .Named("Round Hint")
            .Pinned(Anchor.BottomRight, -16, 96);
        // Counted from the right edge, attack covers 18 to 214, sleep 222 to 398 and power 406 to
        // 470, which leaves gaps of 8. Their centres line up too: 20 + 64 / 2 and 16 + 72 / 2 are
        // both 52. The group is caught before the component is made, whose initializer finds the
        // AI Only child by name, so the two names must match.
        return Ui.Group(
                "Actions",
                hint,
                power.Pinned(Anchor.BottomRight, -406, 20),
                sleep.Pinned(Anchor.BottomRight, -222, 20),
                attack.Pinned(Anchor.BottomRight, -18, 16),
                Ui.Group("AI Only", ai).Named("AI Only")
            )
            .As(out Node group)
            .With(
                new ActionButtonsUI
                {
                    attackButton = attackButton,
                    sleepButton = sleepButton,
                    specialPowerButton = powerButton,
                    roundHint = hint,
                    aiOnlyModeGameObject = group.Child("AI Only"),
                    aiOnlyStartTourButton = aiButton,
                }
            );
    }

    static Node Die()
    {
        // Index 0 holds face 1, so face n is at n - 1; the picture starts on the one.
        var faces = Enumerable.Range(1, 6).Select(face => Sprite.Load($"effects/die-{face}")).ToArray();
        var panel = Ui.Group(
                "Die",
                Ui.Veil(),
                Ui.Panel(
                    460,
                    400,
                    Ui.Ribbon(Texts.Otherss("roll"), 300, Tone.Buy),
                    Ui.Picture(faces[0], 150, 150).Pinned(Anchor.Top, 0, -56).As(out Image die),
                    Ui.Title("", 30).Sized(420, 44).Pinned(Anchor.Top, 0, -214).As(out Label luck),
                    Ui.Text(Texts.Otherss("roll_hint"), 22)
                        .Sized(420, 34)
                        .Pinned(Anchor.Top, 0, -258)
                        .As(out Label starting),
                    Ui.Button(Texts.Otherss("roll"), Tone.Confirm, out var roll)
                        .Sized(220, 64)
                        .Pinned(Anchor.Bottom, 0, 22)
                )
            )
            .With(new CanvasGroup());
        // DieRollerUI lives on the panel itself, while DiceRollerReference sits on the group
        // around it and points at the panel, so its own node stays active when the panel is off.
        return Ui.Group(
                "Dice Roller",
                panel.With(
                    new DieRollerUI
                    {
                        luckInfoTextMesh = luck,
                        startingInfoTextMesh = starting,
                        dieImage = die,
                        rollDieButton = roll,
                        dieSprites = faces,
                    }
                )
            )
            .With(new DiceRollerReference { diceUIGameObject = panel });
    }

    static Node PausePanel(Node settings)
    {
        var surrender = Ui.Button(Texts.Otherss("surrender"), Tone.Danger, out var surrenderButton, "skull")
            .Sized(300, 64);
        // Three buttons of 64 with gaps of 16 make 224; starting 80 down, the column ends at 304
        // of 340.
        var dialog = Ui.Dialog(
            Texts.Otherss("pause"),
            460,
            340,
            out var close,
            Ui.Column(
                    16,
                    Ui.Button(Texts.Otherss("resume"), Tone.Confirm, out var resume, "play").Sized(300, 64),
                    Ui.Button(Texts.Otherss("settings"), Tone.Neutral, out var settingsButton, "settings")
                        .Sized(300, 64),
                    surrender
                )
                .Pinned(Anchor.Top, 0, -80)
        );
        return Ui.Veil(dialog)
            .Named("Pause")
            .Hidden()
            .With(
                new PausePanelUI
                {
                    closeButton = close,
                    resumeButton = resume,
                    settingsButton = settingsButton,
                    surrenderButton = surrenderButton,
                    settingsPanelGameObject = settings,
                    surrenderFace = surrender.Get<ButtonFace>(),
                }
            );
    }

    static Node EndPanel()
    {
        // The won and lost columns are pinned to the same spot, so at most one may be active; Show
        // switches on just one.
        var won = Ui.Column(
                10,
                Ui.Row(12, Ui.Icon("gold", 52), Ui.Heading("", 40, Anchor.Left).Sized(150, 56).As(out Label gold)),
                Ui.Row(12, Ui.Icon("star", 52), Ui.Heading("", 40, Anchor.Left).Sized(150, 56).As(out Label stars))
            )
            .Named("Won");
        var lost = Ui.Column(
                10,
                Ui.Row(12, Ui.Icon("gold", 52), Ui.Heading("", 40, Anchor.Left).Sized(150, 56).As(out Label lostGold)),
                Ui.Row(12, Ui.Icon("heart", 52), Ui.Heading("", 40, Anchor.Left).Sized(150, 56).As(out Label hearts))
            )
            .Named("Lost");
        var panel = Ui.Panel(
            520,
            430,
            Ui.Group(
                    "Victory",
                    Ui.Ribbon(Texts.Otherss("victory"), 380, Tone.Confirm),
                    Ui.Icon("trophy", 110).Pinned(Anchor.Top, 0, -50)
                )
                .As(out Node victory),
            Ui.Group(
                    "Defeat",
                    Ui.Ribbon(Texts.Otherss("defeat"), 380, Tone.Danger),
                    Ui.Icon("skull", 110).Pinned(Anchor.Top, 0, -50)
                )
                .As(out Node defeat),
            won.Pinned(Anchor.Top, 0, -180),
            lost.Pinned(Anchor.Top, 0, -180),
            Ui.Button(Texts.Otherss("continue"), Tone.Confirm, out var next, "play")
                .Sized(260, 66)
                .Pinned(Anchor.Bottom, 0, 24)
        );
        // Does two jobs: its colour is the green or red wash that Show sets, and it stops clicks
        // from reaching what lies below.
        var tint = Ui.Group("Battle End", Ui.Veil(), panel).With(new Image { BlocksPointer = true });
        var end = new BattleEndPanelUI
        {
            battleEndPanelImage = tint.Get<Image>(),
            battleWonGameObject = won,
            battleLostGameObject = lost,
            battleWonGoldAmountTextMesh = gold,
            battleLostGoldAmountTextMesh = lostGold,
            heartAmountTextMesh = hearts,
            starAmountTextMesh = stars,
        };
        // The ribbons and pictures follow the two result groups.
        won.With(new ShownWith(victory));
        lost.With(new ShownWith(defeat));
        // The result groups and their ribbons are all switched off by hand, so the starting state
        // does not depend on when ShownWith hears of the change.
        won.Active = lost.Active = false;
        victory.Active = defeat.Active = false;
        tint.Active = false;
        next.OnClick += end.LoadCampaignMapScene;
        // The component goes on the holder, which is not switched off here; the tint inside it is,
        // and Show switches that on.
        return Ui.Group("End Holder", tint).With(end);
    }

    /// <summary>Keeps another node shown exactly while its own node is.</summary>
    sealed class ShownWith(Node other) : Component
    {
        /// <summary>
        /// Show activates only the result group; this brings the matching ribbon and picture along.
        /// </summary>
        protected override void Enabled() => other.Active = true;

        protected override void Disabled() => other.Active = false;
    }
}

/// <summary>Keeps a canvas out of the entrance's pictures, and fades it in when the entrance is over.</summary>
public sealed class HiddenDuringEntrance : Component
{
    CanvasGroup _group = null!;
    bool _shown;

    protected override void Created()
    {
        // Reuses a canvas group the node already has, so the fade works on canvases with or
        // without one.
        _group = Node.Find<CanvasGroup>() ?? Node.Attach(new CanvasGroup());
        _group.Alpha = 0;
    }

    protected override void Update()
    {
        // Checked every frame until no cinematic is running. Where there was none to begin with,
        // the first update starts the fade.
        if (_shown || CinematicManager.Current != null)
            return;
        // Set once, so that later frames do not start the fade again.
        _shown = true;
        Tween.Fade(_group, 1, 0.3f);
    }
}
