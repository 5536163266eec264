/*
 * Plays taps and drags into a running app and checks how buttons, lists, drop-downs, labels and
 * camera views answer. Each test opens its own Driver first, because Show spawns its canvas into
 * the scenes of that run. Input and frames then go through the Driver, and the checks read
 * counters, component values, visible texts or the pixels of a screenshot.
 */
using Orvik.UI;

namespace Orvik.Tests.Engine;

public class InterfaceTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void A_corner_button_takes_a_one_frame_tap_before_the_world_unless_it_is_off(int width, int height)
    {
        using var app = new Driver(() => { }, size: new(width, height));
        var (clicks, presses) = (0, 0);
        var world = new Utils.PointerEventsUI();
        world.OnPointerDownEvent += (_, _) => presses++;
        Scenes.Spawn(new Node().With(new Camera(), new BoxCollider(99, 99), world));
        Show(
            Ui.Pressable("Go", Tone.Confirm, new Button())
                .Sized(60, 60)
                .Pinned(Anchor.BottomRight)
                .As(out Button button)
        );
        // Five pixels in from the corner, so 1275, 715 in the first case, lies on the pinned
        // button whatever the shape of the window.
        button.OnClick += () => clicks++;
        var corner = new Vector2(width - 5, height - 5);

        // Only this tap may click. The drag leaves the button before it ends, and a disabled
        // button gives no click but still keeps the tap from the world behind it.
        app.Tap(corner);
        app.Drag(corner, new(10, 10));
        button.Interactable = false;
        app.Tap(corner);
        Assert.Equal((1, 0), (clicks, presses));

        // A tap away from the button does reach the collider, so the zero above is the button's
        // doing and not that of a world that hears nothing.
        app.Tap(new Vector2(10, 10));
        Assert.Equal(1, presses);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_clipped_rows_cannot_be_reached()
    {
        using var app = new Driver(() => { });
        var clicks = 0;
        Node[] rows = [.. Enumerable.Range(0, 10).Select(i => Ui.Button($"Row {i}", Tone.Neutral, out _))];
        rows[2].Get<Button>().OnClick += () => clicks++;
        Show(Ui.Scroll(240, 200, Ui.Column(2, rows)));
        app.Step();
        Assert.False(Driver.CanReach(rows[4]));

        // The drag begins on the row that counts clicks, so a scroll mistaken for a click would
        // show. It lifts the list by two rows, which brings row 4 into the window.
        app.Drag(Driver.PixelOf(rows[2]), Driver.PixelOf(rows[0]));

        Assert.True(Driver.CanReach(rows[4]));
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_drop_down_picks_an_option_and_closes()
    {
        using var app = new Driver(() => { });
        Show(Ui.Dropdown("Pick", ["One", "Two"], out var dropdown));
        app.Tap("Pick");
        app.Tap("Two");
        // Options count from 0, so "Two" is 1. Finding it as the sole text proves that the list
        // has closed and the caption is replaced.
        Assert.Equal(1, dropdown.Value);
        Assert.Equal(["Two"], app.Texts);
    }

    [Fact]
    public void Labels_hide_their_tags_wrap_shrink_and_own_up_to_overflowing()
    {
        using var app = new Driver(() => { });
        static Label Boxed(string text, float width, float height) =>
            new Node().Sized(width, height).Attach(new Label(text));

        // The natural size of one line is the yardstick for the rest: a box slightly narrower
        // gives two lines, and a break before text of double size gives 1 + 2 = 3 line heights.
        var plain = Boxed("Hold the line", 500, 500).TextSize;
        Assert.Equal(plain.X, Boxed("<color=red>Hold <b>the</b> line", 500, 500).TextSize.X, 0.1f);
        Assert.Equal(plain.Y * 2, Boxed("Hold the line", plain.X - 5, 500).TextSize.Y, 0.1f);
        Assert.Equal(plain.Y * 3, Boxed("a<br><size=200%>b", 500, 500).TextSize.Y, 0.1f);
        // At 70 % of its width the text still fits by shrinking, while 20 units are too few even
        // for that.
        Assert.False(Boxed("Hold the line", plain.X * 0.7f, plain.Y).Overflows);
        Assert.True(Boxed("Hold the line", 20, plain.Y).Overflows);
    }

    [Fact]
    public void The_world_is_drawn_by_layer_then_order_then_depth_and_a_second_view_sees_only_its_layers()
    {
        using var app = new Driver(() => { });
        static Node Disc(Color color, SortingLayer layer, int order, float z) =>
            new Node { LocalPosition = new(0, 0, z) }.With(
                new ShapeRenderer(SkiaSharp.SKPath.ParseSvgPathData("M-1-1H1V1H-1Z"))
                {
                    Fill = color,
                    SortingLayer = layer,
                    SortingOrder = order,
                }
            );
        // Layers is a mask of bits: 2 takes in layer 1 alone, and the 1 of the first camera takes
        // in layer 0.
        var second = new Camera
        {
            IsSecondary = true,
            Layers = 2,
            Size = 1,
        };
        // The white shape has the topmost sorting layer, so it would hide the green one if the
        // first camera drew it too.
        var onlyOnSecond = Disc(Color.White, SortingLayer.Overlay, 0, 0);
        onlyOnSecond.Layer = 1;
        Scenes.Spawn(
            new Node()
                .With(new Camera { Layers = 1 }, second)
                .Add(
                    Disc(Color.Green, SortingLayer.Default, 1, 0),
                    Disc(Color.Red, SortingLayer.Default, 1, 5),
                    Disc(Color.Red, SortingLayer.Default, 0, -5),
                    Disc(Color.Red, SortingLayer.Ground, 9, -9),
                    onlyOnSecond
                )
        );
        Show(Ui.Area(100, 100).Pinned(Anchor.TopLeft).With(new CameraView(second)));

        using var picture = SkiaSharp.SKBitmap.FromImage(app.Screenshot());

        // Each red shape loses to green by one rule: the first by depth, the second by order
        // although it is nearer, the third by layer although its order and depth would win.
        Assert.Equal(Color.Green, picture.GetPixel(640, 360));
        Assert.Equal(Color.White, picture.GetPixel(50, 50));
    }

    static void Show(Node node) => Scenes.Spawn(Ui.Canvas("Canvas", 0, node));
}
