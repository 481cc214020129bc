/*
 * Pins down the order in which the engine calls components, and what happens when nodes, scenes,
 * routines and delayed calls change while it runs. Probe writes a word for each phase into the
 * Events list of the test, and TakeEvents reads and empties that list, so an expected string
 * covers just the time since the last reading. Host.Step(0) runs a frame in which no time passes,
 * which keeps fixed updates out of the result.
 */
using Quendrix.Engine.Core;
using Quendrix.Engine.Scenes;

namespace Quendrix.Engine.Tests.Scenes;

public sealed class LifeCycleTests : StageTest
{
    [Fact]
    public void A_component_lives_in_a_fixed_order_and_wakes_and_starts_only_once()
    {
        var parent = Scene.Add(new Node { Active = false });
        parent.Add(new Node()).Attach(new Probe("", Events));
        // Under an inactive parent not even Awake is called; it waits for the first activation.
        Host.Step(0);
        Assert.Equal("", TakeEvents());

        parent.Active = true;
        // Two and a half fixed steps of time give two fixed updates, both ahead of the frame's own
        // update.
        Host.Step(2.5 * Time.FIXED_STEP);
        Assert.Equal("awake enable start fixed fixed frame late", TakeEvents());

        parent.Active = false;
        Host.Step(0);
        parent.Active = true;
        Host.Step(0);
        parent.Destroy();
        Host.Step(0);
        // The second activation brings back enable but neither awake nor start.
        Assert.Equal("disable enable frame late disable destroy", TakeEvents());
    }

    [Fact]
    public void Nodes_may_be_added_and_destroyed_in_the_middle_of_a_frame()
    {
        Node first = Scene.Add(new Node()), second = Scene.Add(new Node());
        first.Attach(new EveryFrame(() =>
        {
            first.Destroy();
            second.Destroy();
            Scene.Add(new Node()).Attach(new Probe("new.", Events));
        }));
        second.Attach(new Probe("old.", Events));
        // An active scene wakes and enables a probe as it is attached, so those two notes are
        // dropped here.
        Events.Clear();

        Host.Step(0);
        // The old probe has started, but is destroyed before its turn to update, so no old.frame
        // appears. The new one goes through its whole first frame within the same step.
        Assert.Equal("old.start old.disable old.destroy new.awake new.enable new.start new.frame new.late", TakeEvents());
    }

    [Fact]
    public void Loading_a_scene_ends_the_former_one_first_and_spares_what_is_persistent()
    {
        Scene.Attach(new Probe("old.", Events));
        var kept = Host.Stage.Persistent.Attach(new EveryFrame(() => { }));
        Events.Clear();

        Host.Stage.Load(() => new Node().Attach(new Probe("new.", Events)).Node);
        // Load only registers the factory; the exchange takes place in the next step.
        Assert.Equal("", TakeEvents());
        Host.Step(0);
        Assert.StartsWith("old.disable old.destroy new.awake new.enable new.start", TakeEvents());
        Assert.True(kept.Running);
    }

    [Fact]
    public void A_failing_component_fails_the_test_but_not_the_rest_of_the_frame()
    {
        Scene.Attach(new EveryFrame(() => throw new InvalidDataException()));
        Scene.Attach(new Probe("", Events));

        // The exception comes out of Step after the frame is complete, so the probe attached
        // behind the failing component still gets its update.
        Assert.Throws<InvalidDataException>(() => Host.Step(0));
        Assert.EndsWith("frame late", TakeEvents());
    }

    [Fact]
    public void A_routine_steps_at_once_then_waits_for_frames_and_for_game_time()
    {
        Scene.Attach(new EveryFrame(() => { })).StartRoutine(steps());
        Assert.Equal("1", TakeEvents());
        Host.Step();
        Assert.Equal("2", TakeEvents());

        // Yielding 1 waits for a second of scaled time. Five seconds at scale 0 count for nothing,
        // 0.95 is too short, and the last 0.05 completes it.
        Time.Scale = 0;
        Host.Run(5);
        Time.Scale = 1;
        Host.Run(0.95);
        Assert.Equal("", TakeEvents());
        Host.Run(0.05);
        Assert.Equal("3", TakeEvents());

        IEnumerable<float> steps()
        {
            Events.Add("1");
            yield return 0;
            Events.Add("2");
            yield return 1;
            Events.Add("3");
        }
    }

    [Fact]
    public void A_delayed_call_may_be_set_on_waking_and_ends_when_cancelled_or_when_its_component_rests()
    {
        Scene.Attach(new Sleeper(() => Events.Add("woken")));
        Scene.Attach(new EveryFrame(() => { })).Delay(1, () => Events.Add("cancelled")).Cancel();
        var resting = Scene.Attach(new Sleeper(() => Events.Add("rested")));
        // Disabling drops the pending call. Enabling again does not repeat Awake, where the call
        // was set, so "rested" is never noted.
        resting.Enabled = false;
        resting.Enabled = true;

        Host.Run(2);
        Assert.Equal("woken", TakeEvents());
    }

    sealed class Sleeper(Action a_ring) : Component
    {
        protected override void Awake() => Delay(1, a_ring);
    }

    sealed class Probe(string a_prefix, List<string> a_events) : Component
    {
        protected override void Awake() => _note("awake");

        protected override void OnEnable() => _note("enable");

        protected override void Start() => _note("start");

        protected override void FixedUpdate() => _note("fixed");

        protected override void Update() => _note("frame");

        protected override void LateUpdate() => _note("late");

        protected override void OnDisable() => _note("disable");

        protected override void OnDestroy() => _note("destroy");

        void _note(string a_phase) => a_events.Add(a_prefix + a_phase);
    }
}
