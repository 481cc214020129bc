namespace Quendrix.Client.Model;

// A record goes in three steps: it is marked inactive, its table's event is raised, its table is purged.
// The purges and the status pass follow almost every message, so they allocate nothing.
sealed partial class GameData
{
    readonly HashSet<int> m_answeredMissions = [];

    /// <summary>Announces the changes of the vehicles, then drops the inactive ones.</summary>
    public void refreshVehicles()
    {
        _updateMissionStatus();
        vehiclesUpdate?.Invoke();
        _afterUpdateVehicles();
    }

    /// <summary>Announces the changes of the missions, then drops the inactive ones.</summary>
    public void refreshMissions()
    {
        _updateMissionStatus();
        missionsUpdate?.Invoke();
        _afterUpdateMissions();
    }

    /// <summary>Announces the changes of the buildings, then drops the inactive ones.</summary>
    public void refreshBuildings()
    {
        buildingsUpdate?.Invoke();
        _afterUpdateBuildings();
    }

    /// <summary>Announces the changes of the staff, then drops the inactive ones.</summary>
    public void refreshPersons()
    {
        personsUpdate?.Invoke();
        _afterUpdateStaffs();
    }

    /// <summary>Announces the changes of the alliances, then drops the inactive ones.</summary>
    public void refreshAlliances()
    {
        alliancesUpdate?.Invoke();
        _afterUpdateAlliances();
    }

    /// <summary>Sorts the inbox, newest first, and announces it.</summary>
    public void refreshMessages()
    {
        messages.Sort((one, other) => other.date.CompareTo(one.date));
        messagesUpdate?.Invoke();
    }

    public void refreshAlliance() => allianceUpdate?.Invoke();

    public void refreshMyAllianceId() => myAllianceIdUpdate?.Invoke();

    void _updateMissionStatus()
    {
        m_answeredMissions.Clear();
        foreach (var vehicle in vehicles.Values)
            m_answeredMissions.Add(vehicle.mid);

        foreach (var mission in missions.Values)
        {
            if (mission.know)
                mission.status = mission.hasStarted ? Mission.STATUS_WORKING : Mission.STATUS_ON_SITE;
            else
                mission.status = m_answeredMissions.Contains(mission.id) ? Mission.STATUS_ON_THE_WAY : Mission.STATUS_UNANSWERED;
        }
    }

    void _deactivate(Vehicle a_vehicle)
    {
        a_vehicle.active = false;
        itis.GetValueOrDefault(a_vehicle.id)?.active = false;
    }

    void _deactivateVehicles(Func<Vehicle, bool> a_goes)
    {
        foreach (var vehicle in vehicles.Values.Where(a_goes))
            _deactivate(vehicle);
    }

    void _deactivateBuildings(Func<Building, bool> a_goes)
    {
        foreach (var building in buildings.Values.Where(a_goes))
            building.active = false;
    }

    void _afterUpdateMissions() => missionsCount = missions.purge();

    void _afterUpdateBuildings() => buildingsCount = buildings.purge();

    void _afterUpdateVehicles() => vehiclesCount = vehicles.purge();

    void _afterUpdateStaffs() => staffs.purge();

    void _afterUpdateItis() => itis.purge();

    void _afterUpdateAlliances() => alliances.purge();

    void _afterUpdateMap()
    {
        _afterUpdateBuildings();
        _afterUpdateVehicles();
        _afterUpdateItis();
    }
}
