/*
 * Waits for the spawner to announce a ball, then runs a coroutine that moves it towards
 * targetPoint at constant speed, one step a frame. The walk animation is on meanwhile, and
 * OnReachedTarget is raised on arrival.
 */
using System.Collections;
using Orvik.Control;
using Orvik.Spawner;

namespace Orvik.Movement;

/// <summary>Walks the spawned countryball to a point.</summary>
public sealed class CountryballPassiveMover : Component
{
    const float NearEnough = 0.3f;

    public event EventHandler? OnReachedTarget;

    public required Vector3 targetPoint { get; init; }
    public required float speed { get; init; }

    protected override void Created() =>
        Scenes.Find<CountryballSpawner>()?.OnSpawned += (_, args) => Run(Walk(args.countryballTransform));

    IEnumerator Walk(Node targetTransform)
    {
        var gfxController = targetTransform.FindInChildren<GFXController>();
        gfxController?.AnimateWalk(true);
        // A ball spawned within 0.3 of the target skips the loop and counts as arrived at once.
        while (Vector3.Distance(targetTransform.Position, targetPoint) >= NearEnough)
        {
            yield return null;
            // Checked after each wait, so a mover disabled in mid-walk stops without raising
            // OnReachedTarget.
            if (!IsEnabled)
                yield break;
            targetTransform.Position = targetTransform.Position.MoveTowards(targetPoint, speed * Time.Delta);
        }
        gfxController?.AnimateWalk(false);
        OnReachedTarget?.Invoke(this, EventArgs.Empty);
    }
}
