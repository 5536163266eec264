/*
 * Lets the player earn gold or refill hearts by watching an ad. Each button opens a prize box
 * through Offer.
 */
using Orvik.Ads;
using Orvik.UI.Box;
using Orvik.Utils;

namespace Orvik.Map.Campaign;

public sealed class CampaignPrizeButtonsUI : Component
{
    public required Button earnMoneyButton { get; init; }
    public required Button fillHeartsMoneyButton { get; init; }

    public void ShowEarnMoneyPanel() => Offer(AdsPrizeBox.Type.Money, RewardedAdClass.Type.Gold);

    public void ShowFillHeartsPanel() => Offer(AdsPrizeBox.Type.FillHearts, RewardedAdClass.Type.Heart);

    protected override void Created()
    {
        earnMoneyButton.OnClick += ShowEarnMoneyPanel;
        fillHeartsMoneyButton.OnClick += ShowFillHeartsPanel;
    }

    /// <summary>
    /// The ad is requested only in the box's callback, so opening the box alone does not start one.
    /// </summary>
    static void Offer(AdsPrizeBox.Type box, RewardedAdClass.Type reward) =>
        PopUpManager.CreateAdsPrize(box, null, () => RewardedAdClass.Instance.UserChoseToWatchAd(reward));
}
