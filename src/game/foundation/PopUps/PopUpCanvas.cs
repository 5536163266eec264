using Orvik.Utils;

namespace Orvik.UI;

/// <summary>Holds a scene's open boxes, and keeps the pointer from the scene while there is one.</summary>
public sealed class PopUpCanvas : Component
{
    const int _interval = 3;
    const float FadeSeconds = 0.4f;

    public required CanvasGroup myCanvasGroup { get; init; }

    public static void ActivateCanvas(bool activation)
    {
        if (Host.Slot<PopUpCanvas>() is not { IsAlive: true } canvas)
            return;
        canvas.myCanvasGroup.BlocksPointer = canvas.myCanvasGroup.Interactable = activation;
        if (!activation)
            return;
        canvas.Node.Active = true;
        TweenManager.DoFadeIn(canvas.myCanvasGroup, FadeSeconds);
    }

    internal static void Show(Node box)
    {
        var canvas = Host.Slot<PopUpCanvas>();
        var isNew = !canvas.Exists();
        if (!canvas.Exists())
            Host.Slot<PopUpCanvas>() = canvas = Scenes
                .Spawn(GameAssetsHandler.Assets.pfUIPopUpCanvas())
                .Get<PopUpCanvas>();
        if (isNew || !canvas.myCanvasGroup.BlocksPointer)
            ActivateCanvas(true);
        canvas.Node.Add(box);
    }

    protected override void Update()
    {
        if (Time.FrameCount % _interval != 0 || Node.Children.Count > 0)
            return;
        ActivateCanvas(false);
        Node.Active = false;
    }
}
