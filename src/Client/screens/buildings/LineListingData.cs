using Quendrix.Client.Model;
using Quendrix.Client.Ui;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>One vehicle of the fleet listing.</summary>
sealed class LineListingData(Vehicle a_vehicle, CVehicle a_type) : LineData<LineListing>
{
    const float KILOMETRES_PER_METRE = 0.001f;

    public Vehicle vehicle => a_vehicle;

    public CVehicle type => a_type;

    /// <summary>Its base, when the store has it.</summary>
    public Building? building => GameData.instance.buildings.GetValueOrDefault(a_vehicle.bid);

    /// <summary>The metres that it has driven in all.</summary>
    public int mileage { get; private set; } = a_vehicle.servicing + a_vehicle.kilometers;

    /// <summary>The metres since its last servicing; below 0 while they are unknown.</summary>
    public int kilometers { get; private set; } = a_vehicle.kilometers;

    /// <summary>What the risk of a breakdown is sorted by.</summary>
    public float wear => _isWorn ? _wear(1) : 0;

    /// <summary>The risk of a breakdown, in percent.</summary>
    public int risk => _isWorn ? (int)MathF.Floor(_wear(KILOMETRES_PER_METRE) + 1) : 0;

    bool _isWorn => mileage > Config.instance.breakdown_c;

    /// <summary>Takes the record's mileage. A merge makes the record forget it; the one on show then stays.</summary>
    public void readMileage()
    {
        if (a_vehicle.kilometers >= 0)
            (mileage, kilometers) = (a_vehicle.servicing + a_vehicle.kilometers, a_vehicle.kilometers);
    }

    float _wear(float a_unit) =>
        _share(mileage * a_unit, Config.instance.breakdown_a) + _share(kilometers * a_unit, Config.instance.breakdown_b);

    static float _share(float a_distance, int a_divisor) => a_divisor == 0 ? 0 : a_distance / a_divisor;
}
