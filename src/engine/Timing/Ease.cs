/*
 * Bends even progress from 0 to 1 into a curve for a tween. At answers both ends itself, so a
 * curve need only hold strictly between them, and the Out forms of quad, quart and back run their
 * In form backwards through At.
 */
namespace Orvik.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InOutSine,
    InOutCubic,
    InQuart,
    OutQuart,
    OutCirc,
    InBack,
    OutBack,
    OutBounce,
}

public static class Easing
{
    // Makes the back eases overshoot by a tenth.
    const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t) =>
        ease switch
        {
            _ when t is <= 0 or >= 1 => Math.Clamp(t, 0, 1),
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - 4 * MathF.Pow(1 - t, 3),
            Ease.InQuart => t * t * t * t,
            Ease.OutQuart => 1 - Ease.InQuart.At(1 - t),
            Ease.OutCirc => MathF.Sqrt(t * (2 - t)),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => 1 - Ease.InBack.At(1 - t),
            Ease.OutBounce => Bounce(t * 2.75f),
            _ => t,
        };

    // A fall and three hops, each a quarter as high as the one before.
    static float Bounce(float x) =>
        x switch
        {
            < 1 => x * x,
            < 2 => Hop(x - 1.5f, 1 / 4f),
            < 2.5f => Hop(x - 2.25f, 1 / 16f),
            _ => Hop(x - 2.625f, 1 / 64f),
        };

    /// <summary>
    /// A parabola in which 1 is the floor: the first hop spans x from 1 to 2, leaves 1, dips to
    /// 0.75 at 1.5 and is back at 1, so the pieces join.
    /// </summary>
    static float Hop(float fromPeak, float height) => 1 - height + fromPeak * fromPeak;
}
