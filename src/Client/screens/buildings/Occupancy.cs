using Quendrix.Client.Model;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>What is based at a building, wherever it is now.</summary>
static class Occupancy
{
    extension(Building a_building)
    {
        public IEnumerable<Vehicle> fleet =>
            GameData.instance.vehicles.Values.Where(vehicle => vehicle.bid == a_building.id && vehicle.active);

        public IEnumerable<Staff> staff =>
            GameData.instance.staffs.Values.Where(person => person.bid == a_building.id && person.active);
    }
}
