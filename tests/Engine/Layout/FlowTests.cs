/*
 * Checks where layout puts nodes and when it runs, by comparing boxes measured on a headless
 * stage. Most tests hand a tree to Show, which adds it and steps one frame, then turn the result
 * into a string with _boxes. Later changes need another step before their boxes can be read. The
 * remaining tests count layout passes, count allocated bytes, or build a host of their own to vary
 * the pixel density.
 */
using System.Numerics;
using Quendrix.Engine.Hosting;
using Quendrix.Engine.Layout;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;
using SkiaSharp;

namespace Quendrix.Engine.Tests.Layout;

public sealed class FlowTests : StageTest
{
    [Fact]
    public void A_row_serves_fixed_widths_first_and_skips_what_is_inactive_or_floating()
    {
        var row = Show(new Row
        {
            Width = 200,
            Padding = 10,
            Spacing = 4,
            Children =
            [
                new Node { Size = 20 },
                new Node { Size = 99, Active = false },
                new Node { Grow = true, Height = 10 },
                new Node { Size = 40, Margin = new Insets(Left: 6) },
                new Node { Size = 8, Floating = true, Anchor = Anchor.TOP_RIGHT },
            ],
        });

        // The padding leaves 180 inside; the sizes 20 and 40, the margin 6 and two gaps of 4 take
        // 74, so the growing node gets 106. The inactive node takes neither room nor a gap, and
        // the floating one ignores the padding: 200 - 8 = 192.
        Assert.Equal("0,0 200x60 | 10,20 20x20 | 34,25 106x10 | 150,10 40x40 | 192,0 8x8", _boxes(row));
    }

    [Fact]
    public void A_column_and_a_grid_follow_the_window()
    {
        var grid = new Grid(2) { Spacing = 10, Children = [new Node { Height = 20 }, new Node(), new Node { Height = 5 }] };
        var column = Show(new Column { Anchor = Anchor.FILL, MaxWidth = 310, Children = [new Spacer(), grid] });
        // The column is capped at 310 and centred: (400 - 310) / 2 = 45. Grid cells are (310 - 10)
        // / 2 = 150 wide, and the node without a height takes its row's 20. The rows need 20 + 10
        // + 5 = 35, which leaves the spacer 265.
        Assert.Equal("45,0 310x300 | 45,0 310x265 | 45,265 310x35 | 45,265 150x20 | 205,265 150x20 | 45,295 150x5",
            _boxes(column));

        Host.Resize(210, 100);
        Host.Step();
        Assert.Equal("0,65 210x35 | 0,65 100x20 | 110,65 100x20 | 0,95 100x5", _boxes(grid));
    }

    [Fact]
    public void An_icon_alone_stands_in_the_middle_of_its_button()
    {
        var button = Show(new Button { Width = 32, Picture = { Active = true } });
        Assert.Equal("0,0 32x32 | 7,7 18x18", _boxes(button));
    }

    [Fact]
    public void Only_what_changed_is_laid_out_and_only_once_in_a_frame()
    {
        Counter still = new(), changing = new();
        Show(new Column { Width = 100, Children = [still, changing] });

        // Two changes before the next frame must cost one pass. Show already laid both nodes out
        // once, hence 1 and 2 after several frames.
        changing.Height = 20;
        changing.Height = 30;
        Host.Run(0.1);
        Assert.Equal((1, 2), (still.Layouts, changing.Layouts));
    }

    [Fact]
    public void A_frame_at_rest_allocates_nothing()
    {
        Show(new ScrollView { Content = { Children = [new Button("Go"), new Toggle("Sound"), new InputField { Text = "a" }] } });
        Host.MoveTo(new(10, 10));
        using var surface = SKSurface.Create(new SKImageInfo(400, 300));
        var canvas = surface.Canvas;
        // Drawing and running beforehand keeps what is allocated only the first time out of the
        // count.
        Host.Stage.Draw(canvas);
        Host.Run(0.1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step();
        Host.Stage.Draw(canvas);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(0.7f)]
    [InlineData(1.1f)]
    [InlineData(1.25f)]
    [InlineData(1.5f)]
    public void Snapping_to_pixels_never_cuts_a_text_that_has_room(float a_density)
    {
        using var host = new HeadlessHost(a_density: a_density);
        // Texts of 1 to 59 letters give many different widths, so that a rounding error at some
        // density would show as an overflow.
        for (int i = 1; i < 60; i++)
        {
            var inner = new Row { Padding = 3, Children = [new Button(new('i', i)), new Label($"{i * i}")] };
            host.Stage.Scene.Add(new Row { Anchor = Anchor.CENTER, Spacing = 5, Children = [new Label($"{i}"), inner] });
        }
        host.Step();

        Assert.DoesNotContain(host.Stage.Scene.Shown<Label>(), label => label.Overflows);
    }

    [Fact]
    public void A_reference_size_scales_the_layout_and_the_pointer_alike()
    {
        var button = Show(new Button("Go", () => Events.Add("click")) { Anchor = Anchor.BOTTOM_RIGHT });
        Host.Stage.ReferenceSize = 150;
        Host.Step();
        Host.Click(button);

        // A height of 300 shown as 150 doubles the scale, so the stage measures 200 by 150 and the
        // button's far corner lies there. The click arrives only if the pointer is converted by
        // the same factor.
        Assert.Equal((new Vector2(200, 150), "click"), (button.ToStage(button.Extent), TakeEvents()));
    }

    static string _boxes(Node a_root) => string.Join(" | ", a_root.Shown<Node>().Select(node => node.StageBox)
        .Select(box => FormattableString.Invariant($"{box.Left},{box.Top} {box.Width}x{box.Height}")));

    sealed class Counter : Node
    {
        public int Layouts { get; private set; }

        protected override void ArrangeContent() => Layouts++;
    }
}
