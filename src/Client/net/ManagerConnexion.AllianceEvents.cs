using Quendrix.Client.Model;

namespace Quendrix.Client.Net;

// Events. Alliances and their members.
sealed partial class ManagerConnexion
{
    public delegate void gnaCallback(Dictionary<int, Alliance> a_alliance);
    public delegate void gaiCallback(Alliance a_alliance, bool a_join_request);
    public delegate void garCallback(List<Member> a_members);
    public delegate void gaavCallback(Dictionary<int, Vehicle> a_allies);
    public delegate void gaabCallback(Dictionary<int, Building> a_buildings);
    public delegate void gaafCallback(Dictionary<int, int> a_vehicles);
    public delegate void gsabCallback(
        int a_building, string a_nickname, int a_connected, List<int> a_types, List<string> a_counts);
    public delegate void sassCallback(bool a_show_others);
    public delegate void uabCallback(Dictionary<int, Building> a_buildings);
    public delegate void dabCallback(List<int> a_ids);
    public delegate void davCallback(List<int> a_ids);
    public delegate void damCallback(int a_aid, int a_pid);
    public delegate void caCallback(Alliance a_alliance);
    public delegate void jaCallback(int a_aid, int a_answer, int a_credits);
    public delegate void uamListerner(int a_aid, List<List<string?>> a_list);
    public delegate void uaiListerner(int a_aid, string a_name, string a_description);
    public delegate void purchasedWaitingAllianceSkipFunction(int a_credits);
    public delegate void resetWaitingAllianceFunction();

    /// <summary>The alliances nearby, by id.</summary>
    public event gnaCallback? gna;

    /// <summary>An alliance in detail, and whether the player has asked to join it.</summary>
    public event gaiCallback? gai;

    /// <summary>The players who ask to join.</summary>
    public event garCallback? gar;

    /// <summary>The vehicles of the other members, by id.</summary>
    public event gaavCallback? gaav;

    /// <summary>The buildings of the other members, by id.</summary>
    public event gaabCallback? gaab;

    /// <summary>How many vehicles of each type the alliance has.</summary>
    public event gaafCallback? gaaf;

    /// <summary>The owner of an ally's building and the vehicles in it.</summary>
    public event gsabCallback? gsab;

    /// <summary>Whether the other members are shown on the map.</summary>
    public event sassCallback? sass;

    /// <summary>Buildings of other members are new or have changed.</summary>
    public event uabCallback? uab;

    /// <summary>Buildings of other members are gone.</summary>
    public event dabCallback? dab;

    /// <summary>Vehicles of other members are gone.</summary>
    public event davCallback? dav;

    /// <summary>A member has left or was removed.</summary>
    public event damCallback? dam;

    /// <summary>The alliance that the player has created.</summary>
    public event caCallback? ca;

    /// <summary>The outcome of asking to join.</summary>
    public event jaCallback? ja;

    /// <summary>For each member who changed: id, grade (null when unchanged) and permission.</summary>
    public event uamListerner? uam;

    /// <summary>An alliance's name and description.</summary>
    public event uaiListerner? uai;

    /// <summary>What skipping the delay between alliance missions has cost.</summary>
    public event purchasedWaitingAllianceSkipFunction? purchasedWaitingAllianceSkip;

    /// <summary>An alliance mission has been read.</summary>
    public event resetWaitingAllianceFunction? resetWaitingAlliance;
}
