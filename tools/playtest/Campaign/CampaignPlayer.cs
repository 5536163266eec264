using Orvik.Combat;
using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.Map;
using Orvik.Map.Campaign;
using Orvik.UI;
using Orvik.Utils;
using static Orvik.Playtest.CampaignMoves;

namespace Orvik.Playtest;

/// <summary>
/// A sensible player for whole campaigns: it gathers soldiers, defends the land that would fall, attacks the weakest
/// land of its rivals in sight, looks for a war when it has none, makes allies and peace where that helps its war,
/// fights its battles and ends its turns, pressing only what a person can press.
/// </summary>
public sealed class CampaignPlayer
{
    // Soldiers that it takes each turn from garrisons far from any enemy, to march with its army: in a campaign as many
    // as the army holds, in a conquest, whose neighbours may turn on it any turn, a few.
    static int GatheredPerTurn => Conquest ? 3 : SoldiersManager.ArmyLimit;

    // Soldiers that it leaves in every garrison, so that no land stands open to the next war.
    const int KeptAtHome = 1;

    // A campaign that has gone this long without an ending is counted as unfinished.
    const int MaxTurns = 60;

    // It attacks only where its side looks at least this strong against the defenders: boldly against the rebels of
    // a conquest, who never strike back, and more carefully in a war that answers every lost battle.
    static float Hope => Conquest ? 0.7f : 0.9f;

    public enum Ending
    {
        Won,
        Lost,
        Unfinished,
    }

    readonly Random _luck;
    readonly Driver _game;

    CampaignPlayer(Driver game, int seed) => (_game, _luck) = (game, new Random(seed));

    static GameSaveData Record => CampaignManager.gameSaveData;

    static CountryballData Player => CampaignManager.Player;

    /// <summary>How a campaign went.</summary>
    public sealed record Result(
        Ending Ending,
        int Turn,
        string Country,
        int BattlesWon,
        int BattlesLost,
        string Standing = ""
    );

    /// <param name="country">The player's country; without one, the largest.</param>
    /// <param name="turns">How many turns it plays before it calls the campaign unfinished.</param>
    /// <param name="idle">It only ends its turns, to show that a campaign is not won by waiting.</param>
    public static Result PlayOne(
        GameMode mode,
        GameDifficulty difficulty,
        string country,
        int seed,
        int turns = MaxTurns,
        bool idle = false
    )
    {
        using var game = Driver.Game(seed);
        var rebels = GameAssetsHandler.Assets.rebelsCountryData;
        if (country.Length == 0 && UtilsClass.GetCampaign(mode) is { } campaign)
        {
            // The country that starts with the most land, the first of them in a tie.
            var owners = GameAssetsHandler.Assets.allMaps[campaign.mapScene].owners;
            country = campaign
                .GetAllCountries()
                .Where(other => other != rebels)
                .MaxBy(other => owners.GetValueOrDefault(other)?.Length ?? 0)
                ?.countryName
                ?? "";
        }
        // The scripted player knows the game: its one-time lessons would only stand in front of the buttons.
        Prefs.SetInt(Orvik.Tutorial.MenuTutorials.MapKey, 1);
        Prefs.SetInt(Orvik.Tutorial.MenuTutorials.BattleKey, 1);
        game.BeginCampaign(mode, country, difficulty);
        var player = new CampaignPlayer(game, seed);
        for (var turn = 0; turn < turns; turn++)
        {
            if ((idle ? player.EndTurnOnly() : player.PlayTurn()) is { } ending)
                return new(ending, Record.turn, country, Record.battleWon, Record.battleLost);
        }
        return new(Ending.Unfinished, Record.turn, country, Record.battleWon, Record.battleLost, Standing());
    }

