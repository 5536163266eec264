/*
 * Checks the numbers of a single fighter and what the screen makes of them: damage, death,
 * healing, clamped statistics, stat labels, popups and the health bar. Tests place a fighter with
 * Field.Fighter, change it through the fighter or its HpSystem, and compare the stored values with
 * texts, colours and animator states. Short waits give animations time to start or finish, and
 * some are chosen to fall just before and just after a known moment.
 */
using Orvik.Info;
using Orvik.Mobs;
using Orvik.UI;

namespace Orvik.Tests.Battle;

public sealed class FighterTests
{
    /// <summary>
    /// In these rows a point of defence or barricade takes 0.6 % off the hit. 10 with 25 is 10 *
    /// 0.85 = 8.5, which rounds to 8; 25 with 50, or with 25 and 25, is 25 * 0.7 = 17.5, which
    /// rounds to 18. With 999 the cut passes 100 % and the damage stops at 0 instead of healing.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0, 10)]
    [InlineData(10, 25, 0, 8)] // 8.5, half to even
    [InlineData(25, 50, 0, 18)] // 17.5
    [InlineData(25, 25, 25, 18)] // the barricade counts like defence
    [InlineData(10, 999, 0, 0)]
    public void A_hit_is_cut_by_defence_and_barricade_and_rounded_half_to_even(
        float hit,
        float defense,
        float barricade,
        float taken
    )
    {
        using var game = Driver.Game();
        var fighter = Field.Fighter("France", 6, defense: defense);
        fighter.SetBarricadeBonus(barricade, isActive: true, animate: false);

        fighter.TakeDamage(hit, isCriticalHit: false);

        Assert.Equal(100 - taken, fighter.HpSystem.healthAmount);
        // A hit that is cut to nothing still shows its 0, and still plays the motion checked
        // below.
        Assert.Contains(taken.ToString(System.Globalization.CultureInfo.InvariantCulture), Field.Popups());
        game.Wait(0.1f);
        Assert.Equal("GotHit", fighter.GFX.Node.Get<Animator>().State);
    }

    [Fact]
    public void Every_hit_below_1_kills_again_while_setting_the_health_to_0_kills_silently()
    {
        using var game = Driver.Game();
        var fighter = Field.Fighter("France", -6, health: 5);
        var quiet = Field.Fighter("Sweden", 6);
        var deaths = 0;
        fighter.HpSystem.OnDead += (_, _) => deaths++;
        // A death of the quiet one would add 100, so the single total of 2 shows both that the
        // first died twice and that the second raised no event.
        quiet.HpSystem.OnDead += (_, _) => deaths += 100;

        fighter.TakeDamage(8, false);
        // The first hit takes the health from 5 to 0; this one lands on a fighter already dead and
        // raises the event again, with the health staying at 0.
        fighter.TakeDamage(8, false);
        quiet.HpSystem.SetHealth(0);

        Assert.Equal(2, deaths);
        Assert.Equal(0, fighter.HpSystem.healthAmount);
        Assert.True(quiet.HpSystem.IsDead());
        game.Wait(0.1f);
        // Only the prefix is checked, since there are several death motions.
        Assert.StartsWith("Death_", fighter.GFX.Node.Get<Animator>().State);
    }

    [Fact]
    public void A_dead_fighter_fades_to_0_6_keeps_its_look_under_tints_and_comes_back_when_healed()
    {
        using var game = Driver.Game();
        var fighter = Field.Fighter("Great Britain", -6);
        var renderers = fighter.GFX.Node.FindAllInChildren<SpriteRenderer>();

        fighter.TakeDamage(500, isCriticalHit: true);
        game.Wait(0.25f);
        // A quarter of a second in, the alpha has to lie strictly between 0.6 and 1, which proves
        // a gradual fade and not a jump.
        Assert.All(renderers, renderer => Assert.InRange(renderer.Color.A, 0.61f, 0.99f));
        // Brings the time since death to 5.1 s, when the fade is over.
        game.Wait(4.85f);
        Assert.All(renderers, renderer => Assert.Equal(0.6f, renderer.Color.A, 0.01f));

        fighter.GFX.SetColor(Color.Red);
        // Red would pull green down to 0, so no low green means that the tint was not applied to
        // the dead figure.
        Assert.DoesNotContain(renderers, renderer => renderer.Color.G < 0.5f);
        fighter.GFX.DarkSprite();
        // Darkening does get through, and shows as a green of exactly one half.
        Assert.Contains(renderers, renderer => renderer.Color.G == 0.5f);
        fighter.GFX.LightSprite();

        Assert.Equal(10, fighter.HpSystem.Heal(10));
        Assert.Contains("<color=red>+10 HP", Field.Popups());
        game.Wait(0.1f);
        Assert.Equal("Revive", fighter.GFX.Node.Get<Animator>().State);
        game.Wait(5.1f);
        // Coming back takes the same time as fading did, so full opacity is expected 5.2 s after
        // the healing.
        Assert.All(renderers, renderer => Assert.Equal(1, renderer.Color.A, 0.01f));
    }

