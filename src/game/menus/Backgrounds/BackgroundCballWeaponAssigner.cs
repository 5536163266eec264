/*
 * Arms a spawned countryball with a weapon and makes it strike at a fixed interval until the
 * weapon is gone. The spawner's event hands over the ball, which gets the weapon, an
 * AnvilHitStopper and a repeating job. A tap only detaches the weapon; the next beat finds it
 * missing and cancels the job.
 */
using Orvik.Core;
using Orvik.Data;
using Orvik.Mobs;
using Orvik.Utils;

namespace Orvik.Spawner;

/// <summary>Gives the background's countryball a hammer, with which it beats on its anvil at its own pace.</summary>
public sealed class BackgroundCballWeaponAssigner : Component
{
    Job? _hammering;

    public required WeaponData weaponToAttach { get; init; }
    public Particles? anvilParticle { get; init; }
    public WeaponHolder? holder { get; private set; }

    public void HitWithHammer()
    {
        if (holder is not { } weaponHolder || !weaponHolder.HasWeapon())
        {
            _hammering?.Cancel();
            return;
        }
        anvilParticle?.Play();
        weaponHolder.Attack(null);
    }

    protected override void Created() => Node.Get<CountryballSpawner>().OnSpawned += OnSpawned;

    void OnSpawned(object? sender, CountryballSpawner.Args args)
    {
        holder = args.countryballTransform.Get<WeaponHolder>();
        holder.AttachGun(weaponToAttach, isSilent: false);
        holder.Node.With(new AnvilHitStopper());
        // Drawn once per ball, so its beat stays even, and the first blow also waits that long.
        var beat = UtilsClass.RandomFloat(1, 4);
        _hammering = Every(beat, HitWithHammer, firstAfter: beat);
    }
}

/// <summary>A tap on the smith knocks the hammer out of its hand.</summary>
public sealed class AnvilHitStopper : Component, IPointerHandler
{
    static readonly Vector3 Bounce = new(0.1f, 0.1f, 0.1f);

    public WeaponHolder? weaponHolder { get; private set; }
    public Vector3 defaultSize { get; private set; }

    public void Tapped()
    {
        weaponHolder?.DeAttachWeapon();
        SoundManager.PlayRandomPitch(Sound.Huh, 1.1f, 1.3f);
        // A tap during a bounce starts from the current scale, so the last step returns to
        // defaultSize and not to the starting scale. With a default of 1, a tap at 1.05 goes to
        // 1.15, 1.05 and then 1, and quick taps cannot leave the ball enlarged.
        Tween.CancelAll(Node);
        var grown = Node.LocalScale + Bounce;
        Tween
            .Scale(Node, grown, 0.1f)
            .Then(() => Tween.Scale(Node, grown - Bounce, 0.1f).Then(() => Tween.Scale(Node, defaultSize, 0.1f)));
    }

    protected override void Created() => weaponHolder = Node.Get<WeaponHolder>();

    protected override void Started() => defaultSize = Node.LocalScale;

    void IPointerHandler.PointerClicked() => Tapped();
}
