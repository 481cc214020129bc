/*
 * Turns events of the game into message boxes, cards and popups, and sends the requests about the
 * player's alliance and its allies. Short messages go through _tell, which stays silent when the
 * record they are about is missing. A breakdown also changes the vehicle and starts the staff
 * check. Switching the allies on asks for their data at once if the game is ready, and otherwise
 * after a delay that the next switch cancels.
 */
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Missions;
using Quendrix.Client.Screens.Social;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.App;

// What the player is told as it happens, and what is asked of the server about the alliance.
sealed partial class Game
{
    const float ASK_ALLIES_BUILDINGS_TIMER = 3;
    const float REQUEST_PLAYER_ALLIANCE_TIMER = 1.5f;

    /// <summary>
    /// The delayed request, kept so that a later switch can cancel it.
    /// </summary>
    Routine? m_alliesRequest;

    // The box goes by the number of ids; an id of nobody held only leaves its name out.
    void _newStaff(List<int> a_ids)
    {
        // Ids without a known name drop out here, but a_ids.Count still chooses the wording. Names
        // A, B and C are joined as "A , B", the word for "and", then C.
        var names = a_ids.Where(id => id != 0)
            .Select(id => gameData.staffs.GetValueOrDefault(id)?.name).OfType<string>().ToList();
        // An unknown person yields null here, and _tell then shows nothing.
        if (a_ids.Count == 1)
            _tell("NewStaff", names.FirstOrDefault());
        else if (a_ids.Count > 1)
            _tell("NewStaffs", names.Count > 1
                ? $"{string.Join(" , ", names[..^1])} {getString("Msg.And")} {names[^1]}"
                : string.Concat(names));
    }

    /// <summary>
    /// A building or vehicle no longer in the store gives a null name and so no message. The end of
    /// an alliance mission refreshes the alliance and tells nothing.
    /// </summary>
    void _endWaiting(int a_type, int a_rid)
    {
        switch (a_type)
        {
            case WAITING_ENLARGE_GARAGE:
                _tell("EndWaiting.EnlargeGarage", gameData.buildings.GetValueOrDefault(a_rid)?.name);
                break;
            case WAITING_ENLARGE_ROOM:
                _tell("EndWaiting.EnlargeRoom", gameData.buildings.GetValueOrDefault(a_rid)?.name);
                break;
            case WAITING_CHECKUP:
                _tell("EndWaiting.Checkup", gameData.vehicles.GetValueOrDefault(a_rid)?.name);
                break;
            case WAITING_MISSION_ALLIANCE:
                gameData.refreshAlliance();
                break;
        }
    }

    /// <summary>
    /// Null means that there is nobody or nothing to name and suppresses the box; an empty text
    /// does not.
    /// </summary>
    static void _tell(string a_key, string? a_about)
    {
        if (a_about is not null)
            Ask.tell(strArgs(getString(a_key), a_about));
    }

    void _newReward(int a_week, int a_day, int a_type, int a_gain, int a_total) =>
        PopupReward.init(canvas, a_week, a_day, a_type, a_gain, a_total);

    void _breakdownMission(int a_mid)
    {
        // For this kind of breakdown the mission's param is the id of the vehicle concerned. A
        // negative param, another kind or a missing record ends the method before anything is
        // changed.
        if (gameData.missions.GetValueOrDefault(a_mid) is not { param: >= 0, config.breakdown: BREAKDOWN_OVI } mission
            || !gameData.vehicles.TryGetValue(mission.param, out var vehicle))
            return;
        // Set before _checkStaff starts, because that routine picks out people by their vehicle's
        // breakdown status.
        vehicle.status = VSTATUS_BREAKDOWN;
        StartRoutine(_checkStaff());
        gameData.refreshVehicles();
        view.cards.Add(PopupBreakdown.ovi(mission, vehicle));
    }

    void _summaryAllyBuildingUpdate(int a_bid, string a_nickname, Member.connectionStatus a_connected, string a_content)
    {
        // The popup hangs on the building's marker, so a building without one gets no popup.
        if (gameData.buildings.GetValueOrDefault(a_bid)?.marker is { } marker)
            popupManager.show(PopupManager.enum_popup_type.popup_type_ally, marker, a_nickname, a_connected, a_content);
    }

    void _requestPlayerAlliance()
    {
        // The pattern also holds when myAlliance is null, so details are requested both for a
        // missing record and for an incomplete one.
        if (gameData.myAllianceId > 0 && gameData.myAlliance is not { hasExtraInfos: true })
            connexion.request("gai", Utils.toText(gameData.myAllianceId));
    }

    void _myAllianceIdUpdate()
    {
        if (gameData.myAllianceId > 0)
            connexion.request("gaaf");
    }

    void _showOthersUpdate(bool a_show)
    {
        // Comes first in either direction: switching off within the three seconds must not still
        // fetch the allies, and switching on twice must not ask twice.
        m_alliesRequest?.Cancel();
        if (!a_show)
        {
            _buildingsUpdate();
            _vehiclesUpdate();
        }
        else if (ready)
        {
            _askAllies();
        }
        else
        {
            m_alliesRequest = Delay(ASK_ALLIES_BUILDINGS_TIMER, _askAllies);
        }
    }

    static void _askAllies()
    {
        connexion.request("gaab");
        connexion.request("gaav");
    }
}
