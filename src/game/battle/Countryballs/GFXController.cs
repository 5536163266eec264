/*
 * Carries out what is to be seen and heard of one figure: it sets flags and triggers on the
 * Animator, plays particles and sounds, and colours the sprites. FigureClips supplies the motions
 * behind those names and calls back here when a clip reaches a sound or particle event. Created
 * collects the renderers and ties death to a fade, so tints, fades and blinks touch nothing before
 * it has run; Started ties weapon attacks to the shot motion.
 */
using System.Collections;
using Orvik.Core;
using Orvik.Data;
using Orvik.Mobs;
using Orvik.Utils;

namespace Orvik.Control;

/// <summary>The view of one countryball: its animations, particles and tints. It decides nothing.</summary>
public sealed class GFXController : Component
{
    const string ShadowName = "Shadow";
    const float FadeSeconds = 5;

    List<SpriteRenderer> _allRenderers = [];
    HealthSystem? _healthSystem;
    Tween? _fade;

    Animator Animator => field ??= Node.Get<Animator>();
    Particles WalkParticles => field ??= Node.Child("Countryball/WalkPFX").Get<Particles>();

    public void SetScale(Vector3 scaleVector) => Node.LocalScale = scaleVector;

    /// <summary>
    /// One step towards the scale, to be repeated each frame: at speed 5, a frame of 0.02 seconds
    /// covers a tenth of the remaining way. The clamp keeps a long frame from overshooting.
    /// </summary>
    public void SetScaleOnUpdate(Vector3 scaleVector, float speed) =>
        Node.LocalScale = Vector3.Lerp(Node.LocalScale, scaleVector, Math.Clamp(Time.Delta * speed, 0, 1));

    /// <summary>A dead fighter keeps its faded look.</summary>
    public void SetColor(Color color)
    {
        // With no health system above the node, null is compared with true, so the colour is
        // applied.
        if (_healthSystem?.IsDead() != true)
            Tint(color);
    }

    public void SetTransparency(float amount)
    {
        // A running fade is cancelled first, or two would pull the alpha to different ends. Each
        // step starts from the renderer's present colour and changes only alpha, so a tint given
        // meanwhile keeps its red, green and blue.
        _fade?.Cancel();
        _fade = Tween.Value(Node, 0, 1, FadeSeconds, t =>
        {
            foreach (var renderer in _allRenderers)
                renderer.Color = Color.Lerp(renderer.Color, renderer.Color.WithAlpha(amount), t);
        });
    }

    public void DarkSprite() => Tint(new(0.5f, 0.5f, 0.5f));

    public void LightSprite() => Tint(Color.White);

    public void GreenSprite() => Tint(Color.Green);

    public void SecretSprite()
    {
        Tint(Color.Black.WithAlpha(0.9f));
        // Comes after Tint, which colours the hat too and would overwrite this.
        _allRenderers.Find(renderer => renderer.Node.Name == "Hat")?.Color = Color.Black;
    }

    /// <summary>Blinks red twice.</summary>
    public void Indicate() => Run(Blink());

    public void DisableShadow() => GetShadow().Active = false;

    public Node GetShadow() => Node.Child(ShadowName);

    public void ClickAnimate()
    {
        SoundManager.PlaySound(Sound.KnobClick);
        Tween.Scale(Node, new(1.2f), 0.2f).Then(() => Tween.Scale(Node, Vector3.One, 0.2f));
    }

    public void AnimateWalk(bool b)
    {
        if (b)
            WalkParticles.Play();
        else
            WalkParticles.Stop();
        Animator.SetBool("Walk", b);
    }

    public void AnimateSleep(bool b) => Animator.SetBool("Sleep", b);

    public void AnimateBattleWon(bool b) => Animator.SetBool("HasWon", b);

    public void AnimateJump() => Animator.SetTrigger("Jump");

    public void AnimateDead() => Animator.SetTrigger("Dead");

    public void AnimateDeath() => AnimateDeath(UtilsClass.RandomInt(1, 4));

    /// <summary>
    /// The index must be 1 to 3, the numbered deaths that FigureClips has.
    /// </summary>
    public void AnimateDeath(int index) => Animator.SetTrigger($"Death_{index}");

