/*
 * Checks what weapons do once a fighter holds them: the splash and the miss of a cannon, the
 * delayed drain of a special gun, changing and removing weapons, and where a cannon stands. Orders
 * go through the WeaponHolder, which announces hits by OnWeaponAttack and changes by
 * OnWeaponAttached; the tests count those events and compare them with health, stats, sounds and
 * popups. The damage of the main hit is not dealt by the weapon, so a target's health stays full
 * here.
 */
using Orvik.Data;
using Orvik.Mobs;

namespace Orvik.Tests.Battle;

public sealed class WeaponTests
{
    /// <summary>A cannon on the left, a friend beside it, and three on the right with the target in the middle.</summary>
    static (Countryball Gunner, Countryball Friend, Countryball Target, Countryball[] Others) Battery(float missChance)
    {
        // The miss chance settles the outcome without luck: 0 makes the shot hit, and 150 makes it
        // miss.
        var gunner = Field.Fighter("German Empire", -8, weapon: Field.Variant("bronze_cannon", missChance: missChance));
        var friend = Field.Fighter("Austria-Hungary", -8, 6);
        var target = Field.Fighter("France", 8);
        return (gunner, friend, target, [Field.Fighter("Great Britain", 8, 6), Field.Fighter("Belgium", 14, -6)]);
    }

    [Fact]
    public void A_cannon_hit_reports_its_hit_and_splashes_20_on_the_rest_of_the_target_side()
    {
        using var game = Driver.Game();
        var (gunner, friend, target, others) = Battery(missChance: 0);
        var hits = 0;
        // An event from anything but a cannon would add 100, so a total of 1 means one hit,
        // reported by the right weapon.
        gunner.Weapons.OnWeaponAttack += (_, e) => hits += e.weapon is Cannon ? 1 : 100;

        gunner.Weapons.Attack(target);
        // IsAttackDone is passed as the condition itself and asked again until it holds, for 4 s
        // at most.
        game.WaitUntil(gunner.Weapons.IsAttackDone, atMost: 4);
        game.Step();

        Assert.Equal(1, hits);
        Assert.Equal(100, target.HpSystem.healthAmount); // the main hit is the attacker's to deal
        // The splash takes 20 from 100 whatever the distance: these two stand at different places
        // on the target's side. The gunner and the friend beside it lose nothing.
        Assert.All(others, other => Assert.Equal(80, other.HpSystem.healthAmount));
        Assert.Equal((100f, 100f), (gunner.HpSystem.healthAmount, friend.HpSystem.healthAmount));
        Assert.Contains("Explosion", game.Heard);
    }

    [Fact]
    public void A_missed_cannon_shot_hurts_nobody_reports_nothing_and_says_MISS_3_s_after_the_order()
    {
        using var game = Driver.Game();
        var (gunner, _, target, others) = Battery(missChance: 150);
        var hits = 0;
        gunner.Weapons.OnWeaponAttack += (_, _) => hits++;

        gunner.Weapons.Attack(target);
        // The checks at 2.9 s and 3.1 s close in on the 3 s at which the miss is announced.
        game.Wait(2.9f);
        Assert.DoesNotContain("MISS!", Field.Popups());
        game.Wait(0.2f);
        Assert.Contains("MISS!", Field.Popups());
        Assert.Contains("Error", game.Heard);
        // Further time, so that a late splash or a late report would still be caught below.
        game.Wait(3);

        Assert.True(gunner.Weapons.IsAttackDone());
        Assert.Equal(0, hits);
        Assert.All([target, .. others], fighter => Assert.Equal(100, fighter.HpSystem.healthAmount));
    }

