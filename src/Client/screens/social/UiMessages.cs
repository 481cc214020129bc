using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;
using static Quendrix.Client.Screens.Social.Wording;

namespace Quendrix.Client.Screens.Social;

/// <summary>The inbox: its list, unread messages first, or one message in full.</summary>
sealed class UiMessages : UiBase<MessagesView>
{
    const int TITLE_HEIGHT = 32;

    public UiMessages() : base(UI_MESSAGES, Covers.both) => view.detail.back.Clicked = close;

    protected override Changes watched => Changes.messages;

    LineScroller m_inbox => view.inbox;

    public override void show(int a_id = -1, int a_tab = -1)
    {
        showUi(this);
        ManagerAnalytics.instance.trackEvent0("affichage messagerie");
        view.reading = false;
        _rebuild();
    }

    public void showDetail(Message a_message)
    {
        if (!a_message.read)
        {
            a_message.read = true;
            store.refreshMessages();
            send("smr", a_message.id);
        }
        view.detail.show(a_message);
        view.reading = true;
    }

    protected override void _rebuild()
    {
        var byRead = store.messages.ToLookup(message => message.read);
        int unread = byRead[false].Count();
        LineData[] rows =
        [
            .. _section($"{getString("Inbox.Unread")} ({Utils.toText(unread)})", byRead[false], 0),
            .. _section(getString("Inbox.Read"), byRead[true], unread),
        ];
        m_inbox.setData(rows is [] ? [_title(getString("Inbox.Any"))] : rows);
    }

    static SectionLine _title(string a_text) => new(a_text) { size = TITLE_HEIGHT };

    static IEnumerable<LineData> _section(string a_title, IEnumerable<Message> a_messages, int a_above)
    {
        LineData[] rows = [.. a_messages.Select((message, i) => new MessageData(message, a_above + i))];
        return rows is [] ? [] : [_title(a_title), .. rows];
    }

    /// <summary>From a message, back to the list; from the list, closes the inbox.</summary>
    public override void close()
    {
        // A screen that opens over the inbox must close all of it, or the inbox would stay open beneath.
        if (view.reading && !isMakingWay)
            view.reading = false;
        else
            hide();
    }
}
