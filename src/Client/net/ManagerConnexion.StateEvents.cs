using Quendrix.Client.Model;

namespace Quendrix.Client.Net;

// Events. The player's own state: full lists, and the answers to orders.
sealed partial class ManagerConnexion
{
    public delegate void gpiCallback(int a_credits, int a_boosters, int a_xp, int a_tutorial, int a_service, bool a_admin,
        int a_my_alliance_id, bool a_stop_mission);
    public delegate void gamCallback(Dictionary<int, Mission> a_missions);
    public delegate void gabCallback(Dictionary<int, Building> a_buildings);
    public delegate void gavCallback(Dictionary<int, Vehicle> a_vehicles);
    public delegate void gasCallback(Dictionary<int, Staff> a_persons);
    public delegate void gahCallback(List<History> a_history);
    public delegate void gamsCallback(List<Message> a_message);
    public delegate void ggcCallback(string a_name, double a_posx, double a_posy);
    public delegate void dbCallback(int a_id, bool a_deleted, int a_credits);
    public delegate void dvCallback(int a_id, bool a_deleted, int a_credits);
    public delegate void ovpCallback(int a_vid, bool a_ok);
    public delegate void uavCallback(int a_vid, int a_mid, int a_status);
    public delegate void purchasedFunction(int a_credits, int a_boosters);
    public delegate void agvkFunction(int a_service, int a_timestamp, List<int> a_list);

    /// <summary>The player's totals and settings.</summary>
    public event gpiCallback? gpi;

    /// <summary>Every mission, by id.</summary>
    public event gamCallback? gam;

    /// <summary>Every building of the player, by id.</summary>
    public event gabCallback? gab;

    /// <summary>Every vehicle of the player, by id.</summary>
    public event gavCallback? gav;

    /// <summary>All the staff, by id.</summary>
    public event gasCallback? gas;

    /// <summary>The mission history.</summary>
    public event gahCallback? gah;

    /// <summary>The inbox.</summary>
    public event gamsCallback? gams;

    /// <summary>The place that a search found; the name is empty when it found none.</summary>
    public event ggcCallback? ggc;

    /// <summary>The outcome of selling a building.</summary>
    public event dbCallback? db;

    /// <summary>The outcome of selling a vehicle.</summary>
    public event dvCallback? dv;

    /// <summary>Whether a patrol was accepted.</summary>
    public event ovpCallback? ovp;

    /// <summary>A vehicle's mission and status.</summary>
    public event uavCallback? uav;

    /// <summary>What starting or skipping a timed job has cost.</summary>
    public event purchasedFunction? purchased;

    /// <summary>A vehicle's id, its mileage at the last servicing and its mileage since.</summary>
    public event Global.intIntIntFunction? gvk;

    /// <summary>The same three values for each vehicle of a service, in one flat list.</summary>
    public event agvkFunction? agvk;
}
