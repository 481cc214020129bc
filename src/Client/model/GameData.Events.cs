namespace Quendrix.Client.Model;

// Events are raised inside the operation that made the change, before it purges the table:
// their handlers still find the records that are going, and every record's updated bits.
sealed partial class GameData
{
    public delegate void newStaffFunction(List<int> a_id);
    public delegate void newRewardFunction(int a_week, int a_day, int a_type, int a_gain, int a_total);
    public delegate void endWaitingFunction(int a_type, int a_rid);
    public delegate void creditsUpdateFunction(int a_old);
    public delegate void boostersUpdateFunction(int a_old);
    public delegate void xpUpdateFunction(int a_old);
    public delegate void historyUpdateFunction();
    public delegate void messagesUpdateFunction();
    public delegate void alliancesUpdateFunction();
    public delegate void allianceUpdateFunction();
    public delegate void allianceRequestsFunction(List<Member> a_members);
    public delegate void showOthersUpdateFunction(bool a_show);
    public delegate void summaryAllyBuildingUpdateFunction(
        int a_bid, string a_nickname, Member.connectionStatus a_connected, string a_content);

    /// <summary>A mission has come in which one of the player's vehicles broke down; with the mission's id.</summary>
    public event Global.intFunction? breakdownMission;

    /// <summary>Buildings, extensions or timed jobs have changed.</summary>
    public event Global.notifyFunction? buildingsUpdate;

    public event Global.notifyFunction? missionsUpdate;
    public event Global.notifyFunction? vehiclesUpdate;
    public event Global.notifyFunction? personsUpdate;
    public event Global.notifyFunction? seasonUpdate;
    public event Global.notifyFunction? modifiersUpdate;

    /// <summary>People have been hired; with their ids.</summary>
    public event newStaffFunction? newStaff;

    public event newRewardFunction? newReward;

    /// <summary>A timed job has finished.</summary>
    public event endWaitingFunction? endWaiting;

    // A total has changed; with what it was before.
    public event creditsUpdateFunction? creditsUpdate;
    public event boostersUpdateFunction? boostersUpdate;
    public event xpUpdateFunction? xpUpdate;

    public event historyUpdateFunction? historyUpdate;
    public event messagesUpdateFunction? messagesUpdate;

    /// <summary>The known alliances have changed.</summary>
    public event alliancesUpdateFunction? alliancesUpdate;

    /// <summary>An alliance's details, members, shared missions or functions have changed.</summary>
    public event allianceUpdateFunction? allianceUpdate;

    public event Global.voidFunction? myAllianceIdUpdate;

    /// <summary>The players who ask to join the player's alliance.</summary>
    public event allianceRequestsFunction? allianceRequests;

    public event showOthersUpdateFunction? showOthersUpdate;

    /// <summary>Who owns an ally's building and what stands in it.</summary>
    public event summaryAllyBuildingUpdateFunction? summaryAllyBuildingUpdate;

    /// <summary>A vehicle's mileage has come: its id, servicing and kilometers.</summary>
    public event Global.intIntIntFunction? kilometersUpdate;

    /// <summary>The mileage of a whole service has come; with the service's id.</summary>
    public event Global.intFunction? serviceKilometersUpdate;
}
