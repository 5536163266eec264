/*
 * Keeps the player's countrycoins, gold, stars, hearts and mana for the current scene.
 * Countrycoins live in Prefs; the others live in the player data of GameManager. Gold and mana are
 * copied from there in Created and stars in Started, while hearts are kept only in the record. A
 * change normally updates both the copy and the record and then raises an event for the displays.
 * Code that writes to the record directly leaves the copy and the display behind.
 */
using Orvik.Data;
using Orvik.UI;

namespace Orvik.Core;

/// <summary>Countrycoins belong to the install, not to a campaign, and are stored on every change.</summary>
public sealed class CountrycoinManager : SceneManager<CountrycoinManager>
{
    /// <summary>
    /// Changing this key would make every install lose sight of its stored coins.
    /// </summary>
    const string COIN_KEY = "country_coin";
    const float StartingCoins = 100;
    const float MostCoins = 100_000;

    public event EventHandler? OnCountrycoinChanged;

    public float Coin { get; private set; }

    public bool CanAfford(float amount) => amount <= Coin;

    public void AddCrown(float amount)
    {
        // A negative amount takes coins away. The result stays in range: 99,990 plus 50 gives
        // 100,000, and 30 less 50 gives 0.
        Coin = Math.Clamp(Coin + amount, 0, MostCoins);
        Prefs.SetFloat(COIN_KEY, Coin);
        OnCountrycoinChanged?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Adds countrycoins in any scene: through its manager where it has one, else straight to the store.</summary>
    public static void Give(float amount)
    {
        // A live manager saves from its own Coin, so a sum written only to the store would be
        // overwritten by its next AddCrown.
        if (Current is { } manager)
            manager.AddCrown(amount);
        else
            Prefs.SetFloat(COIN_KEY, Math.Clamp(Stored + amount, 0, MostCoins));
    }

    /// <summary>The countrycoins in the store, which every scene's manager starts from.</summary>
    public static float Stored => Math.Clamp(Prefs.GetFloat(COIN_KEY, StartingCoins), 0, MostCoins);

    protected override void Created()
    {
        base.Created();
        Coin = Stored;
    }
}

/// <summary>The campaign's gold.</summary>
public sealed class ResourceManager : SceneManager<ResourceManager>
{
    public const float MostGold = 1_000_000_000;

    public event EventHandler<Args>? OnGoldAmountChanged;

    public float Gold { get; private set; }

    public bool CanAfford(float amount) => amount <= Gold;

    public void AddGold(float amount) => SetGold(Gold + amount);

    /// <summary>
    /// Does not refuse a price that is too high: 50 gold less 80 leaves 0. Ask CanAfford first.
    /// </summary>
    public void Afford(float price) => SetGold(Gold - price);

    public void SetGold(float amount)
    {
        // Record and copy take the same clamped value before the event, so listeners find them
        // equal.
        GameManager.Instance.GetPlayerData().gold = Gold = Math.Clamp(amount, 0, MostGold);
        OnGoldAmountChanged?.Invoke(this, new Args(Gold));
    }

    protected override void Created()
    {
        base.Created();
        // Without player data the gold stays 0 instead of being read.
        if (GameManager.Instance.HasPlayerData)
            Gold = GameManager.Instance.GetPlayerData().gold;
    }

    public sealed record Args(float goldAmount);
}

public sealed class StarManager : SceneManager<StarManager>
{
    public event EventHandler<Args>? OnStarAmountChanged;

    public float Star { get; private set; }

    /// <summary>Changes what this scene shows, but not the player's record.</summary>
    public void SetStar(float amount)
    {
        Star = amount;
        OnStarAmountChanged?.Invoke(this, new Args(Star));
    }

    public void AddStar(float amount)
    {
        // The record and the shown stars grow separately by the same amount, because SetStar
        // leaves the record alone.
        GameManager.Instance.GetPlayerData().star += amount;
        SetStar(Star + amount);
    }

    protected override void Started() => SetStar(GameManager.Instance.GetPlayerData().star);

    public sealed record Args(float starAmount);
}

public sealed class HeartManager : SceneManager<HeartManager>
{
    public void AddHeart(int amount)
    {
        var player = GameManager.Instance.GetPlayerData();
        // Hearts stay from 0 to heartMax: with 3 of 3, adding one changes nothing.
        player.heart = Math.Min(Math.Max(player.heart + amount, 0), player.heartMax);
        // A scene without a heart display still gets the change in the record.
        Scenes.Find<HeartAmountUI>()?.SetHeartActive(player.heart);
    }
}

public sealed class ManaManager : SceneManager<ManaManager>
{
    public event EventHandler<ManaEventArgs>? OnManaAmountChanged;

    public float MaxMana { get; private set; }
    public float Mana { get; private set; }

    /// <summary>
    /// Looked up on each use, so it follows whichever player data is current.
    /// </summary>
    static PlayerStats Stats => GameManager.Instance.GetPlayerData().playerStats;

    /// <summary>
    /// Sets both values together and fits mana under the new maximum. At 90/100, AddMana(30) gives
    /// 100/100 and AddMaxMana(-20) gives 80/80.
    /// </summary>
    public void SetManaAmount(float amount, float maxAmount)
    {
        Stats.maxMana = MaxMana = maxAmount;
        Stats.mana = Mana = Math.Min(Math.Max(amount, 0), maxAmount);
        OnManaAmountChanged?.Invoke(this, new ManaEventArgs(Mana, MaxMana));
    }

    public void AddMana(float amount) => SetManaAmount(Mana + amount, MaxMana);

    public void AddMaxMana(float amount) => SetManaAmount(Mana, MaxMana + amount);

    protected override void Created()
    {
        base.Created();
        if (GameManager.Instance.HasPlayerData)
            (Mana, MaxMana) = (Stats.mana, Stats.maxMana);
    }

    // A battle clamps the carried-over mana once its fighters stand, and shows it.
    protected override void Started()
    {
        // Takes the values from the record at the moment of spawning, not from the copy made in
        // Created.
        if (Combat.CombatManager.Current is { } combat)
            combat.OnCountryballsSpawned += (_, _) => SetManaAmount(Stats.mana, Stats.maxMana);
    }

    public sealed record ManaEventArgs(float manaAmount, float maxManaAmount);
}
