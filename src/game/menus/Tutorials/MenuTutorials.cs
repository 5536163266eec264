using Orvik.Core;

namespace Orvik.Tutorial;

/// <summary>
/// The one-time tutorials of the campaign map and of the battle. They are shown to a player who came through the
/// menus, on the first arrival at each screen.
/// </summary>
public static class MenuTutorials
{
    public const string MapKey = "MapTutorial";
    public const string BattleKey = "BattleTutorial";

    // From the middle of the screen: the end-turn button sits in the bottom right corner, the minimap in the bottom left.
    static readonly GameTutorial[] MapPages =
    [
        new("tutorial_map_welcome"),
        new("tutorial_map_select", Arrows.Up, new(0, -60)),
        new("tutorial_map_attack"),
        new("tutorial_map_visit"),
        new("tutorial_map_army"),
        new("tutorial_map_defend"),
        new("tutorial_map_minimap", Arrows.Down, new(-530, -200)),
        new("tutorial_map_end_turn", Arrows.Down, new(510, -230)),
    ];

    public static int MapPageCount => MapPages.Length;

    public static int BattlePageCount => BattlePages.Length;

    static readonly GameTutorial[] BattlePages =
    [
        new("tutorial_battle_die"),
        // The hand comes in after the roll, so there is nothing below to point at yet.
        new("tutorial_battle_cards"),
        // Any of the action buttons ends the card phase and starts the round, the power spent at once.
        new("tutorial_battle_actions", Arrows.Down, new(525, -225)),
        // The speed buttons sit in the top right corner.
        new("tutorial_battle_speed", Arrows.Up, new(525, 230)),
        new("tutorial_battle_win"),
    ];

    /// <summary>From now on in this run, the map and the battle each teach themselves once.</summary>
    public static void Arm()
    {
        var state = Host.Current.State<Armed>();
        if (state.IsArmed)
            return;
        state.IsArmed = true;
        ProgressSceneLoader.Instance.OnSceneLoad += (_, args) =>
        {
            if (args.loadedScene == GameScene.CampaignMapScene)
                Add(args.loadedScene, MapKey, MapPages);
            else if (args.loadedScene == GameScene.CombatScene)
                Add(args.loadedScene, BattleKey, BattlePages);
        };
    }

    static void Add(GameScene scene, string key, GameTutorial[] pages)
    {
        if (Prefs.GetInt(key) == 1 || Scenes.Named(scene.ToString()) is not { } loaded)
            return;
        loaded.Root.Add(
            new Node("Tutorial " + key).With(
                new TutorialHandler
                {
                    triggerAtStart = true,
                    waitBeforeTriggerTime = 0.6f,
                    prefsKey = key,
                    tutorials = pages,
                }
            )
        );
    }

    sealed class Armed
    {
        public bool IsArmed;
    }
}
