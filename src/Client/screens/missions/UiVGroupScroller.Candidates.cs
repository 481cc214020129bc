using Quendrix.Client.Model;

namespace Quendrix.Client.Screens.Missions;

// Which vehicles may take a place in an instance.
sealed partial class UiVGroupScroller
{
    const int FARTHEST = 1_000_000;

    /// <summary>The vehicles that the instances hold.</summary>
    readonly HashSet<int> m_vehicles = [];

    /// <summary>Gives a row's place to the previous (-1) or the next (+1) candidate, going round at the ends.</summary>
    public void another(VGroupVehicleLine a_line, int a_inc)
    {
        var candidates = _getAvailableVehiclesForFct(a_line.fid, a_line.vid);
        int index = candidates.IndexOf(a_line.vid);
        if (index < 0)
            return;
        m_vehicles.Remove(a_line.vid);
        a_line.vid = candidates[(index + a_inc + candidates.Count) % candidates.Count];
        m_vehicles.Add(a_line.vid);
    }

    /// <summary>The free vehicles that have a function, nearest first; one that an instance holds may count as free.</summary>
    List<int> _getAvailableVehiclesForFct(int a_fid, int a_vid)
    {
        if (!store.missions.TryGetValue(mid, out var mission))
            return [];
        List<Vehicle> free = [];
        foreach (var vehicle in store.vehicles.Values)
        {
            if (vehicle.isAvailableFor(mission, FARTHEST) && vehicle.config!.functions.Contains(a_fid)
                && (vehicle.id == a_vid || !m_vehicles.Contains(vehicle.id)))
                free.Add(vehicle);
        }
        return [.. free.OrderBy(vehicle => vehicle.distMission).Select(vehicle => vehicle.id)];
    }
}
