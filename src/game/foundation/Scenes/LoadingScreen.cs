/*
 * Builds the hidden loading canvas and the node that carries the ProgressSceneLoader, and hands
 * the loader the canvas parts that it fills, fades and switches on.
 */
using Orvik.Core;

namespace Orvik.UI;

static class LoadingScreen
{
    static readonly string[] Pictures = ["charge", "summit", "winter", "harbour", "desert"];

    public static Node Build()
    {
        // Loaded once, up front, so a change of screen only picks among them; the first is a
        // placeholder until ShowCanvas draws one at random.
        Sprite[] pictures = [.. Pictures.Select(name => Sprite.Load("splash/" + name))];
        var canvas = Ui.Canvas(
            "Loading",
            CanvasOrder.Loading,
            Ui.Cover(pictures[0]).As(out Image splash),
            Ui.Title(Texts.Otherss("loading"), 28).Sized(500, 40).Pinned(Anchor.Bottom, 0, 70),
            Ui.Bar(Palette.Gold, 620, 30, out var progress).Pinned(Anchor.Bottom, 0, 36)
        );
        return new Node("Scene Loader")
            .Add(canvas.Hidden())
            .With(
                new ProgressSceneLoader
                {
                    canvasGroup = canvas.Get<CanvasGroup>(),
                    canvasGameObject = canvas,
                    splashArtImage = splash,
                    progressBarImage = progress,
                    splashArts = pictures,
                }
            );
    }
}
