namespace Orvik.Control;

/// <summary>Carries a cloud across the sky and brings it round again.</summary>
public sealed class CloudDrift : Component
{
    const float Edge = 21;

    public float speed { get; init; }

    protected override void Update()
    {
        var x = Node.LocalPosition.X + speed * Time.Delta;
        Node.LocalPosition = Node.LocalPosition with { X = x > Edge ? -Edge : x };
    }
}
