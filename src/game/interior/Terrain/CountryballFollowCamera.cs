using Orvik.Spawner;

namespace Orvik.Control;

public sealed class CountryballFollowCamera : Component
{
    public required Camera virtualCamera { get; init; }

    public void UnFollow() => virtualCamera.Follow = null;

    protected override void Started() =>
        Scenes.Find<CountryballSpawner>()?.OnSpawned += (_, args) => virtualCamera.Follow = args.countryballTransform;
}
