namespace Quendrix.Client.Model;

// Spending. The screens have checked the balance and asked the player; the price is taken here at once.
sealed partial class GameData
{
    // How a request says what it pays with.
    public const int PAY_CREDITS = 0;
    public const int PAY_BOOSTERS = 1;

    /// <summary>Finishes a construction now.</summary>
    public void pbs(int a_id)
    {
        if (!buildings.TryGetValue(a_id, out var building))
            return;
        boosters -= building.bskip;
        building.created = Clock.now;
        m_notifications.removeNotification(buildingNotification(a_id));
        _ubListener(building);
        _send("pbs", a_id, PAY_BOOSTERS);
    }

    /// <summary>Finishes an extension now, for the full price however little is left to do.</summary>
    public void pes(int a_bid, int a_eid)
    {
        if (!extensions.TryGetValue(a_eid, out var extension))
            return;
        boosters -= extension.config?.bskip ?? 0;
        extension.created = Clock.now;
        _ueListener([extension]);
        _send("pes", a_bid, a_eid, PAY_BOOSTERS);
    }

    /// <summary>Makes a vehicle ready now.</summary>
    public void pvs(int a_id)
    {
        if (!vehicles.TryGetValue(a_id, out var vehicle))
            return;
        boosters -= vehicle.bskip;
        vehicle.created = Clock.now;
        _apply(vehicle);
        _send("pvs", a_id, PAY_BOOSTERS);
    }

    /// <summary>Finishes a mission's work now.</summary>
    public void pms(int a_id)
    {
        if (!missions.TryGetValue(a_id, out var mission))
            return;
        boosters -= mission.bskip;
        _send("pms", a_id);
    }

    /// <summary>Finishes a timed job, early or because its time is up; the server's answer says what that cost.</summary>
    public void pws(int a_type, int a_id)
    {
        if (a_type == Global.WAITING_RECRUIT)
            m_notifications.removeNotification(_recruitNotification(a_id));
        _send("pws", a_type, a_id, PAY_BOOSTERS);
    }

    /// <summary>Raises a building by a level, paid with <see cref="PAY_CREDITS"/> or <see cref="PAY_BOOSTERS"/>.</summary>
    public void pbu(int a_id, int a_money)
    {
        if (!buildings.TryGetValue(a_id, out var building))
            return;
        if (a_money == PAY_BOOSTERS)
            boosters -= building.upgradePrice.boosters;
        else
            credits -= building.upgradePrice.credits;
        building.level++;
        building.maxv++;
        building.maxp++;
        _ubListener(building);
        _send("pbu", a_id, a_money);
    }

    void _purchasedListener(int a_credits, int a_boosters)
    {
        credits -= Math.Max(a_credits, 0);
        boosters -= Math.Max(a_boosters, 0);
    }
}
