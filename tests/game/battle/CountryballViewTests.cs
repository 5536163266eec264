/*
 * Checks how a figure looks, sounds and moves. A test starts a headless run with Driver.Game,
 * spawns a figure through Field.Fighter or straight from CountryballTemplate, calls its GFX
 * controller or animator, lets time pass with Wait or Step, and then reads the outcome from the
 * animator state, the sounds in game.Heard, the particles, the sprite colours or the pixels of a
 * screenshot. The run has to exist before a figure is spawned, and it is disposed when the test
 * ends.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.Mobs;
using Orvik.Utils;

namespace Orvik.Tests.Battle;

public sealed class CountryballViewTests
{
    [Fact]
    public void Destroying_a_view_leaves_a_closing_box_to_shrink_and_run_its_action()
    {
        using var game = Driver.Game();
        var fighter = Field.Fighter("France", -6);
        var answered = false;
        var box = PopUpManager.Prompt("title", "info", () => answered = true);
        game.Wait(0.5f);

        // The click animation is started just before the figure goes, so the view is destroyed
        // with an animation of its own under way while the box is still closing.
        fighter.GFX.ClickAnimate();
        game.Tap("yes");
        fighter.Node.Destroy();
        // Half a second is enough for the box to finish closing; only then can it be dead and its
        // action have run.
        game.Wait(0.5f);

        Assert.False(box.IsAlive);
        Assert.True(answered);
    }

    [Fact]
    public void A_figure_that_goes_while_the_loading_picture_fades_leaves_it_to_fade_away()
    {
        using var game = Driver.Game();
        var loader = ProgressSceneLoader.Instance;
        ProgressSceneLoader.Load(GameScene._MainMenuScene);
        // Alpha below 1 means that the picture has begun to fade, which is the moment at which the
        // figure has to go.
        game.WaitUntil(() => loader.canvasGroup.Alpha < 1);

        var fighter = Field.Fighter("Sweden", 4);
        fighter.GFX.SetTransparency(0.6f);
        fighter.Node.Destroy();

        // Reaching the scene is the whole check; there is no assertion after it.
        game.WaitForScene(GameScene._MainMenuScene);
    }

    public static TheoryData<bool> Shapes => [false, true];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_trigger_boolean_and_state_that_the_view_names_has_a_motion(bool isVehicle)
    {
        using var game = Driver.Game();
        // The comparison groups as (c.vehicle != null) == isVehicle, so false picks the first
        // country without a vehicle and true the first with one.
        var country = GameAssetsHandler.Assets.allCountryballsData.list.First(c => c.vehicle != null == isVehicle);
        var view = Scenes.Spawn(CountryballTemplate.Build(country)).Child("CountryballGFX");
        var clips = view.Get<Animator>().Clips;
        // These names are written out by hand, so a trigger added to the view is checked only once
        // it is added here too.
        string[] triggers =
        [
            "Jump",
            "Dead",
            "Death_1",
            "Death_2",
            "Death_3",
            "Revive",
            "Positive",
            "Negative",
            "Eat",
            "Slap",
            "Punch",
            "Shot",
            "GotHit",
            "GotCritical",
            "CardRed",
            "CardGreen",
            "Angry",
            "Happy",
        ];
        string[] booleans = ["Walk", "Sleep", "HasWon"];

        // Except leaves the names that no clip carries, so a failure lists just the missing
        // motions.
        Assert.Empty(triggers.Except(clips.Select(clip => clip.Name)));
        // A boolean is matched against the condition of a clip, not its name; a clip without a
        // condition counts as an empty string, which matches none of the three.
        Assert.Empty(booleans.Except(clips.Select(clip => clip.While ?? "")));
        Assert.All(clips, clip => Assert.True(clip.Seconds > 0, clip.Name));
    }

    [Theory]
    [InlineData("GotHit", "Grunt")]
    [InlineData("GotCritical", "GruntCritical")]
    [InlineData("Slap", "Slap")]
    [InlineData("Punch", "Punch")]
    [InlineData("Death_2", "GruntCritical")]
    public void A_motion_with_a_sound_plays_it_as_it_goes(string motion, string sound)
    {
        using var game = Driver.Game();
        var view = Field.Fighter("France", -6).GFX;
        // Sounds made while the figure was being set up must not count.
        game.Heard.Clear();

        view.Node.Get<Animator>().Play(motion);
        game.Wait(0.3f);

        // Only the start of the name is compared, so a sound whose name goes on after the given
        // text passes too.
        Assert.Contains(game.Heard, clip => clip.StartsWith(sound, StringComparison.Ordinal));
    }

    [Fact]
    public void A_vehicle_fires_its_own_gun_and_puffs_exhaust_when_it_punches()
    {
        using var game = Driver.Game();
        var vehicle = GameAssetsHandler.Assets.panzerwagenVehicleData;
        var view = Scenes.Spawn(CountryballTemplate.Build(vehicle)).Child("CountryballGFX").Get<GFXController>();
        game.Heard.Clear();

        view.AnimatePunch();
        game.Wait(0.3f);
        // The exhaust is looked at 0.3 s into the punch, while the gun is given until 1.7 s to be
        // heard.
        Assert.True(view.Node.Child("Countryball/WalkPFX").Get<Particles>().IsPlaying);
        game.Wait(1.4f);

        Assert.Contains(GameAssetsHandler.Assets.panzerAudio.Id, game.Heard);
    }

    [Fact]
    public void A_silhouette_blackens_all_but_the_shadow_and_keeps_the_hat_opaque()
    {
        using var game = Driver.Game();
        var view = Field.Fighter("France", -6).GFX;
        var renderers = view.Node.FindAllInChildren<SpriteRenderer>();
        // Read before the call, because the shadow is expected to keep the colour it had. Single
        // also demands that there is exactly one shadow.
        var shadow = renderers.Single(renderer => renderer.Node.Name == "Shadow").Color;

        view.SecretSprite();

        foreach (var renderer in renderers)
        {
            var expected = renderer.Node.Name switch
            {
                "Shadow" => shadow,
                "Hat" => Color.Black,
                _ => Color.Black.WithAlpha(0.9f),
            };
            Assert.Equal(expected, renderer.Color);
        }
    }

    [Fact]
    public void Only_a_non_sword_attack_shows_the_shot_and_blood_only_while_blood_is_on()
    {
        using var game = Driver.Game();
        var swordsman = Field.Fighter("Great Britain", -6, weapon: Field.Weapon("cavalry_sabre"));
        // Same side as the swordsman but 6 units higher, so the two figures stand apart.
        var gunner = Field.Fighter("France", -6, 6, weapon: Field.Weapon("musket"));
        var blood = swordsman.GFX.Node.Child("Countryball/BloodSplashPFX").Get<Particles>();

        swordsman.GFX.AnimateMyAttack(swordsman.GetWeapon());
        gunner.GFX.AnimateMyAttack(gunner.GetWeapon());
        GameOptions.blood = GameOptions.Blood.Off;
        swordsman.GFX.BloodSplash();
        // One step lets the animators take up the triggers; the swordsman is then still idle, as a
        // sword attack sets off no shot.
        game.Step();

        Assert.Equal(
            ("Idle", "Shot"),
            (swordsman.GFX.Node.Get<Animator>().State, gunner.GFX.Node.Get<Animator>().State)
        );
        Assert.False(blood.IsPlaying);
        // The same call is repeated with the option switched, so the option alone accounts for the
        // difference.
        GameOptions.blood = GameOptions.Blood.On;
        swordsman.GFX.BloodSplash();
        Assert.True(blood.IsPlaying);
    }

    [Fact]
    public void A_figure_facing_left_still_flies_its_flag_the_right_way_round()
    {
        using var game = Driver.Game();
        // The one on the right is mirrored to face left, as in battle.
        var (right, left) = (Field.Fighter("France", -6), Field.Fighter("France", 6));
        game.Wait(0.5f);
        // The picture is taken once and both figures are sampled from it.
        using var picture = SkiaSharp.SKBitmap.FromImage(game.Screenshot());

        foreach (var figure in new[] { right, left })
        {
            // Below the eyes, a unit either side of the middle of the ball: blue at the hoist, red at the fly.
            var middle = figure.Node.Position.XY + new Vector2(0, CountryballTemplate.Radius - 0.6f);
            var (hoist, fly) = (Pixel(middle - Vector2.UnitX), Pixel(middle + Vector2.UnitX));
            // Comparing the channels with each other, not with exact colours, tolerates shading.
            // The scale in the message tells which figure failed: x is 1 for the one facing right
            // and -1 for the mirrored one.
            Assert.True(hoist.Blue > hoist.Red && fly.Red > fly.Blue, $"{figure.Node.LocalScale}: {hoist} {fly}");
        }

        SkiaSharp.SKColor Pixel(Vector2 world)
        {
            var at = Driver.PixelOf(world);
            return picture.GetPixel((int)at.X, (int)at.Y);
        }
    }

    [Fact]
    public void A_lower_figure_is_drawn_in_front_by_a_thousand_orders_a_unit()
    {
        using var game = Driver.Game();
        var figure = Scenes.Spawn(CountryballTemplate.Build(Utils.UtilsClass.GetCountryByName("France")!));
        var body = figure.Child("CountryballGFX/Countryball/Body").Get<SpriteRenderer>();
        // Orders are measured from the one the template gives the body, so the test holds if that
        // number changes.
        var authored = body.SortingOrder;
        var sorter = figure.Get<SortCountryballSprite>();

        sorter.Setup(-2.5f);
        // The argument of Setup counts upward: -2.5 gives 1000 * -2.5 = -2500.
        Assert.Equal(authored - 2500, body.SortingOrder);
        figure.At(0, -1.2345f);
        sorter.SortUpdate();
        // The position counts the other way: y = -1.2345 gives 1234.5, which ends as 1234. The
        // result replaces the earlier -2500 and is not added to it.
        Assert.Equal(authored + 1234, body.SortingOrder);
    }
}
