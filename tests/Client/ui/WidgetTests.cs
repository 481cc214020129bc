/*
 * Puts the client's widgets in a headless host and checks what they show and report. A test adds
 * its node to the scene with _shown, moves frames or time on with Step and Run, sends input
 * through the host and then reads the widget. The constructor resets ModelState, and xUnit makes a
 * new instance for each test case, so no case starts with the model of the one before. The
 * scroller tests use the two kinds of row declared at the end and read the visible rows back with
 * _assertShows.
 */
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Hosting;
using Quendrix.Engine.Layout;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;

namespace Quendrix.Client.Tests.Ui;

public sealed class WidgetTests : IDisposable
{
    readonly HeadlessHost m_host = new();

    public WidgetTests() => ModelState.reset();

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void A_timer_waits_for_its_start_counts_down_and_ends_once()
    {
        var label = _shown(new Label("unset"));
        var timer = new UiTimer(label);
        int ends = 0;
        timer.endOfTimer += () => ends++;
        m_host.Run(1);
        Assert.Equal("unset", label.Text);

        // The timer runs from 10 to 110. At 6 s it has not begun, so the whole 100 s is shown as
        // 1m 40s. At 50.5 s there are 59.5 s left, which are rounded up to 1m 00s. At 120.5 s it
        // is over: the label is emptied and the event has been raised once.
        timer.run(10, 110);
        m_host.Run(5);
        Assert.Equal("1m 40s", label.Text);
        m_host.Run(44.5, 0.25);
        Assert.Equal(("1m 00s", 0), (label.Text, ends));
        m_host.Run(70, 0.25);
        Assert.Equal(("", 1), (label.Text, ends));
    }

    /// <summary>
    /// The price is maxval * left / maxtime, rounded up, so 10 * 1 / 3600 still costs 1. A maxtime
    /// of 0 gives 0 instead of a division by zero. In the last case 10 * int.MaxValue does not fit
    /// an int, so the product must be worked out in a wider type to reach 5,965,233.
    /// </summary>
    [Theory]
    [InlineData(10, 3600, 1800, 5)]
    [InlineData(10, 3600, 1, 1)]
    [InlineData(10, 3600, 0, 0)]
    [InlineData(10, 0, 50, 0)]
    [InlineData(10, 3600, int.MaxValue, 5_965_233)]
    public void A_skip_costs_the_share_that_is_left(int a_maxval, int a_maxtime, int a_end, int a_price)
    {
        var button = _shown(new PriceButton(Price.boosters(99)));
        var booster = new UiBooster(button) { maxval = a_maxval, maxtime = a_maxtime };
        booster.run(Countdown.FROM_NOW, a_end);

        Assert.Equal((a_price, $"{a_price}"), (booster.cur, button.amount.Text));
    }

    /// <summary>
    /// The fill is the share already done: with 30 of 120 left it is 1 - 30 / 120 = 0.75. Time left
    /// below zero counts as finished, so the fill stops at 1 and the text at -00s, or OK with
    /// saysDone. Work that has not advanced, with 120 of 120 left, shows dashes like work with no
    /// length.
    /// </summary>
    [Theory]
    [InlineData(30, 120, false, true, 0.75f, "-30s")]
    [InlineData(120, 120, false, true, 0, "--:--")]
    [InlineData(0, 0, false, true, 0, "--:--")]
    [InlineData(-2, 0, false, true, 0, "--:--")]
    [InlineData(-2, 120, false, true, 1, "-00s")]
    [InlineData(-2, 120, true, true, 1, "OK")]
    // The missions list's form: work of no length is full once its start is past, and empty only at 0 by 0.
    [InlineData(-2, 0, false, false, 1, "-00s")]
    [InlineData(0, 0, false, false, 0, "--:--")]
    [InlineData(3, 0, false, false, 0, "--:--")]
    [InlineData(30, 120, false, false, 0.75f, "-30s")]
    public void A_work_bar_tells_what_is_left(
        double a_left, double a_total, bool a_saysDone, bool a_idleWithoutLength, float a_fill, string a_time)
    {
        var work = _shown(new WorkBar { saysDone = a_saysDone, idleWithoutLength = a_idleWithoutLength });
        work.show(a_left, a_total);

        Assert.Equal((a_fill, a_time), (work.bar.Fill, work.time.Text));
    }

