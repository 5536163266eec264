/*
 * Builds a scene straight from nodes and sprites and measures its frames while the camera drifts
 * over it.
 */
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Playtest;

/// <summary>The engine alone: 250 moving sprites and 125 outlined labels over a backdrop.</summary>
sealed class EngineBench : IBench
{
    public void Measure(Bench bench)
    {
        if (!bench.Wants("Sprites"))
            return;
        // Made before the driver because Build puts this same object into the scene, and the
        // callback then moves its node each frame.
        var camera = new Camera();
        using var game = new Driver(() => Build(camera));
        bench.Measure(
            "Sprites",
            game,
            frame => camera.Node.At(MathF.Sin(frame / 50f) * 2, MathF.Cos(frame / 70f)),
            budget: 4
        );
    }

    static void Build(Camera camera)
    {
        var countries = GameAssetsHandler.Assets.allCountryballsData.list;
        Scenes.Spawn(new Node("Camera").With(camera));
        Scenes.Spawn(
            new Node("Backdrop").With(
                new SpriteRenderer(Sprite.Load("backdrops/title")) { SortingLayer = SortingLayer.Background }
            )
        );
        for (var i = 0; i < 250; i++)
        {
            var figure = new Node("Figure").At(Rng.Range(-10f, 10), Rng.Range(-6f, 6));
            // The first 60 countries take turns, so the list must hold at least 60; each serves
            // four or five of the 250 figures.
            figure.Add(new Node("Body").Scaled(0.25f).With(new SpriteRenderer(countries[i % 60].countryBodySprite)));
            if (i % 2 == 0)
                figure.Add(Ui.WorldText($"Unit {i}", 0.32f).At(0, 0.8f));
            Tween.Move(Scenes.Spawn(figure), figure.Position + new Vector3(1, 0.5f, 0), Rng.Range(0.5f, 2)).PingPong();
        }
    }
}
