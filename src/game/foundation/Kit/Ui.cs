namespace Orvik.UI;

/// <summary>
/// The game's interface kit. Each call returns an unattached node of a sensible size; place it with
/// <see cref="Node.Sized"/>, <see cref="Node.Pinned"/> and <see cref="Node.Stretched(float)"/>.
/// </summary>
public static partial class Ui
{
    const float InkWidth = 3.5f;

    public static Node Canvas(string name, int order, params ReadOnlySpan<Node> children) =>
        new Node(name).With(new Canvas { Order = order }, new CanvasGroup()).Add(children);

    /// <summary>An invisible rectangle that fills its parent unless it is given a size.</summary>
    public static Node Group(string name, params ReadOnlySpan<Node> children) =>
        new Node(name).Stretched().Add(children);

    public static Node Area(float width, float height, params ReadOnlySpan<Node> children) =>
        new Node("Area").Sized(width, height).Add(children);

    public static Node Row(float spacing, params ReadOnlySpan<Node> children) => Grid(int.MaxValue, spacing, children);

    public static Node Column(float spacing, params ReadOnlySpan<Node> children) => Grid(1, spacing, children);

    public static Node Grid(int columns, float spacing, params ReadOnlySpan<Node> children)
    {
        var layout = new Layout
        {
            Columns = columns,
            Spacing = spacing,
            FitsContent = true,
        };
        var node = new Node("Layout").With(layout).Add(children);
        layout.Arrange();
        return node;
    }

    /// <summary>Plain ink, for paper.</summary>
    public static Node Text(Words words, float size = 22, Vector2? align = null) =>
        Label(words, size, align, Palette.Ink, bold: false);

    /// <summary>Bold ink, for names and numbers on paper.</summary>
    public static Node Heading(Words words, float size = 24, Vector2? align = null) =>
        Label(words, size, align, Palette.Ink, bold: true);

    /// <summary>White with an ink outline, for pictures and colours.</summary>
    public static Node Title(Words words, float size = 24, Vector2? align = null) =>
        Label(words, size, align, Color.White, bold: true, Palette.Ink);

    /// <summary>Outlined text in the world; <paramref name="size"/> is in world units.</summary>
    public static Node WorldText(string text, float size) =>
        new Node("Text").With(
            new Label(text)
            {
                FontSize = size,
                Outline = Palette.Ink,
                SortingLayer = SortingLayer.Overlay,
            }
        );

    public static Node Icon(string name, float size = 44) =>
        Picture(Sprite.Load("icons/" + name), size, size).Named(name);

    public static Node Picture(Sprite? sprite, float width, float height) =>
        new Node("Picture").Sized(width, height).With(new Image(sprite));

    /// <summary>A picture that covers its parent, whatever the shape of the window.</summary>
    public static Node Cover(Sprite sprite) =>
        new Node("Cover").Stretched().With(new Image(sprite) { Fit = ImageFit.Cover, BlocksPointer = true });

    /// <summary>Dims what lies behind, and keeps the pointer from it.</summary>
    public static Node Veil(params ReadOnlySpan<Node> children) =>
        Group("Veil", children).With(new Image { Color = Palette.Veil, BlocksPointer = true });

    /// <summary>A flat rounded shape that fills its parent.</summary>
    public static Node Plate(Color fill, float radius = 12, bool outlined = false) =>
        Group("Plate")
            .With(
                new RoundedBox
                {
                    Fill = fill,
                    Radius = radius,
                    Outline = Palette.Ink,
                    OutlineWidth = outlined ? InkWidth : 0,
                }
            );

    /// <summary>A sheet of paper.</summary>
    public static Node Panel(float width, float height, params ReadOnlySpan<Node> children) =>
        new Node("Panel")
            .Sized(width, height)
            .With(new HitArea())
            .Add(
                Plate(Palette.Ink.WithAlpha(0.3f), 22).At(0, -6),
                Plate(Palette.Paper, 20, outlined: true),
                Group("Frame")
                    .Stretched(9)
                    .With(
                        new RoundedBox
                        {
                            Fill = Color.Clear,
                            Outline = Palette.Parchment,
                            OutlineWidth = 3,
                            Radius = 13,
                        }
                    )
            )
            .Add(children);

    /// <summary>A title on a ribbon, placed across the top edge of its parent.</summary>
    public static Node Ribbon(Words title, float width, Tone tone = Tone.Danger) =>
        new Node("Ribbon")
            .Sized(width, 50)
            .Pinned(Anchor.Top, 0, 23)
            .With(new RibbonShape(Palette.Of(tone)))
            .Add(Title(title, 26).Stretched(24, 4, 24, 4));

    /// <summary>A panel with a title and a close button, which Escape presses. Its content starts 40 below its top.</summary>
    public static Node Dialog(
        Words title,
        float width,
        float height,
        out Button close,
        params ReadOnlySpan<Node> content
    ) =>
        Panel(width, height, content)
            .Add(
                Ribbon(title, Math.Min(460, width - 120)),
                IconButton("close", Tone.Danger, out close, 50)
                    .Named("Close")
                    .Pinned(Anchor.TopRight, 14, 16)
                    .ClosesOnEscape()
            );

    /// <summary>A number on a dark pill, with its icon at the left end.</summary>
    public static Node Counter(string icon, out Label amount, float width = 130) =>
        Area(
            width,
            44,
            Plate(Palette.Navy.WithAlpha(0.92f), 18, outlined: true).Stretched(10, 4, 0, 4),
            Title("", 20).As(out amount).Stretched(46, 4, 12, 4),
            Icon(icon).Pinned(Anchor.Left)
        );

    /// <summary>A progress bar; set the fill's <see cref="Image.FillAmount"/>.</summary>
    public static Node Bar(Color color, float width, float height, out Image fill) =>
        Area(
            width,
            height,
            Plate(Palette.Navy, height, outlined: true),
            Plate(color, height).Stretched(InkWidth).As(out fill)
        );

    static Node Label(Words words, float size, Vector2? align, Color color, bool bold, Color outline = default) =>
        Label(
            words,
            new Label
            {
                FontSize = size,
                Color = color,
                Bold = bold,
                Outline = outline,
                Align = align ?? Anchor.Center,
            }
        );

    static Node Label(Words words, Label label)
    {
        label.Text = words.ToString();
        var node = new Node("Text").Sized(240, label.FontSize * 1.5f).With(label);
        return words.Table == null ? node : node.With(new LocalizedLabel(words));
    }
}
