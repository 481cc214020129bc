namespace Quendrix.Client.Model;

sealed partial class Vehicle
{
    string m_name = "";
    string m_owner_name = "";

    /// <summary>The vehicle that it carries or tows, when the store has it.</summary>
    public Vehicle? carried => cid > 0 ? GameData.current?.vehicles.GetValueOrDefault(cid) : null;

    /// <summary>Reads as its own name followed by those of its load; writes its own name.</summary>
    public string name
    {
        get
        {
            if (carried is null)
                return m_name;

            // Nothing keeps the server from sending vehicles that carry each other.
            List<Vehicle> convoy = [];
            for (var next = this; next is not null && !convoy.Contains(next); next = next.carried)
                convoy.Add(next);
            return string.Join(" + ", convoy.Select(vehicle => vehicle.m_name));
        }
        set => m_name = value;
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
}
