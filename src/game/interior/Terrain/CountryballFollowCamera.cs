using Orvik.Spawner;

namespace Orvik.Control;

public sealed class CountryballFollowCamera : Component
{
    public required Camera virtualCamera { get; init; }

    public void UnFollow() => virtualCamera.Follow = null;

    /// <summary>Stops following and glides to the height it keeps over a ball on the ground, so the ground stays in sight.</summary>
    public void UnFollowOverGround(float groundY)
    {
        UnFollow();
        var at = virtualCamera.Node.Position;
        Tween.Move(virtualCamera.Node, at with { Y = groundY + virtualCamera.FollowOffset.Y }, 0.35f);
    }

    protected override void Started() =>
        Scenes.Find<CountryballSpawner>()?.OnSpawned += (_, args) => virtualCamera.Follow = args.countryballTransform;
}
