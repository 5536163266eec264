/*
 * Plays battles from the first tap to the way back and checks what they pay, cost and show.
 * Campaign battles go through Fight, which attacks Berlin, confirms the preview and rolls the die;
 * others start from preset line-ups or from LoadDuel, which puts one soldier against the player on
 * a chosen field. The tests then tap the round buttons through the Driver and read the results
 * from CombatManager, the player's data and the visible texts. Extreme stats settle an outcome in
 * advance where a test depends on it.
 */
using Orvik.Combat;
using Orvik.Control;
using Orvik.Core;
using Orvik.Map;
using Orvik.Map.Campaign;
using Orvik.Playtest;
using Orvik.UI;
using static Orvik.Playtest.CampaignMoves;

namespace Orvik.Tests;

/// <summary>Whole battles, played through the preview, the die and the round buttons.</summary>
public sealed class BattleFlowTests
{
    [Fact]
    public void A_won_map_battle_pays_once_and_the_way_back_counts_one_action_at_normal_speed()
    {
        using var game = Driver.Game();
        game.BeginCampaign(GameMode.Campaign1914, "France");
        var data = GameManager.Instance.GetPlayerData();
        (data.playerStats.attack, data.playerStats.defense) = (5000, 5000);
        // Taken before the fight, because data is the live object that the battle changes. The
        // 5000 in attack and defence make the victory certain.
        var (gold, stars, hearts) = (data.gold, data.star, data.heart);
        var player = GameManager.Instance.GetPlayer();

        Fight(game);
        game.Tap("4x");
        Assert.Equal(4, Time.Scale);
        game.PlayToEnd();

        var manager = CombatManager.Instance;
        Assert.Equal(CombatManager.CombatState.Win, manager.State);
        Assert.Equal(stars + player.starGained, data.star);
        // The gold is drawn from a range, so only its bounds can be checked here; the label below
        // must then show the very amount that was paid.
        Assert.InRange(data.gold - gold, player.minMoneyGained, player.maxMoneyGained);
        Assert.Equal(hearts, data.heart);
        Assert.Contains("+" + (data.gold - gold), game.Texts);
        // Ending a battle that is already over, either way, must neither pay again nor take a
        // heart.
        manager.BattleWon();
        manager.BattleLost();
        Assert.Equal((stars + player.starGained, hearts), (data.star, data.heart));

        game.Tap("continue");
        game.WaitForMap();
        // The whole battle counts as a single action of the campaign, and the 4x chosen in it must
        // not follow the player to the map.
        Assert.Equal(1, CampaignManager.gameSaveData.actionAmount);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_lost_map_battle_costs_a_heart_and_gold_and_leaves_full_health_and_mana()
    {
        using var game = Driver.Game();
        game.BeginCampaign(GameMode.Campaign1914, "France");
        var data = GameManager.Instance.GetPlayerData();
        (data.playerStats.attack, data.playerStats.defense, data.playerStats.health) = (0, 0, 1);
        // Mana starts at 0 and health at 1, so finding both at their maximum afterwards proves
        // that the defeat refilled them. No defence and no attack make the defeat certain.
        data.playerStats.mana = 0;
        var (gold, hearts) = (data.gold, data.heart);

        Fight(game);
        game.Tap("4x");
        game.PlayToEnd();

        Assert.Equal(CombatManager.CombatState.Lost, CombatManager.Instance.State);
        Assert.Equal(hearts - 1, data.heart);
        // Only an upper bound, so a defeat that happens to take no gold passes too.
        Assert.True(data.gold <= gold);
        Assert.Equal(data.playerStats.maxHealth, data.playerStats.health);
        Assert.Equal(data.playerStats.maxMana, data.playerStats.mana);
        Assert.Contains("-1", game.Texts);
    }

    [Fact]
    public void Mana_carried_in_above_its_maximum_is_brought_down_and_shown_when_the_fighters_stand()
    {
        using var game = Driver.Game();
        game.BeginCampaign(GameMode.Campaign1914, "France");
        var stats = GameManager.Instance.GetPlayerData().playerStats;
        (stats.mana, stats.maxMana) = (90, 40);

        // The steps of Fight without its roll, because the mana has to be looked at before the die
        // is thrown.
        AttackDefendManager.Attack(Land("berlin"), []);
        game.Step();
        game.Tap(BattlePreviewManager.Instance.battlePreview.fightButton);
        game.WaitForDie();

        // Both the battle's mana and the player's stored stat come down from 90 to 40; the one
        // without the other would let the excess return later.
        Assert.Equal((40f, 40f), (ManaManager.Instance.Mana, stats.mana));
        game.RollDie();
        Assert.Contains("40/40", game.Texts);
    }

    [Fact]
    public void A_surrender_is_refused_during_a_round_and_ends_the_battle_once_between_rounds()
    {
        using var game = Driver.Game();
        game.BeginCampaign(GameMode.Campaign1914, "France");
        var data = GameManager.Instance.GetPlayerData();
        // Nobody falls: the player cannot be hurt and does no harm.
        (data.playerStats.attack, data.playerStats.defense) = (0, 5000);
        var hearts = data.heart;
        Fight(game);
        var manager = CombatManager.Instance;

        // The round is now running, so the surrender below must be met with a notice and leave the
        // battle going.
        game.Tap("attack");
        game.Tap("pause");
        game.Tap("surrender");
        Assert.Contains(LocalizationManager.GetLongText("cant_surrender"), game.Texts);
        Assert.False(manager.HasEnded);
        game.Tap("resume");

        game.FinishRound();
        Assert.False(manager.HasEnded);
        game.CloseCardNotices();
        game.Tap("pause");
        game.Tap("surrender");
        // Answering no keeps the battle alive and the pause menu open, which is why surrender can
        // be tapped again without another pause.
        game.Answer(yes: false);
        Assert.False(manager.HasEnded);
        game.Tap("surrender");
        game.Answer();
        Assert.Equal((CombatManager.CombatState.Lost, hearts - 1), (manager.State, data.heart));

        // Nothing more happens: no round starts, and nothing is paid again.
        manager.StartCombat(ActionType.Attack);
        // Time enough for a round to begin if the call above had been obeyed. The second
        // BattleLost would then show up as another lost heart.
        game.Wait(2);
        manager.BattleLost();
        Assert.Equal((CombatManager.CombatState.Lost, hearts - 1), (manager.State, data.heart));
    }

    [Fact]
    public void Soldiers_sent_alone_fight_to_the_end_under_the_start_button_and_the_player_keeps_his_hearts()
    {
        using var game = Driver.Game();
        // Option 2 sends the soldiers without the player, so no fighter of his stands on the
        // field.
        game.BeginMapBattle(soldiers: 3, joinOption: 2);
        Assert.False(GameManager.Instance.IsPlayerInBattle);
        Assert.Null(CombatManager.Instance.PlayerCountryball);
        var hearts = GameManager.Instance.GetPlayerData().heart;
        game.RollDie();
        // Without a player there is no move to choose, so the attack button is out of reach and
        // PlayToEnd has to go on without it.
        Assert.Null(Driver.Reachable("attack"));
        game.Tap("4x");
        game.PlayToEnd();
        Assert.True(CombatManager.Instance.HasEnded);
        // Who wins is left open: the hearts must be the same after either outcome, as the player
        // took no part.
        Assert.Equal(hearts, GameManager.Instance.GetPlayerData().heart);
    }

    /// <summary>
    /// With no hearts, options 0 and 1 are refused because the player would join, while option 2
    /// leaves him out and starts. With a heart but no soldiers, option 2 is refused, as nobody
    /// would be left to fight.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, "no_hearts_to_join")]
    [InlineData(0, 1, false, "no_hearts_to_join")]
    [InlineData(0, 2, true, null)]
    [InlineData(1, 2, false, "cant_join_without_player")]
    public void The_preview_refuses_a_join_that_the_player_cannot_make(
        int hearts,
        int option,
        bool starts,
        string? refusal
    )
    {
        using var game = Driver.Game();
        game.BeginCampaign(GameMode.Campaign1914, "France");
        GameManager.Instance.GetPlayerData().heart = hearts;
        // A soldier is there in all cases but the last, so each refusal has just one possible
        // cause.
        if (refusal != "cant_join_without_player")
            SoldiersManager.soldiersList.Add(BattleMoves.Soldier("France"));
        AttackDefendManager.Attack(Land("berlin"), []);
        game.Step();
        var preview = BattlePreviewManager.Instance.battlePreview;
        preview.combatOptionDropdown.Value = option;
        game.Tap(preview.fightButton);
        game.Wait(0.5f);
        Assert.Equal(starts, Scenes.IsLoaded(nameof(GameScene.CombatScene)));
        // A refusal has to give its reason and leave the preview open, so that another option can
        // be picked.
        if (refusal != null)
        {
            Assert.Contains(LocalizationManager.get_text_shop(refusal), game.Texts);
            Assert.True(preview.canvasObject.Active);
        }
    }

    /// <summary>
    /// The cases sit on both sides of the border: 2 is the last face that favours the enemies, 3
    /// the first that favours the allies.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(6, true)]
    public void The_die_gives_the_first_move_to_the_enemies_on_its_first_two_faces(int face, bool alliesFirst)
    {
        using var game = Driver.Game();
        game.BeginPresetBattle(2, 2);
        var manager = CombatManager.Instance;
        bool? firstIsAlly = null;
        // The assignment takes effect only while the value is null, so later turns cannot
        // overwrite who moved first.
        manager.OnTurn += (_, turn) => firstIsAlly ??= turn.isAlly;
        var rolls = 0;
        manager.OnDieRolled += (_, _) => rolls++;
        var die = Scenes.Find<DieRollerUI>()!;
        var stopped = 0;
        // Reads the die at the moment of the event, so the face it shows must already be the one
        // that was rolled.
        manager.OnDieRolled += (_, _) => stopped = die.DieValue;
        // The die is pressed twice, yet the event may come only once.
        game.RollDie(face, presses: 2);
        Assert.Equal((1, face), (rolls, stopped));
        game.Tap("attack");
        game.WaitUntil(() => firstIsAlly != null, 5);
        Assert.Equal(alliesFirst, firstIsAlly);
    }

    /// <summary>
    /// 1 hides the entrance and 0 shows it; null saves no preference at all and must behave like 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0.3f, 0.6f)]
    [InlineData(0, 2.5f, 3.5f)]
    [InlineData(null, 2.5f, 3.5f)]
    public void The_die_follows_the_entrance_or_comes_at_once_when_the_entrance_is_hidden(
        int? hidden,
        float earliest,
        float latest
    )
    {
        // The preference is written while the game is being prepared, before the battle that reads
        // it is loaded.
        using var game = Driver.Game(prepare: () =>
        {
            if (hidden is { } value)
                Prefs.SetInt(CinematicManager.HideEntranceKey, value);
        });
        LoadDuel(GameScene.Snow2Scene);
        game.WaitUntil(() => CombatManager.Current?.Allies.Count > 0, 5);
        // The clock starts when the allies stand on the field, so the time taken to load the scene
        // does not count.
        var spawned = Time.Now;
        game.WaitForDie();
        Assert.InRange(Time.Now - spawned, earliest, latest);
    }

    [Fact]
    public void A_preset_battle_pays_nothing_and_its_end_leads_to_the_main_menu()
    {
        using var game = Driver.Game();
        game.BeginPresetBattle(2, 2, withPlayer: false);
        var data = GameManager.Instance.GetPlayerData();
        var (gold, stars) = (data.gold, data.star);
        game.RollDie();
        game.Tap("4x");
        game.PlayToEnd();
        Assert.Equal((gold, stars), (data.gold, data.star));
        var end = Scenes.Find<BattleEndPanelUI>()!;
        // The labels must be empty and not "0", since a preset battle has no reward or loss to
        // speak of.
        Assert.All(
            [
                end.battleWonGoldAmountTextMesh,
                end.starAmountTextMesh,
                end.battleLostGoldAmountTextMesh,
                end.heartAmountTextMesh,
            ],
            label => Assert.Equal("", label.Text)
        );
        game.Tap("continue");
        game.WaitForScene(GameScene._MainMenuScene);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_camera_stays_still_for_two_seconds_then_pans_and_locks_on_the_acting_fighter()
    {
        using var game = Driver.Game();
        LoadDuel(GameScene.Grass1Scene);
        game.WaitUntil(() => Scenes.Find<CombatCameraControl>() != null, 5);
        // Half a second is well within the two seconds in which the camera holds still, so the
        // drag below must not move it.
        game.Wait(0.5f);
        var control = Scenes.Find<CombatCameraControl>()!;
        var free = control.freeCamera.Node;
        var before = free.Position;
        var middle = Display.Current.Size / 2;
        game.Drag(middle, middle + new Vector2(300, 0));
        Assert.Equal(before, free.Position);

        game.WaitForDie();
        game.RollDie();
        // The same drag as before, now that the die has come and been rolled, does move the
        // camera.
        game.Drag(middle, middle + new Vector2(300, 0), 30);
        Assert.NotEqual(before, free.Position);

        game.Tap("attack");
        game.Tap("Locked Camera");
        Assert.Same(control.lockedCamera, Camera.Main);
        // The end of the round gives the view back to the free camera by itself, at half its
        // default field of view, though the locked one was chosen by hand.
        game.FinishRound();
        Assert.Same(control.freeCamera, Camera.Main);
        Assert.Equal(control.defaultFieldOfView / 2f, control.freeCamera.Size);
    }

    [Theory]
    [InlineData(20f)]
    [InlineData(12f)]
    public void A_sleeping_player_with_little_room_for_mana_is_filled_to_the_top(float maxMana)
    {
        using var game = Driver.Game();
        game.BeginPresetBattle(1, 1);
        game.RollDie();
        // From 3 the room left is 17 or 9, and sleeping must fill exactly that, neither stopping
        // short nor going past the top.
        ManaManager.Instance.SetManaAmount(3, maxMana);
        game.PlayRound("sleep");
        Assert.Equal(maxMana, ManaManager.Instance.Mana);
    }

    [Fact]
    public void The_player_taps_his_target_among_several_enemies_and_taps_elsewhere_are_ignored()
    {
        using var game = Driver.Game();
        game.BeginPresetBattle(1, 2);
        // A 6 gives the allies the first move, so the player is asked for a target before an enemy
        // has acted.
        game.RollDie(6);
        var manager = CombatManager.Instance;
        var player = manager.PlayerCountryball!;
        game.Tap("attack");
        game.WaitUntil(() => BattleMoves.IsPicking, 5);

        // The choice must wait for the player: three seconds of doing nothing may not pick for
        // him.
        game.Wait(3);
        // One tap on the player's own fighter and one on empty ground. Neither is a target, so the
        // choice stays open and the enemies keep full health.
        game.Tap(Driver.PixelOf(player.Node.Position.XY + new Vector2(0, 1.7f)));
        game.Tap(Driver.PixelOf(new Vector2(0, -12)));
        Assert.True(BattleMoves.IsPicking);
        Assert.All(manager.GetEnemiesAlive(), enemy =>
            Assert.Equal(enemy.GetCountryball().GetMaxHeath(), enemy.GetCountryball().GetCurrentHealth())
        );

        var target = manager.GetEnemiesAlive()[1].GetCountryball();
        game.TapTarget(1);
        Assert.False(BattleMoves.IsPicking);
        // The blow lands some time after the tap, so the test waits for the health to drop.
        game.WaitUntil(() => target.GetCurrentHealth() < target.GetMaxHeath(), 10);
    }

    [Fact]
    public void After_the_player_falls_the_notice_shows_once_and_the_start_button_takes_over()
    {
        using var game = Driver.Game();
        game.BeginCampaign(GameMode.Campaign1914, "France");
        var data = GameManager.Instance.GetPlayerData();
        (data.playerStats.attack, data.playerStats.defense, data.playerStats.health) = (0, 0, 1);
        // A soldier who can neither be hurt nor hurt anyone keeps the battle going.
        var soldier = BattleMoves.Soldier("France");
        soldier.fighterData.stats = new Mobs.CountryStats(0, 5000, 1000, 0, 0);
        SoldiersManager.soldiersList.Add(soldier);
        Fight(game);
        var manager = CombatManager.Instance;
        // With 1 health and no defence the player falls in this first round, while the soldier
        // keeps the battle from ending.
        game.PlayRound();
        Assert.True(manager.PlayerCountryball!.HpSystem.IsDead());
        game.Wait(0.5f);
        Assert.Contains(LocalizationManager.GetLongText("player_dead"), game.Texts);
        game.Answer();
        game.CloseCardNotices();
        Assert.Null(Driver.Reachable("attack"));
        // With the player gone there is no move left to pick, so one button that starts the next
        // round takes the place of the attack button.
        Assert.NotNull(Driver.Reachable("next_round"));
        // A whole further round is played to show that the notice does not come back.
        game.PlayRound("next_round");
        Assert.DoesNotContain(LocalizationManager.GetLongText("player_dead"), game.Texts);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_round_buttons_say_while_cards_may_be_played_that_they_start_the_round(bool withPlayer)
    {
        using var game = Driver.Game();
        game.BeginPresetBattle(2, 2, withPlayer);
        game.RollDie();
        var manager = CombatManager.Instance;
        var hint = LocalizationManager.GetLongText("round_starts_hint");
        // Cards may be played while the manager is idle, so this waits for the moment at which the
        // hint is due.
        game.WaitUntil(() => manager.IsIdle, 10, "the card phase");
        game.CloseCardNotices();
        Assert.Equal(withPlayer, game.Texts.Contains(hint));
        if (!withPlayer)
            return;
        // Choosing a move starts the round, and the hint must go, then return once the next card
        // phase begins.
        game.Tap("sleep");
        game.WaitUntil(() => !manager.IsIdle, 2, "the round");
        Assert.DoesNotContain(hint, game.Texts);
        game.FinishRound();
        game.CloseCardNotices();
        Assert.Contains(hint, game.Texts);
    }

    [Fact]
    public void The_weapon_panel_shows_what_the_player_holds_from_the_start()
    {
        using var game = Driver.Game();
        game.BeginCampaign(GameMode.Campaign1914, "France");
        // The weapon is set before the battle and no card is played in it, so the panel has to
        // read it at the start.
        GameManager.Instance.GetPlayerData().weaponName = "musket";
        Fight(game);
        Assert.Contains(LocalizationManager.get_card("musket"), game.Texts);
    }

    /// <summary>
    /// Needs a campaign that has begun, with stats and soldiers already set. It returns with the
    /// die rolled, when the first round can be started.
    /// </summary>
    static void Fight(Driver game)
    {
        AttackDefendManager.Attack(Land("berlin"), []);
        game.Step();
        game.Tap(BattlePreviewManager.Instance.battlePreview.fightButton);
        game.WaitForDie();
        game.RollDie();
    }

    /// <summary>France alone against one German soldier, on a field.</summary>
    static void LoadDuel(GameScene field)
    {
        var manager = GameManager.Instance;
        // The player must exist before the battle loads, because the callback below turns him into
        // a fighter.
        manager.CreatePlayer(Nation("France"));
        manager.IsPlayerInBattle = true;
        // The line-up is handed over in the callback, since the CombatManager that takes it
        // belongs to the battle being loaded.
        ProgressSceneLoader.LoadBattle(GameScene.CombatScene, () =>
            CombatManager.Instance.InitCustomCombat(
                [manager.PlayerToFighter()!],
                [BattleMoves.Soldier("German Empire")],
                field
            )
        );
    }
}
