using Quendrix.Client.Net;

namespace Quendrix.Client.Model;

// Who is free, who is aboard, and the requests that move people between the two.
sealed partial class GameData
{
    /// <summary>The people of a building who are in no vehicle.</summary>
    public List<Staff> freeStaff(int a_bid) =>
        [.. staffs.Values.Where(person => person.active && person.bid == a_bid && person.vid <= 0)];

    /// <summary>The people who are in a vehicle.</summary>
    public List<Staff> crewOf(int a_vid) => [.. staffs.Values.Where(person => person.active && person.vid == a_vid)];

    /// <summary>The first people by name, at most so many, who are free at a building.</summary>
    public List<Staff> pickCrew(int a_bid, int a_seats) =>
        [.. freeStaff(a_bid).OrderBy(person => person.name, Utils.textOrder).Take(a_seats)];

    /// <summary>Tells the server who boards a vehicle; its answer updates their records.</summary>
    public void osv(int a_vid, params IEnumerable<Staff> a_crew) =>
        m_connexion.request("osv", Utils.toText(a_vid), _crewList(a_crew));

    void _handCrewBack(int a_vid) => m_connexion.request("osb", _crewList(crewOf(a_vid)));

    static string _crewList(IEnumerable<Staff> a_crew) =>
        string.Join(CRequest.SEP, a_crew.Select(person => Utils.toText(person.id)));
}
