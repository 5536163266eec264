using System.Collections;
using Orvik.Ads;
using Orvik.Control;
using Orvik.Data;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Country;

/// <summary>One country of the collection: awake and upgradable once revealed, a sleeping silhouette with a hint before.</summary>
public sealed class CountryTableCollection : Component
{
    public required BaseStatUpgraderUI upgraderUI { get; init; }
    public required Label countryNameTextMesh { get; init; }
    public required Button getHintButton { get; init; }
    public required Button upgradesButton { get; init; }
    public required Label upgradeCostValueTextMesh { get; init; }
    public required Node afterUnlockPanelGameObject { get; init; }

    /// <summary>Where in the entry the country's model stands, at the entry's scale.</summary>
    public required Node modelParent { get; init; }
    public required Node sleepMark { get; init; }

    public CountryballData? Data { get; private set; }
    public bool IsRevealed { get; private set; }

    /// <summary>The countryball view of the model made by the last <see cref="Setup"/>.</summary>
    public GFXController? View { get; private set; }

    public void Setup(
        Func<Node> countryPrefab,
        CountryballData data,
        string countryName,
        string countryPredicate,
        bool isAvailable
    )
    {
        Data = data;
        IsRevealed = isAvailable;
        countryNameTextMesh.Text = UtilsClass.Translate(countryName);
        var model = countryPrefab();
        // The entry is a card of the interface: the model must not be found by the world's pointer or physics.
        if (model.Find<Collider>() is { } collider)
            collider.IsEnabled = false;
        modelParent.Add(model);
        View = model.FindInChildren<GFXController>();
        afterUnlockPanelGameObject.Active = true;
        getHintButton.Node.Active = false;
        sleepMark.Active = false;
        ShowValue();
        View?.DisableShadow();
        upgraderUI.OnUpgradeSuccess.Add(ShowValue);
        upgradesButton.OnClick += () => upgraderUI.Activate(data);
        if (isAvailable)
            return;
        Run(SleepAtTheEndOfTheFrame());
        afterUnlockPanelGameObject.Active = false;
        getHintButton.Node.Active = true;
        sleepMark.Active = true;
        View?.SecretSprite();
        getHintButton.OnClick += () =>
        {
            upgraderUI.SetHintPanelText(countryPredicate);
            RewardedAdClass.Instance.UserChoseToWatchAd(RewardedAdClass.Type.Hint);
        };
    }

    IEnumerator SleepAtTheEndOfTheFrame()
    {
        yield return Wait.EndOfFrame;
        View?.AnimateSleep(true);
    }

    void ShowValue()
    {
        if (IsAlive && Data != null)
            upgradeCostValueTextMesh.Text = BaseStatUpgraderUI.CalculateTotalUpgradeCostValue(Data).ToString();
    }
}
