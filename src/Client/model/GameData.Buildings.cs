/*
 * Merges buildings, extensions and staff into the tables of GameData, then refreshes. Buildings
 * and staff are keyed by id but extensions by type, so one record stands for all extensions of a
 * type. A new capacity for an unknown building is dropped without a refresh.
 */
namespace Quendrix.Client.Model;

// What the server says of buildings, their extensions and their staff.
sealed partial class GameData
{
    void _abListener(Dictionary<int, Building> a_buildings)
    {
        int now = Clock.now;
        buildings.mergeAll(a_buildings, a_added: added => _notifyWhenBuilt(added, now));
        refreshBuildings();
    }

    void _ubListener(Building a_building)
    {
        buildings.merge(a_building.id, a_building);
        _notifyWhenBuilt(a_building, Clock.now);
        refreshBuildings();
    }

    void _ubmvListener(int a_bid, int a_maxv)
    {
        if (!buildings.TryGetValue(a_bid, out var building))
            return;
        building.maxv = a_maxv;
        refreshBuildings();
    }

    void _ubmpListener(int a_bid, int a_maxp)
    {
        if (!buildings.TryGetValue(a_bid, out var building))
            return;
        building.maxp = a_maxp;
        refreshBuildings();
    }

    void _ueListener(List<Extension> a_extensions)
    {
        foreach (var received in a_extensions)
        {
            // On a known type, copy keeps the earlier finish: held 500 and received 300 gives 300
            // with its bid, while received 700 changes neither.
            if (!extensions.TryAdd(received.type, received))
                extensions[received.type].copy(received);
        }
        refreshBuildings();
    }

    void _apListener(Dictionary<int, Staff> a_persons)
    {
        staffs.mergeAll(a_persons);
        refreshPersons();
    }

    void _usListener(Dictionary<int, Staff> a_persons)
    {
        List<int>? hired = null;
        foreach (var (id, received) in a_persons)
        {
            if (staffs.merge(id, received))
                (hired ??= []).Add(id);
        }

        // Runs before the refresh, and newStaff after it, so handlers of newStaff find the
        // capacity already raised.
        if (hired is not null)
            _makeRoomForStaff(staffs[hired[^1]].bid);
        refreshPersons();
        if (hired is not null)
            newStaff?.Invoke(hired);
    }

    void _makeRoomForStaff(int a_bid)
    {
        // Only ever raises maxp: with 10 places, 12 active people make it 12 and 8 leave it at 10.
        if (buildings.TryGetValue(a_bid, out var building))
            building.maxp = Math.Max(building.maxp, staffs.Values.Count(person => person.active && person.bid == a_bid));
    }
}
