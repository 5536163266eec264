/*
 * Builds the node tree of the tutorial overlay: a veil that dims the screen and blocks the
 * pointer, a panel with the guide's picture, two labels and two buttons, and an arrow beside the
 * panel. The parts that change are caught in out variables while the tree is built, then handed to
 * one GameTutorialUI on the canvas. Labels and arrow start empty, and GameTutorialUI.SetTutorial
 * fills them for each page.
 */
using Orvik.Core;
using Orvik.Info;
using Orvik.Tutorial;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Menus;

static class TutorialPanel
{
    /// <summary>The player's own country teaches, once there is one.</summary>
    static Sprite Guide() =>
        GameManager.Instance.HasPlayerData
            ? GameManager.Instance.GetPlayer().countryIcon
            : GameAssetsHandler.Assets.france.countryIcon;

    /// <summary>
    /// The arguments of Canvas are evaluated before those of the final With, so the caught parts
    /// are set when GameTutorialUI takes them. The arrow is a sibling of the panel, not a child,
    /// because Place moves the panel while SetTutorial places the arrow by the screen.
    /// </summary>
    public static Node Build() =>
        Ui.Canvas(
                "Tutorial",
                CanvasOrder.Overlays,
                Ui.Group("Veil").With(new Image { Color = Palette.Ink.WithAlpha(0.3f), BlocksPointer = true }),
                Ui.Panel(
                        660,
                        250,
                        Ui.Picture(Guide(), 150, 170)
                            .Pinned(Anchor.Left, 16, 10)
                            .With(new LeanScaleAnimate { scaleVector = new(0.02f, 0.05f, 0), scaleTime = 0.9f }),
                        Ui.Text("", 22, Anchor.Left).Stretched(176, 20, 26, 84).As(out Label info),
                        Ui.IconButton("arrow-left", Tone.Neutral, out var previous)
                            .Named("tutorial_previous")
                            .Pinned(Anchor.BottomLeft, 176, 20),
                        Ui.Text("", 20).Sized(100, 58).Pinned(Anchor.BottomLeft, 286, 20).As(out Label page),
                        // Escape turns the page, as a reflex press should never skip the lesson whole.
                        Ui.Button(Texts.Otherss("tutorial_next"), Tone.Confirm, out var next)
                            .Pinned(Anchor.BottomRight, -24, 20)
                            .ClosesOnEscape()
                    )
                    .As(out Node panel),
                Ui.Picture(null, 84, 84)
                    .With(new LeanScaleAnimate { scaleVector = new(0.2f), scaleTime = 0.4f })
                    .As(out Image arrow)
            )
            .With(
                new GameTutorialUI
                {
                    panel = panel,
                    arrowRectTransform = arrow.Node,
                    arrowImage = arrow,
                    infoText = info,
                    pageText = page,
                    nextButton = next,
                    previousButton = previous,
                }
            );
}
