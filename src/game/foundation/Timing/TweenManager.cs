/*
 * Ready-made tweens for panels and canvas groups. The pop and fade helpers cancel the node's
 * running tweens and start from a fixed value, so a repeated call begins afresh; Scale and ScaleX
 * cancel nothing and start from the node's present scale.
 */
namespace Orvik.Utils;

public static class TweenManager
{
    static readonly Ease[] _popUpLeanTypes =
    [
        Ease.OutBounce,
        Ease.OutBack,
        Ease.InOutCubic,
        Ease.OutQuart,
        Ease.OutCirc,
    ];

    public static void ClearTween(Node node) => Tween.CancelAll(node);

    public static void DoPopUp(Node node, Action? onFinish = null)
    {
        // Without this, a pop down still running would go on shrinking the node while it grows.
        ClearTween(node);
        var ease = UtilsClass.PickRandom(_popUpLeanTypes);
        // Grows from 0 to full size whatever scale the node had, so a node with another resting
        // scale loses it.
        Tween.Scale(node.Scaled(0), Vector3.One, UtilsClass.RandomFloat(0.1f, 0.3f)).Eased(ease).Then(onFinish);
    }

    public static void DoPopDown(Node node, Action? onFinish = null)
    {
        ClearTween(node);
        Scale(node.Scaled(1), Vector3.Zero, UtilsClass.RandomFloat(0.1f, 0.15f), onFinish);
    }

    public static void Scale(Node node, Vector3 target, float tweenTime, Action? onComplete = null) =>
        Tween.Scale(node, target, tweenTime).Then(onComplete);

    /// <summary>Opens or closes a panel sideways.</summary>
    public static void ScaleX(Node node, float targetAmount, float tweenTime, Action? onFinish = null) =>
        Tween.Scale(node, new(targetAmount, node.LocalScale.Y, 0), tweenTime).Eased(Ease.InQuart).Then(onFinish);

    public static void DoFadeIn(CanvasGroup canvasGroup, float tweenTime) => Fade(canvasGroup, 0, 1, tweenTime);

    public static void DoFadeOut(CanvasGroup canvasGroup, float tweenTime) => Fade(canvasGroup, 1, 0, tweenTime);

    static void Fade(CanvasGroup canvasGroup, float from, float to, float tweenTime)
    {
        canvasGroup.Alpha = from;
        ClearTween(canvasGroup.Node);
        Tween.Fade(canvasGroup, to, tweenTime);
    }
}
