using Orvik.Data;

namespace Orvik.Mobs;

/// <summary>Builds a weapon of any kind from its definition, with its picture, muzzle and motions.</summary>
static class WeaponTemplate
{
    const float ArtScale = 0.68f;
    const float CannonHeight = 1.4f;
    const float SwayDegrees = 3;

    public static Weapon Build(WeaponData data)
    {
        var muzzle = new Node("Muzzle").At(data.muzzle.X / Sprite.PixelsPerUnit, -data.muzzle.Y / Sprite.PixelsPerUnit);
        var picture = new Node("GFX")
            .With(new SpriteRenderer(data.sprite) { SortingOrder = 4 })
            .Scaled(ArtScale)
            .Add(muzzle);
        var parts = new WeaponParts(data, muzzle);
        Weapon weapon = data.kind switch
        {
            WeaponKind.Sword => new Sword { Parts = parts },
            WeaponKind.SpecialGun => new SpecialGun { Parts = parts },
            WeaponKind.GrenadeLauncher => new GrenadeLauncher { Parts = parts },
            WeaponKind.Cannon => new Cannon { Parts = parts },
            _ => new Gun { Parts = parts },
        };
        if (weapon is Sword)
            muzzle.With(BattleEffects.Flash("slash", 3.4f));
        else
        {
            var size = weapon is Cannon ? 1.8f : 1;
            muzzle.With(BattleEffects.Smoke(size), BattleEffects.Flash("muzzle-flash", 3 * size));
        }
        new Node(data.name).With(weapon, new Animator { Clips = Clips(weapon, picture) }).Add(picture);
        return weapon;
    }

    static Clip[] Clips(Weapon weapon, Node picture)
    {
        var (height, restAngle) = weapon switch
        {
            Sword => (0f, 52f),
            Cannon => (CannonHeight, 0),
            GrenadeLauncher => (0, 18),
            _ => (0, 4),
        };
        // A cannon's shell leaves a little after the order to fire, and the kick must wait for it.
        var delay = weapon.weaponData.attackDelay;
        var seconds = delay + 0.45f;
        var firesAt = delay / seconds;

        // Each weapon sways out of step with the last; not from the dice, which the battle itself draws on.
        var phase = 2.4f * ++Host.Current.State<Made>().count;

        void Pose(float forward, float turn) => picture.At(forward, height).Rotation = restAngle + turn;

        void Attack(float t)
        {
            var played = Math.Max(0, (t - firesAt) / (1 - firesAt));
            var force = played < 0.2f ? played / 0.2f : 1 - Ease.InOutSine.At((played - 0.2f) / 0.8f);
            if (weapon is Sword)
                Pose(0.6f * force, -95 * force);
            else
                Pose(-0.6f * force, 14 * force);
        }

        Pose(0, 0);
        return
        [
            // A held weapon sways a little with the breath of whoever holds it; a cannon stands firm.
            new("Idle", 1, _ => Pose(0, weapon is Cannon ? 0 : SwayDegrees * MathF.Sin(Time.Now * 2.1f + phase))),
            new("Attack", seconds, Attack) { Events = [(firesAt, weapon.AnimatorEvent_PlayAttackSound)] },
        ];
    }

    sealed class Made
    {
        public int count;
    }
}
