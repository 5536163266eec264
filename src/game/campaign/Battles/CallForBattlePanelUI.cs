/*
 * Prepares a battle of the player's. Setup works out the opponent, fills the rows of allies and
 * puppets, and stores the combat call that fits the attack type. Each row then settles for itself
 * whether its country comes. A click on the attack button gathers those who agreed through
 * GetAllHelpers, adds the golden soldier if he was called, and passes the list to the stored call.
 */
using Orvik.Combat;
using Orvik.Core;
using Orvik.Data;
using Orvik.Map;
using Orvik.Map.Campaign;
using Orvik.Utils;

namespace Orvik.UI;

/// <summary>Where the player gathers allies, puppets and the golden soldier before a battle.</summary>
public sealed class CallForBattlePanelUI : Component
{
    const float AttackCooldown = 0.3f;

    /// <summary>
    /// Null until the first Setup, and the attack button starts nothing while it is.
    /// </summary>
    Action<List<Fighter>>? _startBattle;

    public required HelperList allies { get; init; }
    public required HelperList puppets { get; init; }

    /// <summary>Builds the row of a country, given the country that it would fight.</summary>
    public required Func<CountryballData, CountryballData, Node> rowTemplate { get; init; }
    public required Label headlineTextMesh { get; init; }
    public required Image playerIconImage { get; init; }
    public required Image enemyIconImage { get; init; }
    public required Button attackButton { get; init; }
    public required Button closeButton { get; init; }
    public required Button callGoldenSoldierButton { get; init; }
    public required Node goldenSoldierTick { get; init; }

    /// <param name="enemy">The territory's owner in the player's own attack, otherwise the attacker.</param>
    public void Setup(CountryballData enemy, Territory targetTerritory, AttackType attackType)
    {
        var (player, owner) = (CampaignManager.Player, targetTerritory.GetOwner());
        var friend =
            attackType == AttackType.Offensive_Help ? MapBattle.On(targetTerritory)?.GetAttackerCountry() : null;
        // When the player helps an ally, the opponent is the owner of the attacked land, whatever
        // enemy was passed in. The joining panel passes the battle's attacker, which in that case
        // is the friend himself.
        var opponent = friend != null ? owner : enemy;
        // Each lambda keeps the territory and enemy of this Setup, so a click fights the battle
        // that the panel shows.
        _startBattle = attackType switch
        {
            AttackType.Defensive => helpers => AttackDefendManager.Defend(targetTerritory, enemy, helpers),
            AttackType.Offensive_Help => helpers =>
                AttackDefendManager.AttackToHelpAlly(targetTerritory, helpers, friend),
            _ => helpers => AttackDefendManager.Attack(targetTerritory, helpers),
        };

        headlineTextMesh.Text = LocalizationManager.GetLongText(
            attackType == AttackType.Defensive ? "call_defence_of" : "call_attack_on",
            CampaignManager.CityName(targetTerritory.territoryData)
        );
        playerIconImage.Sprite = player.countryIcon;
        // The enemy's picture faces left.
        enemyIconImage.Sprite = opponent.countryIconFacingLeft;
        // The tick is the only record of the golden soldier's call, so it has to be cleared or he
        // would carry over from the battle prepared before.
        ShowGoldenSoldier(isCalled: false);
        allies.Fill(Rows(AlignmentManager.Instance.GetAllies(player)));
        puppets.Fill(Rows(AlignmentManager.Instance.GetPuppets(player)));

        // Whoever's battle it is fights in it anyway.
        Node[] Rows(List<CountryballData> countries) =>
            [
                .. countries
                    .Where(country => country != player && country != owner && country != friend)
                    .Select(country => rowTemplate(country, opponent)),
            ];
    }

    /// <summary>
    /// Rows that were not called and rows that refused both give null, which OfType drops. Allies
    /// come first, then puppets, then the golden soldier.
    /// </summary>
    public List<Fighter> GetAllHelpers()
    {
        var helpers = allies.Rows.Concat(puppets.Rows).Select(row => row.GetFighter()).OfType<Fighter>().ToList();
        var assets = GameAssetsHandler.Assets;
        // The golden soldier's data is cloned so that the fighter does not work on the shared
        // asset itself.
        if (goldenSoldierTick.Active)
            helpers.Add(
                new Fighter(assets.goldenSoldierCountryData, assets.goldenSoldierData.Clone(), isSoldier: true)
            );
        return helpers;
    }

    protected override void Created()
    {
        // Closing only hides the panel. Its rows and the stored battle stay until the next Setup.
        closeButton.OnClick += () => Node.Active = false;
        callGoldenSoldierButton.OnClick += () =>
        {
            ShowGoldenSoldier(isCalled: true);
            SoundManager.PlaySound(Sound.ArmyMarching);
        };
        attackButton.OnClick += () =>
        {
            _startBattle?.Invoke(GetAllHelpers());
            // The button is blocked for a moment so that a quick second click does not start the
            // same battle again.
            attackButton.Interactable = false;
            After(AttackCooldown, () => attackButton.Interactable = true);
        };
    }

    /// <summary>
    /// A reopened panel can be used at once, even if it was closed during the cooldown.
    /// </summary>
    protected override void Enabled() => attackButton.Interactable = true;

    void ShowGoldenSoldier(bool isCalled)
    {
        callGoldenSoldierButton.Node.Active = !isCalled;
        goldenSoldierTick.Active = isCalled;
    }

    /// <summary>The rows of the allies or of the puppets, with the button that calls them all.</summary>
    public sealed class HelperList : Component
    {
        public required Node spawnParent { get; init; }
        public required Node emptyNote { get; init; }
        public required Button callAllButton { get; init; }

        public List<CallForBattleBox> Rows { get; private set; } = [];

        /// <summary>
        /// Each node must carry a CallForBattleBox. With no rows the note shows and the button is
        /// off; with one or more it is the other way round, which also switches the button back on
        /// after an earlier call to all.
        /// </summary>
        public void Fill(Node[] rows)
        {
            spawnParent.DestroyChildren();
            spawnParent.Add(rows);
            Rows = [.. rows.Select(row => row.Get<CallForBattleBox>())];
            emptyNote.Active = rows.Length == 0;
            callAllButton.Interactable = rows.Length > 0;
        }

        protected override void Created() =>
            callAllButton.OnClick += () =>
            {
                Rows.ForEach(row => row.Call());
                callAllButton.Interactable = false;
            };
    }
}
