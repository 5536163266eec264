/*
 * Paints a frame with one pen that is kept between frames. World visuals are collected from the
 * loaded scenes, sorted and drawn first; the canvases are then drawn by walking their trees, so
 * the interface lies over the world. Both routes end in Painter.Draw, which sets the pen's tint
 * and matrix before the visual draws.
 */
namespace Orvik.Engine;

/// <summary>Draws a frame: the world through the main camera, then each canvas.</summary>
sealed class Painter
{
    readonly WorldPass _world = new();
    Pen? _pen;

    public void DrawFrame(SKCanvas canvas)
    {
        var pen = _pen ??= new Pen(canvas);
        pen.Canvas = canvas;
        var camera = Camera.Main;
        // With no main camera the frame is black and the world is skipped, but the interface is
        // still drawn.
        canvas.Clear(camera?.Background ?? Color.Black);
        if (camera != null)
            _world.Draw(pen, camera.Layers, camera.Projection(Display.Current.Size));
        foreach (var root in Canvas.BackToFront)
            DrawInterface(pen, root.Node, Canvas.ToPixels, 1);
        canvas.ResetMatrix();
    }

    public static void Draw(Pen pen, Visual visual, Matrix3x2 toScreen, float alpha)
    {
        var tint = visual.Tint;
        pen.Tint = tint.WithAlpha(tint.A * alpha);
        pen.Place(toScreen);
        // Scale is the longer of the two axes, so a node flattened along only one still draws.
        if (pen.Tint.A <= 0 || pen.Scale <= 0)
            return;
        // A visual that cannot be drawn would fill the log at sixty errors a second.
        if (!Log.Guard((visual, pen), static call => call.visual.Draw(call.pen)))
            visual.IsEnabled = false;
    }

    static void DrawInterface(Pen pen, Node node, Matrix3x2 parentToScreen, float alpha)
    {
        // Groups multiply down the tree: 0.5 inside 0.5 draws at 0.25, and zero skips the whole
        // subtree.
        alpha *= node.Find<CanvasGroup>()?.Alpha ?? 1;
        if (!node.Active || alpha <= 0)
            return;
        // Must come before the matrices below are read, so that whatever it moves shows in this
        // frame.
        node.Find<Layout>()?.Arrange();
        var toScreen = node.LocalMatrix * parentToScreen;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual { IsRunning: true } visual)
                Draw(pen, visual, toScreen, alpha);
        }
        var clips = node.Find<ClipArea>() != null;
        if (clips)
        {
            pen.Canvas.Save();
            // The pen may still be placed at another node, and the clip must be in this node's
            // coordinates. The node's own visuals are already drawn, so only its children are
            // clipped.
            pen.Place(toScreen);
            pen.Canvas.ClipRect(Visual.ToArea(node.LocalBounds));
        }
        for (var i = 0; i < node.Children.Count; i++)
            DrawInterface(pen, node.Children[i], toScreen, alpha);
        if (clips)
            pen.Canvas.Restore();
    }
}

/// <summary>Draws the world by sorting layer, then order, then depth (far first), then tree order.</summary>
sealed class WorldPass
{
    readonly List<Item> _items = [];

    public void Draw(Pen pen, int layers, Matrix3x2 projection)
    {
        foreach (var scene in Host.Current.Scenes.Loaded)
            Collect(scene.Root, layers, projection, 0);
        // List.Sort is not stable; the last part of the rank, the index at collection, keeps equal
        // items in tree order.
        _items.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        foreach (var item in _items)
            Painter.Draw(pen, item.Visual, item.ToScreen, 1);
        _items.Clear();
    }

    void Collect(Node node, int layers, Matrix3x2 parentToScreen, float depth)
    {
        // A canvas and all below it are left to DrawInterface.
        if (!node.Active || node.Find<Canvas>() != null)
            return;
        var toScreen = node.LocalMatrix * parentToScreen;
        // Z adds up from parent to child and is negated in the rank, so a depth of 5 sorts as -5,
        // before 0.
        depth += node.LocalPosition.Z;
        // The layer mask hides only this node's own visuals; its children are still visited and
        // tested by their own layers.
        for (var i = 0; i < node.Components.Count && (layers & (1 << node.Layer)) != 0; i++)
        {
            if (node.Components[i] is Visual { IsRunning: true } visual)
                _items.Add(
                    new(visual, toScreen, ((int)visual.SortingLayer, visual.SortingOrder, -depth, _items.Count))
                );
        }
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], layers, toScreen, depth);
    }

    readonly record struct Item(Visual Visual, Matrix3x2 ToScreen, (int, int, float, int) Rank);
}
