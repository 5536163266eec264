using Orvik.Spawner;

namespace Orvik.Control;

public sealed class CountryballFollowCamera : Component
{
    Node? _target;
    Node? _sight;

    public required Camera virtualCamera { get; init; }

    /// <summary>Whether the camera rises and falls with the countryball, or keeps its height.</summary>
    public bool followsHeight { get; init; } = true;

    public void UnFollow()
    {
        virtualCamera.Follow = null;
        _target = null;
    }

    protected override void Started() =>
        Scenes
            .Find<CountryballSpawner>()
            ?.OnSpawned += (_, args) =>
            {
                _target = args.countryballTransform;
                if (followsHeight)
                {
                    virtualCamera.Follow = _target;
                    return;
                }
                // A point level with the ground under the countryball, so that a jump does not lift the view.
                _sight = new Node("Camera Sight").At(_target.Position.X, _target.Position.Y);
                Node.Scene!.Root.Add(_sight);
                virtualCamera.Follow = _sight;
            };

    protected override void LateUpdate()
    {
        if (_sight != null && _target.Exists())
            _sight.Position = _sight.Position with { X = _target.Position.X };
    }
}
