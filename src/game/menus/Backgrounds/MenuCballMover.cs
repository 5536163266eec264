using Orvik.Utils;

namespace Orvik.Movement;

/// <summary>Sends a parade of one country's balls across the background, one after another.</summary>
public sealed class MenuCballMover : Component
{
    public const int Marchers = 15;
    public const float Interval = 1.3f;

    int _spawned;

    /// <summary>Builds one marcher; it has a child named "Body", and moves by itself.</summary>
    public required Func<Node> templateCountryballTransform { get; init; }
    public required Sprite[] allCountryballBodySprites { get; init; }
    public Sprite? selectedSprite { get; private set; }

    protected override void Created() => selectedSprite = UtilsClass.PickRandom(allCountryballBodySprites);

    protected override void Started()
    {
        SpawnOne();
        Every(Interval, SpawnOne, firstAfter: Interval);
    }

    void SpawnOne()
    {
        if (_spawned >= Marchers)
            return;
        _spawned++;
        var marcher = templateCountryballTransform();
        marcher.Child("Body").Get<SpriteRenderer>().Sprite = selectedSprite;
        (Node.Scene ?? Scenes.Active).Root.Add(marcher);
        marcher.Active = true;
    }
}

/// <summary>Hops along a line from left to right, and starts again on the left once it has left the picture.</summary>
public sealed class ParadeMarcher : Component
{
    const float HopHeight = 0.35f;
    const float HopsPerSecond = 2.2f;

    float _clock;

    public required float fromX { get; init; }
    public required float toX { get; init; }
    public required float groundY { get; init; }
    public const float Speed = 2.4f;

    protected override void Update()
    {
        _clock += Time.Delta;
        var hop = MathF.Abs(MathF.Sin(_clock * HopsPerSecond * MathF.PI));
        var x = Node.LocalPosition.X + Speed * Time.Delta;
        // Carrying the overshoot over keeps the marchers as evenly spaced as they set out.
        if (x > toX)
            x -= toX - fromX;
        Node.LocalPosition = new(x, groundY + HopHeight * hop, Node.LocalPosition.Z);
        var body = Node.Child("Body");
        // Squashed as it lands, stretched as it rises.
        var squash = 1 - 0.08f * (1 - hop);
        body.LocalScale = new(body.LocalScale.X, Math.Abs(body.LocalScale.X) * squash, 1);
        body.Rotation = -6 * MathF.Cos(_clock * HopsPerSecond * MathF.PI);
    }
}
