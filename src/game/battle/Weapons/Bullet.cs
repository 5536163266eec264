using Orvik.Core;
using Orvik.Utils;

namespace Orvik.Mobs;

/// <summary>A shell on its arc from a muzzle to where it bursts.</summary>
public sealed class Bullet : Component
{
    const float Gravity = 9.8f;
    const float SpinDegrees = 540;

    public Action? onArrived;

    Vector3 _destination;
    float _firingAngle;

    /// <param name="look">In place of the template's cannonball, such as a grenade.</param>
    public static Bullet Create(Vector3 position, Vector3 destination, float firingAngle, Sprite? look = null)
    {
        var node = Scenes.Spawn(GameAssetsHandler.Assets.pfBullet().At(position.X, position.Y));
        if (look != null)
            node.Get<SpriteRenderer>().Sprite = look;
        var bullet = node.Get<Bullet>();
        (bullet._destination, bullet._firingAngle) = (destination, firingAngle);
        return bullet;
    }

    public static Node Template() =>
        new Node("Bullet").With(
            BattleEffects.Trail(),
            new SpriteRenderer(BattleEffects.Art("shell")) { SortingLayer = SortingLayer.Effects },
            new Bullet()
        );

    protected override void Started()
    {
        var start = Node.Position;
        var distance = Vector3.Distance(start, _destination);
        var angle = float.DegreesToRadians(_firingAngle);
        // It flies the arc of a real throw at that angle, in half the time.
        var seconds = MathF.Sqrt(distance * MathF.Tan(angle) / (2 * Gravity));
        var rise = Vector3.UnitY * distance * MathF.Tan(angle);
        // It tumbles end over end, forward.
        var spin = _destination.X < start.X ? SpinDegrees : -SpinDegrees;
        Tween
            .Value(Node, 0, 1, seconds, t =>
            {
                Node.Position = Vector3.Lerp(start, _destination, t) + rise * t * (1 - t);
                Node.Rotation = spin * t;
            })
            .Then(Burst);
    }

    void Burst()
    {
        Scenes
            .Spawn(GameAssetsHandler.Assets.pfExplosion().At(Node.Position.X, Node.Position.Y + 1))
            .DestroyAfter(0.3f);
        BattleEffects.Aftermath(Node.Position.XY);
        SoundManager.PlaySound(Sound.Explosion);
        Node.Get<SpriteRenderer>().IsEnabled = false;
        Node.Get<Particles>().Stop();
        onArrived?.Invoke();
        Node.DestroyAfter(0.5f);
    }
}
