using System.Text;

namespace Quendrix.Client.Model;

// The other members' buildings and vehicles on the player's map.
sealed partial class GameData
{
    /// <summary>Whether the other members' buildings and vehicles are shown.</summary>
    public bool showOthers => m_showOthers;

    void _sassListener(bool a_show_others)
    {
        m_showOthers = a_show_others;
        if (!m_showOthers)
        {
            _deactivateBuildings(building => building.isAlly);
            _deactivateVehicles(vehicle => vehicle.isAlly);
        }
        showOthersUpdate?.Invoke(m_showOthers);
        _afterUpdateMap();
    }

    // The one merge that replaces records. The marker passes to the new one, or nothing would ever take it off the map;
    // the old one goes inactive, so that the mission it was on counts it no more.
    void _aavListener(Dictionary<int, Vehicle> a_vehicles)
    {
        foreach (var (id, received) in a_vehicles)
        {
            if (vehicles.TryGetValue(id, out var replaced))
                (received.marker, replaced.active) = (replaced.marker, false);
            vehicles[id] = received;
        }
        refreshVehicles();
    }

    void _aabListener(Dictionary<int, Building> a_buildings)
    {
        foreach (var (id, received) in a_buildings)
            buildings.TryAdd(id, received);
        refreshBuildings();
    }

    void _uabListener(Dictionary<int, Building> a_buildings)
    {
        buildings.mergeSome(a_buildings);
        refreshBuildings();
    }

    void _dabListener(List<int> a_ids)
    {
        foreach (var id in a_ids)
            buildings.GetValueOrDefault(id)?.active = false;
        refreshBuildings();
    }

    void _davListener(List<int> a_ids)
    {
        foreach (var id in a_ids)
        {
            if (vehicles.TryGetValue(id, out var vehicle))
                _deactivate(vehicle);
        }
        vehiclesUpdate?.Invoke();
        _afterUpdateVehicles();
        _afterUpdateItis();
    }

    void _gsabListener(int a_bid, string a_nickname, int a_connected, List<int> a_types, List<string> a_counts)
    {
        if (summaryAllyBuildingUpdate is null)
            return;

        // A type that the catalogue lacks is skipped, but the next still takes its ", ".
        var catalogue = Config.instance.cvehicle;
        var fleet = new StringBuilder();
        for (int i = 0; i < a_types.Count; i++)
        {
            if (catalogue.GetValueOrDefault(a_types[i]) is not { } type)
                continue;
            if (i != 0)
                fleet.Append(", ");
            fleet.Append(a_counts[i]).Append(' ').Append(type.shortcut);
        }
        summaryAllyBuildingUpdate(a_bid, a_nickname, (Member.connectionStatus)a_connected, fleet.ToString());
    }
}
