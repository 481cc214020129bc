namespace Quendrix.Client.Model;

sealed partial class Vehicle
{
    string _name = "";
    string m_owner_name = "";

    /// <summary>The record of its load, kept once its name has found it; cleared when the load gets off.</summary>
    public Vehicle? carried { get; set; }

    /// <summary>The vehicle that it carries or tows, when the store has it now.</summary>
    public Vehicle? load => cid > 0 ? GameData.current?.vehicles.GetValueOrDefault(cid) : null;

    /// <summary>Reads as its own name followed by those of its load; writes its own name.</summary>
    public string name
    {
        get
        {
            if (_carriedOnce(this) is null)
                return _name;

            // Nothing keeps the server from sending vehicles that carry each other.
            List<Vehicle> convoy = [];
            for (var next = this; next is not null && !convoy.Contains(next); next = _carriedOnce(next))
                convoy.Add(next);
            return string.Join(" + ", convoy.Select(vehicle => vehicle._name));
        }
        set => _name = value;
    }

    /// <summary>The nickname of the ally who owns it; empty for the player's own and until the members are known.</summary>
    public string ownerName
    {
        get
        {
            if (m_owner_name == "" && isAlly && GameData.current?.myAlliance is { hasExtraInfos: true } alliance)
                m_owner_name = alliance.findMember(owner)?.nickname ?? "";
            return m_owner_name;
        }
    }

    // A load that the store lacks is looked for again at the next call.
    static Vehicle? _carriedOnce(Vehicle a_vehicle) => a_vehicle.cid > 0 ? a_vehicle.carried ??= a_vehicle.load : null;
}
