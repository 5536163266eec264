/*
 * Offers one call for each kind of modal box, which opens it, fills it and returns its component.
 * Most calls go through Open, which has BoxUI build and show the box and then sets title, text and
 * button actions. Callers may go on to set what is particular to the box, such as a sprite, a cost
 * or earnings. The type passed in must match the component of the template, or the cast fails.
 */
using Orvik.Core;
using Orvik.UI.Box;

namespace Orvik.Utils;

public enum BoxType
{
    PromptBox,
    BasicBox,
    BattleWonBox,
    BattleLostBox,
    MinigamePaidWonBox,
    MinigamePaidLostBox,
    MinigameWonBox,
    MinigameLostBox,
    BasicInfoBox,
    CountryEmotionsBox,
    TurnReportBox,
    AdsPrizeBox,
}

/// <summary>Opens modal boxes. Actions come in button order; a missing one only closes the box.</summary>
public static class PopUpManager
{
    static readonly Sound[] Pops = [Sound.Pop1, Sound.Pop2, Sound.Pop3, Sound.Pop4];

    public static BoxUI Prompt(string label, string info, params Action?[]? actions) =>
        Create(BoxType.PromptBox, label, info, actions);

    /// <summary>
    /// Passing null for the actions themselves is allowed and counts as an empty list, so the
    /// buttons then just close the box.
    /// </summary>
    public static BoxUI Create(BoxType type, string label, string info, params Action?[]? actions)
    {
        var box = Open<BoxUI>(type, animate: true, label, info, actions ?? []);
        DoPopUpSoundEffect();
        return box;
    }

    public static BasicInfoBoxUI CreateBasicSpriteInformation(
        string label,
        string info,
        Sprite sprite,
        Action? onOk = null
    )
    {
        // The cast holds because the BasicInfoBox template carries a BasicInfoBoxUI; giving that
        // template another component would make it throw.
        var box = (BasicInfoBoxUI)Create(BoxType.BasicInfoBox, label, info, [onOk]);
        box.SetInfoImage(sprite);
        return box;
    }

    public static TurnReportBox CreateTurnReport(
        int turn,
        int year,
        float taxTotal,
        int heartEarns,
        Action? onOk = null
    )
    {
        // Goes to BoxUI directly instead of through Open, since the report has a fixed title and
        // no info text to set.
        var box = (TurnReportBox)BoxUI.Create(BoxType.TurnReportBox, animate: true);
        box.SetButtonActions([onOk]);
        SoundManager.PlaySound(Sound.Paper1);
        box.Setup(turn, year, taxTotal, heartEarns);
        DoPopUpSoundEffect();
        return box;
    }

    public static AdsPrizeBox CreateAdsPrize(AdsPrizeBox.Type type, Action? onClose, Action? onWatchAd)
    {
        // Opens with empty texts because Setup looks up the real ones by prize type. Closing is
        // the first action and watching the second, as the box binds them.
        var box = (AdsPrizeBox)Create(BoxType.AdsPrizeBox, "", "", onClose, onWatchAd);
        box.Setup(type);
        return box;
    }

    /// <summary>
    /// Expects one of the four minigame types; others throw at the cast in Open, after the box is
    /// already on the canvas. The unpaid types ignore cashIcon and costAmount. Unlike Create, it
    /// plays no sound.
    /// </summary>
    public static MinigameWinLoseUI CreateMinigame(
        BoxType type,
        string label,
        string info,
        Action? onExit,
        Action? onRetry,
        Sprite? cashIcon,
        float costAmount,
        bool animate,
        params EarningsInfoClass[] earnings
    )
    {
        var box = Open<MinigameWinLoseUI>(type, animate, label, info, [onExit, onRetry]);
        box.SetCost(cashIcon, costAmount);
        foreach (var earning in earnings)
            box.SetEarning(earning, isIncreasing: true);
        return box;
    }

    public static BattleEndBox CreateCombat(
        BoxType type,
        string label,
        string info,
        Action? onExit,
        Action? onRetry,
        bool isIncreasing,
        params EarningsInfoClass[] earnings
    )
    {
        var box = Open<BattleEndBox>(type, animate: true, label, info, [onExit, onRetry]);
        foreach (var earning in earnings)
            box.SetEarning(earning, isIncreasing);
        return box;
    }

    /// <summary>
    /// Closing this panel also unloads CountryEmotionsScene, so it belongs with that scene.
    /// </summary>
    public static CountryShowBoxUI CreateCountryEmotionPanel(string info, Action? onExit = null) =>
        (CountryShowBoxUI)Create(BoxType.CountryEmotionsBox, "", info, [onExit]);

    /// <summary>
    /// Picks one of four pops at a pitch between 1.1 and 1.3, so that boxes opened in a row do not
    /// sound the same.
    /// </summary>
    public static void DoPopUpSoundEffect() => SoundManager.PlayRandomPitch(UtilsClass.PickRandom(Pops), 1.1f, 1.3f);

    static T Open<T>(BoxType type, bool animate, string label, string info, Action?[] actions)
        where T : BoxUI
    {
        // The box is already on the canvas here, but its texts and actions are set within the same
        // call.
        var box = (T)BoxUI.Create(type, animate);
        box.SetLabel(label);
        box.SetInfo(info);
        box.SetButtonActions(actions);
        return box;
    }
}
