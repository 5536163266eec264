/*
 * Applies card effects straight from the factory, without dragging a card, and compares the
 * target, the mana and the held special power before and after. The Effects table pairs each
 * effect with its target and the Look it should lead to; one test checks that the table is
 * complete, another runs every row and its undo. The remaining tests use Play and fight rounds to
 * see what wears off, what lasts and what a trigger does. Prepare has to run before a test
 * compares a fighter's statistics with fixed numbers, because those numbers rest on the values it
 * sets.
 */
using Orvik.Combat;
using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.Effects;
using Orvik.Mobs;
using Orvik.Utils;

namespace Orvik.Tests.Battle;

public sealed class CardEffectTests
{
    /// <summary>
    /// Half the limit, so that prices can be paid and gifts are not cut off by the maximum:
    /// Chocolate's 25 leads to 125, well under 200.
    /// </summary>
    const float Mana = 100;
    const float MaxMana = 200;

    /// <summary>Everything that a card may change on its target, and what the player holds.</summary>
    sealed record Look(
        float Attack,
        float Defence,
        float Health,
        float MaxHealth,
        float Mana,
        float Scale,
        string Weapon,
        bool Barricade,
        bool Power
    );

    /// <summary>
    /// Which fighter of the card table takes the effect: the player himself, the first ally or the
    /// first enemy.
    /// </summary>
    enum On
    {
        Player,
        Ally,
        Enemy,
    }

    // The target starts at attack 10, defence 5 and 30 of 60 health, with 100 of 200 mana; the player has more health.
    static readonly (CardEffectName Name, On On, Func<Look, CardData, Look> After)[] Effects =
    [
        (CardEffectName.Gun, On.Ally, (s, card) => s with { Weapon = card.weapon!.name, Mana = s.Mana - card.mana }),
        (CardEffectName.Sword, On.Ally, (s, card) => s with { Weapon = card.weapon!.name, Mana = s.Mana - card.mana }),
        (CardEffectName.DoubleSize, On.Ally, (s, card) => s with { Scale = 2, Mana = s.Mana - card.mana }),
        (CardEffectName.DoubleAttack, On.Ally, (s, card) => s with { Attack = 20, Mana = s.Mana - card.mana }),
        (CardEffectName.InvulnerableOneTurn, On.Ally, (s, card) => s with { Defence = 999, Mana = s.Mana - card.mana }),
        (CardEffectName.PU_Nationalism, On.Player, (s, card) => s with { Power = true, Mana = s.Mana - card.mana }),
        (CardEffectName.Barricade, On.Ally, (s, card) => s with { Barricade = true, Mana = s.Mana - card.mana }),
        (CardEffectName.Plus3Attack, On.Ally, (s, card) => s with { Attack = 13, Mana = s.Mana - card.mana }),
        (CardEffectName.Plus3Defense, On.Ally, (s, card) => s with { Defence = 8, Mana = s.Mana - card.mana }),
        (CardEffectName.Heal10Damage, On.Ally, (s, card) => s with { Health = 40, Mana = s.Mana - card.mana }),
        (CardEffectName.Heal50Damage, On.Ally, (s, card) => s with { Health = 60, Mana = s.Mana - card.mana }),
        (CardEffectName.HealInfDamage, On.Player, (s, card) =>
            s with
            {
                Health = s.MaxHealth,
                Mana = s.Mana - card.mana,
            }
        ),
        (CardEffectName.ZeroAttackOneTurn, On.Enemy, (s, card) => s with { Attack = 0, Mana = s.Mana - card.mana }),
        (CardEffectName.ZeroDefenceOneTurn, On.Enemy, (s, card) => s with { Defence = 0, Mana = s.Mana - card.mana }),
        (CardEffectName.InsanityEffect, On.Ally, (s, card) =>
            s with
            {
                Attack = 20,
                Health = 15,
                Mana = s.Mana - card.mana,
            }
        ),
        (CardEffectName.MinusTwoAttack, On.Enemy, (s, card) => s with { Attack = 8, Mana = s.Mana - card.mana }),
        (CardEffectName.ManaGiver, On.Player, (s, _) => s with { Mana = s.Mana + 20 }),
        (CardEffectName.SecondChance, On.Player, (s, _) => s with { Health = s.MaxHealth, Mana = MaxMana, Attack = 1 }),
        (CardEffectName.Bazooka, On.Ally, (s, card) =>
            s with
            {
                Weapon = card.weapon!.name,
                Mana = s.Mana - card.mana,
            }
        ),
        (CardEffectName.Cannon, On.Ally, (s, card) => s with { Weapon = card.weapon!.name, Mana = s.Mana - card.mana }),
        (CardEffectName.Plus6Attack, On.Ally, (s, card) => s with { Attack = 16, Mana = s.Mana - card.mana }),
        (CardEffectName.RetreatEffect, On.Ally, (s, card) =>
            s with
            {
                Attack = 5,
                Health = 50,
                Mana = s.Mana - card.mana,
            }
        ),
        (CardEffectName.ZealEffect, On.Ally, (s, card) =>
            s with
            {
                Attack = 13,
                Defence = 8,
                Mana = s.Mana - card.mana,
            }
        ),
        (CardEffectName.Plus5Defense, On.Ally, (s, card) => s with { Defence = 10, Mana = s.Mana - card.mana }),
        (CardEffectName.BlessingEffect, On.Ally, (s, card) =>
            s with
            {
                Defence = 7,
                Health = 50,
                Mana = s.Mana - card.mana,
            }
        ),
        (CardEffectName.Give10Mana, On.Player, (s, _) => s with { Mana = s.Mana + 10 }),
        (CardEffectName.Heal25Damage, On.Ally, (s, card) => s with { Health = 55, Mana = s.Mana - card.mana }),
        (CardEffectName.Chocolate, On.Player, (s, _) => s with { Health = 55, Mana = s.Mana + 25 }),
        (CardEffectName.SwordAndShield, On.Player, (s, card) => s with { Power = true, Mana = s.Mana - card.mana }),
        (CardEffectName.WrenchEffect, On.Ally, (s, card) => s with { Defence = 6, Mana = s.Mana - card.mana }),
        (CardEffectName.Propaganda, On.Player, (s, card) => s with { Power = true, Mana = s.Mana - card.mana }),
        (CardEffectName.LaughEffect, On.Player, (s, card) => s with { Power = true, Mana = s.Mana - card.mana }),
        (CardEffectName.HealTenHpAndGiveShield, On.Ally, (s, card) =>
            s with
            {
                Health = 40,
                Defence = 8,
                Mana = s.Mana - card.mana,
            }
        ),
        (CardEffectName.Plus10Attack, On.Ally, (s, card) => s with { Attack = 20, Mana = s.Mana - card.mana }),
    ];

