using Orvik.Combat;
using Orvik.Core;

namespace Orvik.UI;

/// <summary>The log of the cards that computer-run fighters played, a blank line between rounds.</summary>
public sealed class CardPlayedInfoUI : SceneManager<CardPlayedInfoUI>
{
    const float FadeSeconds = 0.5f;

    public required Node infoPanelGameObject { get; init; }
    public required Label infoTextMesh { get; init; }
    public required CanvasGroup _canvasGroup { get; init; }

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
}
