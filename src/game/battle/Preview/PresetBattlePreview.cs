using Orvik.Control;
using Orvik.Core;
using Orvik.Menus;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Combat;

/// <summary>
/// The preset battles on their own page: both sides' fighters through the preview panel, a switch between the
/// battles, and the ways to take a side in the chosen one or to watch it fought by the computer alone.
/// </summary>
public sealed class PresetBattlePreview : Component
{
    public static readonly GameMode[] Battles =
    [
        GameMode.CustomBattleFrancoPrussian,
        GameMode.CustomBattleSecondBalkanWar,
    ];

    public required BattlePreviewUI preview { get; init; }
    public required Label battleNameTextMesh { get; init; }
    public required Button previousButton { get; init; }
    public required Button nextButton { get; init; }
    public required Button watchButton { get; init; }
    public required Button playButton { get; init; }

    int _index;

    public GameMode Battle => Battles[_index];

    public void Show(int index)
    {
        _index = (index % Battles.Length + Battles.Length) % Battles.Length;
        var preset = UtilsClass.GetCustomCombat(Battle)!;
        battleNameTextMesh.Text = LocalizationManager.Get(TextTable.Campaigns, Key(Battle));
        preview.SetupUI(preset.GetAllies(), preset.GetEnemies());
    }

    /// <summary>Starts the chosen battle with every fighter led by the computer; its end leads to the main menu.</summary>
    public void Watch()
    {
        var preset = UtilsClass.GetCustomCombat(Battle)!;
        var game = GameManager.Instance;
        // The battle's counters read a player's record; a watcher who has never played gets a blank one.
        if (!game.HasPlayerData)
            game.SetPlayerData(new Data.PlayerData());
        game.IsPlayerInBattle = false;
        ProgressSceneLoader.LoadBattle(GameScene.CombatScene, () =>
            CombatManager.Instance.InitCustomCombat(preset.GetAllies(), preset.GetEnemies(), preset.GetScene())
        );
    }

    protected override void Created()
    {
        previousButton.OnClick += () => Show(_index - 1);
        nextButton.OnClick += () => Show(_index + 1);
        watchButton.OnClick += Watch;
        // The country choice of the battle, as for any mode; it asks before the battle starts.
        playButton.OnClick += () => new GameModeSelection(Battle).SelectAndLoad();
    }

    protected override void Started() => Show(0);

    protected override void Enabled() => LocalizationManager.OnLocaleChanged += ShowName;

    protected override void Disabled() => LocalizationManager.OnLocaleChanged -= ShowName;

    void ShowName() => battleNameTextMesh.Text = LocalizationManager.Get(TextTable.Campaigns, Key(Battle));

    static string Key(GameMode mode) => UtilsClass.GetCampaign(mode)!.campaignNameShort.ToLowerInvariant();

    public static Node[] Build()
    {
        var canvas = BattlePreviewUI.Build(out var preview);
        // The map's choice of how to join, its fight and its close have no meaning here: this page has its own.
        preview.combatOptionDropdown.Node.Active = false;
        preview.fightButton.Node.Active = false;
        preview.exitButton.Node.Active = false;
        preview.fightButton.Node.Parent!.Add(
            Ui.Area(
                    380,
                    56,
                    Ui.Plate(Palette.Navy, outlined: true).Stretched(24, 4, 24, 4),
                    Ui.Title("", 21).Stretched(62, 4, 62, 6).As(out Label name),
                    Ui.IconButton("arrow-left", Tone.Neutral, out var previous, 56)
                        .Named("previous_battle")
                        .Pinned(Anchor.Left),
                    Ui.IconButton("arrow-right", Tone.Neutral, out var next, 56)
                        .Named("next_battle")
                        .Pinned(Anchor.Right)
                )
                .Named("Battle Switch")
                .Pinned(Anchor.Bottom, -245, 34),
            Ui.Button(Texts.Otherss("play_battle"), Tone.Danger, out var play, "attack")
                .Named("play_battle")
                .Sized(200, 64)
                .Pinned(Anchor.Bottom, 65, 30),
            Ui.Button(Texts.Otherss("watch_battle"), Tone.Confirm, out var watch, "play")
                .Named("watch")
                .Sized(236, 64)
                .Pinned(Anchor.Bottom, 303, 30)
        );
        canvas.Add(MenuBits.BackButton("back", out var back));
        back.OnClick += () =>
        {
            if (!WayBack.TryReturn())
                ProgressSceneLoader.Load(GameScene._MainMenuScene);
        };
        canvas.Active = true;
        var page = new PresetBattlePreview
        {
            preview = preview,
            battleNameTextMesh = name,
            previousButton = previous,
            nextButton = next,
            watchButton = watch,
            playButton = play,
        };
        return
        [
            new Node("Managers").With(page, new MainMenuBackgroundSetter(), new EscButtonClicker { button = back }),
            canvas,
        ];
    }
}
