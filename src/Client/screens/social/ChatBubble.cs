using Quendrix.Client.App;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;
using static Quendrix.Engine.Layout.Anchor;

namespace Quendrix.Client.Screens.Social;

/// <summary>A chat line: its author's name, then its bubble. Pressing a player's line offers to report it.</summary>
sealed class ChatBubble : Row
{
    public const float LINE_MAX_WIDTH = 260;
    public const float NAME_WIDTH = 104;
    public const float SPACING = 8;

    // The most that one line of text stands; a taller text has wrapped.
    const float ONE_LINE_HEIGHT = 20;
    const float TEXT_INSET = 20;
    const float BUBBLE_INSET = 15;
    const float LINE_INSET = 25;
    // Puts the name level with the bubble's first line of text.
    const float NAME_TOP = 9;

    /// <param name="a_pressed">Is given what the line tells about itself.</param>
    public ChatBubble(ChatMsg a_line, Action<LineInfo> a_pressed)
    {
        string author = a_line.nickname ?? getApplicationName();
        text = new(a_line.msg) { Color = a_line.color, Wrap = true, MayTruncate = true };
        var size = text.Measure(LINE_MAX_WIDTH - 2 * TEXT_INSET);
        info = new(a_line.id, author, size.Y);
        // A single line of text sets the bubble's width; more lines fill the widest bubble.
        float width = size.Y <= ONE_LINE_HEIGHT ? size.X + 2 * TEXT_INSET : LINE_MAX_WIDTH;
        bubble = new()
        {
            Anchor = TOP_LEFT,
            Width = width,
            Height = size.Y + BUBBLE_INSET,
            Padding = (TEXT_INSET, BUBBLE_INSET / 2),
            Color = color_field,
            Radius = RADIUS,
            Clicked = a_line.id is null ? null : () => a_pressed(info),
            Children = [text],
        };
        (Height, Spacing) = (size.Y + LINE_INSET, SPACING);
        Children =
        [
            new NameLabel(author)
            {
                Anchor = TOP_LEFT,
                Width = NAME_WIDTH,
                Margin = new(Top: NAME_TOP),
                FontSize = TEXT_SMALL,
                Color = color_quiet,
            },
            bubble,
        ];
    }

    public Label text { get; }

    public Pressable bubble { get; }

    public LineInfo info { get; }
}

/// <summary>A shown line's id, none for the service's own, the name that it is shown under, and its text's height.</summary>
sealed record LineInfo(string? id, string nickname, float height);
