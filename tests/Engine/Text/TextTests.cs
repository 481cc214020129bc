/*
 * Checks line breaking, overflow, markup and the width of text. The breaking test drives
 * TextLayout directly: Set gives it the text and font, Break the room, and only then can size and
 * indices be read. The others go through Label, either measured alone by _width or shown on the
 * stage, where _inked finds the pixels that were really drawn.
 */
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using SkiaSharp;

namespace Quendrix.Engine.Tests.Text;

public sealed class TextTests : StageTest
{
    static readonly Font FONT = Font.Of(14);

    /// <summary>The room is as wide as <paramref name="a_room"/>; the lines are told by the index that starts each.</summary>
    [Theory]
    [InlineData("000 000 000", "000 000", new[] { 0, 8 })]
    [InlineData("0000000", "000", new[] { 0, 3, 6 })]
    [InlineData("0\n\n0", "000", new[] { 0, 2, 3 })]
    [InlineData("00 00 ?", "00 00", new[] { 0, 3 })]
    [InlineData("00", "", new[] { 0, 1 })]
    public void Lines_break_at_blanks_and_inside_a_word_only_when_they_must(string a_text, string a_room, int[] a_starts)
    {
        using var layout = new TextLayout();
        layout.Set(a_text, FONT);
        layout.Break(_width(a_room));

        // The number of lines follows from the height; asking for the index at the left edge of
        // each then gives its start.
        int lines = (int)(layout.Size.Y / FONT.LineHeight);
        Assert.Equal(a_starts, Enumerable.Range(0, lines).Select(line => layout.IndexAt(new(0, line * FONT.LineHeight))));
    }

    [Fact]
    public void A_label_ends_in_an_ellipsis_inside_its_box_unless_it_may_wrap()
    {
        var label = Show(new Label("Caserne de Saint-Jean sur Richelieu") { Width = 150 });
        Assert.Equal((true, FONT.LineHeight), (label.Overflows, label.Extent.Y));
        // The rightmost drawn pixel must be near the edge but not past it: the text fills its 150
        // and the ellipsis stays inside.
        Assert.InRange(_inked().Max(pixel => pixel.X), 135, 150);

        label.Wrap = true;
        Host.Step();
        Assert.False(label.Overflows);
        Assert.True(label.Extent.Y > FONT.LineHeight);
    }

    /// <summary>
    /// Without leave to truncate, the word is split over two lines and reported. With it, a limited
    /// label stays on one line, while an unlimited one splits the word without a fault.
    /// </summary>
    [Theory]
    [InlineData(false, 3, true, 2)]
    [InlineData(true, 3, false, 1)]
    [InlineData(true, int.MaxValue, false, 2)]
    public void A_word_too_long_for_its_line_is_a_fault_unless_the_label_may_truncate(
        bool a_mayTruncate, int a_maxLines, bool a_fault, int a_lines)
    {
        var label = Show(new Label("Commandement") { Width = 80, MayTruncate = a_mayTruncate, MaxLines = a_maxLines });
        Assert.Equal((a_fault, a_lines * FONT.LineHeight), (label.Overflows, label.Extent.Y));
    }

    [Fact]
    public void Tags_style_a_text_only_when_it_is_rich_and_they_are_not_escaped()
    {
        const string TEXT = "<size=28><color=#FF0000><b>H</b></color></size>";
        var label = Show(new Label(TEXT));
        var plain = label.Extent;

        label.Rich = true;
        Host.Step();
        Assert.Equal(Font.Of(28).LineHeight, label.Extent.Y);
        Assert.Contains(_inked(), pixel => pixel.Color == SKColors.Red);

        label.Text = Markup.Escape(TEXT);
        Host.Step();
        // Escaped tags in a rich label must measure the same as the raw text did in a plain one.
        Assert.Equal(plain, label.Extent);
    }

    [Fact]
    public void Joiners_and_selectors_take_no_room() => Assert.Equal(_width("ab"), _width("a\u200D\uFE0Fb"));

    /// <summary>
    /// A room of 1000 is ample for these short texts, so the result is their width on one line.
    /// </summary>
    static float _width(string a_text) => new Label(a_text).Measure(1000).X;

    List<(int X, SKColor Color)> _inked()
    {
        using var picture = Host.Render();
        return [.. picture.Pixels.Select((color, i) => (i % picture.Width, color)).Where(pixel => pixel.color != SKColors.Black)];
    }
}
