/*
 * Checks the timing, stopping and restarting of tweens by running the host for set times and
 * comparing node values with the Events that the completion callbacks add.
 */
using Quendrix.Engine.Animation;
using Quendrix.Engine.Scenes;

namespace Quendrix.Engine.Tests.Animation;

public sealed class TweenTests : StageTest
{
    [Fact]
    public void Changes_follow_one_another_unless_placed_and_end_on_time_at_their_exact_values()
    {
        // The scale goes from 1 to 3 in the first second and back in the next, while the fade runs
        // from 0.5 to 1.5 s. At 1 s the fade is halfway, and OutQuad leaves 0.25; at 1.5 s InQuad
        // has done a quarter of the way back, 3 - 2 * 0.25 = 2.5.
        new Tween(Scene).Scale(3, 1, Ease.Linear).Scale(1, 1, Ease.InQuad).Fade(0, 1, Ease.OutQuad, a_at: 0.5f)
            .Play(() => Events.Add("done"));

        foreach (var (scale, opacity) in new (double, double)[] { (2, 1), (3, 0.25), (2.5, 0) })
        {
            Host.Run(0.5);
            Assert.Equal(scale, Scene.Scale, 0.001);
            Assert.Equal(opacity, Scene.Opacity, 0.001);
        }
        Assert.Empty(Events);
        Host.Run(0.5);
        Assert.Equal((1, "done"), (Scene.Scale, TakeEvents()));
    }

    [Fact]
    public void A_tween_stopped_by_its_id_or_with_its_owner_stays_where_it_is_and_never_completes()
    {
        Node named = Scene.Add(new Node()), doomed = Scene.Add(new Node());
        new Tween(named) { Id = "fade" }.Fade(0, 1, Ease.Linear).Play(() => Events.Add("named"));
        new Tween(doomed).Fade(0, 1).Play(() => Events.Add("doomed"));
        // Two loops of 0.5 s end after 1 s, and the callback runs once, not once a loop.
        new Tween(Scene) { Id = "other", Loops = 2 }.Fade(0, 0.25f).Fade(1, 0.25f).Play(() => Events.Add("looped"));

        Host.Run(0.5);
        Tween.Stop("fade");
        doomed.Destroy();
        Assert.Empty(Events);
        Host.Run(1);
        Assert.Equal(0.5, named.Opacity, 0.001);
        Assert.Equal("looped", TakeEvents());
    }

    [Fact]
    public void A_tween_that_starts_itself_again_runs_once_in_a_frame_however_long()
    {
        var pulse = new Tween(Scene).Scale(2, 0.1f);
        again();

        Host.Run(0.9, a_frame: 0.3);
        // One start by hand and one in each of three frames make 4: the 0.2 s left over in a frame
        // are not spent on the restarted tween. The limit of 100 keeps a failure from looping
        // forever.
        Assert.Equal(4, Events.Count);

        void again()
        {
            Events.Add("start");
            if (Events.Count < 100)
                pulse.Play(again);
        }
    }
}
