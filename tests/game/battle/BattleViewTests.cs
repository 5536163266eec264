/*
 * Measures the picture of a battle by projecting world positions to pixels and asking the canvas
 * what lies at them. Each test starts its own game, lays out a preset battle and rolls the die
 * before it looks at anything. Tests about the hand or the numbers also wait for the idle phase,
 * move the pointer aside and let the cards settle. CombatManager.Instance is fetched only once the
 * battle is under way, and the fighters' node positions serve as their feet. The last two tests
 * turn to the backdrop and the card log.
 */
using Orvik.Combat;
using Orvik.Data;
using Orvik.Playtest;
using Orvik.UI;

namespace Orvik.Tests.Battle;

/// <summary>What the camera shows of a line-up, and what lies behind it.</summary>
public sealed class BattleViewTests
{
    /// <summary>
    /// The rows run from a duel to 61 fighters, even and lopsided, so the framing has to cope with
    /// a crowd on one side as well as on both.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 6)]
    [InlineData(13, 7)]
    [InlineData(25, 25)]
    [InlineData(12, 49)]
    public void The_opening_view_holds_every_fighter_between_the_top_bar_and_the_hand(int allies, int enemies)
    {
        using var game = Driver.Game();
        game.BeginPresetBattle(allies, enemies, withPlayer: false);
        game.RollDie();
        var height = Display.Current.Size.Y;
        var manager = CombatManager.Instance;
        // The camera buttons, which show during a round, stand where they will.
        Scenes.Find<CombatCameraControlUI>()!.camerasButtonsGameObject.Active = true;
        // One frame passes after the buttons are switched on, before positions are projected and
        // the canvas is asked.
        game.Step();
        foreach (var fighter in manager.Allies.Concat(manager.Enemies))
        {
            var feet = Driver.PixelOf(fighter.Node.Position.XY);
            // The head is taken to be 3.4 units above the feet.
            var head = Driver.PixelOf(fighter.Node.Position.XY + new Vector2(0, 2 * 1.7f));
            Assert.InRange(feet.X, 0, Display.Current.Size.X);
            // Pixels grow downward: the head stays below the top bar, the feet above the hand.
            Assert.True(head.Y > height * BattleFraming.TopBar, $"{fighter.Node} is under the top bar");
            // Both bars are fractions of the display's height: a bottom bar of 0.25 on 720 pixels,
            // for example, would put the limit at 540.
            Assert.True(feet.Y < height * (1 - BattleFraming.BottomBar), $"{fighter.Node} is behind the hand");
            // Nor do the camera buttons at the top right stand over a fighter or its bars.
            var stats = Driver.PixelOf(fighter.Node.Position.XY + new Vector2(2.4f, 2.4f));
            // Only a hit inside the camera control counts, so other interface over a fighter does
            // not fail this test.
            Assert.False(
                new[] { feet, head, stats }.Any(pixel =>
                    Canvas.HitTest(pixel)?.Node.FindInParents<CombatCameraControlUI>() != null
                ),
                $"{fighter.Node} is under the camera buttons"
            );
        }
    }

    /// <summary>
    /// The player takes part here, unlike in the opening view test, because a battle he only
    /// watches deals no hand.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(6, 6)]
    [InlineData(1, 8)]
    [InlineData(7, 12)]
    public void The_hand_covers_no_fighter_nor_its_plate(int allies, int enemies)
    {
        using var game = Driver.Game();
        game.BeginPresetBattle(allies, enemies);
        game.RollDie();
        var manager = CombatManager.Instance;
        game.WaitUntil(() => manager.IsIdle, 10, "the idle phase");
        // The dealt cards fan out and settle, none of them raised under the pointer.
        game.Host.Input.Move(new Vector2(5, Display.Current.Size.Y / 2));
        game.Wait(1);
        var hand = Scenes.Find<HandFan>()!;
        // Without cards every hit test below would pass and prove nothing.
        Assert.NotEmpty(hand.Node.Children);
        foreach (var fighter in manager.Allies.Concat(manager.Enemies))
        {
            var at = fighter.Node.Position.XY;
            // The feet, a point on either side just below them, and one halfway up to the head.
            var spots = new[]
            {
                at,
                at + new Vector2(-1.2f, -0.5f),
                at + new Vector2(1.2f, -0.5f),
                at + new Vector2(0, 1.7f),
            };
            Assert.False(
                spots.Any(spot => Canvas.HitTest(Driver.PixelOf(spot))?.Node.FindInParents<HandFan>() != null),
                $"{fighter.Node} is behind the hand"
            );
        }
    }

