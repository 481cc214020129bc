using Quendrix.Client.Ui;

namespace Quendrix.Client.Screens.Social;

/// <summary>The lines of one channel, oldest first, until the next change of channel.
/// It follows the newest unless the player has scrolled back.</summary>
sealed class ChatLog : ListView
{
    /// <summary>The room on either side of the lines.</summary>
    public const float SIDE_MARGIN = 12;

    const float AUTO_SCROLL_THRESHOLD = 100;
    const float MAX_LINE_MARGIN = 10;

    // A move to the end that the layout has not made yet: for the next line, the log already shows its end.
    bool m_toEnd;
    float m_overflow;

    // Lines follow one another with no gap, each with its own below its bubble; the log adds one margin above them all.
    public ChatLog() => Content.Padding = new(SIDE_MARGIN, MAX_LINE_MARGIN, SIDE_MARGIN, 0);

    public void clear()
    {
        (Content.Children, isEmpty, m_overflow) = ([], true, 0);
        _scrollToEnd();
    }

    /// <summary>Adds a line, then follows it if the log was within reach of its end once grown by it.</summary>
    public void add(ChatBubble a_line)
    {
        float scrolled = m_toEnd ? m_overflow : ScrollY;
        isEmpty = false;
        Content.Add(a_line);
        var view = ContentBox;
        m_overflow = Math.Max(0, Content.Measure(view.Width).Y - view.Height);
        if (m_overflow > 0 && m_overflow - scrolled < AUTO_SCROLL_THRESHOLD)
            _scrollToEnd();
    }

    protected override void ArrangeContent()
    {
        base.ArrangeContent();
        m_toEnd = false;
    }

    void _scrollToEnd()
    {
        m_toEnd = true;
        ScrollToBottom();
    }
}