    [Fact]
    public void Every_effect_has_its_own_class_and_none_is_left_without_one_but_the_explosion_shot()
    {
        var names = Enum.GetValues<CardEffectName>().Where(name => name != CardEffectName.Sp_ExplosionShot);
        // Sorted lists are compared, not sets, so a name that stands twice in the table fails just
        // as a missing one does.
        Assert.Equal(names.Order(), Effects.Select(row => row.Name).Order());
        using var game = Driver.Game();
        // A missing class yields null and a mixed-up one yields another name, so both fail this
        // comparison.
        foreach (var name in names)
            Assert.Equal(name, CardEffectFactory.GetCardEffect(name)?.EffectName);
        Assert.Null(CardEffectFactory.GetCardEffect(CardEffectName.Sp_ExplosionShot));
    }

    [Fact]
    public void Each_effect_changes_what_it_says_and_its_undo_puts_everything_back()
    {
        using var game = Driver.Game();
        var sides = game.OpenCardTable(["bayonet_drill"], mana: Mana);
        // Failures are collected instead of asserted one by one, so a single run reports each
        // broken row.
        var failures = new List<string>();
        // All rows share one table and its fighters. Whatever an undo leaves behind would also be
        // there when the next row begins.
        foreach (var (name, on, after) in Effects)
        {
            var target = on switch
            {
                On.Player => sides.Player,
                On.Ally => sides.Allies[0],
                _ => sides.Enemies[0],
            };
            // Must come before LookOf, or the row would be compared with what the previous one
            // left.
            Prepare(target);
            var card = CardFor(name);
            var before = LookOf(target);
            var effect = CardEffectFactory.GetCardEffect(name)!;
            effect.Init(target, CardTable.HandCardFor(card));
            effect.ApplyEffect();
            game.Step();
            // The expected look is worked out from the one before. Heal50Damage, for instance,
            // takes 30 health to 60 and not 80, because the maximum caps it, and the card's price
            // comes off the 100 mana.
            Check($"{name} applied", after(before, card), LookOf(target));
            // Undo has to give back the mana as well, since the whole earlier look is expected
            // again.
            effect.UndoEffect();
            game.Step();
            Check($"{name} undone", before, LookOf(target));
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));

