/*
 * Keeps a rewarded ad ready for gold, hearts and hints, and pays the matching reward.
 * AdInitializer's event starts the first loads, and each loaded ad asks for its own successor when
 * it closes or fails to show. A player's request passes the consent check, then CanShowAd, then
 * the ad's Show, whose callback leads to Reward. A slot holds its used ad until a replacement
 * arrives, so a filled slot does not by itself mean an ad can be shown.
 */
using Orvik.Core;
using Orvik.Map.Campaign;
using Orvik.Save;
using Orvik.Services;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Ads;

/// <summary>Keeps one rewarded ad of each kind loaded, shows it when the player asks, and pays what it earned.</summary>
public sealed class RewardedAdClass : PersistentManager<RewardedAdClass>
{
    const float GoldReward = 500;
    const string NotReady = "Please try again after some time.";

    public enum Type
    {
        Gold,
        Heart,
        Hint,
    }

    public IRewardedAd? goldRewardAd { get; private set; }
    public IRewardedAd? heartRewardAd { get; private set; }
    public IRewardedAd? hintRewardAd { get; private set; }

    static IAdsService? Ads => Host.Slot<IAdsService>();

    public IRewardedAd? AdOf(Type type) =>
        type switch
        {
            Type.Gold => goldRewardAd,
            Type.Heart => heartRewardAd,
            Type.Hint => hintRewardAd,
            _ => null,
        };

    public void UserChoseToWatchAd(Type type)
    {
        if (type is not (Type.Gold or Type.Heart or Type.Hint))
            return;
        // Only Required stops here; Unknown and Obtained go on to the ad check. This method does
        // not resume after the form, so the answer alone shows no ad from here.
        if (Host.Slot<IConsentService>() is { Status: ConsentStatus.Required } consent)
        {
            // A player who has never answered the consent form is asked now, before any ad is requested.
            consent.ShowForm(error => Log.Info("Error showing the consent form: " + error));
            return;
        }
        if (AdOf(type) is not { } ad || !ad.CanShowAd())
        {
            // The reload serves a later request, since loading answers through a callback; this
            // one ends with the message.
            ReloadAd(type);
            TopTextUI.Create(NotReady, TopTextUI.Type.Error);
            return;
        }
        if (type == Type.Heart)
            Log.Info($"[{Node.Name}] Showing the heart reward ad.");
        else if (type == Type.Gold)
            Log.Info($"[{Node.Name}] Showing the gold reward ad.");
        // The reward hangs on the earned callback, not on closing, so an ad that closes without
        // earning pays nothing.
        ad.Show(() => Reward(type));
    }

    protected override void Started() => AdInitializer.OnAdsInitialized += AdInitializer_OnAdInitialized;

    protected override void Destroyed() => AdInitializer.OnAdsInitialized -= AdInitializer_OnAdInitialized;

    static void Reward(Type type)
    {
        switch (type)
        {
            case Type.Gold:
                if (ResourceManager.Current is { } gold)
                    gold.AddGold(GoldReward);
                SoundManager.PlaySound(Sound.Purchase);
                break;
            case Type.Heart:
                FillHearts();
                break;
            case Type.Hint:
                FunctionUpdater.Create(OpenHint, () => true, canStay: false);
                break;
        }
    }

    static void FillHearts()
    {
        // Both are checked before anything is added, so without hearts or player data there is no
        // sound, save or map reload either.
        if (HeartManager.Current is not { } hearts || !GameManager.Instance.HasPlayerData)
            return;
        hearts.AddHeart(GameManager.Instance.GetPlayerData().heartMax);
        SoundManager.PlaySound(Sound.Purchase);
        // The map is rebuilt from the live record, which must first take in every move since the last save.
        CampaignFileSaver.Save(fileSave: false);
        ProgressSceneLoader.Load(GameScene.CampaignMapScene, () => CampaignManager.Instance.Load(fileLoad: false));
    }

    static void OpenHint()
    {
        if (Scenes.Find<BaseStatUpgraderUI>() is { } upgrader)
            upgrader.OpenHintPanel();
        else
            TopTextUI.Create(NotReady, TopTextUI.Type.Error);
    }

    void AdInitializer_OnAdInitialized()
    {
        LoadAd(Type.Gold);
        LoadAd(Type.Heart);
        LoadAd(Type.Hint);
        Log.Info("[RewardedAdClass] AdInitializer_OnAdInitialized");
    }

    void ReloadAd(Type type)
    {
        // Offline, the slot stays as it is and no retry is scheduled here; the player's next
        // request tries again.
        if (Ads is { IsInternetReachable: true })
            LoadAd(type);
    }

    /// <summary>
    /// A failed load leaves the slot's former ad in place. The adUnits lookup throws on a missing
    /// key, which ServicesConfig.FindMistakes reports for each Type.
    /// </summary>
    void LoadAd(Type type) =>
        Ads?.LoadRewardedAd(ServicesConfig.Current.adUnits[type], AdRequest.Default, (ad, error) =>
        {
            if (ad == null || error != null)
            {
                Log.Info("reward ad failed to load an ad with error : " + error);
                return;
            }
            // Must come before Keep: AdOf reads the slot, so afterwards it would destroy the new
            // ad.
            AdOf(type)?.Destroy();
            Keep(type, ad);
            ad.OnAdFullScreenContentClosed += () => ReloadAd(type);
            ad.OnAdFullScreenContentFailed += _ => ReloadAd(type);
        });

    void Keep(Type type, IRewardedAd ad)
    {
        switch (type)
        {
            case Type.Gold:
                goldRewardAd = ad;
                break;
            case Type.Heart:
                heartRewardAd = ad;
                break;
            // Hint lands here, and so would a Type added later, although AdOf would return null
            // for it.
            default:
                hintRewardAd = ad;
                break;
        }
    }
}
