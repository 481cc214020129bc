/*
 * Drives an input field as a user would, with keys, typed text, paste, mouse and wheel, and judges
 * it mostly by its text afterwards. Since the caret cannot be read from the text, several tests
 * type a mark and look where it lands. Most start from _focused, which fixes the width, shows the
 * field and gives it the focus that keys need. The later tests cover what the field shares with
 * its surroundings: the wheel, the clipboard, the game's key state and the tab order.
 */
using System.Numerics;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Hosting;
using Quendrix.Engine.Inputs;
using Quendrix.Engine.Layout;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;

namespace Quendrix.Engine.Tests.Widgets;

public sealed class InputFieldTests : StageTest
{
    /// <summary>Keys are separated by blanks; ^ is Control and + is Shift. A "|" is then typed to show the caret.</summary>
    [Theory]
    [InlineData("un deux", "Left Left Backspace", "un d|ux")]
    [InlineData("un deux", "Home Delete Right", "n| deux")]
    [InlineData("un deux", "^Backspace", "un |")]
    [InlineData("un deux", "^+Left ^X Home ^V", "deux|un ")]
    [InlineData("un deux", "+Home Right", "un deux|")]
    [InlineData("un deux", "^A ^C End ^V", "un deuxun deux|")]
    [InlineData("e\u0301🚒", "Backspace Left", "|e\u0301")]
    [InlineData("", "Backspace Delete Left Right Up Down", "|")]
    public void Keys_edit_as_in_a_native_field(string a_text, string a_keys, string a_expected)
    {
        var field = _focused(new() { Text = a_text });
        // Every case starts with the caret at the end, whatever focusing did with it.
        Host.Press(Key.End);

        foreach (string key in a_keys.Split(' '))
            Host.Press(Enum.Parse<Key>(key.TrimStart('^', '+')), key.Contains('+'), key.Contains('^'));
        Host.Type("|");
        Assert.Equal(a_expected, field.Text);
    }

    [Theory]
    [InlineData(false, false, 99, "é 1 2 x")]
    [InlineData(true, false, 99, "é\n1 2\nx")]
    [InlineData(false, true, 99, "12")]
    [InlineData(false, false, 3, "é 1")]
    public void A_field_keeps_only_what_it_may_hold_of_a_paste(bool a_multiline, bool a_digits, int a_length, string a_expected)
    {
        var field = _focused(new() { Multiline = a_multiline, DigitsOnly = a_digits, MaxLength = a_length });
        // The return and line feed count as one break. In a single line, breaks and the tab become
        // blanks and the control characters vanish: "é 1 2 x". A field of several lines keeps the
        // breaks, with U+2028 turned into a line feed.
        Host.Clipboard = "é\r\n1\t2\a\u2028x\0";

        Host.Press(Key.V, a_control: true);
        Assert.Equal(a_expected, field.Text);
    }

    [Fact]
    public void The_mouse_selects_by_a_drag_or_a_double_click()
    {
        var field = Show(new InputField { Text = "un deux trois", Width = 200 });
        Host.Click(new Vector2(45, 18));
        // The second click at the same spot makes a double click, which selects "deux" for the
        // typing to replace.
        Host.Click(new Vector2(45, 18));
        Host.Type("2");
        Assert.Equal("un 2 trois", field.Text);

        // The drag starts right of the text's end and goes back to just behind "un", so the
        // selection includes the blank.
        Host.Drag(new(190, 18), new(29, 18));
        Host.Press(Key.Delete);
        Assert.Equal("un", field.Text);
    }

    [Fact]
    public void A_multi_line_field_takes_enter_and_moves_between_its_lines()
    {
        var field = _focused(new() { Multiline = true, Height = 80 });
        Host.Type("11");
        Host.Press(Key.Enter);
        Host.Type("2222");
        Host.Press(Key.Up);
        Host.Type("3");
        Host.Press(Key.Down);
        Host.Type("|");
        // Up from column 4 stops at the end of the shorter "11". Typing 3 there sets a new column,
        // and Down lands below it, after three characters of the second line.
        Assert.Equal("113\n222|2", field.Text);
    }

