using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Social;

/// <summary>A message of the inbox, with its place among all of them: the stripes run on across the titles.</summary>
sealed class MessageData(Message a_message, int a_place) : LineData<MessageRow>
{
    public Message message => a_message;
    public int place => a_place;
}

/// <summary>A message's sender and subject, and the button that opens it.</summary>
sealed class MessageRow : LineBase<MessageData>
{
    public const int LINE_HEIGHT = 36;

    readonly Label m_sender = new Note { Width = 180, MayTruncate = true };
    readonly Label m_subject = new NameLabel { Grow = true };

    public MessageRow()
    {
        Children =
        [
            m_sender,
            m_subject,
            new Button(getString("Inbox.Open"), () => Game.instance.uiMessages.showDetail(typedData.message)) { Width = 72, Height = 28 },
        ];
    }

    public override void update()
    {
        var message = typedData.message;
        (m_sender.Text, m_subject.Text) = (getString("Inbox.From") + message.sender, message.subject);
        Color = stripe(typedData.place);
    }
}
