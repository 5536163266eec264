/*
 * Builds the kit's interactive controls as node trees, from single buttons to scrolling windows.
 * Each builder assembles shapes from the rest of the kit, hands the moving parts to a behaviour
 * component, and returns the root node; most also pass that component out for the caller to use.
 * Whatever is pressed like a button gets its face and click sound from Pressable, which accepts
 * toggles and drop-downs because they are Buttons too. Sliders and scrolling windows have no such
 * face and take the pointer through a HitArea.
 */
namespace Orvik.UI;

public static partial class Ui
{
    /// <summary>A button named after its key or text, by which tests find it.</summary>
    public static Node Button(Words words, Tone tone, out Button button, string? icon = null)
    {
        // The insets run left, top, right, bottom. An icon ends at 13 + 38 = 51, so the text
        // starts at 54, and the deeper bottom inset lifts the text 3 to sit level with the icon,
        // clear of the shaded rim.
        var label = Title(words, 22).Stretched(icon == null ? 12 : 54, 4, 12, 10);
        var node = Pressable(words.KeyOrText, tone, button = new Button()).Sized(200, 58).Add(label);
        return icon == null ? node : node.Add(Icon(icon, 38).Pinned(Anchor.Left, 13, 3));
    }

    /// <summary>A square button named after its icon.</summary>
    public static Node IconButton(string icon, Tone tone, out Button button, float size = 58) =>
        Pressable(icon, tone, button = new Button())
            .Sized(size, size)
            .Add(Icon(icon, size * 0.62f).Named("Icon").At(0, 3));

    public static Node Toggle(string name, out Toggle toggle)
    {
        // One node serves as both the tick on the face and the toggle's Mark, and it starts
        // hidden.
        var mark = Icon("tick", 38).At(0, 3).Hidden();
        return Pressable(name, Tone.Neutral, toggle = new Toggle { Mark = mark }).Sized(48, 48).Add(mark);
    }

    public static Node Slider(string name, float min, float max, out Slider slider, float width = 280)
    {
        var track = Bar(Palette.Green, width, 20, out var fill);
        var handle = Area(30, 38, Plate(Palette.Gold, 11, outlined: true));
        slider = new Slider
        {
            Handle = handle,
            Fill = fill,
            Min = min,
            Max = max,
        };
        // The node is 44 high though the track is only 20, so the pointer need not hit the track
        // exactly. The handle is added last to lie over the track.
        return new Node(name).Sized(width, 44).With(new HitArea(), slider).Add(track, handle);
    }

    /// <summary>A value between two arrows.</summary>
    public static Node Selector(string name, out EnumSelectionUI selection, float width = 280)
    {
        // The plate stops 20 short of each side and the arrows, 48 wide, overlap its ends. The
        // text keeps 52 clear, 4 more than an arrow.
        var node = Area(
            width,
            48,
            Plate(Palette.Navy, outlined: true).Stretched(20, 3, 20, 3),
            Title("", 20).Stretched(52, 4, 52, 4).As(out Label value),
            IconButton("arrow-left", Tone.Neutral, out var previous, 48).Named("Previous").Pinned(Anchor.Left),
            IconButton("arrow-right", Tone.Neutral, out var next, 48).Named("Next").Pinned(Anchor.Right)
        );
        selection = new EnumSelectionUI
        {
            selectionTextMesh = value,
            previousButton = previous,
            nextButton = next,
        };
        return node.Named(name).With(selection);
    }

    public static Node Dropdown(string name, IEnumerable<string> options, out Dropdown dropdown, float width = 240)
    {
        var caption = Title("", 20).Stretched(12, 4, 44, 10);
        // The options are copied into a list of the drop-down's own, so replacing entries there,
        // as DropdownLocalize does, leaves the caller's sequence alone. Row is a factory that
        // makes a button as wide as the closed control for an option.
        dropdown = new Dropdown
        {
            Caption = caption.Get<Label>(),
            Options = [.. options],
            Row = option => Button(option, Tone.Buy, out _).Sized(width, 48),
        };
        return Pressable(name, Tone.Neutral, dropdown)
            .Sized(width, 52)
            .Add(caption, Icon("arrow-down", 26).Pinned(Anchor.Right, -12, 3));
    }

    /// <summary>A window onto taller or wider content, with a bar along its right or bottom edge.</summary>
    public static Node Scroll(float width, float height, Node content, bool horizontal = false)
    {
        const float barWidth = 22;
        var handle = Area(
            horizontal ? 70 : barWidth,
            horizontal ? barWidth : 70,
            Plate(Palette.Gold, 11, outlined: true)
        );
        var bar = new Slider { Handle = handle, IsVertical = !horizontal };
        var view = new ScrollView
        {
            Content = content,
            Bar = bar,
            IsHorizontal = horizontal,
        };
        // The bar is a sibling of the viewport, not its child, so it is neither clipped nor part
        // of the content. The viewport gives up 22 + 6 on the bar's side: a vertical window 400
        // wide shows 372 of content.
        return Area(
            width,
            height,
            Group("Viewport", content)
                .Stretched(0, 0, horizontal ? 0 : barWidth + 6, horizontal ? barWidth + 6 : 0)
                .With(new HitArea(), new ClipArea(), view),
            Area(
                    horizontal ? width : barWidth,
                    horizontal ? barWidth : height,
                    Plate(Palette.Ink.WithAlpha(0.25f)),
                    handle
                )
                .Named("Scroll Bar")
                .Pinned(horizontal ? Anchor.Bottom : Anchor.Right)
                .With(new HitArea(), bar)
        );
    }

    /// <summary>The bare body of a button, for one with content of its own.</summary>
    public static Node Pressable(string name, Tone tone, Button button) =>
        new Node(name).With(new ButtonFace { Tone = tone }, button, new ButtonOnClickSound());
}
