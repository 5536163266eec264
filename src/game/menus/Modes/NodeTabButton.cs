using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.Utils;

namespace Orvik.UI;

/// <summary>The tab of one mode. It grows when selected instead of restyling its label.</summary>
public sealed class NodeTabButton : TabButton
{
    Vector3 _originalScale;
    GameModeSelection? _gameModeSelection;

    /// <summary>Keys of the "Campaigns" table.</summary>
    public required string header { get; init; }
    public required string info { get; init; }
    public required GameMode gameMode { get; init; }

    public CampaignData? GetCampaign() => UtilsClass.GetCampaign(gameMode);

    public GameModeSelection GetGameModeSelection() => _gameModeSelection ??= new GameModeSelection(gameMode);

    public override void OnSelect() => TabSetUp.Grow(this);

    public override void ResetTab() => TabSetUp.Shrink(this, _originalScale);

    protected override void Created() => _originalScale = Node.LocalScale;

    protected override void Started()
    {
        _gameModeSelection = new GameModeSelection(gameMode);
        TabSetUp.Join(this);
    }
}

static class TabSetUp
{
    static readonly Vector3 SelectedScale = new(1.1f, 1.1f, 1.1f);

    /// <summary>A selected tab clicks and grows.</summary>
    public static void Grow(TabButton tab)
    {
        SoundManager.PlayRandomPitch(Sound.KnobClick, 1.1f, 1.3f);
        Tween.Scale(tab.Node, SelectedScale, 0.2f).Eased(Ease.OutQuart);
    }

    public static void Shrink(TabButton tab, Vector3 scale)
    {
        Tween.CancelAll(tab.Node);
        tab.Node.LocalScale = scale;
    }

    /// <summary>What every tab does when it starts, without the label styling of the plain tab.</summary>
    public static void Join(TabButton tab)
    {
        tab.tabGroup.Subscribe(tab, tab.page);
        tab.tabGroup.OnTabSelected += (_, args) =>
        {
            if (args.tabButton == tab)
                tab.OnSelect();
        };
        if (tab.selectOnStart)
            tab.tabGroup.Select(tab);
        tab.Node.Get<Button>().OnClick += () => tab.tabGroup.Select(tab);
    }
}
