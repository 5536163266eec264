namespace Orvik.UI;

/// <summary>The base-stat upgrade panel of the collections screen. So far only its hint panel, which a rewarded ad opens.</summary>
public sealed class BaseStatUpgraderUI : Component
{
    string _countryPredicateString = "";

    public required Node hintPanel { get; init; }
    public required Label hintTextMesh { get; init; }

    /// <summary>Keeps the hint until the panel is opened.</summary>
    public void SetHintPanelText(string countryPredicate) => _countryPredicateString = countryPredicate;

    public void OpenHintPanel()
    {
        hintTextMesh.Text = _countryPredicateString;
        hintPanel.Active = true;
    }
}
