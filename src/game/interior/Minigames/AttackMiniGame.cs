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
        while (!_isFinished)
        {
            var (country, isFriendly) = UtilsClass.Probability(FriendlyChance)
                ? (GameManager.Instance.GetPlayer(), true)
                : Pick();
            var walker = country.prefab();
            walker.LocalPosition = UtilsClass.PickRandom(spawnPoints).Position;
            walker.LocalScale = new(-0.8f, 0.8f, 0.8f);
            Node.Scene!.Root.Add(walker);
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
        GameManager.Instance.GetPlayerData().playerStats.attack += bonus;
        MinigameCourse.PaidEnd(
            PaidTraining.Attack,
            won: true,
            LocalizationManager.GetLongText("you_earned"),
            new EarningsInfoClass(GameAssetsHandler.Assets.attackIcon, bonus, Color.White)
        );
    }

    public void OnLose()
    {
        MinigameCourse.Jingle(won: false);
        _isFinished = true;
    }
}

/// <summary>A countryball walking towards the player's base.</summary>
public sealed class CountryballMinigameRebel : Component
{
    public const float MinSpeed = 5;
    public const float MaxSpeed = 20;

    GFXController? _gfxController;
    Collider? _collider;
    bool _isFinished;
    float _speed;

    public bool IsFriendly { get; init; }

    /// <summary>Shot, or through the base: it only waits to go.</summary>
    public bool IsDown => _isFinished || IsLeaving;

    /// <summary>Reached the base: it walks on and goes a little later.</summary>
    public bool IsLeaving { get; private set; }

    public CountryballData Country => Node.Get<CountryballDataHolder>().countryballData;

    protected override void Created()
    {
        _collider = Node.Find<Collider>();
        _gfxController = Node.Child("CountryballGFX").Get<GFXController>();
        _gfxController.AnimateWalk(true);
        _speed = UtilsClass.RandomFloat(MinSpeed, MaxSpeed);
        Node.Get<SortCountryballSprite>().Setup(_speed);
    }

    protected override void FixedUpdate()
    {
        if (!_isFinished)
            Node.Position -= new Vector3(_speed * Time.FixedDelta, 0, 0);
    }

    public void Kill()
    {
        if (_isFinished)
            return;
        _isFinished = true;
        _gfxController?.AnimateDeath();
        _collider?.IsEnabled = false;
        Node.DestroyAfter(1);
    }

    /// <summary>Goes after the given delay, walking on meanwhile; only the first call counts.</summary>
    public bool Leave(float after)
    {
        if (IsLeaving)
            return false;
        IsLeaving = true;
        Node.DestroyAfter(after);
        return true;
    }
}

/// <summary>Aims the player's gun at every tap, and shoots the walker under it.</summary>
public sealed class CountryballShooter : Component
{
    const float MostDegrees = 80;

    WeaponHolder? weaponHolder;
    Weapon? weapon;
    ProgressUI? progressUI;
    bool _isFinished;

    protected override void Created()
    {
        progressUI = ProgressUI.Current;
        weaponHolder = Node.Get<WeaponHolder>();
        weapon = weaponHolder.GetWeapon();
    }

    protected override void Started() => progressUI?.OnReachedEnd += (_, _) => _isFinished = true;

    protected override void Update()
    {
        if (_isFinished || !Input.PointerDown || Input.IsPointerOverUi)
            return;
        var p = UtilsClass.GetMouseWorldPosition();
        weapon ??= weaponHolder?.GetWeapon();
        if (weapon.Exists())
        {
            var direction = p - weapon.Node.Position;
            direction = direction.Length() <= 1e-5f ? default : Vector3.Normalize(direction);
            var angle = Math.Clamp(UtilsClass.GetAngleFromVector(direction), -MostDegrees, MostDegrees);
            weapon.Node.Rotation = angle * Math.Sign(Node.LocalScale.X == 0 ? 1 : Node.LocalScale.X);
        }
        var walker = Physics
            .OverlapCircle(p.XY, 1)
            .Select(collider => collider.Node.Find<CountryballMinigameRebel>())
            .FirstOrDefault(found =>
                found != null && found.IsRunning && found.Node.Find<Collider>() is { IsEnabled: true }
            );
        if (walker == null)
            return;
        if (!walker.IsFriendly)
            progressUI?.IncrementSlider(0.5f);
        else
        {
            Scenes.Find<AttackMiniGame>()?.GameLost(LocalizationManager.GetLongText("dead_friend"));
            _isFinished = true;
        }
        if (GameOptions.blood == GameOptions.Blood.On)
            Scenes.Spawn(GameAssetsHandler.Assets.pfBloodSplash()).LocalPosition =
                walker.Node.Position + new Vector3(0, 2, 0);
        weaponHolder?.Attack(null);
        walker.Kill();
    }
}

/// <summary>The player's base: a hostile walker that reaches it loses the game.</summary>
public sealed class AttackMinigameBasePoint : Component
{
    static readonly Vector2 Size = new(2, 2);

    bool _isFinished;

    protected override void Update()
    {
        if (_isFinished)
            return;
        foreach (var collider in Physics.OverlapBox(Node.Position.XY, Size, CountryballTemplate.BallMask))
        {
            if (
                collider.Node.Find<CountryballMinigameRebel>() is not { } walker
                || !walker.IsRunning
                || !walker.Leave(after: 2)
            )
                continue;
            if (!walker.IsFriendly && !_isFinished)
            {
                Scenes
                    .Find<AttackMiniGame>()
                    ?.GameLost(LocalizationManager.GetLongText("passed_your_land", walker.Country.Name));
                _isFinished = true;
            }
        }
    }
}
