/*
 * Measures map frames while the camera rides an ellipse and zooms at another pace.
 */
using Orvik.Control;
using Orvik.UI;

namespace Orvik.Playtest;

/// <summary>The largest map with the most countries, panning and zooming all the while.</summary>
sealed class MapBench : IBench
{
    const string Name = "CampaignMapScene-pan-zoom";

    public void Measure(Bench bench)
    {
        if (!bench.Wants(Name))
            return;
        using var game = Driver.Game().BeginCampaign(GameMode.ConquestMadness, "France", GameDifficulty.Nightmare);
        var camera = CampaignMoves.The<MapCameraController>().mainSlideCamera;
        bench.Measure(Name, game, frame =>
        {
            // The ellipse lies around (0, -4) and takes about 691 frames a turn; the size swings
            // between 3.5 and 13.5 every 314 or so, so near and far views fall on different
            // places.
            camera.Node.Position = new(14 * MathF.Cos(frame / 110f), 9 * MathF.Sin(frame / 110f) - 4, -10);
            camera.Size = 8.5f - 5 * MathF.Cos(frame / 50f);
        });
    }
}
