/*
 * Checks when nodes are created, enabled, started, disabled and destroyed, and in what order, as
 * they are spawned, hidden, loaded over or closed down. Probes made by Probed write their hooks
 * into the shared _calls, where callbacks and the Steps sequence add their own entries. Expect
 * compares the whole list and empties it, so each call to it covers just what happened since the
 * one before.
 */
using System.Collections;

namespace Orvik.Tests.Engine;

public class LifecycleTests
{
    readonly List<string> _calls = [];

    [Fact]
    public void A_tree_is_created_in_order_once_spawned_and_a_hidden_panel_when_first_shown()
    {
        using var app = new Driver(() => { });
        var panel = Probed("panel").Hidden();
        var tree = Probed("manager").Add(Probed("child"), panel);
        Assert.Empty(_calls);

        // Spawning creates and enables at once, each parent before its child, while starting waits
        // for the next frame. The hidden panel gets no hook yet.
        Scenes.Spawn(tree);
        Expect("manager created", "manager enabled", "child created", "child enabled");
        app.Step();
        Expect("manager started", "child started");

        panel.Active = true;
        app.Step();
        // Hiding and showing again within a frame repeats only the disabled and enabled hooks, as
        // creation and start come once in a lifetime.
        panel.Active = false;
        panel.Active = true;
        app.Step();
        Expect("panel created", "panel enabled", "panel started", "panel disabled", "panel enabled");
    }

    [Fact]
    public void A_load_ends_later_buries_the_old_scene_first_and_spares_what_is_kept()
    {
        using var app = new Driver(() => Scenes.Register("Next", () => [Probed("a"), Probed("b")]));
        Scenes.Spawn(Probed("old"));
        var kept = Scenes.KeepAcrossLoads(new Node("kept") { Tag = "mine" });
        app.Step();
        // Drops the hooks of the spawning, so that the list below begins with the end of the old
        // scene.
        _calls.Clear();

        // The call only asks for the load: nothing may happen until frames pass, and the callback
        // comes after the new nodes have started.
        Scenes.Load("Next", () => _calls.Add("callback"));
        Assert.Empty(_calls);
        app.Step(2);

        Expect(
            "old disabled",
            "old destroyed",
            "a created",
            "a enabled",
            "b created",
            "b enabled",
            "a started",
            "b started",
            "callback"
        );
        Assert.Equal([kept], Scenes.FindByTag("mine"));
    }

    [Fact]
    public void An_added_scene_comes_and_goes_without_touching_the_first()
    {
        using var app = new Driver(() => Scenes.Register("Page", () => [new Node("page")]));
        var first = Scenes.Spawn(new Node());
        Scenes.LoadAdditive("Page");
        app.Step(2);
        Assert.NotNull(Scenes.FindByName("page"));
        Scenes.Unload("Page");
        app.Step(2);
        Assert.Null(Scenes.FindByName("page"));
        Assert.True(first.IsAlive);
    }

    [Fact]
    public void A_destroyed_node_is_gone_at_once_takes_its_jobs_along_and_is_buried_at_the_frames_end()
    {
        using var app = new Driver(() => { });
        var node = Scenes.Spawn(Probed("a"));
        // Three jobs that would all be due within the five frames below. The sequence runs to its
        // first yield at once, so its first entry is already there.
        node.Get<Probe>().After(0.01f, () => _calls.Add("call"));
        node.Get<Probe>().Run(Steps());
        Tween.Scale(node, Vector3.Zero, 0.01f).Then(() => _calls.Add("tween"));
        Expect("a created", "a enabled", "sequence began");

        node.Destroy();
        Assert.Null(Scenes.Find<Probe>());
        Expect("a disabled");
        // The single entry also proves that the delayed call, the tween's end and the rest of the
        // sequence were dropped with their owner.
        app.Step(5);
        Expect("a destroyed");
    }

    [Fact]
    public void Closing_the_app_destroys_everything_and_a_restart_starts_clean()
    {
        using var app = new Driver(() => { });
        // Being kept across loads does not save a node from a restart, and the slot that held it
        // comes back empty.
        Host.Slot<Node>() = Scenes.KeepAcrossLoads(Probed("a"));
        app.Restart();
        Assert.Contains("a destroyed", _calls);
        Assert.Null(Host.Slot<Node>());
    }

    [Fact]
    public void A_frame_runs_updates_then_sequences_then_end_of_frame_waits_and_survives_an_exception()
    {
        using var app = new Driver(() => { });
        // This probe has a list of its own, which keeps its hooks out of _calls. Its exception
        // must not stop the update of the probe after it.
        Scenes.Spawn(
            new Node().With(new Probe("a", []) { OnUpdate = () => throw new InvalidOperationException("boom") })
        );
        var probe = Scenes.Spawn(new Node()).Attach(new Probe("b", []) { OnUpdate = () => _calls.Add("update") });
        probe.Run(Steps());

        // One frame of five seconds: the game sees a step of 0.1 at most, and the sequence still
        // passes both waits in it.
        app.Step(seconds: 5);

        Expect("sequence began", "update", "next frame", "end of frame");
        Assert.Equal(0.1f, Time.Delta);
        // Declares the logged exception as foreseen, since disposing the Driver throws on an error
        // that was not.
        app.ExpectError("boom");
    }

    [Fact]
    public void An_error_that_nobody_expected_fails_the_test()
    {
        // There is no using here, because Dispose itself is what has to throw.
        var app = new Driver(() => Log.Error("unseen"));
        Assert.Contains("unseen", Assert.Throws<PlaytestException>(app.Dispose).Message);
    }

    IEnumerator Steps()
    {
        _calls.Add("sequence began");
        yield return null;
        _calls.Add("next frame");
        yield return Wait.EndOfFrame;
        _calls.Add("end of frame");
    }

    Node Probed(string name) => new Node(name).With(new Probe(name, _calls));

    void Expect(params string[] calls)
    {
        Assert.Equal(calls, _calls);
        _calls.Clear();
    }
}
