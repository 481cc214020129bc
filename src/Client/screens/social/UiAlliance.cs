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

    public UiAlliance() : base(UI_ALLIANCE, Covers.both)
    {
        view.tabs.chosen = selectTab;
        view.members.showOthers.Changed = on => send("sass", alliance.id, on);
        view.infos.membership.Clicked = view.members.membership.Clicked = _joinOrLeave;
        _bindInfos();
    }

    /// <summary>The alliance on show; an empty one while it is awaited.</summary>
    public Alliance alliance { get; private set; } = new();

    /// <summary>The player among its members, as of the last rebuild.</summary>
    public Member? myself { get; private set; }

    protected override Changes watched => Changes.alliance | Changes.alliances | Changes.missions;

    AllianceRights rights => new(myself);

    public override void show(int a_id = -1, int a_tab = -1)
    {
        showUi(this);
        if (!game.uiAlliances.nearAlliancesRequested)
            game.uiAlliances.requestNearAlliances(a_wait: false);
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

    public void selectTab(int a_tab) => (view.tabs.current, view.title.Text) = (a_tab, getString($"Alliance.Tab.{a_tab}"));

    protected override void OnEnable()
    {
        base.OnEnable();
        store.allianceUpdate += _refresh;
        store.allianceRequests += _judgeRequests;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        store.allianceUpdate -= _refresh;
        store.allianceRequests -= _judgeRequests;
    }

    protected override void _rebuild()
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
        view.others.show(store.alliances.Values.Where(other => other.id != alliance.id));
        _rebuildMissions();
        _rebuildPermissions();
        if (!view.tabs[view.tabs.current].Active)
            selectTab(TAB_INFOS);
        if (m_refreshed && rights.isOfficer)
            send("gar", alliance.id);
        m_refreshed = false;
    }

    /// <summary>The rebuild that follows will also ask who wants to join.</summary>
    void _refresh() => m_refreshed = true;
}
