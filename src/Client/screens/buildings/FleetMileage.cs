using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.Engine.Scenes;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>Fetches the mileage of the shown building's service as its node comes on show, unless it is on its way.</summary>
sealed class FleetMileage(Action a_received) : Component
{
    /// <summary>Whether the mileage is to be asked for again.</summary>
    public bool outdated { get; set; } = true;

    static GameData store => GameData.instance;

    protected override void OnEnable()
    {
        store.serviceKilometersUpdate += _serviceKilometersUpdate;
        _updateServiceKilometers();
    }

    protected override void OnDisable() => store.serviceKilometersUpdate -= _serviceKilometersUpdate;

    void _updateServiceKilometers()
    {
        int service = Game.instance.uiBuilding.service;
        if (service == 0 || !outdated || !store.serviceKilometersRequest.TryAdd(service, true))
            return;
        int since = store.serviceKilometersTimestamp.GetValueOrDefault(service);
        ManagerConnexion.instance.requestWith("gavk", service, since);
    }

    void _serviceKilometersUpdate(int a_service)
    {
        outdated = false;
        a_received();
    }
}
