/*
 * Turns the motion names that GFXController gives its Animator into clips, each with a length, a
 * pose function and, for some, timed events. A pose function gets t, the share of the clip that
 * has passed, shapes it through helpers such as Arc, Wave and Snap, and hands the resulting
 * squash, lift, lunge and lean to FigureRig. Events call back into GFXController for sounds and
 * particles, or place BattleEffects at points measured from the ball.
 */
using Orvik.Control;

namespace Orvik.Mobs;

/// <summary>Every motion of a figure, under the names by which <see cref="GFXController"/> asks for it.</summary>
sealed class FigureClips(FigureRig rig, GFXController gfx, bool isVehicle)
{
    /// <summary>
    /// Names and While flags must match the strings in GFXController. Event times are shares of the
    /// clip like t, not seconds: Land at 0.84 comes just before Hop's flight ends at 0.85.
    /// </summary>
    public Clip[] All() =>
        [
            new("Idle", 1, Idle),
            new("Walk", 0.36f, Walk) { While = "Walk" },
            new("Sleep", 1.3f, Sleep) { While = "Sleep", Events = [(0.2f, Snore), (0.7f, Snore)] },
            new("HasWon", 0.8f, Dance) { While = "HasWon" },
            new("Happy", 0.8f, Dance) { Loops = true },
            new("Angry", 0.7f, Fume) { Loops = true },
            new("Jump", 0.6f, t => Hop(Mood.Happy, t, 2)) { Events = [(0.84f, Land)] },
            new("Positive", 0.5f, t => Hop(Mood.Happy, t, 0.8f)),
            new("CardGreen", 0.6f, t => Hop(Mood.Happy, t, 1.2f)),
            new("Negative", 0.7f, t => Shake(Mood.Smug, t)),
            new("CardRed", 0.7f, t => Shake(Mood.Angry, t)),
            new("Revive", 0.7f, Rise) { Events = [(0, gfx.PlayGotCardPFX)] },
            new("Eat", 1, t => rig.Pose(Mood.Happy, squash: 0.12f * Math.Abs(Wave(t, 2)), lean: 10 * Arc(t))),
            new("Slap", 0.45f, t => Strike(t, lunge: 0.7f, lean: 50)) { Events = [(0.1f, gfx.SlapSound)] },
            isVehicle
                ? new("Punch", 2.1f, Bombard) { Events = [(0, gfx.AnimateVehicleGas), (0.66f, FireVehicleGun)] }
                : new("Punch", 0.45f, t => Strike(t, lunge: 1.3f, lean: 15)) { Events = [(0.1f, gfx.PunchSound)] },
            new("Shot", 0.6f, t => Strike(t, lunge: -0.6f, lean: -10)),
            new("GotHit", 0.5f, t => Reel(t, 1)) { Events = [(0, () => Hurt(gfx.PlayGruntSound_Event))] },
            new("GotCritical", 0.8f, t => Reel(t, 2)) { Events = [(0, () => Hurt(gfx.PlayGruntCriticalSound_Event))] },
            new("Dead", 0.1f, _ => Collapse(1)) { Holds = true },
            Death("Death_1", KeelOver),
            Death("Death_2", Somersault),
            Death("Death_3", Collapse),
        ];

    /// <summary>Up and down again.</summary>
    static float Arc(float t) => MathF.Sin(t * MathF.PI);

    /// <summary>
    /// Makes the given number of full swings between -1 and 1. A whole number starts and ends at
    /// zero, so a looping clip joins without a jump.
    /// </summary>
    static float Wave(float t, float times) => MathF.Sin(t * times * MathF.Tau);

    /// <summary>Out at once, back slowly.</summary>
    static float Snap(float t) => t < 0.15f ? t / 0.15f : 1 - Ease.InOutSine.At((t - 0.15f) / 0.85f);

    // A hit that kills starts the death clip in the same frame, so the death carries the hit's sound and sparks.
    Clip Death(string name, Action<float> pose) =>
        new(name, 0.9f, isVehicle ? Collapse : pose)
        {
            Holds = true,
            Events = [(0, () => Hurt(gfx.PlayGruntCriticalSound_Event))],
        };

    void Idle(float t) =>
        rig.Pose(rig.IsBlinking ? Mood.Asleep : Mood.Idle, squash: (isVehicle ? 0.01f : 0.04f) * rig.Breath);

    void Walk(float t) =>
        rig.Pose(Mood.Idle, squash: 0.1f - 0.16f * Arc(t), lift: (isVehicle ? 0.1f : 0.65f) * Arc(t), lean: 6);

    void Sleep(float t) => rig.Pose(Mood.Asleep, squash: 0.08f + 0.04f * Wave(t, 1), lean: isVehicle ? 0 : 12);