    [Fact]
    public void Five_thousand_rows_scroll_through_a_fixed_pool()
    {
        var list = _shown(new LineScroller { Height = 500, Anchor = Anchor.TOP_EDGE });
        list.setData([.. Enumerable.Range(0, 5000).Select(number => new Numbered(number))]);
        m_host.Step();
        // Thirteen rows, 0 to 12, reach into a window of 500, and the pool holds one view more,
        // however many rows there are.
        Assert.Equal(14, list.poolSize);

        // The row above the first that starts in view stays in the ring, so a whole row scrolled moves nothing yet.
        Numbered.View.Updates = 0;
        list.ScrollY = ListRow.HEIGHT;
        Assert.Equal(0, Numbered.View.Updates);
        var top = list.instances[0];
        // A view's sideways place is its own: a row shown in it sets only its height.
        top.Offset = new(7, top.Offset.Y);
        // The views form a ring in which row n is shown by view n % 14. One unit further row 0 is
        // given up and its view, number 0, takes row 14, so a single update is enough.
        list.ScrollY = ListRow.HEIGHT + 1;
        Assert.Equal((1, 14), (Numbered.View.Updates, top.index));
        Assert.Equal(new(7, 14 * ListRow.HEIGHT), top.Offset);
        list.ScrollY = 4 * ListRow.HEIGHT + 1;
        // Three more rows passed make three more updates, counted on top of the first.
        Assert.Equal(4, Numbered.View.Updates);
        Assert.Equal([14, 15, 16, 17], [.. list.instances.Take(4).Select(view => view.index)]);
        list.ScrollY = ListRow.HEIGHT;
        Assert.Equal([0, 1, 2, 3], [.. list.instances.Take(4).Select(view => view.index)]);

        m_host.TurnWheel(new(100, 100), -5);
        m_host.Run(1);
        _assertShows(10, 22);
        // Dragging the rows up by 400 moves the first visible one from 10 to 20.
        m_host.Drag(new(100, 450), new(100, 50));
        _assertShows(20, 32);
        // Near the right edge the direction is reversed: a drag downwards leads towards the end of
        // the list, here as far as the last row, 4999.
        m_host.Drag(new(1275, 10), new(1275, 700));
        _assertShows(4987, 4999);
        Assert.Equal(14, list.Content.Children.Count);
        list.ScrollY = 0;
        _assertShows(0, 12);
    }

    [Fact]
    public void The_pool_fills_the_window_and_is_made_anew_for_new_rows_and_each_showing()
    {
        var list = _shown(new LineScroller { Height = 500, Anchor = Anchor.TOP_EDGE });
        list.setData([new Numbered(0), new Numbered(1), new Numbered(2)]);
        m_host.Step();
        var views = list.instances.ToList();
        // The pool is sized by the window and not by the data, so with three rows the other 11
        // views exist but are inactive.
        Assert.Equal((14, 11), (views.Count, views.Count(view => !view.Active)));
        Assert.Equal(["line0", "line13"], [views[0].Name, views[^1].Name]);
        Assert.All(views, view => Assert.Same(list, view.scroller));

        list.setData([new Numbered(7), new Chapter(), new Numbered(8)]);
        m_host.Step();
        // A view belongs to one type of row, so new data cannot reuse the old views: the second
        // slot now needs a Chapter.View.
        Assert.All(views, view => Assert.True(view.Destroyed));
        Assert.Same(list, Assert.IsType<Chapter.View>(list.instances[1]).scroller);
        _assertShows(7, 8);

        views = [.. list.instances];
        // Hiding the list destroys its views at once. Showing it again makes new ones by the next
        // frame from the rows it still holds, without another setData.
        list.Active = false;
        Assert.Equal(0, list.poolSize);
        Assert.All(views, view => Assert.True(view.Destroyed));
        list.Active = true;
        m_host.Step();
        Assert.Equal(14, list.poolSize);
        _assertShows(7, 8);
    }

    [Fact]
    public void Rows_take_their_own_height_or_the_least_between_the_margins()
    {
        var list = _shown(new LineScroller { Height = 50, top = 10, bottom = 10, spacing = 5 });
        list.setData([new Numbered(0), new Numbered(1) { size = 60 }]);
        m_host.Step();

        // 10 + 40 + 5 + 60 + 10 = 125: the margins, the spacing and the row of size 60 leave 40
        // for the row that sets no size.
        Assert.Equal(125, list.Content.Extent.Y);
    }

