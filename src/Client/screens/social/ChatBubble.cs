using Quendrix.Client.App;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;
using static Quendrix.Engine.Layout.Anchor;

namespace Quendrix.Client.Screens.Social;

/// <summary>A chat line under its author's name. Pressing a player's line offers to report it.</summary>
sealed class ChatBubble : Column
{
    const float LINE_MAX_WIDTH = 260;
    const float TEXT_INSET = 20;

    /// <param name="a_pressed">Is given what the line tells about itself.</param>
    public ChatBubble(ChatMsg a_line, Action<LineInfo> a_pressed)
    {
        string author = a_line.nickname ?? getApplicationName();
        text = new(a_line.msg) { Color = a_line.color, Wrap = true, MayTruncate = true };
        info = new(a_line.id, author, text.Measure(LINE_MAX_WIDTH - 2 * TEXT_INSET).Y);
        Spacing = 2;
        Children =
        [
            new NameLabel(author) { Anchor = LEFT, FontSize = TEXT_SMALL, Color = color_quiet },
            new Pressable
            {
                Anchor = LEFT,
                MaxWidth = LINE_MAX_WIDTH,
                Padding = (TEXT_INSET, 7.5f),
                Color = color_field,
                Radius = RADIUS,
                Clicked = a_line.id is null ? null : () => a_pressed(info),
                Children = [text],
            },
        ];
    }

    public Label text { get; }

    public LineInfo info { get; }
}

/// <summary>A shown line's id, none for the service's own, the name that it is shown under, and its text's height.</summary>
sealed record LineInfo(string? id, string nickname, float height);
