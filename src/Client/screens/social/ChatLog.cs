using Quendrix.Client.Ui;

namespace Quendrix.Client.Screens.Social;

/// <summary>The lines of one channel, oldest first, until the next change of channel.
/// It follows the newest unless the player has scrolled back.</summary>
sealed class ChatLog : ListView
{
    const float AUTO_SCROLL_THRESHOLD = 100;
    const float MAX_LINE_MARGIN = 10;

    public ChatLog() => (Content.Padding, Content.Spacing) = ((12, MAX_LINE_MARGIN), MAX_LINE_MARGIN);

    public void clear()
    {
        (Content.Children, isEmpty) = ([], true);
        ScrollToBottom();
    }

    public void add(ChatBubble a_line)
    {
        bool following = MaxScroll - ScrollY < AUTO_SCROLL_THRESHOLD;
        isEmpty = false;
        Content.Add(a_line);
        if (following)
            ScrollToBottom();
    }
}