    /// <summary>Spends the turn's actions and ends it; the ending, when the campaign has one.</summary>
    Ending? PlayTurn()
    {
        Gather();
        SeekAllies();
        MakePeaceOnOtherFronts();
        var tried = new HashSet<string>();
        while (Outcome() is null && !CampaignManager.HasMaximumActionReached())
        {
            // A country that the last battle wore down may submit now.
            DemandSubmissions();
            if (Outcome() is not null || CampaignManager.HasMaximumActionReached())
                break;
            if (NextBattle(tried) is not { } battle)
            {
                // In a conquest every action counts: with no enemy land within reach, it opens a new front and
                // fights there in the same turn.
                // Where its own puppets stand between it and the countries left, it annexes one to reach them.
                // In a campaign it only annexes, as its wars follow the objectives.
                if (
                    CampaignManager.ActionMax - Record.actionAmount < 2
                    || !(Conquest ? SeekWar() || AnnexTowardsRivals() : AnnexTowardsRivals())
                )
                    break;
                continue;
            }
            tried.Add(battle.key);
            Fight(battle.key, battle.defends);
        }
        if (Outcome() is { } ending)
            return ending;
        if (!CampaignManager.HasMaximumActionReached() && !HasEnemyInSight())
            SeekWar();
        _game.SpendInTown();
        _game.EndTurn();
        _game.ReadNews();
        return Outcome();
    }

    /// <summary>How far an unfinished campaign got: the player's land and puppets, and what is still free.</summary>
    static string Standing()
    {
        var countries = CampaignManager.Instance.countriesHolder;
        var lands = TerritoriesHolder.GetTerritories();
        var rebels = GameAssetsHandler.Assets.rebelsCountryData;
        var free = CampaignManager
            .Instance.CampaignData.GetAllCountries()
            .Count(country => country != Player && country != rebels && IsFree(country));
        return $"land {lands.Count(land => land.GetOwner() == Player)}, "
            + $"puppets {AlignmentManager.Instance.GetPuppets(Player).Count(countries.IsAliveOnMap)}, "
            + $"free countries {free}, rebel land {lands.Count(land => land.GetOwner() == rebels)}";
    }

    Ending? EndTurnOnly()
    {
        _game.EndTurn();
        return Outcome();
    }

    Ending? Outcome()
    {
        _game.ReadNews();
        return Record.isCompleted ? Ending.Won
            : Record.isLost ? Ending.Lost
            : null;
    }

    /// <summary>The player's own land that would fall to an attack first, then the weakest enemy land that borders the player's.</summary>
    static (string key, bool defends)? NextBattle(HashSet<string> tried)
    {
        var lands = TerritoriesHolder.GetTerritories();
        var defended = lands.FirstOrDefault(land =>
            land.GetOwner() == Player
            && !tried.Contains(Key(land))
            && MapBattle.On(land) is { } attack
            && attack.ComparePower()
            // In a campaign it spends no action on a defence that it would lose.
            && (Conquest || OurPower(attack.GetAttackerCountry()) > TheirPower(land, attack.GetAttackerCountry()))
        );
        if (defended != null)
            return (Key(defended), true);
        var target = lands
            .Where(land =>
                land.GetOwner() != Player
                && !land.HasBattleGoingOn()
                && !tried.Contains(Key(land))
                && land.GetVisibility() != Territory.Visibility.NotVisible
                && Relation(land.GetOwner()) == Alignment.Enemy
                // In a campaign, as a person may, it also attacks land that borders an ally's or a puppet's.
                && land.GetNeighbors()
                    .Exists(neighbour =>
                        neighbour.GetOwner() == Player
                        || (!Conquest && Relation(neighbour.GetOwner()) is Alignment.Ally or Alignment.Puppet)
                    )
            )
            .Where(land => OurPower(land.GetOwner()) > Hope * TheirPower(land))
            .OrderBy(land => !Rivals().Contains(land.GetOwner()))
            // In a conquest, the rebels' land first, since they reinforce what is left to them every turn and never
            // submit; then the land of whoever has least of it left, as every country gone is one fewer to subdue.
            .ThenBy(land => Conquest ? LandLeft(land.GetOwner()) : 0)
            .ThenBy(land => land.GetArmyHolder().CalculateArmyPower())
            .FirstOrDefault();
        return target == null ? null : (Key(target), false);
    }

