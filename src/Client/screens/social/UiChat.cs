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

    static readonly (int channel, int level)[] TABS = [(1, 0), (2, CHAT_HELP_MINIMAL_LEVEL), (0, CHAT_GENERAL_MINIMAL_LEVEL)];

    ChatClient? m_client;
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

    ChatClient client => m_client ??= new(_login(), TABS[TAB_ALLIANCE].channel);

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
        var (channel, level) = TABS[a_tab];
        if (store.level < level)
        {
            tell("Chat.Forbidden.Level", level);
        }
        else if (a_tab != view.tabs.current)
        {
            view.showTab(a_tab);
            client.switchTo(channel);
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
            view.log.add(new(line, _signal));
    }

    protected override void _rebuild()
    {
        if (store.myAllianceId == 0 && view.tabs.current == TAB_ALLIANCE)
            changeTab(TAB_HELP);
    }

    protected override void OnDestroy() => m_client?.Dispose();

    static string _login() => string.Join('|',
        "auth", Application.device.Id, Account.nickname, Account.credential, Utils.toText((int)land),
        Utils.toText(TABS[TAB_ALLIANCE].channel), Utils.toText((int)lang), Utils.toText(BUILD_CODE));

    void _signal(string a_lineId, string a_author) => Ask.choose(
        strArgs(getString("Chat.Report.Confirm"), a_author),
        getString("Label.Report"), getString("Msg.Cancel"), () => client.report(a_lineId));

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
