/*
 * Measures a peopled, furnished town under a circling camera, after 400 unmeasured steps.
 */
namespace Orvik.Playtest;

/// <summary>55 countryballs among 40 buildings, with the camera circling over them.</summary>
sealed class PlaygroundBench : IBench
{
    public void Measure(Bench bench)
    {
        if (!bench.Wants("PlaygroundScene"))
            return;
        using var game = Driver.Game().OpenTown(55);
        TownMoves.Furnish(40, columns: 8);
        game.Step(400, 0.1f);
        // A turn takes about 251 frames, so the 400 measured ones hold more than one and a half.
        bench.Measure("PlaygroundScene", game, frame =>
            Camera.Main?.Node.At(12 * MathF.Sin(frame / 40f), 6 * MathF.Cos(frame / 40f))
        );
    }
}