    /// <summary>
    /// The target starts with attack 3 and defence 9 and the drain is 5: attack would be -2 and
    /// stops at 0, defence becomes 4. SleepPreventer touches neither, yet its sound is still
    /// expected.
    /// </summary>
    [Theory]
    [InlineData(WeaponEffect.AttackExhaust, 0, 9)]
    [InlineData(WeaponEffect.DefenseExhaust, 3, 4)]
    [InlineData(WeaponEffect.Both, 0, 4)]
    [InlineData(WeaponEffect.SleepPreventer, 3, 9)]
    public void A_special_gun_drains_its_target_0_8_s_after_the_hit_but_never_below_0(
        WeaponEffect effect,
        float attack,
        float defense
    )
    {
        using var game = Driver.Game();
        var gun = Field.Variant("rust_sprayer", effect: effect, decreaseAmount: 5);
        var shooter = Field.Fighter("Russian Empire", -6, weapon: gun);
        var target = Field.Fighter("Sweden", 6, attack: 3, defense: 9);
        var hits = 0;
        shooter.Weapons.OnWeaponAttack += (_, _) => hits++;

        shooter.Weapons.Attack(target);
        game.Wait(0.7f);
        // At 0.7 s the hit is already reported while the stats are untouched; at 0.9 s the drain
        // has happened.
        Assert.Equal((1, 3f, 9f), (hits, target.Stats.Attack, target.Stats.Defense));
        Assert.DoesNotContain("OldMan", game.Heard);
        game.Wait(0.2f);

        Assert.Equal((attack, defense), (target.Stats.Attack, target.Stats.Defense));
        Assert.Contains("OldMan", game.Heard);
    }

    [Fact]
    public void A_new_weapon_replaces_the_old_one_and_its_bonus_and_taking_it_away_clears_both()
    {
        using var game = Driver.Game();
        var fighter = Field.Fighter("France", -6, weapon: Field.Weapon("musket"));
        var old = fighter.GetWeapon()!;
        var attached = new List<Weapon?>();
        // Subscribed after the musket was attached, so the list starts with the sabre. Removing a
        // weapon is reported as null.
        fighter.Weapons.OnWeaponAttached += (_, e) => attached.Add(e.weapon);
        var sabre = Field.Weapon("cavalry_sabre");

        fighter.Weapons.AttachGun(sabre, isSilent: true);

        Assert.Contains("Changed the weapon!", game.Infos);
        Assert.False(old.IsAlive);
        var sword = Assert.IsType<Sword>(fighter.GetWeapon());
        Assert.Equal((sabre.attack, sabre.critChance), (fighter.Stats.WeaponBonus, fighter.Critical));

        fighter.Weapons.DeAttachWeapon();
        // The second removal finds nothing to remove and must raise no event, which is why the
        // list ends with a single null.
        fighter.Weapons.DeAttachWeapon();

        Assert.Equal([sword, null], attached);
        Assert.False(sword.IsAlive);
        Assert.Equal((0f, 0), (fighter.Stats.WeaponBonus, fighter.Critical));
        Assert.Null(fighter.GetWeapon());
    }

    /// <summary>
    /// The cannon stands 5 units from its owner toward the middle: 6 - 5 = 1 and -6 + 5 = -1. An
    /// owner at 0 counts as being on the right, so its cannon goes to -5. The height is the owner's
    /// 2 plus 0.1.
    /// </summary>
    [Theory]
    [InlineData(6, 1, -1)]
    [InlineData(0, -5, -1)]
    [InlineData(-6, -1, 1)]
    public void A_cannon_stands_5_units_toward_the_middle_a_little_higher_and_faces_it(float x, float at, float facing)
    {
        using var game = Driver.Game();
        var fighter = Field.Fighter("German Empire", x, y: 2, weapon: Field.Weapon("bronze_cannon"));

        var cannon = fighter.GetWeapon()!.Node;

        Assert.Equal(new Vector3(at, 2.1f, 0), cannon.Position);
        Assert.Equal(facing, cannon.LocalScale.X);
    }

    [Fact]
    public void A_figure_without_a_fighter_still_holds_and_swings_weapons()
    {
        using var game = Driver.Game();
        // The template is spawned without a Countryball, so the holder has no fighter to take
        // stats from or give a bonus to.
        var figure = Scenes.Spawn(CountryballTemplate.Build(Utils.UtilsClass.GetCountryByName("France")!));
        var holder = figure.Get<WeaponHolder>();
        var swings = 0;
        holder.OnWeaponAttack += (_, _) => swings++;

        holder.AttachGun(Field.Weapon("musket"), isSilent: false);
        // With no target the swing is still reported once.
        holder.Attack(null);
        game.Wait(0.1f);
        holder.AttachGun(Field.Weapon("hand_mortar"), isSilent: true);

        Assert.Equal((1, Weapon.WeaponType.Grenade), (swings, holder.GetWeaponType()));
    }
}
