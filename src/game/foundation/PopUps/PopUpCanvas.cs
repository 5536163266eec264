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
        // A box over another is drawn over a veil of its own, which dims the one below and goes with it.
        if (canvas.Node.Children.Count > 0)
            canvas.Node.Add(Ui.Veil().Named("Box Veil").With(new VeilOf { box = box }));
        canvas.Node.Add(box);
        ClearBanners(box);
    }

    // How far apart two banners stand, one above the other.
    const float BannerGap = 6;

    /// <summary>
    /// Lowers a box whose title banner would lie on the banner of a box or a panel beneath it, so that both read.
    /// </summary>
    static void ClearBanners(Node box)
    {
        if (box.FindChild("Ribbon") is not { } banner)
            return;
        var mine = Bounds(banner);
        var near = new Bounds(mine.Min - new Vector2(BannerGap), mine.Max + new Vector2(BannerGap));
        var drop = 0f;
        foreach (var other in Scenes.ActiveNodes())
        {
            if (other.Name != "Ribbon" || !other.IsActiveInScene || IsWithin(other, box))
                continue;
            var theirs = Bounds(other);
            if (theirs.Overlaps(near))
                drop = Math.Max(drop, mine.Max.Y - theirs.Min.Y + BannerGap);
        }
        box.LocalPosition -= new Vector3(0, drop, 0);
    }

    static bool IsWithin(Node node, Node ancestor)
    {
        for (var parent = node.Parent; parent != null; parent = parent.Parent)
            if (parent == ancestor)
                return true;
        return false;
    }

    static Bounds Bounds(Node node)
    {
        var (a, b) = (node.ToWorld(node.LocalBounds.Min), node.ToWorld(node.LocalBounds.Max));
        return new Bounds(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    protected override void Update()
    {
        if (Time.FrameCount % _interval != 0 || Node.Children.Count > 0)
            return;
        ActivateCanvas(false);
        Node.Active = false;
    }
}

/// <summary>Goes when the box that it lies under goes.</summary>
sealed class VeilOf : Component
{
    public required Node box { get; init; }

    protected override void Update()
    {
        if (!box.IsAlive)
            Node.Destroy();
    }
}