    /// <summary>Starts the battle from the map's buttons, fights it and comes back, unless something refuses it.</summary>
    void Fight(string key, bool defends)
    {
        // Without a heart the player cannot join a battle, and waits for the hearts that the turns bring.
        if (GameManager.Instance.GetPlayerData().heart <= 0)
            return;
        var land = Land(key);
        _game.TapLand(land);
        if (defends)
            _game.TapLand(land);
        if (TerritorySelectionManager.Instance.GetSelection() != land)
            return;
        if (defends)
        {
            if (Driver.Reachable("map_join") is not { } join)
                return;
            _game.Tap(join);
        }
        else
            _game.Tap(The<TerritoryMapUI>().attackTerritoryButton);
        var panel = The<CallForBattlePanelUI>();
        if (!panel.IsRunning)
            return;
        foreach (var list in new[] { panel.allies, panel.puppets })
        {
            if (list.callAllButton.Interactable && Driver.CanReach(list.callAllButton.Node))
                _game.Tap(list.callAllButton);
        }
        _game.Tap(panel.attackButton);
        if (CombatManager.territoryKey != key || BattlePreviewManager.Current is not { IsShowing: true })
        {
            if (panel.IsRunning)
                _game.Tap(panel.closeButton);
            return;
        }
        _game.FightToTheEnd(face: _luck.Next(1, 7));
    }

    /// <summary>Opens the quick menu on a territory, and moves the first soldier of the list that a button opens.</summary>
    bool Move(Territory land, string button)
    {
        _game.TapLand(land);
        _game.TapLand(land);
        if (Driver.Reachable(button) is not { } open)
            return false;
        _game.Tap(open);
        if (The<SoldierPutTakeUI>().soldierBoxSpawnParent.FindInChildren<SoldierUI>() is not { } first)
            return false;
        _game.ScrollTo(first.Node);
        _game.Tap(first);
        return true;
    }

    void CloseSoldierList()
    {
        if (The<SoldierPutTakeUI>() is { soldiersPanelGameObject.IsActiveInScene: true } list)
            _game.Tap(list.closeButton);
    }

    /// <summary>Takes soldiers from the garrisons of land that borders no enemy into the army, through the quick menu.</summary>
    void Gather()
    {
        for (
            var taken = 0;
            taken < GatheredPerTurn && SoldiersManager.SoldiersCount < SoldiersManager.ArmyLimit;
            taken++
        )
        {
            var safe = TerritoriesHolder
                .GetTerritories()
                .FirstOrDefault(land =>
                    land.GetOwner() == Player
                    && land.GetArmyHolder().GetSoldierCount() > KeptAtHome
                    && !land.HasBattleGoingOn()
                    && !land.GetNeighbors().Exists(neighbour => Threatens(neighbour.GetOwner()))
                );
            if (safe == null || !Move(safe, "map_take"))
                break;
        }
        CloseSoldierList();
    }

    // The rebels are everyone's enemy in a conquest, but they only hold their ground and never attack.
    static bool Threatens(CountryballData owner) =>
        Relation(owner) == Alignment.Enemy && owner != GameAssetsHandler.Assets.rebelsCountryData;

    /// <summary>The side that a campaign's objectives are usually about; everyone in a conquest.</summary>
    static List<CountryballData> Rivals()
    {
        var campaign = CampaignManager.Instance.CampaignData;
        // Where the objectives name territories, their owners are the rivals.
        if (campaign.GetPredicate() is Campaign1922WinPredicate { targetTerritories: var targets })
            return
            [
                .. targets
                    .Select(target => TerritoriesHolder.GetByData(target)?.GetOwner())
                    .OfType<CountryballData>()
                    .Where(owner => owner != Player && Relation(owner) != Alignment.Puppet)
                    .Distinct(),
            ];
        // The Balkans are about the first side for anyone who is not on it.
        if (campaign.GetPredicate() is CampaignBalkansWinPredicate)
            return campaign.group1Countries.Contains(Player) ? campaign.group2Countries : campaign.group1Countries;
        return campaign.group1Countries.Contains(Player) ? campaign.group2Countries
            : campaign.group2Countries.Contains(Player) ? campaign.group1Countries
            : campaign.group2Countries.Count > 0 ? campaign.group2Countries
            : campaign.GetAllCountries();
    }

    // What a person can judge from the panels before an attack: the army and the player against the owner and the
    // garrison; in a campaign with the allies and puppets who would answer the call to arms, as it shows them, against
    // the owner's allies at war with the player and its puppets, as the diplomacy page tells.
    static float OurPower(CountryballData enemy)
    {
        if (Conquest)
            return OurPower();
        var countries = CampaignManager.Instance.countriesHolder;
        var helpers = AlignmentManager
            .Instance.GetAllies(Player)
            .Concat(AlignmentManager.Instance.GetPuppets(Player))
            .Select(countries.GetCountryMap)
            .OfType<CountryMap>()
            .Where(map =>
                Relation(map.GetData()) == Alignment.Puppet
                || (
                    CallForBattleBox.HasAccepted(map)
                    && AlignmentManager.Instance.GetAlignment(map.GetData(), enemy) == Alignment.Enemy
                )
            );
        return OurPower() + helpers.Sum(map => map.ToFighter().CalculatePower());
    }

