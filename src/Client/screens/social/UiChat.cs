using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Animation;
using static Quendrix.Client.Model.Global;
using static Quendrix.Client.Screens.Social.Wording;

namespace Quendrix.Client.Screens.Social;

/// <summary>The chat panel, which slides in on the right. Its connection opens with a showing, and stays open.</summary>
sealed class UiChat : UiBase<ChatView>
{
    const float SLIDE_SECONDS = 0.3f;
    const int TAB_ALLIANCE = 0;
    const int TAB_HELP = 1;

    static readonly int[] m_tabToChannel = [1, 2, 0];
    static readonly int[] TAB_LEVELS = [0, CHAT_HELP_MINIMAL_LEVEL, CHAT_GENERAL_MINIMAL_LEVEL];

    ChatClient? m_client;
    LineInfo? m_signalInfo;
    Tween? m_slide;

    public UiChat() : base(UI_CHAT, Covers.right)
    {
        view.tabs.chosen = changeTab;
        view.input.Submitted = view.send.Clicked = sendLine;
    }

    public bool connected => m_client is { connected: true };

    /// <summary>How many lines have come since the panel was last shown or closed.</summary>
    public int notification_counter => m_client?.notification_counter ?? 0;

    protected override Changes watched => Changes.alliance;

    int m_currentTab => view.tabs.current;

    ChatClient client => m_client ??= new(_login(), m_tabToChannel[TAB_ALLIANCE]);

    public override void show(int a_id = -1, int a_tab = -1)
    {
        client.clearNotifications();
        game.view.chat.badge.count = 0;
        changeTab(TAB_ALLIANCE);
        showUi(this);
        ManagerAnalytics.instance.trackEvent0("affichage chat");
        view.Offset = new(ChatView.HIDDEN_X, 0);
        _slide(0);
        view.input.Focus();
        client.connect();
    }

    /// <summary>Only the end of the closing slide takes the panel away.</summary>
    public override void hide() { }

    public override void close()
    {
        client.clearNotifications();
        game.uiRight.Active = true;
        _slide(ChatView.HIDDEN_X, _leave);
    }

    public void changeTab(int a_tab)
    {
        int level = TAB_LEVELS[a_tab];
        if (store.level < level)
        {
            tell("Chat.Forbidden.Level", level);
        }
        else if (a_tab != m_currentTab)
        {
            view.showTab(a_tab);
            _switchChat(m_tabToChannel[a_tab]);
        }
    }

    public void sendLine()
    {
        client.say(view.input.Text);
        view.input.Text = "";
        view.input.Focus();
    }

    protected override void FixedUpdate()
    {
        while (client.take() is { } line)
            _addLine(line);
    }

    protected override void _rebuild() => _allianceUpdate();

    /// <summary>Leaves the alliance's channel once the player has no alliance.</summary>
    void _allianceUpdate()
    {
        if (store.myAllianceId == 0 && m_currentTab == TAB_ALLIANCE)
            changeTab(TAB_HELP);
    }

    /// <summary>Tells the service, and shows the channel's stored lines again from an empty log.</summary>
    void _switchChat(int a_channel)
    {
        client.switchTo(a_channel);
        _cleanLog();
    }

    void _addLine(ChatMsg a_line) => view.log.add(new(a_line, info =>
    {
        m_signalInfo = info;
        _signal();
    }));

    void _cleanLog() => view.log.clear();

    protected override void OnDestroy() => m_client?.Dispose();

    static string _login() => string.Join('|',
        "auth", Application.device.Id, Account.nickname, Account.credential, Utils.toText((int)land),
        Utils.toText(m_tabToChannel[TAB_ALLIANCE]), Utils.toText((int)lang), Utils.toText(BUILD_CODE));

    /// <summary>Offers to report the line last pressed, unless it is the service's own.</summary>
    void _signal()
    {
        if (m_signalInfo is not { id: { } id } line)
            return;
        Ask.choose(strArgs(getString("Chat.Report.Confirm"), line.nickname),
            getString("Label.Report"), getString("Msg.Cancel"), () => client.report(id));
    }

    void _slide(float a_x, Action? a_then = null)
    {
        m_slide?.Stop();
        m_slide = new Tween(view).SlideX(a_x, SLIDE_SECONDS).Play(a_then);
    }

    // Not through hideUi: the side bars are back already, unless a screen opened meanwhile has taken them away again.
    void _leave()
    {
        openUis.Remove(this);
        view.Active = false;
    }
}