    [Fact]
    public void Statistics_are_clamped_and_a_large_weapon_bonus_still_shows_in_full()
    {
        using var game = Driver.Game();
        var fighter = Field.Fighter("France", 6);

        fighter.SetAttack(1000000, false);
        fighter.SetDefense(-3, false);
        fighter.SetWeaponBonus(1200, 15, isActive: true, animate: false);

        // Attack stops at 999999, defence at 0 from below, and the weapon bonus of 1200 at 999.
        // The critical chance of 15 passes unchanged.
        Assert.Equal(
            (999999f, 0f, 999f, 15),
            (fighter.Stats.Attack, fighter.Stats.Defense, fighter.Stats.WeaponBonus, fighter.Critical)
        );
    }

    /// <summary>
    /// On the left the bonus sits at 1.5 and moves to 2 once the attack has three digits; on the
    /// right it goes from -0.5 to -1. The sign is on the side away from the attack number, and x =
    /// 0 follows the right-hand layout.
    /// </summary>
    [Theory]
    [InlineData(-6, 99, 1.5f, "+5")]
    [InlineData(-6, 100, 2, "+5")]
    [InlineData(0, 99, -0.5f, "5+")]
    [InlineData(6, 100, -1, "5+")]
    public void A_bonus_has_its_sign_outside_and_steps_aside_for_three_digits(
        float x,
        float attack,
        float at,
        string text
    )
    {
        using var game = Driver.Game();
        var fighter = Field.Fighter("France", x);
        // The labels must be built for the side the fighter stands on, hence the same x >= 0 test
        // as in Field.Fighter.
        var labels = Scenes.Spawn(StatInformation.Template(x >= 0)).Get<StatInformation>();
        labels.Set(fighter);

        fighter.SetAttack(attack, animate: true);
        fighter.SetWeaponBonus(5, 0, isActive: true, animate: true);

        var bonus = labels.statObjects.weaponBonusText;
        Assert.Equal((at, text, true), (bonus.Node.LocalPosition.X, bonus.Text, bonus.Node.Active));
        Assert.Equal(
            attack.ToString(System.Globalization.CultureInfo.InvariantCulture),
            labels.statObjects.attackText.Text
        );
        // The animated change scales the label for a moment; after 0.7 s it has to be back at its
        // normal size.
        game.Wait(0.7f);
        Assert.Equal(Vector3.One, bonus.Node.LocalScale);
    }

    [Fact]
    public void A_critical_popup_is_large_and_red_orange_each_popup_covers_the_last_and_all_are_gone_in_about_1_33_s()
    {
        using var game = Driver.Game();
        var plain = DamagePopup.Create(new(2, 0, 0), "8", isRightDirection: false, isCriticalHit: false);
        var critical = DamagePopup.Create(new(2, 0, 0), "16", isRightDirection: true, isCriticalHit: true);

        Assert.Equal(10 / 7f, critical.textMesh.FontSize / plain.textMesh.FontSize, 0.001f);
        Assert.Equal((Color.Hex("#FFC500"), Color.Hex("#FF2B00")), (plain.textMesh.Color, critical.textMesh.Color));
        // The popup created later is one order higher, so it is drawn over the earlier one.
        Assert.Equal(plain.textMesh.SortingOrder + 1, critical.textMesh.SortingOrder);
        game.Wait(0.5f);
        Assert.True(plain.Node.Position.X < 2 && critical.Node.Position.X > 2 && plain.Node.Position.Y > 0);
        Assert.True(plain.Node.LocalScale.X > 1.4f);
        // This makes 1.2 s, when the popup still lives, and the next wait 1.4 s, when both are
        // gone, which puts the end in between.
        game.Wait(0.7f);
        Assert.True(plain.IsAlive);
        game.Wait(0.2f);
        Assert.False(plain.IsAlive || critical.IsAlive);
    }

    /// <summary>
    /// The text drops the fraction, so 9.7 shows as 9, while the bar keeps it and scales to 0.097.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "0")]
    [InlineData(9.7f, "9")]
    [InlineData(100, "100")]
    public void The_health_bar_shows_the_health_truncated_and_its_share_of_the_maximum(float health, string shown)
    {
        using var game = Driver.Game();
        var fighter = Field.Fighter("France", -6);
        // Single relies on there being one fighter, and so one bar, in the scene.
        var bar = Scenes.FindAll<HealthBarUI>().Single();

        fighter.HpSystem.SetHealth(health);

        Assert.Equal((shown, health / 100), (bar.healthText.Text, bar.healthBar.Node.LocalScale.X));
    }
}