    [Fact]
    public void Only_the_tabs_that_are_not_on_show_are_faded_and_take_presses()
    {
        var tabs = _shown(new TabBar(new Tab("One"), new Tab("Two"), new Tab("Three")) { restingOpacity = 0.6f });
        List<int> chosen = [];
        tabs.chosen = chosen.Add;
        m_host.Step();

        Assert.Equal([false, true, true], [.. Enumerable.Range(0, 3).Select(i => m_host.CanClick(tabs[i]))]);
        Assert.Equal([1, 0.6f, 0.6f], [.. Enumerable.Range(0, 3).Select(i => tabs[i].Label.Opacity)]);
        // Tab 0 is on show, so a press in its middle must add nothing to chosen.
        m_host.Click(HeadlessHost.MiddleOf(tabs[0]));
        m_host.Click(tabs[2]);
        Assert.Equal([2], chosen);

        tabs.current = 2;
        m_host.Step();
        Assert.Equal([true, true, false], [.. Enumerable.Range(0, 3).Select(i => m_host.CanClick(tabs[i]))]);
    }

    [Fact]
    public void A_name_field_keeps_only_plain_characters()
    {
        var field = _shown(new RegularExpressionText(5));
        m_host.Step();
        m_host.Fill(field, "é|b★cdef");

        // The limit of 5 applies before the filter: the first five characters are é|b★c, and
        // dropping | and ★ from them leaves three. Filtering first would give ébcde.
        Assert.Equal("ébc", field.Text);
    }

    [Fact]
    public void A_delayed_button_lets_a_click_through_only_once_its_wait_is_over()
    {
        var button = _shown(new ButtonDelay("Refresh", 5));
        int clicks = 0;
        button.Clicked = () => clicks++;
        m_host.Step();
        m_host.Click(button);
        m_host.Run(4.5);
        m_host.Click(button);
        Assert.Equal(0, clicks);

        m_host.Run(1);
        // The wait of 5 s is over by now. The click that gets through starts it again, so the
        // second click right after it is dropped.
        m_host.Click(button);
        m_host.Click(button);
        Assert.Equal(1, clicks);
        m_host.Run(5.5);
        m_host.Click(button);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void The_alert_flashes_for_a_while_after_each_new_mission()
    {
        var glow = _shown(new Panel());
        var alert = AlertButton.animate(glow, Engine.Graphics.Color.WHITE);
        alert[AlertButton.NEW_MISSION] = 1;
        // The glow is near its peak at 2.45 s and must be fully clear a second later, which shows
        // that the flashing stops by itself.
        m_host.Run(2.45);
        Assert.InRange(glow.Color.A, 0.9f, 1);
        m_host.Run(1);
        Assert.Equal(0, glow.Color.A);
    }

    T _shown<T>(T a_node) where T : Node => m_host.Stage.Scene.Add(a_node);

    /// <summary>
    /// Reads every label in the scene with text, from top to bottom, and expects exactly the
    /// numbers from a_first to a_last. A row counts as soon as part of its box lies between 0 and
    /// 500, which fits only a list of that height at the top of the stage.
    /// </summary>
    void _assertShows(int a_first, int a_last) => Assert.Equal(
        Enumerable.Range(a_first, a_last - a_first + 1).Select(number => $"{number}"),
        m_host.Stage.Scene.Shown<Label>().Where(label => label.Text != "" && label.Parent!.StageBox is { Bottom: > 0, Top: < 500 })
            .OrderBy(label => label.StageBox.Top).Select(label => label.Text));

    /// <summary>
    /// A second type of row with its own view. It has no label, so _assertShows passes over it.
    /// </summary>
    sealed class Chapter : LineData<Chapter.View>
    {
        public sealed class View : LineBase<Chapter>
        {
            public override void update() { }
        }
    }

    sealed class Numbered(int a_number) : LineData<Numbered.View>
    {
        int Number => a_number;

        public sealed class View : LineBase<Numbered>
        {
            readonly Label m_label = new();

            public View() => Add(m_label);

            /// <summary>
            /// Static, so it counts the updates of all views together and carries over between
            /// tests: set it to 0 before relying on it.
            /// </summary>
            public static int Updates { get; set; }

            public override void update() => (m_label.Text, Updates) = ($"{typedData.Number}", Updates + 1);
        }
    }
}
