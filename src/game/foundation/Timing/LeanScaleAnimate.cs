namespace Orvik.Info;

/// <summary>Grows its node by <see cref="scaleVector"/>, once or as an endless pulse.</summary>
public sealed class LeanScaleAnimate : Component
{
    Vector3 defaultScale;

    public bool loop { get; init; } = true;
    public required Vector3 scaleVector { get; init; }
    public required float scaleTime { get; init; }

    public void GoNormal() => Tween.Scale(Node, defaultScale, scaleTime);

    protected override void Created()
    {
        defaultScale = Node.LocalScale;
        var tween = Tween.Scale(Node, defaultScale + scaleVector, scaleTime);
        if (loop)
            tween.PingPong().Then(GoNormal);
    }
}
