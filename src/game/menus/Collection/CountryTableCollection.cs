using Orvik.Ads;
using Orvik.Data;
using Orvik.UI;

namespace Orvik.Country;

/// <summary>One country of the collection: awake and upgradable once revealed, a sleeping silhouette with a hint before.</summary>
public sealed class CountryTableCollection : Component
{
    static readonly Color Silhouette = Color.Black.WithAlpha(0.9f);

    public required BaseStatUpgraderUI upgraderUI { get; init; }
    public required Label countryNameTextMesh { get; init; }
    public required Button getHintButton { get; init; }
    public required Button upgradesButton { get; init; }
    public required Label upgradeCostValueTextMesh { get; init; }
    public required Node afterUnlockPanelGameObject { get; init; }
    public required Image countryModel { get; init; }
    public required Node sleepMark { get; init; }

    public CountryballData? Data { get; private set; }
    public bool IsRevealed { get; private set; }

    public void Setup(CountryballData data, string countryName, string countryPredicate, bool isAvailable)
    {
        Data = data;
        IsRevealed = isAvailable;
        countryNameTextMesh.Text = countryName;
        countryModel.Sprite = data.countryIcon;
        afterUnlockPanelGameObject.Active = true;
        getHintButton.Node.Active = false;
        sleepMark.Active = false;
        ShowValue();
        upgraderUI.OnUpgradeSuccess.Add(ShowValue);
        upgradesButton.OnClick += () => upgraderUI.Activate(data);
        if (isAvailable)
            return;
        afterUnlockPanelGameObject.Active = false;
        getHintButton.Node.Active = true;
        sleepMark.Active = true;
        countryModel.Color = Silhouette;
        getHintButton.OnClick += () =>
        {
            upgraderUI.SetHintPanelText(countryPredicate);
            RewardedAdClass.Instance.UserChoseToWatchAd(RewardedAdClass.Type.Hint);
        };
    }

    void ShowValue()
    {
        if (IsAlive && Data != null)
            upgradeCostValueTextMesh.Text = BaseStatUpgraderUI.CalculateTotalUpgradeCostValue(Data).ToString();
    }
}
