/*
 * Defines the component of each kind of box: which parts its template must supply and which
 * buttons take which action. SetButtonActions passes the buttons to Bind in a fixed order, and
 * callers list their actions in that same order. Boxes with content beyond title and text add a
 * method for it, such as Setup, SetCost or SetEarning, to be called once the box exists.
 */
using Orvik.Core;

namespace Orvik.UI.Box;

public sealed class PromptBoxUI : BoxUI
{
    public required Button applyButton { get; init; }
    public required Button cancelButton { get; init; }

    /// <summary>
    /// Index 0 is apply and index 1 is cancel; swapping the buttons here would swap the meaning of
    /// the actions callers pass.
    /// </summary>
    public override void SetButtonActions(Action?[] actions) => Bind(actions, applyButton, cancelButton);
}

public class BasicBoxUI : BoxUI
{
    public required Button onOkButton { get; init; }

    public override void SetButtonActions(Action?[] actions) => Bind(actions, onOkButton);
}

public sealed class BasicInfoBoxUI : BasicBoxUI
{
    public required Image infoImage { get; init; }

    public void SetInfoImage(Sprite sprite) => infoImage.Sprite = sprite;
}

/// <summary>The caption of an emotion cut-in, which it closes with itself.</summary>
public sealed class CountryShowBoxUI : BasicBoxUI
{
    /// <summary>
    /// The caption has no title, so a label is ignored.
    /// </summary>
    public override void SetLabel(string label) { }

    /// <summary>
    /// Wraps the caller's action instead of using Bind, because the cut-in scene has to be unloaded
    /// even when no action was given. Unloading is requested first, and only the first action is
    /// used.
    /// </summary>
    public override void SetButtonActions(Action?[] actions) => SetButtonAction(onOkButton, () =>
        {
            Scenes.Unload("CountryEmotionsScene");
            actions.FirstOrDefault()?.Invoke();
        });
}

public sealed class TurnReportBox : BoxUI
{
    public required Button onExitButton { get; init; }
    public required Label turnTextMesh { get; init; }
    public required Label yearTextMesh { get; init; }
    public required Label totalTaxTextMesh { get; init; }
    public required Label heartEarnsTextMesh { get; init; }

    public override void SetButtonActions(Action?[] actions) => Bind(actions, onExitButton);

    /// <summary>
    /// The plus sign is fixed text, so earnings of 0 show as "+0".
    /// </summary>
    public void Setup(int turn, int year, float totalTaxEarns, int heartEarns)
    {
        turnTextMesh.Text = $"{turn}";
        yearTextMesh.Text = $"{year}";
        totalTaxTextMesh.Text = $"+{totalTaxEarns}";
        heartEarnsTextMesh.Text = $"+{heartEarns}";
    }
}

public sealed class AdsPrizeBox : BoxUI
{
    public enum Type
    {
        FillHearts,
        Money,
    }

    public required Button closeButton { get; init; }
    public required Button watchAdButton { get; init; }
    public required Image prizeImage { get; init; }

    public override void SetButtonActions(Action?[] actions) => Bind(actions, closeButton, watchAdButton);

    /// <summary>
    /// Replaces the texts and picture the box was opened with. The info key is the title key plus
    /// "_info": Money reads earn_money and earn_money_info, so the campaigns table needs both.
    /// </summary>
    public void Setup(Type type)
    {
        var assets = Utils.GameAssetsHandler.Assets;
        var (key, icon) = type == Type.Money ? ("earn_money", assets.goldIcon) : ("fill_hearts", assets.heartIcon);
        SetLabel(LocalizationManager.GetTextFromCampaignsTable(key));
        SetInfo(LocalizationManager.GetTextFromCampaignsTable(key + "_info"));
        prizeImage.Sprite = icon;
    }
}

/// <summary>
/// The sign comes from SetEarning's isIncreasing, so amount is normally given without one.
/// </summary>
public sealed record EarningsInfoClass(Sprite sprite, float amount, Color color);

public abstract class WinLoseBoxUI : BoxUI
{
    public required Node horizontalLayoutParent { get; init; }

    /// <summary>Builds one line of earnings, with an image and a label.</summary>
    public required Func<Node> earningGameObject { get; init; }

    /// <summary>
    /// Appends one line at each call and keeps the earlier ones. An amount of 50 shows as "+50", or
    /// as "-50" when isIncreasing is false.
    /// </summary>
    public virtual void SetEarning(EarningsInfoClass info, bool isIncreasing)
    {
        horizontalLayoutParent.Add(earningGameObject().As(out Label amount).As(out Image icon));
        amount.Text = $"{(isIncreasing ? '+' : '-')}{info.amount}";
        amount.Color = info.color;
        icon.Sprite = info.sprite;
    }
}

public sealed class BattleEndBox : WinLoseBoxUI
{
    public required Button onExitButton { get; init; }

    public override void SetButtonActions(Action?[] actions) => Bind(actions, onExitButton);
}

public sealed class MinigameWinLoseUI : WinLoseBoxUI
{
    public required Button exitButton { get; init; }
    public required Button retryButton { get; init; }
    /// <summary>
    /// Null together with the icon in unpaid boxes, unlike the buttons, which are required.
    /// </summary>
    public Label? retryCostTextMesh { get; init; }
    public Image? retryCostIconImage { get; init; }

    /// <summary>
    /// Exit comes first and retry second, in the same order for paid and unpaid boxes.
    /// </summary>
    public override void SetButtonActions(Action?[] actions) => Bind(actions, exitButton, retryButton);

    /// <summary>Only the paid boxes have a place for the cost.</summary>
    public void SetCost(Sprite? sprite, float cost)
    {
        retryCostIconImage?.Sprite = sprite;
        retryCostTextMesh?.Text = $"-{cost}";
    }
}
