/*
 * Makes random garrison fighters for a country. CreateFighterSoldier first rolls for a vehicle,
 * whose stats come from its figure, and otherwise builds infantry, whose weapon, behaviour and
 * stats depend on the difficulty and, for attack and health, on the saved turn. The file also
 * brings a new country onto the running map.
 */
using Orvik.Data;
using Orvik.Map.Campaign;
using Orvik.Mobs;
using Orvik.UI;
using static Orvik.Data.AIType;
using static Orvik.UI.GameDifficulty;

namespace Orvik.Utils;

public static partial class UtilsClass
{
    /// <summary>A garrison soldier, who is the stronger the later the turn.</summary>
    public static Fighter CreateFighterSoldier(CountryballData country, GameDifficulty difficulty)
    {
        // Only the two upper difficulties field vehicles, so elsewhere the roll has no chance to
        // succeed.
        var vehicleChance = difficulty switch
        {
            Hard => 10,
            Nightmare => 25,
            _ => 0,
        };
        return new Fighter(
            country,
            Probability(vehicleChance) ? CreateVehicle() : CreateInfantry(difficulty),
            isSoldier: true
        );
    }

    public static WeaponData? GetSoldierWeapon(GameDifficulty difficulty)
    {
        // A null tier means an unarmed soldier: possible on Easy and Normal, ruled out on Hard and
        // Nightmare, and certain for a difficulty not listed.
        WeaponData[]?[] tiers = difficulty switch
        {
            Easy => [null, Assets.easySoldierWeapons],
            Normal => [null, Assets.easySoldierWeapons, Assets.normalSoldierWeapons],
            Hard => [Assets.easySoldierWeapons, Assets.normalSoldierWeapons, Assets.hardSoldierWeapons],
            Nightmare => [Assets.hardSoldierWeapons, Assets.nightmareSoldierWeapons],
            _ => [null],
        };
        return PickRandom(tiers) is { } tier ? PickRandom(tier) : null;
    }

    /// <summary>
    /// CreateInfantry comes here for neither Easy nor Nightmare, which toss a coin between two
    /// types of their own; changing the Nightmare list does not alter its garrisons.
    /// </summary>
    public static AIType GetAIForDifficulty(GameDifficulty difficulty) =>
        PickRandom<AIType>(
            difficulty switch
            {
                Normal => [Attacker, Defender, Standard, Healer],
                Hard => [Attacker, Defender, Standard, Healer, AntiTank, Veteran],
                Nightmare => [Attacker, Defender, Healer, AntiTank, Veteran],
                _ => [Standard],
            }
        );

    /// <summary>
    /// Adds a base roll to one that moves with the turn. On Normal at turn 10 that is 8 to 13 plus
    /// 6 to 11, so 14 to 24. Early on the second part can be negative: Easy at turn 1 adds -2 to 0.
    /// </summary>
    public static float GetSoldierAttack(GameDifficulty difficulty, int turn) =>
        difficulty switch
        {
            Easy => RandomFloatRounded(4, 10) + RandomFloatRounded(turn - 3, turn - 1),
            Normal => RandomFloatRounded(8, 13) + RandomFloatRounded(turn - 4, turn + 1),
            Hard => RandomFloatRounded(10, 20) + RandomFloatRounded(turn - 5, turn + 2),
            _ => RandomFloatRounded(30, 50) + RandomFloatRounded(turn - 5, turn + 7),
        };

    /// <summary>
    /// Takes no turn, so defence does not grow as the campaign goes on.
    /// </summary>
    public static float GetSoldierDefense(GameDifficulty difficulty) =>
        difficulty switch
        {
            Easy => RandomFloatRounded(1, 4),
            Normal => RandomFloatRounded(4, 10),
            Hard => RandomFloatRounded(6, 20),
            _ => RandomFloatRounded(15, 35),
        };

    /// <summary>
    /// Works like the attack roll with wider ranges: Hard at turn 10 gives 30 to 50 plus 10 to 19,
    /// so 40 to 69.
    /// </summary>
    public static float GetSoldierHealth(GameDifficulty difficulty, int turn) =>
        difficulty switch
        {
            Easy => RandomFloatRounded(10, 20) + RandomFloatRounded(turn - 3, turn + 2),
            Normal => RandomFloatRounded(20, 50) + RandomFloatRounded(turn - 2, turn + 7),
            Hard => RandomFloatRounded(30, 50) + RandomFloatRounded(turn, turn + 9),
            _ => RandomFloatRounded(40, 70) + RandomFloatRounded(turn, turn + 13),
        };

    /// <summary>The Sahi cannon is never drawn.</summary>
    public static VehicleType GetRandomVehicle() =>
        (VehicleType)RandomInt((int)VehicleType.Panzerwagen, (int)VehicleType.TsarCannon + 1);

    /// <summary>Brings a country from outside the campaign onto the running map, with no land and no relations yet.</summary>
    public static void AddCountryToCampaign(CountryballData country)
    {
        // Does nothing away from the map or for a country already in the campaign, so a repeated
        // call does not add it twice.
        if (!CampaignManager.IsOnMap || CampaignManager.Instance.CampaignData.GetAllCountries().Contains(country))
            return;
        CampaignManager.Instance.CampaignData.AddCountry(country);
        CampaignManager.Instance.countriesHolder.Found(country);
    }

    static FighterData CreateInfantry(GameDifficulty difficulty)
    {
        var turn = CampaignManager.gameSaveData.turn;
        // Drawn once and kept, because the same weapon must go into both the fighter's data and
        // the attack bonus in its stats.
        var weapon = GetSoldierWeapon(difficulty);
        return new FighterData
        {
            ai = difficulty switch
            {
                Easy => TossCoin() ? Standard : Sleeper,
                Nightmare => TossCoin() ? Attacker : Veteran,
                _ => GetAIForDifficulty(difficulty),
            },
            weapon = weapon,
            stats = new CountryStats(
                GetSoldierAttack(difficulty, turn),
                GetSoldierDefense(difficulty),
                GetSoldierHealth(difficulty, turn),
                weapon?.attack ?? 0,
                0
            ),
        };
    }

    static FighterData CreateVehicle()
    {
        var type = GetRandomVehicle();
        // A vehicle type without a figure has no stats to copy, so it stops here with an exception
        // instead of yielding a fighter without them.
        var figure = GetVehicle(type) ?? throw new InvalidOperationException($"{type} has no figure.");
        // Neither difficulty nor turn alters these stats; they decide only how often a vehicle
        // appears and how strong the infantry is.
        return new FighterData
        {
            ai = Vehicle,
            vehicleType = type,
            stats = new CountryStats(figure.GetBaseAttack(), figure.GetBaseDefense(), figure.GetBaseHealth(), 0, 0),
        };
    }
}
