/*
 * Checks easing curves, tweens, animation clips, timelines and physics against numbers that can be
 * worked out by hand. Apart from the curves, which are plain functions, each test spawns its
 * objects in a Driver, lets a known count of frames or seconds pass and compares positions, states
 * and recorded calls.
 */
namespace Orvik.Tests.Engine;

public class MotionTests
{
    /// <summary>
    /// The values follow from the formulas: InOutCubic at 0.75 is 1 - (2 * 0.25)³ / 2 = 0.9375, and
    /// OutCirc at 0.5 is √(1 - 0.25) = 0.866. OutBack goes past 1 before it settles.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutBounce, 0.8f, 0.94f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.866f)]
    public void Eases_follow_the_standard_curves(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ease.At(t), 0.001f);

    [Fact]
    public void Tweens_follow_the_time_scale_come_back_on_a_ping_pong_and_are_cancelled_by_owner()
    {
        using var app = new Driver(() => Time.Scale = 2);
        var (mine, other) = (Scenes.Spawn(new Node()), Scenes.Spawn(new Node()));
        var finished = new List<Node>();
        foreach (var node in (Node[])[mine, other])
            Tween.Move(node, new(10, 0, 0), 1).PingPong(1).Then(() => finished.Add(node));

        // At double speed, fifteen frames bring both nodes half way to 10. Cancelling leaves the
        // first at 5 and drops its callback. The other needs 1.5 scaled seconds more, half out and
        // one back, and the wait gives it two.
        app.Step(15);
        Tween.CancelAll(mine);
        app.Wait(1);

        Assert.Equal(5, mine.Position.X, 0.01f);
        Assert.Equal(0, other.Position.X);
        Assert.Equal([other], finished);
    }

    [Fact]
    public void A_trigger_plays_once_with_its_event_and_returns_to_the_clip_of_the_set_boolean()
    {
        using var app = new Driver(() => { });
        var hits = 0;
        Clip[] clips =
        [
            new("Idle", 1, _ => { }),
            new("Walking", 1, _ => { }) { While = "Walk" },
            new("Punch", 0.5f, _ => { }) { Events = [(0.5f, () => hits++)] },
        ];
        var animator = Scenes.Spawn(new Node()).Attach(new Animator { Clips = clips });

        // The boolean is set while the punch plays and must not cut it short. It only decides
        // which clip follows, Walking instead of Idle.
        animator.SetTrigger("Punch");
        animator.SetBool("Walk", true);
        app.Wait(0.4f);
        Assert.Equal("Punch", animator.State);
        app.Wait(2);
        Assert.Equal(("Walking", 1), (animator.State, hits));
    }

    [Fact]
    public void A_timeline_completes_short_tracks_and_signals_once_even_in_long_frames()
    {
        using var app = new Driver(() => { });
        var (pose, signals) = (0f, 0);
        // The track begins and ends between the frames at 0.1 and 0.2, so no frame falls inside
        // it, yet the pose must reach 1. The signal sits at the very end, where it could be missed
        // or sent twice.
        var timeline = new Timeline
        {
            Seconds = 0.5f,
            Tracks = [(0.12f, 0.14f, t => pose = t)],
            Signals = [(0.5f, () => signals++)],
        };
        Scenes.Spawn(new Node()).Attach(timeline).Play();
        app.Step(10, seconds: 0.1f);
        Assert.Equal((1f, 1, false), (pose, signals, timeline.IsPlaying));
    }

    [Fact]
    public void A_body_falls_through_a_trigger_rests_on_the_ground_and_leaves_it_with_a_jump()
    {
        using var app = new Driver(() => { });
        var (calls, body) = (new List<string>(), new Body());
        // The box is 2 high around y = -1, so its top is at 0 and the ball comes to rest with its
        // centre at 0.5.
        Scenes.Spawn(new Node("ground").At(0, -1).With(new BoxCollider(10, 2)));
        Scenes.Spawn(new Node("ring").At(0, 3).With(new CircleCollider { IsTrigger = true }));
        Scenes.Spawn(new Node().At(0, 5).With(body, new CircleCollider(), new Probe("ball", calls)));

        app.Wait(3);
        Assert.Equal(0.5f, body.Node.Position.Y, 0.01f);
        body.AddForce(new(0, 300));
        app.Wait(0.2f);

        // The first three entries are the probe's created, enabled and started. The trigger
        // reports the ball without holding it up.
        Assert.Equal(["ball met ring", "ball left ring", "ball met ground", "ball left ground"], calls.Skip(3));
    }

    [Fact]
    public void Queries_respect_concave_outlines_mirroring_and_layers()
    {
        using var app = new Driver(() => { });
        // An L with arms one unit thick. The negative scale mirrors it, so it covers x from -4 to
        // 0 and its notch lies around (-3, 3).
        var corner = new PolygonCollider
        {
            Points = [new(0, 0), new(4, 0), new(4, 1), new(1, 1), new(1, 4), new(0, 4)],
        };
        Scenes.Spawn(new Node { Layer = 3, LocalScale = new(-1, 1, 0) }.With(corner));

        Assert.Single(Physics.OverlapPoint(new(-3, 0.5f)));
        Assert.Empty(Physics.OverlapPoint(new(-3, 0.5f), layers: 1));
        // From (-3, 3) both arms are 2 away, so a radius of 1.9 misses them. An outline without
        // the notch would be touched, as it would pass about 0.7 away.
        Assert.Empty(Physics.OverlapCircle(new(-3, 3), 1.9f));
        Assert.Single(Physics.OverlapBox(new(-3, 3), new(9, 0.1f)));
        Assert.Equal(2, Physics.Raycast(new(-3, 3), Vector2.UnitX)?.Distance);
    }
}