    /// <summary>
    /// Two hops per clip, leaning forward in the first and back in the second. The cosine is 1 at t
    /// = 0, 0.5 and 1, so the body is flattest when it touches the ground.
    /// </summary>
    void Dance(float t) =>
        rig.Pose(
            Mood.Happy,
            squash: 0.1f * MathF.Cos(2 * t * MathF.Tau),
            lift: 0.8f * Math.Abs(Wave(t, 1)),
            lean: 12 * Wave(t, 1)
        );

    void Fume(float t)
    {
        rig.Pose(Mood.Angry, squash: 0.06f * Wave(t, 1), lunge: 0.07f * Wave(t, 7), lean: 6);
        rig.LiftHat(0.25f * Math.Abs(Wave(t, 1)));
    }

    void Hop(Mood mood, float t, float height)
    {
        // Flight lasts from t = 0.15 to 0.85. Squash is 0.18 at take-off, a crouch, then 0.18 -
        // 0.28 = -0.1 at the top, a stretch, and 0.18 again at touchdown.
        var flight = Arc(Math.Clamp((t - 0.15f) / 0.7f, 0, 1));
        rig.Pose(mood, squash: 0.18f * Math.Min(1, 4 * Arc(t)) - 0.28f * flight, lift: height * flight);
        rig.LiftHat(0.3f * flight);
    }

    void Shake(Mood mood, float t) => rig.Pose(mood, squash: 0.08f * Arc(t), lean: 14 * Wave(t, 3) * (1 - t));

    void Strike(float t, float lunge, float lean) =>
        rig.Pose(Mood.Angry, squash: 0.12f * Snap(t), lunge: lunge * Snap(t), lean: lean * Snap(t));

    void Bombard(float t)
    {
        // The kick starts with the FireVehicleGun event in All, so change both 0.66s together.
        // Without the test, Snap would get a negative share and throw the vehicle almost 12 units
        // forward at t = 0.
        var recoil = t < 0.66f ? 0 : Snap((t - 0.66f) / 0.34f);
        rig.Pose(Mood.Angry, squash: 0.02f * Wave(t, 14), lunge: -0.9f * recoil, lean: -4 * Arc(t) - 8 * recoil);
    }

    void Reel(float t, float force)
    {
        rig.Pose(
            Mood.Hit,
            squash: 0.22f * Wave(t, 2) * (1 - t),
            lunge: -0.5f * force * Snap(t),
            lean: -13 * force * Snap(t)
        );
        rig.LiftHat(0.45f * force * Arc(t));
    }

    void KeelOver(float t) => Fall(t, lift: 0, lean: -65 * Ease.OutBounce.At(t));

    void Somersault(float t) => Fall(t, lift: 2.2f * Arc(t), lean: -400 * Ease.OutQuad.At(t));

    void Fall(float t, float lift, float lean)
    {
        rig.Pose(t < 0.3f ? Mood.Hit : Mood.Dead, lift: lift, lunge: -0.4f * t, lean: lean);
        rig.LoseWeapon(t);
    }

    void Collapse(float t)
    {
        rig.Pose(Mood.Dead, squash: 0.24f * Ease.OutBounce.At(t), lean: 7 * t);
        rig.LoseWeapon(t);
    }

    /// <summary>
    /// Starts at the -65 degrees where KeelOver ends; OutBack swings a little past upright before
    /// it settles.
    /// </summary>
    void Rise(float t) =>
        rig.Pose(Mood.Happy, lift: 1.6f * Arc(t), lean: isVehicle ? 0 : -65 * (1 - Ease.OutBack.At(t)));

    void Land() => BattleEffects.Puff(rig.Ball.ToWorld(new(0, -CountryballTemplate.Radius)), size: 0.8f);

    void Snore()
    {
        // Both points lie at one height on the ball, so their order in X shows which way the
        // figure faces.
        var (nose, crown) = (rig.Ball.ToWorld(new(1, 1.4f)), rig.Ball.ToWorld(new(0, 1.4f)));
        BattleEffects.Snore(nose, facesRight: nose.X > crown.X);
    }

    void Hurt(Action grunt)
    {
        BattleEffects.Impact(rig.Ball.ToWorld(new(1.2f, 0)));
        if (isVehicle)
            gfx.PunchSound();
        else
            grunt();
    }

    void FireVehicleGun()
    {
        // Stops the gas that AnimateVehicleGas started at the beginning of the clip.
        gfx.AnimateWalk(false);
        gfx.VehicleShot_PlayClip();
        BattleEffects.MuzzleBlast(rig.Ball.ToWorld(new(2.9f, 0.6f)));
    }
}
