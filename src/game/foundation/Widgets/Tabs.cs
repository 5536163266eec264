/*
 * Lets a set of tab buttons share one selection and shows the page that belongs to it. Each tab
 * subscribes itself with its page in Started, and its click goes to the group's Select. Select
 * resets the living tabs and hides their pages, then changes the selection, activates the page and
 * raises OnTabSelected, in answer to which the chosen tab styles itself.
 */
namespace Orvik.UI;

/// <summary>Shows the page of one tab at a time. Selecting the selected tab again leaves none selected.</summary>
public sealed class TabGroup : Component
{
    readonly Dictionary<TabButton, Page?> _tabButtonPageDictionary = [];
    TabButton? _selectedTab;

    public event EventHandler<Args>? OnTabSelected;

    public void Subscribe(TabButton tab, Page? page) => _tabButtonPageDictionary[tab] = page;

    public void Select(TabButton tab)
    {
        ResetTab();
        _selectedTab = _selectedTab == tab ? null : tab;
        if (_selectedTab != null)
            _tabButtonPageDictionary[tab]?.Activate(tab);
        // Raised after a deselection as well, with a null tab, so listeners must allow for it.
        OnTabSelected?.Invoke(this, new Args(_selectedTab));
    }

    public void ResetTab()
    {
        // Entries are not removed when a tab dies, so dead ones are skipped here.
        foreach (var (tab, page) in _tabButtonPageDictionary.Where(entry => entry.Key.IsAlive))
        {
            tab.ResetTab();
            page?.Deactivate(tab);
        }
    }

    public sealed record Args(TabButton? tabButton);
}

public class TabButton : Component
{
    Label? _textMesh;
    float _defaultFontSize;
    Color _defaultFontColor;

    public required TabGroup tabGroup { get; init; }
    public bool selectOnStart { get; init; }
    public Page? page { get; init; }

    public virtual void OnSelect() => SetTextStyle(_defaultFontSize + 1, Color.White);

    public virtual void ResetTab()
    {
        SetTextStyle(_defaultFontSize, _defaultFontColor);
        // SetTextStyle turns bold on, so this has to come after it.
        _textMesh?.Bold = false;
    }

    public void SetTextStyle(float fontSize, Color fontColor)
    {
        if (_textMesh != null)
            (_textMesh.FontSize, _textMesh.Color, _textMesh.Bold) = (fontSize, fontColor, true);
    }

    protected override void Created()
    {
        _textMesh = Node.FindInChildren<Label>();
        if (_textMesh != null)
            (_defaultFontSize, _defaultFontColor) = (_textMesh.FontSize, _textMesh.Color);
    }

    protected override void Started()
    {
        tabGroup.Subscribe(this, page);
        tabGroup.OnTabSelected += (_, args) =>
        {
            if (args.tabButton == this)
                OnSelect();
        };
        // Must follow the two subscriptions above: Select looks the tab up in the dictionary, and
        // OnSelect runs only through the event.
        if (selectOnStart)
            tabGroup.Select(this);
        Node.Get<Button>().OnClick += () => tabGroup.Select(this);
    }
}

/// <summary>What a tab shows.</summary>
public class Page : Component
{
    public virtual void Activate(TabButton tab) => Node.Active = true;

    public virtual void Deactivate(TabButton tab) => Node.Active = false;
}