    /// <summary>
    /// The sizes are 4:3, 16:9 and roughly 21:9, so both a narrow and a very wide view are tried.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void Six_a_side_stand_apart_with_numbers_that_can_be_read_and_nothing_over_them(int width, int height)
    {
        using var game = Driver.Game(size: new(width, height));
        game.BeginPresetBattle(6, 6);
        game.RollDie();
        var manager = CombatManager.Instance;
        game.WaitUntil(() => manager.IsIdle, 10, "the idle phase");
        game.Host.Input.Move(new Vector2(5, height / 2f));
        game.Wait(1);
        // The digits of the game's face are seven tenths of its size: 14 pixels of the reference screen want 20.
        var smallest = 20 * height / 720f;
        var labels = Scenes.FindAll<HealthBarUI>().Select(bar => bar.healthText).ToList();
        foreach (var stats in Scenes.FindAll<Info.StatInformation>())
            labels.AddRange([stats.statObjects.attackText, stats.statObjects.defenceText]);
        // Twelve fighters with three numbers each: health, attack and defence. The exact count
        // catches a label that was not found and would otherwise go unmeasured.
        Assert.Equal(36, labels.Count);
        foreach (var label in labels)
        {
            // The matrix's third row is the label's origin and its second row one local unit
            // upward. Multiplied by the font size, that is the text's height in the world, so
            // projecting both ends counts the scale of all parents and the camera's zoom.
            var world = label.Node.WorldMatrix;
            var at = new Vector2(world.M31, world.M32);
            var up = new Vector2(world.M21, world.M22) * label.FontSize;
            var pixels = Vector2.Distance(Driver.PixelOf(at), Driver.PixelOf(at + up));
            // The limit grows with the display: 20 * 768 / 720 is 21.3 pixels, and at a height of
            // 1080 it is 30.
            Assert.True(pixels >= smallest, $"{label.Text} is {pixels:0.0} px at {width}x{height}");
        }
        var gap = Math.Abs(Driver.PixelOf(manager.Allies[0].Node).X - Driver.PixelOf(manager.Enemies[0].Node).X);
        Assert.True(gap >= width / 3f, $"the sides stand {gap} px apart at {width}x{height}");
        foreach (var fighter in manager.Allies.Concat(manager.Enemies))
        {
            var feet = fighter.Node.Position.XY;
            foreach (var spot in new[] { feet + new Vector2(-1.2f, -0.5f), feet + new Vector2(1.2f, -0.5f) })
            {
                // Stricter than the hand test: whatever the canvas finds here is a failure, not
                // only a card.
                var over = Canvas.HitTest(Driver.PixelOf(spot))?.Node;
                Assert.True(over == null, $"{fighter.Node} at {width}x{height} stands under {over}");
            }
        }
    }

    [Theory]
    [InlineData(TerritoryData.BackgroundType.Grass1)]
    [InlineData(TerritoryData.BackgroundType.Snow3_Night)]
    public void The_field_covers_the_view_at_every_zoom_and_wherever_the_camera_goes(TerritoryData.BackgroundType field)
    {
        using var game = Driver.Game();
        game.BeginPresetBattle(7, 7, withPlayer: false, field: field);
        game.RollDie();
        var control = Scenes.Find<CombatCameraControl>()!;
        var camera = control.freeCamera;
        var backdrop = Scenes.Find<BattleBackdrop>()!;
        // The middle size is the one the battle opened with. The array is built once, before the
        // loop overwrites camera.Size.
        foreach (var size in new[] { control.swipe.minZoom, camera.Size, control.swipe.maxZoom })
        {
            // One place lies up and to the left, another down and to the right, so each of the
            // picture's four edges is put to the test.
            foreach (var at in new[] { Vector2.Zero, new Vector2(-30, 12), new Vector2(25, -20) })
            {
                camera.Size = size;
                camera.Node.Position = new(at, camera.Node.Position.Z);
                // The camera was moved by hand, so frames must pass before the backdrop is
                // measured against the new view.
                game.Step(2);
                // The X scale is used for both axes, which holds as long as the backdrop is scaled
                // evenly and has no scaled parent.
                var half = backdrop.picture.Sprite!.Size * backdrop.Node.LocalScale.X / 2;
                var picture = new Bounds(backdrop.Node.Position.XY - half, backdrop.Node.Position.XY + half);
                var view = camera.View;
                Assert.True(
                    picture.Min.X <= view.Min.X
                        && picture.Min.Y <= view.Min.Y
                        && picture.Max.X >= view.Max.X
                        && picture.Max.Y >= view.Max.Y,
                    $"At size {size} and {at} the field {picture} leaves part of {view} bare"
                );
            }
        }
    }

    [Fact]
    public void The_card_log_shows_its_newest_whole_lines_from_the_top_and_says_when_no_card_was_played()
    {
        using var game = Driver.Game();
        game.BeginPresetBattle(3, 3);
        game.RollDie();
        var log = CardPlayedInfoUI.Instance;
        var shown = log.shownTextMesh!;
        game.Step();
        Assert.True(log.emptyGameObject!.Active);
        Assert.Equal("", shown.Text);

        for (var line = 1; line <= 14; line++)
            log.AddText($"line {line}: the German Empire played Field Hospital on the German Empire");
        game.Step();
        Assert.False(log.emptyGameObject.Active);
        // Each entry opens with a bullet, so 14 entries split into 15 pieces. The full text keeps
        // them all, even those the panel has no room for.
        Assert.Equal(14, log.infoTextMesh.Text.Split('•').Length - 1);
        // Fewer than all, the newest last, each one whole, and none spilling over the panel's edge.
        var entries = shown.Text.Split('\n');
        // An upper bound of 13 out of 14 forces at least one old entry to have been left out.
        Assert.InRange(entries.Length, 1, 13);
        // The bullet, like the names, is shaded to be read on paper.
        Assert.StartsWith(Palette.OnPaper(" <color=red>•</color>line "), entries[0]);
        Assert.EndsWith("line 14: the German Empire played Field Hospital on the German Empire", shown.Text);
        Assert.False(shown.Overflows);
    }
}
