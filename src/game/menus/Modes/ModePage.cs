/*
 * Fills a page with the selected mode's texts and a row of country icons, and empties it again
 * when the tab is left. Created stores the labels' first texts as defaults; Activate overwrites
 * them from the tab's keys, and Deactivate puts them back and clears the icons. For a tab that is
 * no NodeTabButton the page's node is merely shown or hidden, with the default texts restored on
 * leaving.
 */
using Orvik.Core;
using Orvik.Save;

namespace Orvik.UI;

/// <summary>What the mode screen says about the selected mode: its title, its story and its countries.</summary>
public sealed class ModePage : Page
{
    static readonly Color Unavailable = new(1, 0, 0, 1);

    string _originalHeader = "";
    string _originalInfo = "";
    bool _isInitialized;

    public Label? headerTextMesh { get; init; }
    public Label? infoTextMesh { get; init; }
    public Node? countryIconTemplateTransform { get; init; }
    public required Node countryPlayableSpawnParent { get; init; }

    public override void Activate(TabButton tab)
    {
        if (tab is not NodeTabButton mode)
        {
            Node.Active = true;
            return;
        }
        headerTextMesh?.Text = LocalizationManager.GetTextFromCampaignsTable(mode.header);
        infoTextMesh?.Text = LocalizationManager.GetTextFromCampaignsTable(mode.info);
        ClearIcons();
        // Each mode's countries are shown from the first row.
        countryPlayableSpawnParent.FindInParents<ScrollView>()?.Position = 0;
        if (mode.GetCampaign() is not { } campaign || countryIconTemplateTransform == null)
            return;
        var pool = GameManager.Instance.GetCountryPool();
        foreach (var country in campaign.GetAllCountries())
        {
            var icon = CountryIcon(country.countryIcon);
            countryPlayableSpawnParent.Add(icon);
            // Moving each available icon to the front also reverses their order: A and C available
            // with B locked gives C, A, B.
            if (pool.IsAvailable(country))
                icon.SiblingIndex = 0;
            else
                icon.Get<Image>().Color = Unavailable;
            icon.Active = true;
        }
    }

    public override void Deactivate(TabButton tab)
    {
        SetTextDefault();
        if (tab is not NodeTabButton)
            Node.Active = false;
    }

    public void SetTextDefault()
    {
        if (headerTextMesh == null || infoTextMesh == null)
            return;
        // The defaults must be read before Activate first writes to the labels, or a mode's text
        // would be kept as the default.
        if (!_isInitialized)
            InitializeDefaultText();
        headerTextMesh.Text = _originalHeader;
        infoTextMesh.Text = _originalInfo;
        ClearIcons();
    }

    public void InitializeDefaultText()
    {
        if (headerTextMesh == null || infoTextMesh == null)
            return;
        (_originalHeader, _originalInfo) = (headerTextMesh.Text, infoTextMesh.Text);
        _isInitialized = true;
    }

    protected override void Created()
    {
        InitializeDefaultText();
        countryIconTemplateTransform?.Active = false;
    }

    Node CountryIcon(Sprite sprite)
    {
        // Activate returns early without a template, so it is not null here; the icon takes only
        // its size.
        var template = countryIconTemplateTransform!;
        return new Node("Country Icon").Sized(template.Size.X, template.Size.Y).With(new Image(sprite)).Hidden();
    }

    void ClearIcons()
    {
        // Looping over a copy keeps the walk independent of changes to the child list; the
        // template is spared because later icons need its size.
        foreach (var child in countryPlayableSpawnParent.Children.ToArray())
            if (child != countryIconTemplateTransform)
                child.Destroy();
    }
}
