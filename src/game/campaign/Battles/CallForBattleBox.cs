/*
 * Decides whether an ally or puppet comes to the player's battle, and shows the answer as a tick
 * or a cross. Call runs from the row's own button or from the panel's call-all button and keeps
 * its result in _fighter, which the panel reads through GetFighter when it puts the team together.
 */
using Orvik.Core;
using Orvik.Data;
using Orvik.Map;
using Orvik.Map.Campaign;
using Orvik.Utils;

namespace Orvik.UI;

/// <summary>One ally or puppet that the player can ask to join a battle.</summary>
public sealed class CallForBattleBox : Component
{
    Fighter? _fighter;
    bool _called;

    public required CountryballData countryballData { get; init; }
    public required CountryballData enemy { get; init; }
    public required Button callButton { get; init; }
    public required Image tickCrossImage { get; init; }

    /// <summary>Whether the player is strong enough for an ally to bother.</summary>
    public static bool HasAccepted(CountryMap country)
    {
        // The share of the country's power that the player has to exceed. Against a power of 100,
        // Normal asks for more than 80 and Nightmare for more than 110.
        var factor = CampaignManager.gameSaveData.gameDifficulty switch
        {
            GameDifficulty.Easy => 0.5f,
            GameDifficulty.Normal => 0.8f,
            GameDifficulty.Hard => 1,
            GameDifficulty.Nightmare => 1.1f,
            _ => 0,
        };
        return GameManager.Instance.CalculatePlayerPower() > factor * country.CalculatePower();
    }

    /// <summary>Null unless the country has agreed to come.</summary>
    public Fighter? GetFighter() => _fighter;

    public bool IsCalled() => _called;

    public void Call()
    {
        _called = true;
        var map = CampaignManager.Instance.countriesHolder.GetCountryMap(countryballData);
        // A country that is no longer on the map counts as a refusal, just like one that declines.
        _fighter = map != null && Joins(map) ? map.ToFighter() : null;

        var name = UtilsClass.Translate(countryballData.Name);
        if (_fighter != null)
        {
            tickCrossImage.Sprite = GameAssetsHandler.Assets.tickSprite;
            TopTextUI.Create(LocalizationManager.GetLongText("joins", name), TopTextUI.Type.Info);
            SoundManager.PlaySound(Sound.ArmyMarching);
        }
        else
        {
            tickCrossImage.Sprite = GameAssetsHandler.Assets.redCrossSprite;
            TopTextUI.Create(LocalizationManager.GetLongText("refused_to_join", name), TopTextUI.Type.Error);
        }
        callButton.Node.Active = false;
        tickCrossImage.Node.Active = true;
        Tween.Scale(tickCrossImage.Node.Scaled(1.8f), Vector3.One, 0.2f);
    }

    protected override void Created() => callButton.OnClick += Call;

    /// <summary>
    /// The player's puppet comes whatever the balance of power. Any other country must pass the
    /// power test and also be an enemy of the opponent itself.
    /// </summary>
    bool Joins(CountryMap map) =>
        AlignmentManager.Instance.GetAlignment(CampaignManager.Player, countryballData) == Alignment.Puppet
        || (HasAccepted(map) && AlignmentManager.Instance.GetAlignment(countryballData, enemy) == Alignment.Enemy);
}
