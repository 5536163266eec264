using System.Collections;
using Orvik.Utils;

namespace Orvik.UI;

/// <summary>Covers the map, and takes all input, while a turn ends.</summary>
public sealed class EndTurnCanvas : Component
{
    const float FadeSeconds = 1;
    const float HoldSeconds = 1.3f;

    protected override void Started() => Run(Show(Node.Get<CanvasGroup>()));

    IEnumerator Show(CanvasGroup group)
    {
        yield return Fader.FadeIn(group, FadeSeconds);
        yield return Wait.Seconds(HoldSeconds);
        yield return Fader.FadeOut(group, FadeSeconds);
        Node.Destroy();
    }
}
