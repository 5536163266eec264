using Orvik.Control;
using Orvik.Core;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Playground;

/// <summary>The figure that stands in for a building's occupant.</summary>
public sealed class PlaygroundNPC : Component
{
    public required Node npcObject { get; init; }
    public required SpriteRenderer bodyRenderer { get; init; }
    public required SpriteRenderer hatRenderer { get; init; }

    /// <summary>
    /// Looked up again at each read, so npcObject must carry a GFXController whenever this is used.
    /// </summary>
    public GFXController Gfx => npcObject.Get<GFXController>();
    public bool IsActive => npcObject.Active;

    public void Activate() => npcObject.Active = true;

    public void Deactivate() => npcObject.Active = false;

    public void SetBody(Sprite body, Sprite? hat) => (bodyRenderer.Sprite, hatRenderer.Sprite) = (body, hat);
}

public sealed class PlaygroundWorkCompleteSettings : Component
{
    public required PlaygroundItemData itemSpawn { get; init; }

    /// <summary>From the foot of the building.</summary>
    public required Vector2[] spawnLocations { get; init; }
    public int spawnCount { get; init; } = 1;

    /// <summary>
    /// Each item draws its own location, so several may land on the same spot. A spawnCount of zero
    /// or less creates nothing.
    /// </summary>
    public void Spawn()
    {
        for (var i = 0; i < spawnCount; i++)
            PlaygroundManager.Instance.CreateItemDirect(
                itemSpawn,
                new(Node.ToWorld(UtilsClass.PickRandom(spawnLocations)), 0)
            );
    }
}

public sealed class PlaygroundGoldMine : Component
{
    const float StrikeSeconds = 1.2f;

    public int coinGenerationChance { get; init; } = 30;
    public int coinAmount { get; init; } = 1;
    public required Particles particle { get; init; }
    public required AudioClip[] hitSounds { get; init; }
    public required PlaygroundNPC npc { get; init; }

    public void OnHitMine()
    {
        // The figure's visibility doubles as the sign that someone is at work.
        if (!npc.IsActive)
            return;
        particle.Play();
        SoundManager.PlayClip(UtilsClass.PickRandom(hitSounds));
        npc.Gfx.AnimateJump();
        // Every strike has its dust, sound and jump; only the coins depend on luck.
        if (!UtilsClass.Probability(coinGenerationChance))
            return;
        CountrycoinManager.Instance.AddCrown(coinAmount);
        DamagePopup.Outward(Node, $"+{coinAmount}", isCriticalHit: true);
        SoundManager.PlaySound(Sound.Gold);
    }

    protected override void Started() => Every(StrikeSeconds, OnHitMine);
}

public sealed class PlaygroundCountryballEnterBuildingSoundPlayer : Component
{
    public required Sound sound { get; init; }

    /// <summary>
    /// Without a building on the node nothing is subscribed, and the component stays silent.
    /// </summary>
    protected override void Started() =>
        Node.Find<PlaygroundBuilding>()?.OnCountryballEnter += _ => SoundManager.PlaySound(sound);
}

/// <summary>Keeps a sail turning, a sign swinging or an item bobbing.</summary>
public sealed class MovingPart(MovingPart.Motion motion) : Component
{
    /// <summary>
    /// Shifts each part's clock by its own amount, so that equal parts side by side don't move in
    /// step.
    /// </summary>
    readonly float _phase = UtilsClass.RandomFloat(0, 10);
    Vector3 _rest;

    public enum Motion
    {
        Spin,
        Sway,
        Bob,
        Flutter,
    }

    /// <summary>
    /// Bobbing is measured from this spot rather than from the current position, so the offsets
    /// don't add up to a drift.
    /// </summary>
    protected override void Created() => _rest = Node.LocalPosition;

    protected override void Update()
    {
        var clock = Time.Now + _phase;
        var wave = MathF.Sin(clock * 2.6f);
        switch (motion)
        {
            case Motion.Spin:
                // Turns 50 degrees a second, one round in 7.2 seconds. The remainder keeps the
                // sign, so a clock of 10 gives -500 % 360 = -140.
                Node.Rotation = -50 * clock % 360;
                break;
            case Motion.Sway:
                Node.Rotation = 9 * wave;
                break;
            case Motion.Bob:
                Node.At(_rest.X, _rest.Y + 0.15f * wave);
                break;
            case Motion.Flutter:
                // Width swings between 0.76 and 1, on a faster wave than the other motions; height
                // is set to 1 each frame.
                Node.LocalScale = new(0.88f + 0.12f * MathF.Sin(clock * 7), 1, 1);
                break;
        }
    }
}
