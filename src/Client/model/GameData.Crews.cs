using Quendrix.Client.Net;

namespace Quendrix.Client.Model;

sealed partial class GameData
{
    /// <summary>The first people by name, at most so many, who are free at a building.</summary>
    public List<Staff> pickCrew(int a_bid, int a_seats) => [.. freeStaff(a_bid).OrderBy(person => person.name, Utils.textOrder).Take(a_seats)];

    /// <summary>Tells the server who boards a vehicle; its answer updates their records.</summary>
    public void osv(int a_vid, params IEnumerable<Staff> a_crew) =>
        m_connexion.request("osv", Utils.toText(a_vid), string.Join(CRequest.SEP, a_crew.Select(person => person.id)));
}
