/*
 * Tests scrolling by wheel, drag and bar on one list. The constructor shows ten rows of 40 in a
 * view of 100, so ScrollY can range from 0 to 300; xUnit builds a new instance for each test,
 * which therefore starts at the top. A pressed row adds its index to Events, which tells which row
 * was under the pointer.
 */
using System.Numerics;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Widgets;
using SkiaSharp;

namespace Quendrix.Engine.Tests.Widgets;

public sealed class ScrollViewTests : StageTest
{
    readonly ScrollView m_view;

    public ScrollViewTests() => m_view = Show(new ScrollView
    {
        Width = 200,
        Height = 100,
        Content = { Children = [.. Enumerable.Range(0, 10).Select(_row)] },
    });

    [Fact]
    public void What_lies_outside_the_view_is_neither_drawn_nor_pressed()
    {
        Host.Click(new Vector2(20, 110));

        Assert.Empty(Events);
        Assert.Equal((SKColors.Red, SKColors.Black), (PixelAt(20, 99), PixelAt(20, 100)));
    }

    [Fact]
    public void The_wheel_scrolls_within_the_content_and_reaches_the_game_only_elsewhere()
    {
        Host.TurnWheel(new(20, 20), -50);
        Assert.Equal(0, Host.Stage.Input.Scroll);
        Host.Run(1);
        // At the full scroll of 300, y = 90 is 390 in the content, which lies in row 9.
        Host.Click(new Vector2(20, 90));
        Assert.Equal("9", TakeEvents());
        Assert.Equal(300, m_view.ScrollY, 0.01);

        Host.TurnWheel(new(300, 20), 2);
        Assert.Equal(2, Host.Stage.Input.Scroll);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drag_takes_the_press_from_a_row_whether_or_not_that_is_enabled(bool a_enabled)
    {
        // The drag begins at y = 90, inside row 2, which spans 80 to 120.
        var row = (Button)m_view.Content.Children[2];
        row.Interactive = a_enabled;

        Host.Drag(new(20, 90), new(20, 30));
        Host.Run(1);
        Assert.Equal(60, m_view.ScrollY, 0.5);
        Assert.Equal(("", false), (TakeEvents(), row.Pressed));
    }

    [Fact]
    public void The_bar_moves_the_content_which_stays_in_view_when_it_shrinks_or_grows()
    {
        Host.Drag(new(195, 10), new(195, 150));
        Assert.Equal(300, m_view.ScrollY);

        m_view.Content.Children = [.. m_view.Content.Children.Take(4)];
        Host.Step();
        // Four rows are 160 high, so the old position of 300 is pulled back to 160 - 100 = 60.
        Assert.Equal(60, m_view.ScrollY);

        m_view.Content.Add(_row(4));
        m_view.Padding = 8;
        m_view.ScrollToBottom();
        Host.Step();
        // The padding puts the view's bottom at 92, so the last row starts at 92 - 40 = 52.
        Assert.Equal(SKRect.Create(8, 52, 184, 40), m_view.Content.Children[^1].StageBox);
    }

    [Fact]
    public void A_test_reaches_a_row_out_of_view_by_scrolling_to_it()
    {
        Host.Click("8");
        Host.Click("0");
        Assert.Equal("8 0", TakeEvents());
    }

    /// <summary>
    /// Square corners and plain red let single pixels tell row from background.
    /// </summary>
    Button _row(int a_index) =>
        new($"{a_index}", () => Events.Add($"{a_index}")) { Height = 40, Radius = 0, Color = new Color(1, 0, 0) };
}
