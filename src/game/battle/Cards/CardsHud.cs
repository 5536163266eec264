using Orvik.Core;
using Orvik.UI;

namespace Orvik.Card;

/// <summary>The player's hand and its panels, as the combat scene holds them.</summary>
public static class CardsHud
{
    // Left of the middle, to leave the action buttons at the bottom right uncovered.
    const float HandShift = -44;

    /// <summary>The root of the hand's interface, added once to the combat scene.</summary>
    public static Node Build()
    {
        var creator = new CardCreator();
        var hand = Ui.Group("Hand").Pinned(Anchor.Bottom, HandShift, 112).Sized(0, 0).With(new HandFan());
        var panels = Ui.Group(
            "Battle Panels",
            hand,
            ManaBar().Pinned(Anchor.BottomLeft, 24, 78),
            Ui.Row(
                    14,
                    Ui.Button(Texts.Cards("undo"), Tone.Neutral, out var undo).Sized(150, 54).Named("Undo"),
                    Ui.Button(Texts.Cards("redraw"), Tone.Neutral, out var redraw).Sized(150, 54).Named("Redraw")
                )
                .Pinned(Anchor.BottomLeft, 24, 14)
        );
        return Ui.Canvas("Cards", CanvasOrder.Hud + 1, panels)
            .With(
                new SelectionManager(),
                new CardsPanelUI { battlePanelsGameObject = panels, cardsPanelGameObject = hand },
                new UndoButtonUI { undoButton = undo },
                new RedrawPanelUI { redrawButton = redraw, cardCreator = creator },
                creator
            );
    }

    static Node ManaBar() =>
        Ui.Area(
                314,
                48,
                Ui.Bar(Palette.Blue, 280, 28, out var fill).Pinned(Anchor.Right),
                Ui.Title("", 20).Stretched(40, 4, 0, 6).As(out Label amount),
                Ui.Icon("mana", 48).Pinned(Anchor.Left)
            )
            .Named("Mana")
            .With(new ManaBarUI { fill = fill, amount = amount });
}
