/*
 * Sends pointer and key input through the headless host and checks which node receives it. The
 * constructor makes the Go button for every test, and its clicks go into Events, which TakeEvents
 * returns as text and empties. Input is handled frame by frame, so several tests look at the state
 * both before and after a Step.
 */
using System.Numerics;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Inputs;
using Quendrix.Engine.Layout;
using Quendrix.Engine.Widgets;
using static Quendrix.Engine.Inputs.InputEvent;

namespace Quendrix.Engine.Tests.Inputs;

public sealed class PointerTests : StageTest
{
    static readonly Vector2 ON_BUTTON = new(20, 16), OUTSIDE = new(300, 200);

    readonly Button m_button;

    public PointerTests() => m_button = Show(new Button("Go", () => Events.Add("click")) { Width = 100 });

    Input Input => Host.Stage.Input;

    [Fact]
    public void A_click_begins_and_ends_on_the_button()
    {
        // Press and release must both fall on the button: each of these drags has only one of them
        // there.
        Host.Drag(ON_BUTTON, OUTSIDE);
        Host.Drag(OUTSIDE, ON_BUTTON);
        Assert.Empty(Events);

        Host.Click("Go");
        Assert.Equal(("click", Cursor.Hand), (TakeEvents(), Host.Cursor));
    }

    [Fact]
    public void A_modal_keeps_every_press_from_what_lies_under_it()
    {
        var modal = Show(new Panel { Anchor = Anchor.FILL, Color = Color.BLACK.Faded(0.5f) });
        modal.Add(new Button("Close", modal.Destroy) { Anchor = Anchor.CENTER });

        Host.Click(ON_BUTTON);
        Host.MoveTo(OUTSIDE);
        Assert.True(Input.Mouse.OverInterface);
        // Clicking by a button's text throws when the button is covered, whereas clicking a point
        // presses whatever lies there.
        Assert.Throws<InvalidOperationException>(() => Host.Click("Go"));
        Assert.Empty(Events);

        Host.Click("Close");
        // The press that destroyed the modal still counts as over the interface until the next
        // frame, so it cannot also act on what was beneath.
        Assert.True(Input.Mouse.OverInterface);
        Host.Step();
        Assert.False(Input.Mouse.OverInterface);
        Assert.True(Host.CanClick(m_button));
    }

    [Fact]
    public void A_group_that_is_not_interactive_stops_the_pointer_and_one_that_ignores_it_does_not()
    {
        Scene.Interactive = false;
        Host.Click(ON_BUTTON);
        // A scene that is not interactive gives no click but still catches the pointer; with
        // IgnoresPointer the pointer passes through to what lies behind.
        Assert.True(Input.Mouse.OverInterface);

        (Scene.Interactive, Scene.IgnoresPointer) = (true, true);
        Host.Click(ON_BUTTON);
        Assert.False(Input.Mouse.OverInterface);
        Assert.Empty(Events);
    }

    [Fact]
    public void A_node_is_hit_where_it_is_drawn_once_moved_and_zoomed()
    {
        (m_button.Offset, m_button.Scale) = (new(200, 100), 2);

        Host.Click(ON_BUTTON);
        Assert.Empty(Events);
        // The scale works from the button's middle: 100 wide at 200, it spans 150 to 350 at twice
        // the size, so 160 is on it although it lies left of the offset.
        Host.Click(new Vector2(160, 95));
        Assert.Equal("click", TakeEvents());
        Assert.NotEqual(PixelAt(20, 16), PixelAt(160, 95));
    }

    [Fact]
    public void A_click_shorter_than_a_frame_shows_its_press_and_its_release_in_turn()
    {
        // All three events arrive at once, but a frame shows only the press. The release waits for
        // the next frame and the move for a later one, which is why the position is still OUTSIDE
        // after the step.
        Host.Send(new PointerDown(OUTSIDE), new PointerUp(OUTSIDE), new PointerMove(ON_BUTTON));
        Assert.True(Input.Mouse is { Began: true, Held: true, Ended: false });
        Host.Step();
        Assert.True(Input.Mouse is { Ended: true, Held: false, OverInterface: false });
        Assert.Equal(OUTSIDE, Input.Mouse.Position);
    }

    [Fact]
    public void Each_finger_has_its_own_press_and_is_gone_a_frame_after_it_lifts()
    {
        Host.Send(new PointerDown(OUTSIDE, 7), new PointerDown(ON_BUTTON, 8));
        Assert.Equal([false, true], Input.Touches.Select(touch => touch.OverInterface));
        // Fingers do not act as the mouse, so its state is untouched.
        Assert.False(Input.Mouse.Held);

        Host.Send(new PointerMove(new(250, 250), 7), new PointerUp(ON_BUTTON, 8));
        Assert.Equal("click", TakeEvents());
        // The lifted finger stays in the list for this frame, so that its end can be seen, and is
        // removed by the next step.
        Assert.Equal([false, true], Input.Touches.Select(touch => touch.Ended));
        Host.Step();
        Assert.Equal(new(250, 250), Assert.Single(Input.Touches).Position);
    }

    [Fact]
    public void A_drop_down_reports_another_choice_and_closes_on_escape_or_a_press_elsewhere()
    {
        var choice = Show(new DropDown(["One", "Two"], index => Events.Add($"{index}")) { Anchor = Anchor.BOTTOM, Width = 120 });

        Host.Click(choice);
        Host.Click("Two");
        // The callback gets the index from zero, so Two is reported as 1.
        Assert.Equal(("1", "Two", false), (TakeEvents(), choice.Text, choice.Open));

        Host.Click(choice);
        Host.Press(Key.Escape);
        // The drop-down uses up the Escape key, so other code does not see it as pressed.
        Assert.False(choice.Open || Input.WasPressed(Key.Escape));

        Host.Click(choice);
        Host.Click(ON_BUTTON);
        // The press that closes the list goes no further: the button under it reports no click,
        // and no choice is reported either.
        Assert.Equal(("", false), (TakeEvents(), choice.Open));
    }
}
