/*
 * Holds two teams while their preview is open and turns the player's choice into a started battle.
 * Created builds the canvas hidden, Initialize stores the teams and shows it, and StartFight
 * checks the option, trims the player's team, saves the combat and starts it through GameManager.
 * A refused option shows an error and leaves the teams as they were, so another can be tried.
 */
using Orvik.Core;
using Orvik.Data;
using Orvik.UI;

namespace Orvik.Combat;

/// <summary>Shows the two teams before a map battle, and starts it the way the player chose to join.</summary>
public sealed class BattlePreviewManager : SceneManager<BattlePreviewManager>
{
    List<Fighter> _team1FightersList = [];
    List<Fighter> _team2FightersList = [];
    TerritoryData.BackgroundType _combatBackgroundType;

    /// <summary>The preview's canvas; made with the manager when the scene gives none.</summary>
    public Node battlePreviewCanvas { get; private set; } = null!;
    public BattlePreviewUI battlePreview { get; private set; } = null!;

    /// <summary>The two teams on show, as the fight button will hand them over.</summary>
    public IReadOnlyList<Fighter> Team1 => _team1FightersList;
    public IReadOnlyList<Fighter> Team2 => _team2FightersList;
    /// <summary>
    /// The existence test comes first because the canvas is null until Created has run.
    /// </summary>
    public bool IsShowing => battlePreviewCanvas.Exists() && battlePreviewCanvas.Active;

    public void Initialize(List<Fighter> team1, List<Fighter> team2, TerritoryData.BackgroundType combatBackgroundType)
    {
        // Copies the lists, since StartFight removes fighters from them and the caller's own lists
        // must not shrink.
        _team1FightersList = [.. team1];
        _team2FightersList = [.. team2];
        _combatBackgroundType = combatBackgroundType;
        battlePreviewCanvas.Active = true;
        battlePreview.SetupUI(team1, team2);
    }

    /// <summary>
    /// Option 0 joins with the whole team, 1 joins without the soldiers, and 2 sends the team
    /// without the player. Options 0 and 1 cost the player's presence and so need at least one
    /// heart.
    /// </summary>
    public void StartFight(int option)
    {
        var playerOnFirst = _team1FightersList.Exists(IsPlayer);
        // If the first team holds no player fighter, the second is taken as the player's without a
        // further check.
        var playerTeam = playerOnFirst ? _team1FightersList : _team2FightersList;
        var hasHearts = GameManager.Instance.GetPlayerData().heart > 0;
        var hasPlayer = true;
        switch (option)
        {
            case 0:
                if (!hasHearts)
                {
                    Refuse("no_hearts_to_join");
                    return;
                }
                break;
            case 1:
                if (!hasHearts)
                {
                    Refuse("no_hearts_to_join");
                    return;
                }
                playerTeam.RemoveAll(fighter => fighter.isSoldier);
                break;
            case 2:
                // A team of one would be empty once the player is taken out, so at least two
                // fighters are needed.
                if (playerTeam.Count <= 1)
                {
                    Refuse("cant_join_without_player");
                    return;
                }
                playerTeam.RemoveAll(IsPlayer);
                hasPlayer = false;
                break;
        }
        var manager = GameManager.Instance;
        // Comes after the trimming, so the saved teams are those that will fight. The index needs
        // at least one fighter in the second team.
        manager.SaveCombat(_team1FightersList, _team2FightersList, _team2FightersList[0]);
        manager.StartCombat(hasPlayer, _combatBackgroundType);
    }

    protected override void Created()
    {
        base.Created();
        battlePreviewCanvas = BattlePreviewUI.Build(out var preview);
        battlePreview = preview;
        // Stays hidden until Initialize has teams to show.
        battlePreviewCanvas.Active = false;
        Node.Add(battlePreviewCanvas);
    }

    static bool IsPlayer(Fighter fighter) => fighter.fighterData.ai == AIType.Player;

    static void Refuse(string key) => TopTextUI.Create(LocalizationManager.get_text_shop(key), TopTextUI.Type.Error);
}
