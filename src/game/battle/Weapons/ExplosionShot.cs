/*
 * Spawns a bomb 15 units above a target and lets it sink towards the target's current position
 * each frame. Once closer than 1.5 units it bursts and calls onShot, so the caller's effect waits
 * for the fall.
 */
using Orvik.Core;

namespace Orvik.Mobs;

/// <summary>A bomb that falls on a target.</summary>
public sealed class ExplosionShot(Node targetTransform, Action? onShot) : Component
{
    const float DropHeight = 15;
    const float BurstDistance = 1.5f;

    public static ExplosionShot Create(Node targetTransform, Action? onShot)
    {
        var bomb = new Node("Bomb") { LocalPosition = targetTransform.LocalPosition + Vector3.UnitY * DropHeight };
        bomb.With(new SpriteRenderer(BattleEffects.Art("shell")) { SortingLayer = SortingLayer.Effects });
        return Scenes.Spawn(bomb).Attach(new ExplosionShot(targetTransform, onShot));
    }

    protected override void Created() => SoundManager.PlaySound(Sound.FallingBomb);

    protected override void Update()
    {
        // Each frame covers a Time.Delta share of the remaining way, so the fall slows near the
        // target; the cap at 1 stops a long frame from overshooting.
        Node.LocalPosition = Vector3.Lerp(Node.LocalPosition, targetTransform.LocalPosition, Math.Min(1, Time.Delta));
        if (Vector3.Distance(Node.LocalPosition, targetTransform.LocalPosition) >= BurstDistance)
            return;
        // Disabling the component along with the picture keeps the burst from repeating, while the
        // node stays to carry the explosion.
        IsEnabled = Node.Get<SpriteRenderer>().IsEnabled = false;
        Node.Add(BattleEffects.Explosion());
        Node.DestroyAfter(1);
        SoundManager.PlaySound(Sound.Explosion);
        onShot?.Invoke();
    }
}