    public void AnimateRevive()
    {
        AnimatePositive();
        // Replaces the fade to 0.6 that death began.
        SetTransparency(1);
        Animator.SetTrigger("Revive");
    }

    public void AnimatePositive() => Animator.SetTrigger("Positive");

    public void AnimateNegative() => Animator.SetTrigger("Negative");

    public void AnimateEat() => Animator.SetTrigger("Eat");

    public void AnimateSlap() => Animator.SetTrigger("Slap");

    public void AnimatePunch() => Animator.SetTrigger("Punch");

    public void AnimateMyAttack(Weapon? weapon)
    {
        // Null is not a Sword either, so an attack without a weapon also gives the shot motion.
        if (weapon is not Sword)
            Animator.SetTrigger("Shot");
    }

    public void PlayGruntAnimation() => Animator.SetTrigger("GotHit");

    public void PlayGruntCriticalAnimation() => Animator.SetTrigger("GotCritical");

    public void PlayRedCardAnimation() => Animator.SetTrigger("CardRed");

    public void PlayGreenCardAnimation() => Animator.SetTrigger("CardGreen");

    public void AnimateAngry() => Animator.Play("Angry");

    public void AnimateHappy() => Animator.Play("Happy");

    public void BloodSplash()
    {
        if (GameOptions.blood == GameOptions.Blood.On)
            Node.Child("Countryball/BloodSplashPFX").Get<Particles>().Play();
    }

    /// <summary>
    /// Borrows the walking particles without the walk motion; FigureClips stops them through
    /// AnimateWalk when the gun fires.
    /// </summary>
    public void AnimateVehicleGas() => WalkParticles.Play();

    public void PlayGotCardPFX() => Node.Child("Countryball/GotCardPFX").Get<Particles>().Play();

    /// <summary>
    /// The offset counts on from Grunt1, so the grunts must stay next to each other in Sound.
    /// </summary>
    public void PlayGruntSound_Event() =>
        SoundManager.PlayRandomPitch(Sound.Grunt1 + UtilsClass.RandomInt(0, 3), 1.25f, 1.4f);

    public void PlayGruntCriticalSound_Event() => SoundManager.PlayRandomPitch(Sound.GruntCritical, 1.25f, 1.4f);

    public void SlapSound() => SoundManager.PlaySound(Sound.Slap);

    public void PunchSound() => SoundManager.PlaySound(Sound.Punch);

    public void GotHitPlayClip(AudioClip clip) => SoundManager.PlayClip(clip);

    public void VehicleShot_PlayClip()
    {
        if (Node.FindInParents<CountryballDataHolder>() is { } holder)
            UtilsClass.PlayVehicleShotAudio(holder.GetData());
    }

    protected override void Created()
    {
        _allRenderers = Node.FindAllInChildren<SpriteRenderer>();
        _healthSystem = Node.FindInParents<HealthSystem>();
        _healthSystem?.OnDead += (_, _) => SetTransparency(0.6f);
    }

    protected override void Started() =>
        Node.FindInParents<WeaponHolder>()?.OnWeaponAttack += (_, e) => AnimateMyAttack(e.weapon);

    // Only this view's own tweens end with it: a loading picture or a box that is opening elsewhere runs on, and its
    // completion still comes.
    protected override void Destroyed() => Tween.CancelAll(Node);

    /// <summary>
    /// Replaces the whole colour, alpha included, so an opaque tint also ends a fighter's
    /// transparency. The shadow keeps its own colour.
    /// </summary>
    void Tint(Color color)
    {
        foreach (var renderer in _allRenderers)
        {
            if (renderer.Node.Name != ShadowName)
                renderer.Color = color;
        }
    }

    IEnumerator Blink()
    {
        // Steps 0 and 2 are red, 1 and 3 white, so it ends on white after 0.8 seconds. It sets
        // MaterialColor, which leaves the tint in Color as it was.
        for (var step = 0; step < 4; step++)
        {
            foreach (var renderer in _allRenderers)
                renderer.MaterialColor = step % 2 == 0 ? Color.Red : Color.White;
            yield return Wait.Seconds(0.2f);
        }
    }
}
