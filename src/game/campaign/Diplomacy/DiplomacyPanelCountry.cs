/*
 * Makes a country selectable in the panel's list. A click passes the country and the relation it
 * was listed under to the page, which then offers the fitting acts.
 */
using Orvik.Core;
using Orvik.Data;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Map;

/// <summary>A country's button on the first diplomacy page.</summary>
public sealed class DiplomacyPanelCountry(
    DiplomacyPanelPage diplomacyPanel,
    DiplomacyPanelPage.State state,
    CountryballData countryData
) : Component
{
    protected override void Created() => Node.Get<Button>().OnClick += Pick;

    /// <summary>
    /// Compared anew each frame, so the highlight moves without the buttons knowing of each other.
    /// </summary>
    protected override void LateUpdate() =>
        Node.Get<ButtonFace>().Tone = diplomacyPanel.SelectedCountry == countryData ? Tone.Buy : Tone.Neutral;

    void Pick()
    {
        SoundManager.PlaySound(Sound.KnobClick);
        // The country may have lost its map since the list was built, so this is checked at the
        // click.
        if (DiplomacyPanelPage.IsGone(countryData))
        {
            TopTextUI.Create(
                LocalizationManager.GetLongText("doesnt_exist", UtilsClass.Translate(countryData.Name)),
                TopTextUI.Type.Error
            );
            return;
        }
        diplomacyPanel.SetState(state);
        diplomacyPanel.Select(countryData);
    }
}