    static float OurPower() =>
        (GameManager.Instance.PlayerToFighter()?.CalculatePower() ?? 0)
        + SoldiersManager.soldiersList.Sum(soldier => soldier.CalculatePower());

    // Retro is won as the conquests are, by subduing everyone, though the rules do not count it as one.
    internal static bool Conquest =>
        UtilsClass.IsConquest(Record.gameMode) || Record.gameMode == GameMode.ConquestRetro;

    static float TheirPower(Territory land) => TheirPower(land, land.GetOwner());

    /// <param name="owner">The side that the garrison fights for or against: its owner, or the country attacking it.</param>
    static float TheirPower(Territory land, CountryballData owner)
    {
        var countries = CampaignManager.Instance.countriesHolder;
        if (Conquest)
            return (countries.GetCountryMap(land.GetOwner())?.ToFighter().CalculatePower() ?? 0)
                + land.GetArmyHolder().CalculateArmyPower();
        var alignments = AlignmentManager.Instance;
        var helpers = alignments
            .GetAllies(owner)
            .Where(ally => ally != Player && Relation(ally) == Alignment.Enemy)
            .Concat(alignments.GetPuppets(owner));
        return new[] { owner }
                .Concat(helpers)
                .Distinct()
                .Sum(country => countries.GetCountryMap(country)?.ToFighter().CalculatePower() ?? 0)
            + (owner == land.GetOwner() ? land.GetArmyHolder().CalculateArmyPower() : 0);
    }

    /// <summary>Whether it is at war with a rival in sight, or, when no rival is left in sight, with anyone.</summary>
    static bool HasEnemyInSight()
    {
        var inSight = TerritoriesHolder
            .GetTerritories()
            .Where(land => land.GetVisibility() != Territory.Visibility.NotVisible)
            .Select(land => land.GetOwner())
            .Distinct()
            .ToList();
        var rivals = inSight.Intersect(Rivals()).ToList();
        return (rivals.Count > 0 ? rivals : inSight).Exists(owner => Relation(owner) == Alignment.Enemy);
    }

    /// <summary>Declares war, through the diplomacy page, on a neutral neighbour: a rival first, the weakest first.</summary>
    bool SeekWar()
    {
        var countries = CampaignManager.Instance.countriesHolder;
        var neighbour = TerritoriesHolder
            .GetTerritories()
            .Where(land => land.GetOwner() == Player || Relation(land.GetOwner()) is Alignment.Ally or Alignment.Puppet)
            .SelectMany(land => land.GetNeighbors())
            .Select(land => land.GetOwner())
            .Distinct()
            .Where(owner => owner != Player && countries.IsAliveOnMap(owner) && Relation(owner) == Alignment.Neutral)
            // Beyond an ally's or a puppet's land it looks only for its rivals.
            .Where(owner => Rivals().Contains(owner) || Borders(owner))
            .OrderBy(owner => !Rivals().Contains(owner))
            .ThenBy(owner => countries.GetCountryMap(owner)?.CalculatePower())
            .FirstOrDefault();
        if (neighbour == null || Driver.Reachable("Diplomacy Tab") == null)
            return false;
        var page = _game.PickForDiplomacy(neighbour.countryName);
        _game.Tap(page.declareWarButton);
        _game.Answer();
        _game.ReadNews();
        _game.Tap("Close");
        return Relation(neighbour) == Alignment.Enemy;
    }

