using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>One vehicle of a building's list, as its row shows it and as the list sorts it.</summary>
sealed class BuildingVehicleData(Vehicle a_vehicle) : LineData<BuildingVehicleRow>
{
    public Vehicle vehicle => a_vehicle;

    /// <summary>Its type; a blank one when the catalogue lacks it.</summary>
    public CVehicle type { get; } = a_vehicle.config ?? new();

    /// <summary>Only active records are listed, and they sort first.</summary>
    public bool Activate { get; set; } = true;

    /// <summary>An odd place in the list.</summary>
    public bool Even { get; set; }

    /// <summary>The row's distance from the list's top.</summary>
    public float Y { get; set; }

    /// <summary>The family's turn, or whether it is delivered.</summary>
    public int sort1 { get; set; }

    /// <summary>When it is, or was, delivered.</summary>
    public int sort2 { get; set; }

    public int Vid { get; set; } = a_vehicle.id;

    public string Name { get; set; } = a_vehicle.name;

    /// <summary>Delivered.</summary>
    public bool Ready { get; set; } = a_vehicle.ready;

    public string Family { get; set; } = a_vehicle.config?.family ?? "";

    public int Created { get; set; } = a_vehicle.created;

    /// <summary>The price of skipping the whole delivery; for vehicles not delivered.</summary>
    public int BSkip { get; set; } = a_vehicle is { ready: false, config: { } kind } ? kind.bskip : 0;

    /// <summary>The minutes that a whole delivery takes; for vehicles not delivered.</summary>
    public int TReady { get; set; } = a_vehicle is { ready: false, config: { } kind } ? kind.tready : 0;

    /// <summary>None when its type has no picture.</summary>
    public Sprite? Sprite { get; set; } = a_vehicle.sprite;

    /// <summary>As the badge shows it: a vehicle with a patient on site waits for a hospital.</summary>
    public int Status { get; set; } = StatusBadge.statusOf(a_vehicle);

    public Color StatusImgColor => VEHICLE_STATUS_BACK.ElementAtOrDefault(Status - 1);

    public Color StatusTxtColor => VEHICLE_STATUS_TEXT.ElementAtOrDefault(Status - 1);

    /// <summary>What it can do; for vehicles delivered.</summary>
    public string Functions { get; set; } = a_vehicle is { ready: true, config: { } kind } ? Wording.functionsOf(kind) : "";

    /// <summary>Its crew's places; for vehicles delivered.</summary>
    public int Capacity { get; set; } = a_vehicle is { ready: true, config: { } kind } ? kind.maxp : 0;

    /// <summary>Its family's place among those of the building.</summary>
    public int FamilyNumber { get; set; }
}
