/*
 * Builds the node trees of the pop-up canvas, the toast lines and the modal boxes. GameAssetsData
 * exposes them as functions, so nothing is built until a caller such as BoxUI.Create invokes one,
 * and each call gives a new tree. A template lays out its panel through the helpers at the end,
 * catches the labels, images and buttons in out variables, and hands them to the component that
 * drives the box. Texts and sprites that vary start empty and are filled in through that
 * component.
 */
using Orvik.UI;
using Orvik.UI.Box;

namespace Orvik.Data.Assets;

public sealed partial class GameAssetsData
{
    public Func<Node> pfUIPopUpCanvas => BoxTemplates.Canvas;
    public Func<Node> pfTopText => BoxTemplates.Toasts;
    public Func<Node> pfPrompBox => BoxTemplates.Prompt;
    public Func<Node> pfBasicBox => BoxTemplates.Basic;
    /// <summary>
    /// The template takes an argument, so a lambda fixes it here and still delays the building
    /// until the function is called.
    /// </summary>
    public Func<Node> pfBattleWonBox => () => BoxTemplates.BattleEnd(won: true);
    public Func<Node> pfBattleLostBox => () => BoxTemplates.BattleEnd(won: false);
    public Func<Node> pfMinigamePaidWonBox => () => BoxTemplates.MinigameEnd(won: true, paid: true);
    public Func<Node> pfMinigameWonBox => () => BoxTemplates.MinigameEnd(won: true, paid: false);
    public Func<Node> pfMinigamePaidLostBox => () => BoxTemplates.MinigameEnd(won: false, paid: true);
    public Func<Node> pfMinigameLostBox => () => BoxTemplates.MinigameEnd(won: false, paid: false);
    public Func<Node> pfBasicInfoBox => BoxTemplates.Illustrated;
    public Func<Node> pfCountryEmotionsBox => BoxTemplates.EmotionCaption;
    public Func<Node> pfTurnReportBox => BoxTemplates.TurnReport;
    public Func<Node> pfAdsPrizeBox => BoxTemplates.AdsPrize;
}

