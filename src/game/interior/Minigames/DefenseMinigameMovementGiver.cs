using Orvik.Movement;

namespace Orvik.Spawner;

/// <summary>Gives the player's countryball a body and the runner's rules when it appears.</summary>
public sealed class DefenseMinigameMovementGiver : Component
{
    protected override void Created() =>
        Scenes
            .Find<CountryballSpawner>()
            ?.OnSpawned += (_, args) =>
            {
                args.countryballTransform.Attach(new Body());
                args.countryballTransform.Attach(new CharacterMover());
            };
}
