/*
 * Runs the healing game from its opening box to its result box. Started wires the progress bar and
 * the spawner, then shows the introduction, whose OK calls OnStart to fill the bar and drop
 * objects at random points. Fruit calls back into IncreaseScore or BombExplode when something is
 * dropped on the ball. The bar's end leads to OnWin and a bomb to OnLose; whichever comes first
 * sets _isFinished, and later calls return without effect.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.Mobs;
using Orvik.Spawner;
using Orvik.UI;
using Orvik.UI.Box;
using Orvik.Utils;

namespace Orvik.Minigame;

/// <summary>Fruit and bombs fall; fruit dragged onto the player's countryball heals it, a bomb ends the game.</summary>
public sealed class HealerMiniGame : SceneManager<HealerMiniGame>, IMiniGame
{
    public const float FruitSpawnTime = 0.6f;
    const int BarDivisor = 10;
    const float PerFruit = 0.8f;

    // The countryball stands on its foot; the mouth that eats is level with its middle.
    const float BallMiddle = 1.5f;

    /// <summary>
    /// The repeating drop job, null until OnStart, which is why the end handler uses a
    /// null-conditional call.
    /// </summary>
    Job? _falling;
    bool _isFinished;
    /// <summary>
    /// Filled when the ball spawns; IncreaseScore plays a random one of these copies, not the
    /// scene's own effects.
    /// </summary>
    readonly List<Particles> _spawnedParticlesList = [];
    Particles? _spawnedBombParticle;

    public required Node[] spawnPointTransforms { get; init; }
    public required Func<Node>[] fruitTransforms { get; init; }
    public required Particles[] fruitParticles { get; init; }
    public required AudioClip[] eatingSoundClips { get; init; }
    public required AudioClip bombSound { get; init; }
    public required Particles bombParticle { get; init; }
    public required CountryballSpawner spawner { get; init; }

    public ProgressUI ProgressBar => ProgressUI.Instance;
    public Node? CountryballTransform { get; private set; }

    /// <summary>A fruit or a bomb dropped after the end no longer counts.</summary>
    public bool IsFinished => _isFinished;

    GFXController? _countryballGFX;

    protected override void Started()
    {
        ProgressBar.Configure(BarDivisor);
        // Dropping stops before the win is handled, so no new objects appear behind the result
        // box.
        ProgressBar.OnReachedEnd += (_, _) =>
        {
            _falling?.Cancel();
            OnWin();
        };
        spawner.OnSpawned += (_, args) =>
        {
            // Must be set before the copies are made, because AttachCopy adds its nodes to this
            // transform.
            CountryballTransform = args.countryballTransform;
            _countryballGFX = args.countryballTransform.FindInChildren<GFXController>();
            _spawnedParticlesList.AddRange(fruitParticles.Select(particles => AttachCopy(particles, "Eat PFX")));
            _spawnedBombParticle = AttachCopy(bombParticle, "Bomb PFX");
        };
        // OnStart is only handed over here as the box's callback, so neither the bar nor the drops
        // begin until the player accepts.
        After(0.5f, () =>
            MinigameCourse.Introduce("hp_minigame", GameAssetsHandler.Assets.healingMinigameIcon, OnStart)
        );
    }

    public void OnStart()
    {
        ProgressBar.StartProgress();
        // The first object comes after 1 second, the following ones every 0.6 seconds, with
        // template and spawn point picked independently.
        _falling = Every(
            FruitSpawnTime,
            () =>
                Fruit.Create(
                    UtilsClass.PickRandom(fruitTransforms),
                    UtilsClass.PickRandom(spawnPointTransforms).Position
                ),
            firstAfter: 1
        );
    }

    public void IncreaseScore()
    {
        // Before the ball has spawned the effects list is still empty, so this test also keeps
        // PickRandom from being called on it.
        if (_isFinished || !CountryballTransform.Exists())
            return;
        UtilsClass.PickRandom(_spawnedParticlesList).Play();
        SoundManager.PlayClip(UtilsClass.PickRandom(eatingSoundClips));
        // Growth starts from the present scale and is not undone: a ball at scale 1 goes to 1.05,
        // and to 1.1 with the next fruit once the first tween is done.
        Tween.Scale(CountryballTransform, CountryballTransform.LocalScale + new Vector3(0.05f), 0.2f);
        _countryballGFX?.AnimateEat();
        ProgressBar.IncrementSlider(PerFruit);
    }

    public void BombExplode()
    {
        if (_isFinished)
            return;
        _spawnedBombParticle?.Play();
        SoundManager.PlayClip(bombSound);
        OnLose();
    }

    /// <summary>A copy of one of the scene's effects, carried by the countryball at its middle.</summary>
    Particles AttachCopy(Particles own, string name)
    {
        // Copies property by property, so a setting newly used by the scene's effects must be
        // added here too or the ball's copy will lack it.
        var copy = new Particles
        {
            Sprite = own.Sprite,
            Colors = own.Colors,
            Burst = own.Burst,
            Rate = own.Rate,
            PlaysAtStart = own.PlaysAtStart,
            Lifetime = own.Lifetime,
            Speed = own.Speed,
            Degrees = own.Degrees,
            Diameter = own.Diameter,
            Spread = own.Spread,
            Acceleration = own.Acceleration,
            Growth = own.Growth,
            Color = own.Color,
            MaterialColor = own.MaterialColor,
            SortingLayer = own.SortingLayer,
            SortingOrder = own.SortingOrder,
        };
        CountryballTransform!.Add(new Node(name).At(0, BallMiddle).With(copy));
        return copy;
    }

    public void OnWin()
    {
        if (_isFinished)
            return;
        // Set before ProgressBar.End, so that an end event raised from there would find the game
        // already decided and not pay twice.
        _isFinished = true;
        ProgressBar.End();
        var stats = GameManager.Instance.GetPlayerData().playerStats;
        // A win heals fully, whatever the health was before; the box below shows the full maximum,
        // not the amount regained.
        stats.health = stats.maxHealth;
        MinigameCourse.Jingle(won: true);
        PopUpManager.CreateMinigame(
            BoxType.MinigameWonBox,
            LocalizationManager.GetLongText("well_done"),
            LocalizationManager.GetLongText("you_earned"),
            Exit,
            Retry,
            null,
            0,
            true,
            new EarningsInfoClass(GameAssetsHandler.Assets.heartIcon, stats.maxHealth, Color.White)
        );
    }

    public void OnLose()
    {
        if (_isFinished)
            return;
        // Once this is set, a later end of the bar can no longer turn the loss into a win.
        _isFinished = true;
        ProgressBar.End();
        _countryballGFX?.AnimateDeath(2);
        MinigameCourse.Jingle(won: false);
        PopUpManager.CreateMinigame(
            BoxType.MinigameLostBox,
            LocalizationManager.GetLongText("you_failed"),
            LocalizationManager.GetLongText("maybe_next_time"),
            Exit,
            Retry,
            null,
            0,
            true
        );
    }

    static void Exit() => ProgressSceneLoader.Load(GameScene.TavernaScene);

    static void Retry() => ProgressSceneLoader.Load(GameScene.TavernaMiniGameHpScene);
}
