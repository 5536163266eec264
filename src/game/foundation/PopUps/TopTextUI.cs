using Orvik.Core;
using Orvik.Utils;

namespace Orvik.UI;

/// <summary>
/// Short messages at the top of the screen. Those that come close together stack, and vanish together; only the
/// newest few show, so that a burst of them does not bury the screen below.
/// </summary>
public static class TopTextUI
{
    const float SidePadding = 24;
    public const int MostShown = 3;

    public enum Type
    {
        Error,
        Info,
    }

    public static void Create(string text, Type type)
    {
        var holder = Host.Slot<TopTextBehaviour>();
        if (!holder.Exists())
        {
            Host.Slot<TopTextBehaviour>() = holder = GameAssetsHandler.Assets.pfTopText().Get<TopTextBehaviour>();
            TopTextCanvasUI.Instance.MyCanvas.Node.Add(holder.Node);
        }
        var line = holder.GetTextTemplate()().As(out Label label);
        label.Text = text;
        label.Color = type == Type.Error ? Color.Red : Color.White;
        if (type == Type.Error)
        {
            // Pure red cannot be read on the dark plate.
            line.FindInChildren<RoundedBox>()?.Fill = Palette.Paper;
            label.Outline = Color.Clear;
            SoundManager.PlaySound(Sound.Error);
        }
        holder.Node.Add(line.Sized(label.TextSize.X + 2 * SidePadding, line.Size.Y));
        foreach (var older in holder.Node.Children.Where(child => child.Active).SkipLast(MostShown).ToList())
            older.Active = false;
    }
}

public sealed class TopTextBehaviour : Component
{
    const float Lifetime = 3;

    public required Func<Node> errorTextTemplateTransform { get; init; }

    public Func<Node> GetTextTemplate() => errorTextTemplateTransform;

    protected override void Started() => Node.DestroyAfter(Lifetime);
}

public sealed class TopTextCanvasUI : PersistentManager<TopTextCanvasUI>
{
    public Canvas MyCanvas => Node.Get<Canvas>();
}