    [Fact]
    public void The_wheel_scrolls_a_long_multi_line_text_and_then_what_holds_the_field()
    {
        var field = new InputField { Multiline = true, Width = 200, Height = 60, Text = string.Join("\n", Enumerable.Range(0, 9)) };
        var form = new ScrollView { Width = 220, Height = 100, Content = { Children = [field, new Node { Height = 300 }] } };
        Show(form);

        Host.TurnWheel(HeadlessHost.MiddleOf(field), -1);
        Host.Click(new Vector2(20, 12));
        Host.Type("|");
        // One notch moved the text by three lines, so a click on the top line lands at the start
        // of "3".
        Assert.StartsWith("0\n1\n2\n|3", field.Text);

        Host.TurnWheel(HeadlessHost.MiddleOf(field), -10);
        Host.Run(0.5);
        // Ten notches are more than the text can use, yet the form stays put; it moves only on a
        // turn that begins with the text already at its end.
        Assert.Equal(0, form.ScrollY);
        Host.TurnWheel(HeadlessHost.MiddleOf(field), -1);
        Host.Run(0.5);
        Assert.True(form.ScrollY > 0);

        // Typing brings the caret back into sight in the next picture.
        form.ScrollY = 0;
        Host.Type("|");
        Host.Render().Dispose();
        Host.Click(new Vector2(20, 12));
        Host.Type("^");
        Assert.StartsWith("0\n1\n2\n^||3", field.Text);
    }

    [Fact]
    public void A_masked_field_never_gives_its_text_away()
    {
        var field = _focused(new() { Masked = true, Text = "secret" });
        Host.Press(Key.C, a_control: true);
        Host.Press(Key.X, a_control: true);
        using var before = Host.Render();
        field.Text = "WWWWWW";
        field.Focus();
        // Both texts have six characters. Equal pictures show that the letters' widths do not
        // leak, and that the cut before the first picture removed nothing.
        using var after = Host.Render();

        Assert.Equal("", Host.Clipboard);
        Assert.Equal(before.Bytes, after.Bytes);
    }

    [Fact]
    public void Keys_reach_the_game_only_once_the_edit_has_ended()
    {
        var field = _focused(new() { EndEdit = text => Events.Add($"end:{text}"), Submitted = () => Events.Add("submit") });
        Host.Type("z");
        Host.Press(Key.Z);
        Assert.False(Host.Stage.Input.IsHeld(Key.Z));
        Host.Press(Key.Enter);
        // The end of the edit is told before the submission.
        Assert.Equal("end:z submit", TakeEvents());

        field.Focus();
        Host.Press(Key.Escape);
        Assert.False(Host.Stage.Input.WasPressed(Key.Escape));
        Host.Click(field);
        Host.Click(new Vector2(300, 200));
        // Escape and a click elsewhere both end the edit without submitting. The Escape itself is
        // used up by the field and does not reach the game.
        Assert.Equal("end:z end:z", TakeEvents());
        Host.Press(Key.Z);
        Assert.True(Host.Stage.Input.IsHeld(Key.Z));
    }

    [Fact]
    public void Tab_goes_round_the_fields_in_reach_and_brings_them_into_view()
    {
        // The filling panel below covers this field, so Tab must leave it out, as it does the one
        // that is not interactive.
        Show(new InputField { Anchor = Anchor.BOTTOM_EDGE });
        InputField first = new(), last = new();
        var form = new ScrollView { Height = 50, Content = { Children = [first, new InputField { Interactive = false }, last] } };
        Show(new Panel { Anchor = Anchor.FILL, Color = Color.BLACK, Children = [form] });

        first.Focus();
        Host.Press(Key.Tab);
        // The view is only 50 high, so the last field can be clicked only if focusing has scrolled
        // to it.
        Assert.True(last.Focused && Host.CanClick(last));
        Host.Press(Key.Tab);
        Assert.True(first.Focused && Host.CanClick(first));
        Host.Press(Key.Tab, a_shift: true);
        Assert.True(last.Focused);
    }

    InputField _focused(InputField a_field)
    {
        a_field.Width = 200;
        Show(a_field).Focus();
        return a_field;
    }
}
