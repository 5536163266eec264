/*
 * Shows the player's running amounts as text counters or as a row of hearts. Amounts builds each
 * node and attaches the component that fills it. Countrycoins, gold, stars and mana subscribe to
 * their manager's event in Started and also draw once by hand, so they follow later changes.
 * Health has no event here and is redrawn only when Setup is called. Hearts are built one frame
 * late, after which HeartManager finds the component in the scene and calls SetHeartActive.
 */
using System.Collections;
using System.Globalization;
using Orvik.Core;

namespace Orvik.UI;

/// <summary>The ready-made displays. Each needs its manager earlier in the scene.</summary>
public static class Amounts
{
    /// <summary>
    /// Counter hands out its label before With runs, so the component writes into the text of this
    /// same node.
    /// </summary>
    public static Node Countrycoins() =>
        Ui.Counter("countrycoin", out var label, 140).With(new CrownAmountUI { crownAmountTextMesh = label });

    public static Node Gold() =>
        Ui.Counter("gold", out var label, 135).With(new GoldAmountUI { goldAmountTextMesh = label });

    public static Node Stars() =>
        Ui.Counter("star", out var label, 100).With(new StarAmountUI { starAmountTextMesh = label });

    public static Node Mana() =>
        Ui.Counter("mana", out var label, 150).With(new ManaAmountUI { manaAmountTextMesh = label });

    public static Node Health() => Ui.Counter("heart", out var label, 150).With(new HpOverallUI { hpText = label });

    /// <summary>A point, on which the first heart stands; the others follow to the right. Scale it to fit.</summary>
    public static Node Hearts() =>
        Ui.Area(0, 0)
            .With(
                new HeartAmountUI
                {
                    heartTransformTemplate = () =>
                        Ui.Icon("heart-empty", 60).Add(Ui.Icon("heart", 60).Named("$Foreground")),
                }
            );
}

public sealed class CrownAmountUI : Component
{
    public required Label crownAmountTextMesh { get; init; }

    protected override void Started()
    {
        // The event carries no amount, so Show reads Coin back from the manager.
        CountrycoinManager.Instance.OnCountrycoinChanged += (_, _) => Show();
        Show();
    }

    void Show() => crownAmountTextMesh.Text = $"{CountrycoinManager.Instance.Coin}";
}

public sealed class GoldAmountUI : Component
{
    public required Label goldAmountTextMesh { get; init; }
    public string header { get; init; } = "";

    protected override void Started()
    {
        ResourceManager.Instance.OnGoldAmountChanged += (_, args) => Show(args.goldAmount);
        // The manager loads its gold without raising the event, so the first value has to be
        // fetched here.
        Show(ResourceManager.Instance.Gold);
    }

    void Show(float gold) => goldAmountTextMesh.Text = header + gold.ToString(CultureInfo.InvariantCulture);
}

public sealed class StarAmountUI : Component
{
    public required Label starAmountTextMesh { get; init; }

    protected override void Started()
    {
        StarManager.Instance.OnStarAmountChanged += (_, args) => Show(args.starAmount);
        // StarManager loads in its own Started. If this display starts first it shows 0 for a
        // moment, and the manager's event then corrects it.
        Show(StarManager.Instance.Star);
    }

    void Show(float stars) => starAmountTextMesh.Text = stars.ToString(CultureInfo.InvariantCulture);
}

public sealed class ManaAmountUI : Component
{
    public required Label manaAmountTextMesh { get; init; }

    /// <summary>
    /// Redraws from the manager's current values, without waiting for an event.
    /// </summary>
    public void Setup() => Show(ManaManager.Instance.Mana, ManaManager.Instance.MaxMana);

    protected override void Started()
    {
        ManaManager.Instance.OnManaAmountChanged += (_, args) => Show(args.manaAmount, args.maxManaAmount);
        Setup();
    }

    void Show(float mana, float maxMana) => manaAmountTextMesh.Text = $"{mana}/{maxMana}";
}

public sealed class HpOverallUI : Component
{
    public required Label hpText { get; init; }

    /// <summary>
    /// Reads the player's record directly. Call it again after health or maxHealth changes, or the
    /// old text stays.
    /// </summary>
    public void Setup()
    {
        var stats = GameManager.Instance.GetPlayerData().playerStats;
        hpText.Text = $"{stats.health}/{stats.maxHealth}";
    }

    protected override void Started() => Setup();
}

public sealed class HeartAmountUI : Component
{
    /// <summary>
    /// Equal to the icon size, so the hearts stand edge to edge at 0, 60, 120 and so on.
    /// </summary>
    const float Spacing = 60;

    /// <summary>
    /// Maps a heart's position, counted from 0, to its filled picture; the empty one behind it
    /// stays visible.
    /// </summary>
    readonly Dictionary<int, Node> _heartIndexTransformDictionary = [];

    public required Func<Node> heartTransformTemplate { get; init; }

    /// <summary>
    /// Call it once: a second call would lay another row over the first.
    /// </summary>
    public void SpawnHearts(float heartMaxAmount)
    {
        for (var i = 0; i < heartMaxAmount; i++)
        {
            var heart = heartTransformTemplate().At(Spacing * i, 0);
            Node.Add(heart);
            _heartIndexTransformDictionary[i] = heart.Child("$Foreground");
        }
    }

    /// <summary>
    /// With three hearts and an amount of 2, positions 0 and 1 stay filled and 2 shows empty.
    /// Before SpawnHearts it changes nothing, as the dictionary is empty.
    /// </summary>
    public void SetHeartActive(int heartAmount)
    {
        foreach (var (index, foreground) in _heartIndexTransformDictionary)
            foreground.Active = index < heartAmount;
    }

    protected override void Started() => Run(ShowOnceTheCampaignIsLoaded());

    IEnumerator ShowOnceTheCampaignIsLoaded()
    {
        // Waiting for the end of the frame lets the scene's other start-up code run before the
        // player's data is read.
        yield return Wait.EndOfFrame;
        var player = GameManager.Instance.GetPlayerData();
        SpawnHearts(player.heartMax);
        SetHeartActive(player.heart);
    }
}
