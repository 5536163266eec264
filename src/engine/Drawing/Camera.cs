namespace Orvik.Engine;

/// <summary>An orthographic view of the world. The screen shows the running camera that was enabled last.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => Running.Count > 0 ? Running[^1] : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 7.2f;

    public Color Background { get; set; } = Color.Black;

    /// <summary>A bit for each <see cref="Node.Layer"/> that it sees.</summary>
    public int Layers { get; set; } = -1;

    /// <summary>Shown only by a <see cref="CameraView"/>, never on the whole screen.</summary>
    public bool IsSecondary { get; init; }

    public Node? Follow { get; set; }
    public Vector2 FollowOffset { get; set; }

    /// <summary>The time in which it covers about two thirds of the way to its target.</summary>
    public float FollowLag { get; set; } = 0.25f;

    /// <summary>The part of the world that is on the screen.</summary>
    public Bounds View
    {
        get
        {
            var half = new Vector2(Size * Display.Current.Aspect, Size);
            return new(Node.Position.XY - half, Node.Position.XY + half);
        }
    }

    static List<Camera> Running => Host.Current.State<List<Camera>>();

    public Vector2 ToPixel(Vector2 world) => Vector2.Transform(world, Projection(Display.Current.Size));

    public Vector2 ToWorld(Vector2 pixel)
    {
        Matrix3x2.Invert(Projection(Display.Current.Size), out var inverse);
        return Vector2.Transform(pixel, inverse);
    }

    /// <summary>From the world to the pixels of a picture of the given size.</summary>
    internal Matrix3x2 Projection(Vector2 picture)
    {
        var scale = picture.Y / (2 * Size);
        return Matrix3x2.CreateTranslation(-Node.Position.XY)
            * Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(picture / 2);
    }

    protected internal override void Enabled()
    {
        if (!IsSecondary)
            Running.Add(this);
    }

    protected internal override void Disabled() => Running.Remove(this);

    protected internal override void LateUpdate()
    {
        if (!Follow.Exists())
            return;
        var target = new Vector3(Follow.Position.XY + FollowOffset, Node.Position.Z);
        Node.Position = Vector3.Lerp(Node.Position, target, FollowLag > 0 ? 1 - MathF.Exp(-Time.Delta / FollowLag) : 1);
    }
}

/// <summary>Shows what a second camera sees inside an interface rectangle.</summary>
public sealed class CameraView(Camera camera) : Visual
{
    readonly WorldPass _world = new();

    protected internal override void Draw(Pen pen)
    {
        var pixels = pen.Canvas.TotalMatrix.MapRect(Area);
        pen.Canvas.Save();
        pen.Canvas.ClipRect(Area);
        pen.Canvas.DrawRect(Area, pen.Fill(camera.Background));
        var projection = camera.Projection(new(pixels.Width, pixels.Height));
        _world.Draw(pen, camera.Layers, projection * Matrix3x2.CreateTranslation(pixels.Left, pixels.Top));
        pen.Canvas.Restore();
    }
}