        // Records compare field by field, so a value that the row does not mention must have
        // stayed exactly the same.
        void Check(string what, Look expected, Look actual)
        {
            if (expected != actual)
                failures.Add($"{what}: expected {expected}, was {actual}");
        }
    }

    [Fact]
    public void Two_one_round_effects_on_one_statistic_end_as_it_was_before_the_first()
    {
        using var game = Driver.Game();
        var sides = game.OpenCardTable(["bayonet_drill"]);
        var (shielded, weakened) = (sides.Allies[0], sides.Enemies[0]);
        Prepare(shielded);
        Prepare(weakened);

        // The two fighters take the same pair of defence effects in opposite order. The later one
        // wins, which leaves 999 on the first and 0 on the second.
        Play(CardEffectName.ZeroDefenceOneTurn, shielded);
        Play(CardEffectName.InvulnerableOneTurn, shielded);
        Play(CardEffectName.InvulnerableOneTurn, weakened);
        Play(CardEffectName.ZeroDefenceOneTurn, weakened);
        Play(CardEffectName.ZeroAttackOneTurn, weakened);
        Assert.Equal((999f, 0f), (shielded.Stats.Defense, weakened.Stats.Defense));
        // The special graphics hang on the fighter as long as the effect lasts and must be gone
        // once the round is over.
        Assert.NotNull(shielded.Node.FindInChildren<CardSpecialGFX>());

        game.FightRound();
        // Had each effect simply put back what it found, the second would have found 0 or 999 and
        // could leave that behind. The value from before the first effect, 5, must return in
        // either order.
        Assert.Equal((5f, 5f, 10f), (shielded.Stats.Defense, weakened.Stats.Defense, weakened.Stats.Attack));
        Assert.Null(shielded.Node.FindInChildren<CardSpecialGFX>());

        // A later change is not taken back by an effect that has already ended.
        weakened.SetDefense(2, animate: false);
        game.FightRound();
        Assert.Equal(2f, weakened.Stats.Defense);
    }

    [Fact]
    public void An_undone_one_round_effect_leaves_the_round_end_alone()
    {
        using var game = Driver.Game();
        var sides = game.OpenCardTable(["bayonet_drill"]);
        var enemy = sides.Enemies[0];
        Prepare(enemy);
        // After the undo the attack is 10 again, and Plus3Attack makes it 13. An undone effect
        // that still ended with the round would set it back to 10.
        Play(CardEffectName.ZeroAttackOneTurn, enemy).UndoEffect();
        Play(CardEffectName.Plus3Attack, enemy);

        game.FightRound();
        Assert.Equal(13f, enemy.Stats.Attack);
    }

    [Fact]
    public void Special_powers_act_on_the_sides_as_they_stood_and_propaganda_lasts_only_the_round_of_its_cast()
    {
        using var game = Driver.Game();
        var sides = game.OpenCardTable(["bayonet_drill"], enemies: ["German Empire", "Ottoman Empire"]);
        var (ally, enemy) = (sides.Allies[0], sides.Enemies[0]);
        Prepare(ally);
        var powers = SpecialPowerManager.Instance;

        Play(CardEffectName.Propaganda, sides.Player);
        // The power is only held during this round. Nothing has triggered it, so the ally stays at
        // 10 and 5.
        game.FightRound();
        Assert.Equal((10f, 5f), (ally.Stats.Attack, ally.Stats.Defense));
        powers.Trigger();
        // The trigger adds 25 attack and 10 defence, which are gone again after the next round.
        Assert.Equal((35f, 15f), (ally.Stats.Attack, ally.Stats.Defense));
        game.FightRound();
        Assert.Equal((10f, 5f), (ally.Stats.Attack, ally.Stats.Defense));

        var health = enemy.HpSystem.healthAmount;
        Play(CardEffectName.LaughEffect, sides.Player);
        Play(CardEffectName.SwordAndShield, sides.Player);
        // One trigger uses up what is held, even after two powers were played. It adds 12 attack
        // and 7 defence to the ally and leaves the enemy's health alone.
        Assert.True(powers.HasSpecialPower());
        powers.Trigger();
        Assert.False(powers.HasSpecialPower());
        Assert.Equal((22f, 12f, health), (ally.Stats.Attack, ally.Stats.Defense, enemy.HpSystem.healthAmount));
        game.FightRound();
        // Unlike propaganda's, this gain outlasts the round.
        Assert.Equal((22f, 12f), (ally.Stats.Attack, ally.Stats.Defense));
    }

    [Fact]
    public void Of_two_powers_played_the_second_is_held_and_undoing_both_refunds_both()
    {
        using var game = Driver.Game();
        var sides = game.OpenCardTable(["bayonet_drill"]);
        ManaManager.Instance.SetManaAmount(Mana, MaxMana);
        var first = Play(CardEffectName.LaughEffect, sides.Player);
        var second = Play(CardEffectName.Propaganda, sides.Player);
        var paid = CardFor(CardEffectName.LaughEffect).mana + CardFor(CardEffectName.Propaganda).mana;
        // Both cards are paid for when they are played. HasSpecialPower tells only that a power is
        // held, not which one.
        Assert.Equal(Mana - paid, ManaManager.Instance.Mana);
        Assert.True(SpecialPowerManager.Instance.HasSpecialPower());

        // The undo runs in reverse order of play, the newest card first.
        second.UndoEffect();
        first.UndoEffect();
        Assert.Equal(Mana, ManaManager.Instance.Mana);
        Assert.False(SpecialPowerManager.Instance.HasSpecialPower());
    }

    [Fact]
    public void A_card_that_the_computer_plays_costs_the_player_nothing_and_leaves_him_no_power_and_no_question()
    {
        using var game = Driver.Game();
        var sides = game.OpenCardTable(["bayonet_drill"]);
        var ally = sides.Allies[0];
        Prepare(ally);
        // The ally is armed beforehand so that the Gun effect meets a weapon it would have to
        // replace, the case in which the player would be asked.
        ally.SetWeapon(UtilsClass.GetWeaponByName("trench_shovel", mustAssign: true), animate: false);
        foreach (var name in new[] { CardEffectName.Plus3Attack, CardEffectName.LaughEffect, CardEffectName.Gun })
        {
            var effect = CardEffectFactory.GetCardEffect(name)!;
            // Null in place of the hand card marks a card that comes from no hand. The effect
            // still changes its target, but it charges no mana, stores no power and opens no
            // question.
            effect.Init(ally, null);
            effect.ApplyEffect();
        }
        // A question box gets a few frames to appear before its absence is checked.
        game.Step(3);
        // Only Plus3Attack leaves a mark: 10 + 3.
        Assert.Equal((13f, Mana), (ally.Stats.Attack, ManaManager.Instance.Mana));
        Assert.False(SpecialPowerManager.Instance.HasSpecialPower());
        Assert.Equal("trench_shovel", ally.GetWeapon()?.weaponData.name);
        Assert.Empty(Scenes.FindAll<UI.Box.BoxUI>());
    }

    /// <summary>
    /// A vehicle gains 3 to 10 attack and 1 to 7 defence, whereas the Effects table has an ordinary
    /// ally keep its attack and gain a single point of defence.
    /// </summary>
    [Fact]
    public void A_wrench_tunes_a_vehicle_up_by_its_ranges()
    {
        using var game = Driver.Game();
        var sides = game.OpenCardTable(
            ["bayonet_drill"],
            allies: [GameAssetsHandler.Assets.panzerwagenVehicleData.countryName]
        );
        var vehicle = sides.Allies[0];
        // The gain varies within its range, so one try would prove little. Prepare runs anew each
        // time, or the gains would add up and leave the range.
        for (var i = 0; i < 20; i++)
        {
            Prepare(vehicle);
            Play(CardEffectName.WrenchEffect, vehicle);
            Assert.InRange(vehicle.Stats.Attack - 10, 3, 10);
            Assert.InRange(vehicle.Stats.Defense - 5, 1, 7);
        }
    }

    /// <summary>
    /// Plays the card as the player would, with a hand card, so its mana is charged. The effect is
    /// returned so that the caller can undo it.
    /// </summary>
    static CardEffect Play(CardEffectName name, Countryball target)
    {
        var effect = CardEffectFactory.GetCardEffect(name)!;
        effect.Init(target, CardTable.HandCardFor(CardFor(name)));
        effect.ApplyEffect();
        return effect;
    }

    /// <summary>
    /// First throws when no card carries the effect, so each effect used here needs a card in the
    /// deck of all cards. Where several cards share an effect, the first one sets the price and the
    /// weapon.
    /// </summary>
    static CardData CardFor(CardEffectName name) =>
        GameAssetsHandler.Assets.allCardsDeck.GetAllCardsDistinct().First(card => card.effectName == name);

    /// <summary>
    /// Brings the statistics, the health and the mana to the values that the expected numbers start
    /// from. Weapon, size, barricade and held power are not reset; between rows of the table only
    /// the undo clears them.
    /// </summary>
    static void Prepare(Countryball target)
    {
        target.SetAttack(10, animate: false);
        target.SetDefense(5, animate: false);
        target.HpSystem.SetHealth(30);
        ManaManager.Instance.SetManaAmount(Mana, MaxMana);
    }

    /// <summary>
    /// Mana and special power come from the shared managers, not from the target, so they read the
    /// same whoever is passed in. The scale drops its sign, and an unarmed fighter gets an empty
    /// weapon name so that looks stay comparable.
    /// </summary>
    static Look LookOf(Countryball target) =>
        new(
            target.Stats.Attack,
            target.Stats.Defense,
            target.HpSystem.healthAmount,
            target.GetMaxHeath(),
            ManaManager.Instance.Mana,
            MathF.Abs(target.Node.LocalScale.Y),
            target.GetWeapon()?.weaponData.name ?? "",
            target.Barricades.HasBarricade(),
            SpecialPowerManager.Instance.HasSpecialPower()
        );
}
