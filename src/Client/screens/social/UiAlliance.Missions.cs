/*
 * Builds the missions tab, which only officers see: the shared missions under way, then the types
 * on offer if the player may launch. _available makes each type a ready, cooling or barred row
 * from the free slots, the alliance's timeout and the type's own cooldown. The rows' buttons send
 * a launch or offer to buy off a wait. The chosen service stays in m_filter, so it outlives the
 * rebuild that its own button queues.
 */
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;
using static Quendrix.Client.Model.Global;
using static Quendrix.Client.Screens.Social.Wording;

namespace Quendrix.Client.Screens.Social;

// The shared missions: those under way, and those that the alliance can launch.
sealed partial class UiAlliance
{
    /// <summary>The only service whose mission types are listed; 0 for all.</summary>
    int m_filter;

    /// <summary>The shared missions under way, as listed at the last rebuild.</summary>
    List<Mission> missions = [];

    void _rebuildMissions()
    {
        view.tabs[TAB_MISSIONS].Active = rights.isOfficer;
        if (!rights.isOfficer)
            return;

        missions = [.. store.missions.Values.Where(mission => mission is { isActive: true, alliance: true })];
        List<Node> rows = [new SectionBar(getString("Missions.Active")), .. missions.Select(SharedMissionRow.underWay)];
        if (rights.mayLaunch)
            rows.AddRange(_available(missions.Count));
        view.missions.setRows(rows);
    }

    Node[] _available(int a_underWay)
    {
        bool open = Clock.now > alliance.timeoutMission;
        // With nothing under way and the alliance's timeout still running, one waiting row, which
        // can be bought off, stands in for the whole list.
        if (!open && a_underWay == 0)
            return [_availableTitle(), SharedMissionRow.waiting(alliance, _purchaseSkipAllianceMission)];

        var fleet = new AllianceFleet(store.allianceFunctions);
        var types = Config.instance.cmission.Values.Where(type => fleet.qualifies(type, alliance.level)).ToList();
        // With a maximum of 2, one mission under way leaves a slot and two leave none. Without a
        // slot, or before the timeout has passed, every listed type is barred, whatever its
        // cooldown.
        bool canLaunch = a_underWay < alliance.nbMissionsMax && open;
        // False sorts before true, so types without a cooldown come first, and each group keeps
        // the order of the configuration.
        var rows =
            from type in types
            where m_filter == 0 || type.service == m_filter
            let cooldown = _cooldownOf(type)
            orderby cooldown is not null
            select !canLaunch ? SharedMissionRow.barred(type)
                : cooldown is { } end
                    ? SharedMissionRow.coolingDown(type, end, price => _purchaseSkipMissionAllianceWaiting(type.id, price))
                : SharedMissionRow.ready(type, () => _launchMission(type, fleet.coversEvolution(type)));
        // Counts the types before the filter. A service with no types thus still shows the title,
        // whose filter is the way back to the others.
        return types.Count == 0 ? [] : [_availableTitle(), .. rows];
    }

    SectionBar _availableTitle()
    {
        var title = new SectionBar(getString("Missions.Available"));
        title.Add(new ServiceFilter(service =>
        {
            // Choosing the service already shown resets the filter to 0, which lists them all.
            m_filter = m_filter == service ? 0 : service;
            _rebuildLater(Changes.missions);
        })).show(m_filter);
        return title;
    }

    /// <summary>When a type may be launched again; none if it may be now.</summary>
    static int? _cooldownOf(CMission a_type) =>
        store.waitings.GetValueOrDefault(Waiting.keyOf(WAITING_MISSION_ALLIANCE, a_type.id)) is { isProcessing: false } job
        && job.timeout > Clock.now ? job.timeout : null;

    void _launchMission(CMission a_type, bool a_evolved)
    {
        // The time is checked again at the click, as the timeout may have changed since the row
        // was built. An evolved launch adds a third value, 1.
        if (Clock.now >= alliance.timeoutMission)
            send("mal", a_evolved ? [alliance.id, a_type.id, 1] : [alliance.id, a_type.id]);
    }

    void _purchaseSkipAllianceMission(Price a_price)
    {
        int mine = alliance.id;
        offer("Alliance.Skip.Mission", a_price, () => send("pwsma", mine));
    }

    static void _purchaseSkipMissionAllianceWaiting(int a_type, Price a_price) =>
        offer("Purchase.Skip.Waiting.MissionAlliance", a_price, () => store.pws(WAITING_MISSION_ALLIANCE, a_type));
}
