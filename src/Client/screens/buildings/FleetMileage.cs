using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.Engine.Scenes;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>Fetches the mileage of the shown building's service as its node comes on show, if it is outdated and not on its way.</summary>
sealed class FleetMileage(Func<bool> a_outdated, Action a_received) : Component
{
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
        if (service == 0 || !a_outdated() || !store.serviceKilometersRequest.TryAdd(service, true))
            return;
        int since = store.serviceKilometersTimestamp.GetValueOrDefault(service);
        ManagerConnexion.instance.requestWith("gavk", service, since);
    }

    void _serviceKilometersUpdate(int a_service) => a_received();
}
