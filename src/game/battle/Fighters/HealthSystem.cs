/*
 * Holds a fighter's current and maximum health and plays the sounds, animations and popups that go
 * with hits and heals. TakeDamage works out the loss after defence, Heal adds and SetHealth sets;
 * all three clamp the result between 0 and the maximum and then raise OnHealthAmountChanged. In a
 * battle Setup comes first, because it gives both figures and spawns the health bar.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Mobs;

public sealed class HealthSystem : Component
{
    const float MaxDamage = 10000000;
    const float BarHeight = 4;

    /// <summary>The percentage of a hit that one point of defence stops.</summary>
    const float PercentPerDefense = 0.6f;

    public event EventHandler<HealthEventArgs>? OnHealthAmountChanged;

    /// <summary>Raised by every hit that leaves the health below 1.</summary>
    public event EventHandler? OnDead;

    // Outside battle nobody sets these, and a figure must not count as dead there.
    public float healthMaxAmount { get; private set; } = 1;
    public float healthAmount { get; private set; } = 1;

    GFXController Gfx => field ??= Node.Child("CountryballGFX").Get<GFXController>();

    /// <summary>
    /// Stores both figures as given, without clamping or raising an event. Each call spawns another
    /// bar, so it belongs once at the start of a fighter's battle.
    /// </summary>
    public void Setup(float healthAmount, float healthMaxAmount)
    {
        (this.healthAmount, this.healthMaxAmount) = (healthAmount, healthMaxAmount);
        CreateHealthBarUI();
    }

    /// <summary>
    /// The limit is 1 and not 0, because health can be a fraction: a fighter at 0.5 counts as dead.
    /// </summary>
    public bool IsDead() => healthAmount < 1;

    public void TakeDamage(float amount, bool isCriticalHit, float myDefense, float myBonusDefense)
    {
        Gfx.BloodSplash();
        if (isCriticalHit)
        {
            Gfx.PlayGruntCriticalAnimation();
            SoundManager.PlaySound(Sound.Critical);
            var inward = !UtilsClass.IsOnRightOfTheScreen(Node.Position);
            DamagePopup.Create(
                Node.Position,
                "<color=black>" + LocalizationManager.GetLongText("critical"),
                inward,
                isCriticalHit: false
            );
        }
        else
            Gfx.PlayGruntAnimation();

        // A negative number, the part of the hit that is stopped. A hit of 40 against defence 20
        // and bonus 5 gives (12 + 3) / -100 * 40 = -6, so 34 gets through.
        var stopped = (myDefense * PercentPerDefense + myBonusDefense * PercentPerDefense) / -100 * amount;
        // From a combined defence of 167 on, more than 100 percent is stopped; the lower bound of
        // 0 keeps such a hit from healing.
        var damage = Math.Min(Math.Max(0, MathF.Round(amount + stopped)), MaxDamage);
        DamagePopup.Outward(Node, FieldLabels.Number(damage), isCriticalHit);
        healthAmount = Math.Clamp(healthAmount - damage, 0, healthMaxAmount);
        // The health is already lowered here, so a handler of OnDead sees the new value, but
        // listeners to the amount hear of it only afterwards.
        if (IsDead())
            OnDead?.Invoke(this, EventArgs.Empty);
        OnHealthAmountChanged?.Invoke(this, new(healthAmount));
    }

    /// <summary>Also brings a dead fighter back. Returns the new health.</summary>
    public float Heal(float amount)
    {
        // Has to be asked before the health goes up, since afterwards the fighter may no longer
        // count as dead.
        if (IsDead())
            Gfx.AnimateRevive();
        DamagePopup.Outward(Node, $"<color=red>+{(int)amount} HP");
        BattleEffects.Heal(Node.Position.XY + Vector2.UnitY * CountryballTemplate.Radius);
        SetHealth(healthAmount + amount);
        return healthAmount;
    }

    /// <summary>Without a popup, and without <see cref="OnDead"/> even below 1.</summary>
    public void SetHealth(float amount)
    {
        healthAmount = Math.Clamp(amount, 0, healthMaxAmount);
        OnHealthAmountChanged?.Invoke(this, new(healthAmount));
    }

    /// <summary>
    /// The bar is placed above where the node stands now, so the position must be set before Setup.
    /// </summary>
    public void CreateHealthBarUI() =>
        Scenes
            .Spawn(GameAssetsHandler.Assets.pfHealthBar().At(Node.Position.X, Node.Position.Y + BarHeight))
            .Get<HealthBarUI>()
            .Initialize(this);

    public sealed record HealthEventArgs(float amount);
}
