/*
 * Runs a shooting round against a progress bar. Started prepares the bar and the list of
 * countries, arms each countryball that the spawner reports, and passes OnStart to the
 * introduction. OnStart sets the bar moving and begins the Walkers loop. The bar's end brings
 * OnWin and a hostile arrival at the base brings GameLost; _isFinished lets only the first of them
 * count and also stops the loop.
 */
using System.Collections;
using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.Map.Campaign;
using Orvik.Mobs;
using Orvik.Spawner;
using Orvik.UI;
using Orvik.UI.Box;
using Orvik.Utils;

namespace Orvik.Minigame;

/// <summary>Countryballs walk in from the right; the player shoots the hostile ones and spares his own.</summary>
public sealed class AttackMiniGame : Component, IMiniGame
{
    public const int Price = 75;
    const int BarDivisor = 10;
    const int FriendlyChance = 15;

    bool _isFinished;
    List<CountryballData> _allCountriesList = [];

    public required Node[] spawnPoints { get; init; }
    public required WeaponData weaponData { get; init; }

    public ProgressUI ProgressBar => ProgressUI.Instance;

    public bool IsFinished => _isFinished;

    public static bool IsSameCountry(CountryballData country) => country == GameManager.Instance.GetPlayer();

    protected override void Started()
    {
        ProgressBar.Configure(BarDivisor);
        // The pattern asks for at least one country, so a missing campaign or an empty list falls
        // back to the player's own; PickRandom would fail on an empty list.
        _allCountriesList = CampaignSaveLoadHandler.CampaignOf(CampaignManager.gameSaveData)?.GetAllCountries()
            is [_, ..] all
            ? all
            : [GameManager.Instance.GetPlayer()];
        Scenes
            .Find<CountryballSpawner>()
            ?.OnSpawned += (_, args) =>
            {
                args.countryballTransform.Get<WeaponHolder>().AttachGun(weaponData, isSilent: false);
                args.countryballTransform.Attach(new CountryballShooter());
            };
        ProgressBar.OnReachedEnd += (_, _) => OnWin();
        MinigameCourse.Introduce("attack_minigame", GameAssetsHandler.Assets.attackMinigameIcon, OnStart);
    }

    public void OnStart()
    {
        ProgressBar.StartProgress();
        Run(Walkers());
    }

    IEnumerator Walkers()
    {
        // Read again only after each wait, so the loop may outlast the round by one pause but adds
        // no further walker.
        while (!_isFinished)
        {
            // Probability draws 0 to 99, so the draws 0 to 14 give a friendly walker. Pick may
            // draw the player's country too, which makes the real share of friendly walkers higher
            // than 15 in 100 whenever the list contains it.
            var (country, isFriendly) = UtilsClass.Probability(FriendlyChance)
                ? (GameManager.Instance.GetPlayer(), true)
                : Pick();
            var walker = country.prefab();
            walker.LocalPosition = UtilsClass.PickRandom(spawnPoints).Position;
            walker.LocalScale = new(-0.8f, 0.8f, 0.8f);
            Node.Scene!.Root.Add(walker);
            // The base point reads this flag to decide whether the walker's arrival loses the
            // game.
            walker.Attach(new CountryballMinigameRebel { IsFriendly = isFriendly });
            yield return Wait.Seconds(UtilsClass.RandomFloat(1, 2));
        }

        (CountryballData, bool) Pick()
        {
            var country = UtilsClass.PickRandom(_allCountriesList);
            return (country, IsSameCountry(country));
        }
    }

    public void GameLost(string description)
    {
        if (_isFinished)
            return;
        MinigameCourse.Jingle(won: false);
        _isFinished = true;
        MinigameCourse.PaidEnd(PaidTraining.Attack, won: false, description);
    }

    public void OnWin()
    {
        if (_isFinished)
            return;
        MinigameCourse.Jingle(won: true);
        _isFinished = true;
        var bonus = GameManager.Instance.GetPlayer().attackTrainingBonus;
        // The bonus is added before the end is announced, and the same number is then shown as the
        // earnings.
        GameManager.Instance.GetPlayerData().playerStats.attack += bonus;
        MinigameCourse.PaidEnd(
            PaidTraining.Attack,
            won: true,
            LocalizationManager.GetLongText("you_earned"),
            new EarningsInfoClass(GameAssetsHandler.Assets.attackIcon, bonus, Color.White)
        );
    }

    /// <summary>
    /// Ends the round with the jingle alone: the loop stops and a later GameLost or OnWin returns
    /// at once, but PaidEnd is not called.
    /// </summary>
    public void OnLose()
    {
        MinigameCourse.Jingle(won: false);
        _isFinished = true;
    }
}
