/*
 * Gives the modal boxes their shared behaviour: opening, setting texts and closing through
 * buttons. Create picks a template by type, builds it, places it on the pop-up canvas and returns
 * its component. The caller then sets the texts and calls SetButtonActions, which derived classes
 * answer by tying actions to their own buttons.
 */
using Orvik.Utils;

namespace Orvik.UI.Box;

public abstract class BoxUI : Component
{
    public Label? labelTextMesh { get; init; }
    public Label? infoTextMesh { get; init; }

    /// <summary>Opens a box over those that are already open.</summary>
    public static BoxUI Create(BoxType type, bool animate)
    {
        var box = (GetBox(type) ?? throw new ArgumentOutOfRangeException(nameof(type)))();
        PopUpCanvas.Show(box);
        if (animate)
            TweenManager.DoPopUp(box);
        return box.Get<BoxUI>();
    }

    /// <summary>
    /// A new BoxType needs a case here; without one this returns null and Create throws before
    /// anything is shown.
    /// </summary>
    public static Func<Node>? GetBox(BoxType type)
    {
        var assets = GameAssetsHandler.Assets;
        return type switch
        {
            BoxType.PromptBox => assets.pfPrompBox,
            BoxType.BasicBox => assets.pfBasicBox,
            BoxType.BattleWonBox => assets.pfBattleWonBox,
            BoxType.BattleLostBox => assets.pfBattleLostBox,
            BoxType.MinigamePaidWonBox => assets.pfMinigamePaidWonBox,
            BoxType.MinigamePaidLostBox => assets.pfMinigamePaidLostBox,
            BoxType.MinigameWonBox => assets.pfMinigameWonBox,
            BoxType.MinigameLostBox => assets.pfMinigameLostBox,
            BoxType.BasicInfoBox => assets.pfBasicInfoBox,
            BoxType.CountryEmotionsBox => assets.pfCountryEmotionsBox,
            BoxType.TurnReportBox => assets.pfTurnReportBox,
            BoxType.AdsPrizeBox => assets.pfAdsPrizeBox,
            _ => null,
        };
    }

    /// <summary>
    /// Does nothing for a box whose template gave no title label.
    /// </summary>
    public virtual void SetLabel(string label) => labelTextMesh?.Text = label;

    public virtual void SetInfo(string info) => infoTextMesh?.Text = Palette.OnPaper(info);

    public abstract void SetButtonActions(Action?[] actions);

    /// <summary>A second click while the box shrinks replaces the first, so only one action ever runs.</summary>
    public void SetButtonAction(Button button, Action? action) =>
        button.OnClick += () => TweenManager.DoPopDown(Node, () =>
            {
                // The box is destroyed before the action runs, so an action that throws does not
                // leave the box in place.
                Node.Destroy();
                action?.Invoke();
            });

    /// <summary>
    /// Pairs by index, and an array that is too short yields null for the rest. Handlers are added,
    /// not replaced, so call it once for a box.
    /// </summary>
    protected void Bind(Action?[] actions, params ReadOnlySpan<Button> buttons)
    {
        for (var i = 0; i < buttons.Length; i++)
            SetButtonAction(buttons[i], actions.ElementAtOrDefault(i));
    }
}
