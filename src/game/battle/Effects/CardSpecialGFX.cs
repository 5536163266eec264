using Orvik.Mobs;

namespace Orvik.Effects;

/// <summary>A graphic that a card leaves on its target while the card lasts.</summary>
public sealed class CardSpecialGFX : Component
{
    /// <summary>Around the middle of the ball, which stands on the node's origin.</summary>
    static readonly Vector3 Offset = new(0, 2, 0);

    public static CardSpecialGFX Create(Func<Node> template, Countryball countryball)
    {
        var node = template();
        node.LocalPosition = Offset;
        countryball.Node.Add(node);
        return node.Get<CardSpecialGFX>();
    }

    /// <summary>The bubble of an invulnerable fighter. It swells and settles, so that it reads as alive.</summary>
    public static Node Shield() =>
        new Node("Shield").With(
            new SpriteRenderer(Sprite.Load("cards/shield-bubble")) { SortingLayer = SortingLayer.Effects },
            new CardSpecialGFX()
        );

    protected override void Started()
    {
        Node.LocalScale = new(0.2f);
        Tween
            .Scale(Node, Vector3.One, 0.35f)
            .Eased(Ease.OutBack)
            .Then(() => Tween.Scale(Node, new(1.06f, 0.96f, 1), 0.9f).Eased(Ease.InOutSine).PingPong());
    }
}
