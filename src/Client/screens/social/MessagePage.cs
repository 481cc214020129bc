/*
 * Shows a single message: a heading with the back button, subject, sender and date, over a
 * scrolling text. The labels are built once and show() refills them, so one page serves for
 * message after message. The press of back is left to be wired from outside.
 */
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;

namespace Quendrix.Client.Screens.Social;

/// <summary>One message in full.</summary>
sealed class MessagePage : Column
{
    readonly Label m_subject = new NameLabel { FontSize = TEXT_LARGE, MaxLines = 2 };
    readonly Label m_sender = new() { Color = color_link, MayTruncate = true };
    readonly Label m_date = new Note { Align = Align.Right };
    readonly Label m_time = new Note { Align = Align.Right };
    readonly Label m_content = new() { Wrap = true, FontSize = TEXT_LARGE, LineSpacing = 1.2f };
    readonly ScrollView m_scroll = new() { Grow = true, Content = { Padding = (24, 20) } };

    public MessagePage()
    {
        m_scroll.Content.Add(m_content);
        var when = new Column { Children = [m_date, m_time] };
        var heading = new Row
        {
            Padding = (16, 12),
            Spacing = 12,
            Color = color_list_item_1,
            Children = [back, new Column { Grow = true, Children = [m_subject, m_sender] }, when],
        };
        Children = [heading, m_scroll];
    }

    public Button back { get; } = new IconButton(Icons.back, "back");

    /// <summary>
    /// The one date is written in two labels: 0 seconds, on a device set to UTC, gives "01/01" and
    /// "00h00".
    /// </summary>
    public void show(Message a_message)
    {
        (m_subject.Text, m_sender.Text, m_content.Text) = (a_message.subject, a_message.sender, a_message.content);
        (m_date.Text, m_time.Text) = (LocalTime.format(a_message.date, "dd/MM"), LocalTime.format(a_message.date, "HH'h'mm"));
        // Without this, a message would open at the depth to which the one before was scrolled.
        m_scroll.ScrollY = 0;
    }
}
