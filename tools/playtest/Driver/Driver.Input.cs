namespace Orvik.Playtest;

// Everything goes through the input queue and real hit testing, so a covered or off-screen control fails.
public sealed partial class Driver
{
    /// <summary>The texts of the labels that are showing.</summary>
    public List<string> Texts => [.. VisibleLabels().Select(label => label.Text)];

    /// <summary>The screen position of the middle of an interface node, or of the origin of a node in the world.</summary>
    public static Vector2 PixelOf(Node node) =>
        node.FindInParents<Canvas>() != null
            ? Canvas.ToPixel(node.ToWorld(node.LocalBounds.Center))
            : PixelOf(node.Position.XY);

    public static Vector2 PixelOf(Vector2 world) =>
        (Camera.Main ?? throw new PlaytestException("There is no camera.")).ToPixel(world);

    /// <summary>Whether a press on a node would reach it.</summary>
    public static bool CanReach(Node node)
    {
        var pixel = PixelOf(node);
        if (!node.IsActiveInScene || !new Bounds(default, Display.Current.Size).Contains(pixel))
            return false;
        var hit = Canvas.HitTest(pixel)?.Node;
        if (node.FindInParents<Canvas>() == null)
            return hit == null;
        while (hit != null && hit != node)
            hit = hit.Parent;
        return hit != null;
    }

    // What takes the presses meant for a node, for a failure's message.
    public static string Covering(Node node) =>
        !node.IsActiveInScene ? " (it is inactive)"
        : Canvas.HitTest(PixelOf(node))?.Node is { } hit ? $" (covered by {hit})"
        : "";

    public static IEnumerable<Label> VisibleLabels() =>
        Scenes
            .FindAll<Label>()
            .Where(label =>
                label is { IsRunning: true, Text.Length: > 0 }
                && label.Node.FindInParents<CanvasGroup>() is not { Alpha: 0 }
            );

    /// <summary>The reachable node of a name, or at the end of a path of names such as "Language/Next".</summary>
    public static Node? Reachable(string name) =>
        Scenes
            .ActiveNodes()
            .LastOrDefault(node =>
                name.EndsWith(node.Name, StringComparison.Ordinal)
                && $"/{node}".EndsWith("/" + name, StringComparison.Ordinal)
                && CanReach(node)
            );

    /// <summary>Waits a moment, as a person would, for a node to be reachable.</summary>
    public Node Find(string name)
    {
        WaitUntil(() => Reachable(name) != null, atMost: 3, what: $"something reachable named {name}");
        return Reachable(name) ?? throw Failure($"{name} has gone.");
    }

    /// <summary>Taps a node by name, once it has stopped moving. A button of the kit is named after its text's key or its icon.</summary>
    public void Tap(string name) => Tap(Find(name));

    public void Tap(Component component) => Tap(component.Node);

    public void Tap(Node node)
    {
        WaitUntil(() => CanReach(node), atMost: 3, what: $"{node} to be reachable{Covering(node)}");
        // A box that springs open stands still for a frame at the top of its swing; a person waits for it to rest.
        var (pixel, still) = (new Vector2(float.MaxValue), 0);
        for (var frames = 0; frames < 60 && still < 4; frames++)
        {
            still = Vector2.Distance(pixel, PixelOf(node)) > 1 ? 0 : still + 1;
            pixel = PixelOf(node);
            Step();
        }
        Tap(PixelOf(node));
    }

    public void Tap(Vector2 pixel)
    {
        Host.Input.Press(pixel);
        Host.Input.Release(pixel);
        Step(3);
    }

    /// <summary>Presses and moves, and leaves the pointer down.</summary>
    public void Hold(Vector2 from, Vector2 to, int frames = 12)
    {
        Host.Input.Press(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Host.Input.Move(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }
    }

    public void Release()
    {
        Host.Input.Release(Input.PointerPixel);
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Hold(from, to, frames);
        Release();
    }

    public void Roll(Vector2 pixel, float notchesForward)
    {
        Host.Input.Move(pixel);
        Host.Input.Roll(notchesForward);
        Step();
    }

    public void Press(Key key)
    {
        Host.Input.PressKey(key);
        Step(2);
    }

    public void Type(string text)
    {
        Host.Input.Type(text);
        Step();
    }
}
