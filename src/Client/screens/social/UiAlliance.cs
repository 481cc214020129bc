using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;
using static Quendrix.Client.Screens.Social.Wording;

namespace Quendrix.Client.Screens.Social;

/// <summary>One alliance, the player's or another: what it is, who is in it, and what the player may do there.</summary>
sealed partial class UiAlliance : UiBase<AllianceView>
{
    const int TAB_INFOS = 0;
    const int TAB_MISSIONS = 3;
    const int TAB_PERMISSIONS = 4;

    bool m_refreshed;
    int m_tab = -1;

    /// <summary>What has changed since the last rebuild: the alliance, or only the alliances nearby or the missions.</summary>
    Changes m_news;

    public UiAlliance() : base(UI_ALLIANCE, Covers.both)
    {
        view.tabs.chosen = selectTab;
        view.members.showOthers.Changed = changeSettingsShow;
        view.infos.membership.Clicked = view.members.membership.Clicked = _joinOrLeave;
        _bindInfos();
    }

    /// <summary>The alliance on show; an empty one while it is awaited.</summary>
    public Alliance alliance { get; private set; } = new();

    /// <summary>The player among its members, as of the last rebuild.</summary>
    public Member? myself { get; private set; }

    /// <summary>The list of alliances, which asks for those nearby.</summary>
    public static UiAlliances uiAlliances => game.uiAlliances;

    /// <summary>Whether the nearby alliances have been asked for in this game scene.</summary>
    public static bool nearAlliancesRequested => uiAlliances.nearAlliancesRequested;

    AllianceRights rights => new(myself);

    public override void show(int a_id = -1, int a_tab = -1)
    {
        showUi(this);
        if (!nearAlliancesRequested)
            uiAlliances.requestNearAlliances(a_wait: false);
        (alliance, m_refreshed) = (store.alliance ?? new(), false);
        showEdition(false);
        _showRenameEdition(false);
        _rebuild();
        selectTab(TAB_INFOS);
    }

    /// <summary>Opens on an alliance, which shows once the server has sent it.</summary>
    public void showDetail(int a_allianceId)
    {
        store.alliance = null;
        send("gai", a_allianceId);
        show();
    }

    /// <summary>Shows the player's allies on the map or not; the server's answer settles it.</summary>
    public void changeSettingsShow(bool a_on) => send("sass", alliance.id, a_on);

    public void selectTab(int a_tab)
    {
        if (a_tab == m_tab)
            return;
        m_tab = a_tab;
        (view.tabs.current, view.title.Text) = (a_tab, getString($"Alliance.Tab.{a_tab}"));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        store.allianceUpdate += _refresh;
        store.allianceRequests += _judgeRequests;
        store.alliancesUpdate += _alliancesUpdate;
        store.missionsUpdate += _missionsUpdate;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        store.allianceUpdate -= _refresh;
        store.allianceRequests -= _judgeRequests;
        store.alliancesUpdate -= _alliancesUpdate;
        store.missionsUpdate -= _missionsUpdate;
        m_news = Changes.none;
    }

    /// <summary>Rebuilds the whole screen, unless only the alliances nearby or the missions have changed.</summary>
    protected override void _rebuild()
    {
        var news = m_news;
        m_news = Changes.none;
        if (news is Changes.none || news.HasFlag(Changes.alliance))
        {
            _rebuildAll();
            return;
        }
        if (news.HasFlag(Changes.alliances))
            _rebuildAlliances();
        if (news.HasFlag(Changes.missions))
            _rebuildMissions();
    }

    void _rebuildAll()
    {
        if (store.alliance is { } fetched && fetched.id != alliance.id)
            ManagerAnalytics.instance.trackEvent1("affichage detail alliance", "nom", fetched.name ?? "");
        alliance = store.alliance ?? new();
        // One who has just been excluded is still in the list of members.
        myself = alliance.id == store.myAllianceId ? alliance.findMember(ManagerConnexion.instance.pid) : null;
        (view.body.Active, view.name.Text) = (alliance.id > 0, alliance.name ?? "");
        if (alliance.id <= 0)
            return;

        _rebuildInfos();
        _rebuildMembers();
        _rebuildAlliances();
        _rebuildMissions();
        _rebuildPermissions();
        if (m_tab >= 0 && !view.tabs[m_tab].Active)
            selectTab(TAB_INFOS);
        if (m_refreshed && rights.isOfficer)
            send("gar", alliance.id);
        m_refreshed = false;
    }

    /// <summary>The rebuild that follows will also ask who wants to join.</summary>
    void _refresh()
    {
        m_refreshed = true;
        _rebuildLater(Changes.alliance);
    }

    void _alliancesUpdate() => _rebuildLater(Changes.alliances);

    void _missionsUpdate() => _rebuildLater(Changes.missions);

    /// <summary>Rebuilds at the end of the frame what the news touches.</summary>
    void _rebuildLater(Changes a_news)
    {
        m_news |= a_news;
        invalidate();
    }

    void _rebuildAlliances() => view.alliances.show(store.alliances.Values.Where(other => other.id != alliance.id));
}
