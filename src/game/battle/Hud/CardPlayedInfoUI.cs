using Orvik.Combat;
using Orvik.Core;

namespace Orvik.UI;

/// <summary>The log of the cards that computer-run fighters played, a blank line between rounds.</summary>
public sealed class CardPlayedInfoUI : SceneManager<CardPlayedInfoUI>
{
    const float FadeSeconds = 0.5f;

    public required Node infoPanelGameObject { get; init; }

    /// <summary>The whole log of the battle.</summary>
    public required Label infoTextMesh { get; init; }
    public required CanvasGroup _canvasGroup { get; init; }

    /// <summary>What the panel shows: the newest whole lines that fit, laid out from its top.</summary>
    public Label? shownTextMesh { get; init; }

    /// <summary>Shown in place of the lines while no card has been played.</summary>
    public Node? emptyGameObject { get; init; }

    string? _shownLog;

    public void AddText(string text) => infoTextMesh.Text += "\n <color=red>•</color>" + text;

    protected override void Created()
    {
        base.Created();
        infoTextMesh.Text = "";
        infoPanelGameObject.Active = false;
    }

    protected override void Started()
    {
        var manager = CombatManager.Instance;
        manager.OnFightOver += (_, _) =>
        {
            infoPanelGameObject.Active = true;
            _canvasGroup.Alpha = 0;
            Tween.Fade(_canvasGroup, 1, FadeSeconds);
        };
        manager.OnFightStart += (_, _) =>
        {
            Tween.Fade(_canvasGroup, 0, FadeSeconds).Then(() => infoPanelGameObject.Active = false);
            infoTextMesh.Text += "\n";
        };
    }

    protected override void Update()
    {
        if (shownTextMesh == null || _shownLog == infoTextMesh.Text || shownTextMesh.Node.Rect == null)
            return;
        _shownLog = infoTextMesh.Text;
        var lines = Palette.OnPaper(_shownLog).Split('\n');
        if (emptyGameObject != null)
            emptyGameObject.Active = lines.All(string.IsNullOrWhiteSpace);
        // Adds older lines until the next would not fit, so that no line is cut at the top.
        var room = shownTextMesh.Node.Size.Y;
        var shown = "";
        for (var first = lines.Length - 1; first >= 0; first--)
        {
            var tail = string.Join('\n', lines[first..]).Trim('\n');
            shownTextMesh.Text = tail;
            if (shownTextMesh.TextSize.Y > room + 0.01f)
                break;
            shown = tail;
        }
        shownTextMesh.Text = shown;
    }
}
