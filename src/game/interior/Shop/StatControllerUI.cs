/*
 * Lets the player trade stars for higher statistics while the book page is open. Started opens the
 * page, takes the player's stats from the GameManager and gives each button a step to run. A click
 * goes through Spend, which runs the step, takes one star and has UpdateTexts redraw the numbers.
 * ClosePanel refreshes the health and mana displays, then shrinks the page before the scene is
 * unloaded.
 */
using Orvik.Core;
using Orvik.Data;
using Orvik.Utils;

namespace Orvik.UI;

/// <summary>The stats book: one star buys one step of a statistic.</summary>
public sealed class StatControllerUI : Component
{
    public const float AttackIncrement = 1;
    public const float DefenseIncrement = 1;
    public const float HealthIncrement = 3;
    public const float ManaIncrement = 3;
    const float MostDefense = 100;

    PageUnloader? _sceneUnloader;
    bool _isClosing;

    public required StatTextButton attackStat { get; init; }
    public required StatTextButton defenceStat { get; init; }
    public required StatTextButton maxHealthStat { get; init; }
    public required StatTextButton maxManaStat { get; init; }
    public required Button backButton { get; init; }
    public required Node page { get; init; }

    public PlayerStats? playerStats { get; private set; }

    public void ClosePanel()
    {
        // The closing tween lasts 0.3 seconds, in which the back button can be pressed again. The
        // flag keeps the sound and the unloading from being started twice.
        if (_isClosing)
            return;
        _isClosing = true;
        Scenes.Find<HpOverallUI>()?.Setup();
        Scenes.Find<ManaAmountUI>()?.Setup();
        SoundManager.PlaySound(Sound.BookClosed);
        TweenManager.ScaleX(page, 0, 0.3f, () => _sceneUnloader?.Close());
    }

    protected override void Started()
    {
        // Zero width has to be set before the tween starts, so that the page unfolds from nothing
        // to full width.
        page.LocalScale = new(0, 1, 0);
        SoundManager.PlaySound(Sound.BookOpen);
        TweenManager.ScaleX(page, 1, 0.4f);
        backButton.OnClick += ClosePanel;
        playerStats = GameManager.Instance.GetPlayerData().playerStats;
        _sceneUnloader = Node.FindInParents<PageUnloader>();
        UpdateTexts();
        attackStat.statIncrementButton.OnClick += () => Spend(stats => stats.attack += AttackIncrement);
        defenceStat.statIncrementButton.OnClick += () =>
            Spend(stats =>
            {
                // The limit is tested before the step is added: from 99 a click gives 100, and the
                // next click returns false and costs no star.
                if (stats.defense >= MostDefense)
                {
                    TopTextUI.Create("", TopTextUI.Type.Error);
                    return false;
                }
                stats.defense += DefenseIncrement;
                return true;
            });
        maxHealthStat.statIncrementButton.OnClick += () => Spend(stats => stats.maxHealth += HealthIncrement);
        maxManaStat.statIncrementButton.OnClick += () =>
            Spend(stats =>
            {
                stats.maxMana += ManaIncrement;
                // The scene's mana display and the battle read the maximum from the mana manager.
                ManaManager.Current?.SetManaAmount(stats.mana, stats.maxMana);
            });
    }

    /// <summary>
    /// Serves steps that can't refuse. A lambda such as attack += 1 yields a float, not a bool, so
    /// it binds to this overload, which passes it on with a result of true.
    /// </summary>
    void Spend(Action<PlayerStats> step) =>
        Spend(stats =>
        {
            step(stats);
            return true;
        });

    void Spend(Func<PlayerStats, bool> step)
    {
        // The order matters: the step changes the stats as it runs, so the star count is checked
        // first. A step that returns false leaves stars and texts as they were.
        if (playerStats == null || StarManager.Instance.Star <= 0 || !step(playerStats))
            return;
        StarManager.Instance.AddStar(-1);
        UpdateTexts();
    }

    void UpdateTexts()
    {
        if (playerStats == null)
            return;
        Show(attackStat, playerStats.attack, AttackIncrement);
        Show(defenceStat, playerStats.defense, DefenseIncrement);
        Show(maxHealthStat, playerStats.maxHealth, HealthIncrement);
        Show(maxManaStat, playerStats.maxMana, ManaIncrement);

        static void Show(StatTextButton stat, float value, float step)
        {
            stat.statTextMesh.Text = $"{value}";
            stat.incrementAmountTextMesh.Text = $"+{step}";
        }
    }

    public sealed record StatTextButton(Label statTextMesh, Label incrementAmountTextMesh, Button statIncrementButton);
}
