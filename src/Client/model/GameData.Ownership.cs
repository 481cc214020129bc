using Quendrix.Client.Net;

namespace Quendrix.Client.Model;

// Selling and renaming what the player owns.
sealed partial class GameData
{
    /// <summary>Sells a building, or cancels its construction, along with the vehicles based there.</summary>
    public void deleteBuilding(int a_id)
    {
        if (buildings.GetValueOrDefault(a_id) is not { isAlly: false } building)
            return;
        _send("db", a_id);
        // A cancelled construction must not be announced as finished.
        if (!building.ready)
            m_notifications.removeNotification(buildingNotification(a_id));
        building.active = false;
        _deactivateVehicles(vehicle => vehicle.bid == a_id);
        _announceSale();
    }

    /// <summary>Sells a vehicle.</summary>
    public void deleteVehicle(int a_id)
    {
        if (vehicles.GetValueOrDefault(a_id) is not { isAlly: false } vehicle)
            return;
        _send("dv", a_id);
        _deactivate(vehicle);
        _announceSale();
    }

    /// <summary>Renames a building.</summary>
    public void sbn(int a_id, string a_name)
    {
        if (buildings.GetValueOrDefault(a_id) is { } building)
            _rename("sbn", a_id, building.name = _typedName(a_name));
    }

    /// <summary>Renames a vehicle.</summary>
    public void svn(int a_id, string a_name)
    {
        if (vehicles.GetValueOrDefault(a_id) is { } vehicle)
            _rename("svn", a_id, vehicle.name = _typedName(a_name));
    }

    // The name as the server will keep it.
    static string _typedName(string a_name) => a_name.Replace(CRequest.SEP.ToString(), "");

    void _rename(string a_cmd, int a_id, string a_name) => m_connexion.request(a_cmd, [Utils.toText(a_id), a_name]);

    void _announceSale()
    {
        buildingsUpdate?.Invoke();
        vehiclesUpdate?.Invoke();
        _afterUpdateMap();
    }

    void _dbListener(int a_id, bool a_deleted, int a_credits) => _refund(a_deleted, a_credits);

    void _dvListener(int a_id, bool a_deleted, int a_credits) => _refund(a_deleted, a_credits);

    void _refund(bool a_deleted, int a_credits)
    {
        if (a_deleted)
            credits += a_credits;
    }
}