file static class BoxTemplates
{
    const float Width = 580;

    /// <summary>
    /// The group caught by As is the one PopUpCanvas fades and switches between blocking and
    /// letting through the pointer, so it must belong to this same node.
    /// </summary>
    public static Node Canvas() =>
        Ui.Canvas("Pop-ups", CanvasOrder.PopUps)
            .As(out CanvasGroup group)
            .With(
                new Image { Color = Palette.Ink.WithAlpha(0.45f), BlocksPointer = true },
                new PopUpCanvas { myCanvasGroup = group }
            );

    /// <summary>
    /// ToastLine is passed as a function, not called, so that the behaviour can build lines when it
    /// needs them.
    /// </summary>
    public static Node Toasts() =>
        Ui.Column(4)
            .Named("Toast Lines")
            .Pinned(Anchor.Top, 0, -40)
            .With(new TopTextBehaviour { errorTextTemplateTransform = ToastLine });

    /// <summary>
    /// C# evaluates the receiver of With before its argument, so title, info and both buttons are
    /// already set when PromptBoxUI is created. Escape is tied to "no", so leaving by key runs the
    /// cancel action, not the apply one.
    /// </summary>
    public static Node Prompt() =>
        Sheet(
                320,
                Tone.Danger,
                out var title,
                Body(40, out var info),
                Buttons(
                    Button("yes", Tone.Confirm, out var yes),
                    Button("no", Tone.Danger, out var no).ClosesOnEscape()
                )
            )
            .With(
                new PromptBoxUI
                {
                    labelTextMesh = title,
                    infoTextMesh = info,
                    applyButton = yes,
                    cancelButton = no,
                }
            );

    public static Node Basic() =>
        Sheet(320, Tone.Danger, out var title, Body(40, out var info), Ok(out var ok))
            .With(
                new BasicBoxUI
                {
                    labelTextMesh = title,
                    infoTextMesh = info,
                    onOkButton = ok,
                }
            );

    /// <summary>
    /// The picture starts without a sprite, which SetInfoImage supplies once the box is open. The
    /// text starts at 210 because the picture takes 36 to 196, which leaves a gap of 14.
    /// </summary>
    public static Node Illustrated() =>
        Sheet(
                340,
                Tone.Danger,
                out var title,
                Illustration(null).As(out Image image),
                Body(210, out var info),
                Ok(out var ok)
            )
            .With(
                new BasicInfoBoxUI
                {
                    labelTextMesh = title,
                    infoTextMesh = info,
                    infoImage = image,
                    onOkButton = ok,
                }
            );

    // Low on the screen, under the countryballs of the cut-in.
    public static Node EmotionCaption() =>
        Ui.Panel(
                820,
                150,
                Ui.Text("", 24).Stretched(32, 18, 220, 18).As(out Label info),
                Button("ok", Tone.Confirm, out var ok).Sized(170, 62).Pinned(Anchor.Right, -30).ClosesOnEscape()
            )
            .Pinned(Anchor.Bottom, 0, 28)
            .With(new CountryShowBoxUI { infoTextMesh = info, onOkButton = ok });

    /// <summary>
    /// The title is fixed, so no labelTextMesh is given and SetLabel has no effect here. Four lines
    /// of 50 with three gaps of 8 take 224; starting at 48 they end at 272, above the button, whose
    /// top is at 380 - 88 = 292. A fifth line would need a taller panel.
    /// </summary>
    public static Node TurnReport() =>
        Ui.Panel(
                480,
                380,
                Ui.Ribbon(Texts.PopUps("turn_report"), 380, Tone.Neutral),
                Ui.Column(
                        8,
                        ReportLine("hourglass", "report_turn", out var turn),
                        ReportLine("calendar", "report_year", out var year),
                        ReportLine("gold", "report_taxes", out var taxes),
                        ReportLine("heart", "report_hearts", out var hearts)
                    )
                    .Pinned(Anchor.Top, 0, -48),
                Ok(out var ok)
            )
            .With(
                new TurnReportBox
                {
                    onExitButton = ok,
                    turnTextMesh = turn,
                    yearTextMesh = year,
                    totalTaxTextMesh = taxes,
                    heartEarnsTextMesh = hearts,
                }
            );

    /// <summary>
    /// Escape means "not now" and never starts an advertisement. Title, text and prize are empty
    /// here and come from AdsPrizeBox.Setup.
    /// </summary>
    public static Node AdsPrize() =>
        Sheet(
                340,
                Tone.Buy,
                out var title,
                Illustration(null).As(out Image prize),
                Body(210, out var info),
                Buttons(
                    Button("not_now", Tone.Neutral, out var close).ClosesOnEscape(),
                    Button("watch_ad", Tone.Confirm, out var watch, "film")
                )
            )
            .With(
                new AdsPrizeBox
                {
                    labelTextMesh = title,
                    infoTextMesh = info,
                    prizeImage = prize,
                    closeButton = close,
                    watchAdButton = watch,
                }
            );

    /// <summary>
    /// Earning is handed over as a function, because the number of lines is known only when
    /// SetEarning is called for each of them.
    /// </summary>
    public static Node BattleEnd(bool won) =>
        Outcome(won, out var title, out var info, out var earnings)
            .Add(Ok(out var exit))
            .With(
                new BattleEndBox
                {
                    labelTextMesh = title,
                    infoTextMesh = info,
                    horizontalLayoutParent = earnings,
                    earningGameObject = Earning,
                    onExitButton = exit,
                }
            );

    public static Node MinigameEnd(bool won, bool paid)
    {
        // Built for unpaid boxes too, since price must be assigned in both cases, but it joins the
        // tree only as a child of a paid retry button.
        var cost = Ui.Counter("gold", out var price, 100).Scaled(0.85f).Pinned(Anchor.TopRight, 12, 26);
        // For an unpaid box the cost label and icon are passed as null, which turns SetCost into a
        // no-op. Child("gold") depends on the icon name given to the counter above, so the two
        // must change together.
        return Outcome(won, out var title, out var info, out var earnings)
            .Add(
                Buttons(
                    Button("leave", Tone.Neutral, out var exit, "exit").ClosesOnEscape(),
                    Button("try_again", paid ? Tone.Buy : Tone.Confirm, out var retry, "retry").Add(paid ? [cost] : [])
                )
            )
            .With(
                new MinigameWinLoseUI
                {
                    labelTextMesh = title,
                    infoTextMesh = info,
                    horizontalLayoutParent = earnings,
                    earningGameObject = Earning,
                    exitButton = exit,
                    retryButton = retry,
                    retryCostTextMesh = paid ? price : null,
                    retryCostIconImage = paid ? cost.Child("gold").Get<Image>() : null,
                }
            );
    }

    /// <summary>
    /// The ribbon is added after the content, so it is the last child. It is 580 - 90 = 490 wide,
    /// which leaves 45 on each side when centred.
    /// </summary>
    static Node Sheet(float height, Tone tone, out Label title, params ReadOnlySpan<Node> content) =>
        Ui.Panel(Width, height, content).Add(Ui.Ribbon("", Width - 90, tone).As(out title));

    /// <summary>
    /// The second Stretched raises the text's bottom margin from 104 to 185 to make room for the
    /// earnings. Their row starts 116 above the bottom and its lines are 52 high, so it ends at
    /// 168, which is 17 below the text. The buttons end at 88, below the row.
    /// </summary>
    static Node Outcome(bool won, out Label title, out Label info, out Node earnings) =>
        Sheet(
            380,
            won ? Tone.Confirm : Tone.Danger,
            out title,
            Illustration(Sprite.Load(won ? "icons/trophy" : "icons/skull"))
                .Sized(150, 140)
                .Pinned(Anchor.TopLeft, 40, -48),
            Body(210, out info).Stretched(210, 44, 36, 185),
            Ui.Row(16).Pinned(Anchor.Bottom, 0, 116).As(out earnings)
        );

    /// <summary>
    /// The bottom margin of 104 clears the button row, which stands at 26 and is 62 high, so it
    /// ends at 88. Changing either size means checking this margin.
    /// </summary>
    static Node Body(float left, out Label info) => Ui.Text("", 23).Stretched(left, 44, 36, 104).As(out info);

    static Node Illustration(Sprite? sprite) => Ui.Picture(sprite, 160, 160).Pinned(Anchor.TopLeft, 36, -58);

    /// <summary>
    /// The caption is looked up while the box is being built, so an open box does not follow a
    /// later change of language.
    /// </summary>
    static Node Button(string key, Tone tone, out Button button, string? icon = null) =>
        Ui.Button(Texts.PopUps(key), tone, out button, icon).Sized(240, 62);

    static Node Buttons(params ReadOnlySpan<Node> buttons) => Ui.Row(20, buttons).Pinned(Anchor.Bottom, 0, 26);

    static Node Ok(out Button ok) => Buttons(Button("ok", Tone.Confirm, out ok).ClosesOnEscape());

    /// <summary>
    /// SetEarning finds the parts by type, as one Label and one Image, so a second text or picture
    /// here could make that lookup ambiguous.
    /// </summary>
    static Node Earning() =>
        Ui.Area(
            140,
            52,
            Ui.Picture(null, 48, 48).Pinned(Anchor.Left),
            Ui.Title("", 30, Anchor.Left).Stretched(56, 0, 0, 0)
        );

    /// <summary>
    /// The caption has a right margin of 130 in a width of 410, so it ends at 280, just where the
    /// value begins.
    /// </summary>
    static Node ReportLine(string icon, string key, out Label value) =>
        Ui.Area(
            410,
            50,
            Ui.Plate(Palette.Parchment),
            Ui.Icon(icon, 38).Pinned(Anchor.Left, 10),
            Ui.Text(Texts.PopUps(key), 22, Anchor.Left).Stretched(60, 0, 130, 0),
            Ui.Text("", 25, Anchor.Right).Stretched(280, 0, 18, 0).As(out value)
        );

    /// <summary>
    /// The text keeps 20 free at either side of the plate, so 860 of the 900 units are left for a
    /// message.
    /// </summary>
    static Node ToastLine() =>
        Ui.Area(900, 44, Ui.Plate(Palette.Ink.WithAlpha(0.85f), 22), Ui.Title("", 24).Stretched(20, 2, 20, 2));
}
