using System.Collections;
using Orvik.Utils;

namespace Orvik.UI;

/// <summary>Stands for half a second, then rises and fades away. Its node needs a canvas group.</summary>
public sealed class TextMover : Component
{
    const float RiseSpeed = 15;

    bool canGoUp;

    protected override void Started() => Run(RiseAndFade());

    protected override void Update()
    {
        if (canGoUp)
            Node.Position += new Vector3(0, RiseSpeed * Time.Delta, 0);
    }

    IEnumerator RiseAndFade()
    {
        yield return Wait.Seconds(0.5f);
        canGoUp = true;
        yield return Fader.FadeOut(Node.Get<CanvasGroup>(), 1);
        Node.Destroy();
    }
}
