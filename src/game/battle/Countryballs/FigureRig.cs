using Orvik.Utils;

namespace Orvik.Mobs;

enum Mood
{
    Idle,
    Happy,
    Smug,
    Angry,
    Hit,
    Asleep,
    Dead,
}

/// <summary>The movable parts of a figure, and the poses from which its clips are made.</summary>
sealed class FigureRig(Node ball, Node shadow, Node hand, SpriteRenderer? eyes, SpriteRenderer hat)
{
    public static readonly Vector2 HandRest = new(0.95f, -0.85f);

    const float BlinkSeconds = 0.13f;

    static readonly Sprite[] EyeSprites =
    [
        .. Enum.GetNames<Mood>().Select(mood => Sprite.Load("eyes/" + mood.ToLowerInvariant())),
    ];

    readonly float _hatHeight = hat.Node.LocalPosition.Y;
    readonly float _shadowSize = shadow.LocalScale.X;

    // Each figure has its own rhythm, or a line of them would breathe and blink as one.
    readonly float _rhythm = UtilsClass.RandomFloat(2.8f, 5.2f);
    Mood? _mood;

    float Clock => Time.Now + _rhythm * 7;

    /// <summary>From -1 to 1.</summary>
    public float Breath => MathF.Sin(Clock * 2.8f);

    public bool IsBlinking => Clock % _rhythm < BlinkSeconds;

    public Node Ball => ball;

    public void Reset()
    {
        hand.LocalScale = Vector3.One;
        hand.At(HandRest.X, HandRest.Y + 0.05f * Breath);
        LiftHat(0);
    }

    /// <param name="squash">Above zero flattens the body, below zero stretches it.</param>
    /// <param name="lean">Degrees; above zero tips it forward.</param>
    public void Pose(Mood mood, float squash = 0, float lift = 0, float lunge = 0, float lean = 0)
    {
        ball.LocalScale = new(1 + squash, 1 - squash, 1);
        ball.At(lunge, CountryballTemplate.Radius * (1 - squash) + lift);
        ball.Rotation = -lean;
        shadow.At(lunge, 0).Scaled(_shadowSize / (1 + lift * 0.25f));
        if (mood != _mood)
            eyes?.Sprite = EyeSprites[(int)mood];
        _mood = mood;
    }

    public void LiftHat(float height) => hat.Node.At(-height * 0.3f, _hatHeight + height);

    /// <summary>From 0, held, to 1, gone.</summary>
    public void LoseWeapon(float share) => hand.Scaled(1 - share);
}
