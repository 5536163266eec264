/*
 * Lets a dropped object fall until the player grabs it, then judges where it is let go. Pressing
 * takes it out of the physics, dragging moves it with the pointer, and releasing over a ball with
 * a WeaponHolder reports a bomb or a fruit to the current HealerMiniGame. Released elsewhere, it
 * falls again until Update destroys it below Floor.
 */
using Orvik.Minigame;
using Orvik.Utils;

namespace Orvik.Mobs;

/// <summary>A falling fruit or bomb that the player can pick up and drop.</summary>
public sealed class Fruit : Component, IPointerHandler
{
    // Below this the object has left the screen for good.
    const float Floor = -10;

    Body? _rigidbody;
    Vector3 _defaultScale;
    Vector3 _mouseOffset;

    public required bool isBomb { get; init; }

    public static Fruit Create(Func<Node> template, Vector3 position)
    {
        var node = template();
        node.LocalPosition = position;
        Scenes.Active.Root.Add(node);
        return node.Get<Fruit>();
    }

    protected override void Created()
    {
        _rigidbody = Node.Get<Body>();
        _rigidbody.GravityScale = UtilsClass.RandomFloat(1, 3);
        _defaultScale = Node.LocalScale;
    }

    protected override void Update()
    {
        if (Node.Position.Y < Floor)
            Node.Destroy();
    }

    void IPointerHandler.PointerPressed()
    {
        // Kinematic and without velocity, the object stays under the pointer instead of falling on
        // while held.
        _rigidbody!.IsKinematic = true;
        _rigidbody.Velocity = default;
        TweenManager.Scale(Node, new Vector3(1.1f), 0.1f);
        // Keeps the grabbed spot under the pointer; without the offset the centre would jump to
        // it.
        _mouseOffset = Node.Position - UtilsClass.GetMouseWorldPosition();
    }

    void IPointerHandler.PointerDragged() => Node.Position = UtilsClass.GetMouseWorldPosition() + _mouseOffset;

    void IPointerHandler.PointerReleased()
    {
        _rigidbody!.IsKinematic = false;
        TweenManager.Scale(Node, _defaultScale, 0.1f);
        var ball = Physics
            .OverlapBox(Node.Position.XY, Vector2.One, CountryballTemplate.BallMask)
            .FirstOrDefault(collider => collider.Node.Find<WeaponHolder>() != null);
        if (ball == null || HealerMiniGame.Current is not { } game)
            return;
        if (isBomb)
        {
            game.BombExplode();
            Node.Destroy();
            return;
        }
        game.IncreaseScore();
        // The node is destroyed by the tween's callback, so it shrinks to nothing before it goes.
        TweenManager.Scale(Node, Vector3.Zero, 0.1f, Node.Destroy);
    }
}
