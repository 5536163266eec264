using System.Collections;

namespace Orvik.Utils;

/// <summary>Fades as sequences. The time is that of a whole fade: one that starts halfway takes half of it.</summary>
public static class Fader
{
    public static IEnumerator FadeIn(CanvasGroup canvasGroup, float time) => FadeTo(1, canvasGroup, time);

    public static IEnumerator FadeOut(CanvasGroup canvasGroup, float time) => FadeTo(0, canvasGroup, time);

    static IEnumerator FadeTo(float alpha, CanvasGroup canvasGroup, float time)
    {
        while (canvasGroup.Alpha != alpha)
        {
            canvasGroup.Alpha += Math.Sign(alpha - canvasGroup.Alpha) * (time > 0 ? Time.Delta / time : 1);
            yield return null;
        }
    }
}
