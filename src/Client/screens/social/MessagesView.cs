/*
 * Holds the inbox and the message page in one body and shows them in turn: reading switches both
 * together and reads back from the page, with no flag of its own.
 */
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Social;

sealed class MessagesView : ScalableDialog
{
    public MessagesView()
    {
        heading(Icons.mail, getString("Inbox.Title"));
        body.Children = [inbox, detail];
    }

    public LineScroller inbox { get; } = new() { minsize = MessageRow.LINE_HEIGHT };
    public MessagePage detail { get; } = new() { Grow = true };

    /// <summary>Whether a message is on show in place of the list.</summary>
    public bool reading
    {
        get => detail.Active;
        set => (detail.Active, inbox.Active) = (value, !value);
    }
}