    /// <summary>
    /// In a campaign, offers an alliance, through the diplomacy page, to every neutral neighbour that its objectives
    /// do not name and that is still weaker than it, so that the neighbours who grow do not open new fronts, and where
    /// its rivals are one side of the war, to every neutral country at war with them; it keeps an action for each of
    /// its lands that would fall.
    /// </summary>
    void SeekAllies()
    {
        if (Conquest)
            return;
        var countries = CampaignManager.Instance.countriesHolder;
        var rivals = Rivals();
        var falling = TerritoriesHolder
            .GetTerritories()
            .Count(land => land.GetOwner() == Player && MapBattle.On(land) is { } attack && attack.ComparePower());
        var neighbours = TerritoriesHolder
            .GetTerritories()
            .Where(land => land.GetOwner() == Player)
            .SelectMany(land => land.GetNeighbors())
            .Select(land => land.GetOwner())
            .Concat(
                RivalsAreASide(rivals)
                    ? AlignmentManager
                        .Instance.GetNeutrals(Player)
                        .Where(other =>
                            countries.IsAliveOnMap(other)
                            && rivals.Exists(rival =>
                                AlignmentManager.Instance.GetAlignment(other, rival) == Alignment.Enemy
                            )
                        )
                    : []
            )
            .Distinct()
            .Where(owner =>
                owner != Player
                && owner != GameAssetsHandler.Assets.rebelsCountryData
                && !rivals.Contains(owner)
                && Relation(owner) == Alignment.Neutral
                && countries.GetCountryMap(owner) is { } map
                && GameManager.Instance.CalculatePlayerPower() > map.CalculatePower()
            )
            .ToList();
        foreach (var neighbour in neighbours)
        {
            if (CampaignManager.ActionMax - Record.actionAmount <= falling || Outcome() is not null)
                return;
            Press(neighbour, page => page.offerAllianceButton);
        }
    }

    // A country submits when the player holds more than this share of their power together, or when it is worn out.
    const float Submits = 0.7f;

    /// <summary>
    /// Demands submission, through the diplomacy page, from every country too weak to refuse, while the turn's actions
    /// last: in a conquest at once from an enemy and after a declaration of war from a neutral one, in a campaign from
    /// an enemy that its objectives name.
    /// </summary>
    void DemandSubmissions()
    {
        var countries = CampaignManager.Instance.countriesHolder;
        var rebels = GameAssetsHandler.Assets.rebelsCountryData;
        var tried = new HashSet<CountryballData>();
        while (Outcome() is null && !CampaignManager.HasMaximumActionReached())
        {
            // Where the objectives count its own land, it takes no more puppets than they ask for, and fights for
            // the land instead.
            if (
                CampaignManager.Instance.CampaignData.GetPredicate() is Campaign1890WinPredicate
                && AlignmentManager.Instance.GetPuppets(Player).Count(countries.IsAliveOnMap) >= 2
            )
                return;
            var left = CampaignManager.ActionMax - Record.actionAmount;
            var rivals = Rivals();
            // In a campaign only the rivals of its objectives, and only once at war with them.
            var weak = AlignmentManager
                .Instance.GetEnemies(Player)
                .Where(other => Conquest || rivals.Contains(other))
                .Concat(Conquest && left >= 2 ? AlignmentManager.Instance.GetNeutrals(Player) : [])
                .Where(other =>
                    other != Player
                    && other != rebels
                    && !tried.Contains(other)
                    && countries.GetCountryMap(other) is { } map
                    && WouldSubmit(map)
                )
                // Enemies first, as they cost one action; then the largest.
                .OrderBy(other => Relation(other) != Alignment.Enemy)
                .ThenByDescending(other => countries.GetCountryMap(other)?.GetTerritories().Count ?? 0)
                .FirstOrDefault();
            if (weak == null)
                return;
            tried.Add(weak);
            if (Relation(weak) == Alignment.Neutral)
                Press(weak, page => page.declareWarButton);
            if (Relation(weak) == Alignment.Enemy)
                Press(weak, page => page.offerPuppetButton);
        }
    }

    static bool WouldSubmit(CountryMap map) =>
        map.HaveTerribleStats()
        || DiplomacyPanelPage.GetPlayerPowerNormalized(
            GameManager.Instance.CalculatePlayerPower(),
            map.CalculatePower()
        ) > Submits;

    /// <summary>Picks a country on the diplomacy page, presses one of its acts, answers yes and closes the page.</summary>
    void Press(CountryballData country, Func<DiplomacyPanelPage, Button> act)
    {
        if (Driver.Reachable("Diplomacy Tab") == null && !The<DiplomacyPanelPage>().IsRunning)
            return;
        var page = _game.PickForDiplomacy(country.countryName);
        var button = act(page);
        if (!button.Node.IsActiveInScene)
            return;
        _game.Tap(button);
        _game.ReadNews();
        if (page.IsRunning)
            _game.Tap("Close");
    }

    /// <summary>
    /// Annexes, through the diplomacy page, the puppet whose land borders the most land of countries still free, of the
    /// rivals alone in a campaign.
    /// </summary>
    bool AnnexTowardsRivals()
    {
        var countries = CampaignManager.Instance.countriesHolder;
        var puppets = AlignmentManager.Instance.GetPuppets(Player).Where(countries.IsAliveOnMap).ToList();
        var rivals = Rivals();
        // In a campaign it annexes only to reach the rivals that its objectives name, everyone being no one in
        // particular, and keeps two puppets, as many as a campaign may ask for.
        var namesRivals = rivals.Count < CampaignManager.Instance.CampaignData.GetAllCountries().Count;
        if (!Conquest && (puppets.Count < 3 || !namesRivals))
            return false;
        var puppet = puppets
            .Select(puppet =>
                (
                    puppet,
                    reach: countries
                        .GetCountryMap(puppet)!
                        .GetTerritories()
                        .SelectMany(land => land.GetNeighbors())
                        .Count(land =>
                            land.GetOwner() is var owner
                            && owner != Player
                            && IsFree(owner)
                            && (Conquest || rivals.Contains(owner))
                        )
                )
            )
            .Where(pair => pair.reach > 0)
            .OrderByDescending(pair => pair.reach)
            .Select(pair => pair.puppet)
            .FirstOrDefault();
        if (puppet == null)
            return false;
        Press(puppet, page => page.annexPuppetButton);
        return !countries.IsAliveOnMap(puppet);
    }

    /// <summary>
    /// Fights one front at a time: at war with more than one rival, it offers peace, through the diplomacy page, to each
    /// one whose land borders its own but the weakest of them, once peace may be offered and where the power bar shows
    /// that they would accept, keeping two actions for the war.
    /// </summary>
    void MakePeaceOnOtherFronts()
    {
        if (Conquest || Record.turn < DiplomacyPanelPage.FirstPeaceTurn)
            return;
        var countries = CampaignManager.Instance.countriesHolder;
        var enemies = AlignmentManager
            .Instance.GetEnemies(Player)
            .Where(other => Rivals().Contains(other) && countries.IsAliveOnMap(other))
            .ToList();
        if (enemies.Count < 2)
            return;
        var focus = enemies.Where(Borders).MinBy(other => countries.GetCountryMap(other)!.CalculatePower());
        foreach (var other in enemies)
        {
            if (CampaignManager.ActionMax - Record.actionAmount < 2)
                return;
            if (
                other != focus
                && Borders(other)
                && GameManager.Instance.CalculatePlayerPower()
                    > DiplomacyPanelPage.PeaceMargin * countries.GetCountryMap(other)!.CalculatePower()
            )
                Press(other, page => page.peaceButton);
        }
    }

    /// <summary>Whether any of the country's land borders the player's.</summary>
    static bool Borders(CountryballData country) =>
        CampaignManager
            .Instance.countriesHolder.GetCountryMap(country)
            ?.GetTerritories()
            .Exists(land => land.GetNeighbors().Exists(neighbour => neighbour.GetOwner() == Player)) == true;

    /// <summary>Whether the rivals are one side of the campaign's war, rather than the owners of its target cities.</summary>
    static bool RivalsAreASide(List<CountryballData> rivals) =>
        CampaignManager.Instance.CampaignData.group1Countries.SequenceEqual(rivals)
        || CampaignManager.Instance.CampaignData.group2Countries.SequenceEqual(rivals);

    static int LandLeft(CountryballData owner) =>
        owner == GameAssetsHandler.Assets.rebelsCountryData
            ? 0
            : CampaignManager.Instance.countriesHolder.GetCountryMap(owner)?.GetTerritories().Count ?? 0;

    static bool IsFree(CountryballData owner) =>
        CampaignManager.Instance.countriesHolder.IsAliveOnMap(owner) && Relation(owner) != Alignment.Puppet;

    static Alignment Relation(CountryballData country) => AlignmentManager.Instance.GetAlignment(Player, country);

    static string Key(Territory land) => land.territoryData.territoryKey;
}
