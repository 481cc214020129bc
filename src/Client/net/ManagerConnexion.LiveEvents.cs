using Quendrix.Client.Model;

namespace Quendrix.Client.Net;

// Events. The changes that the server pushes.
sealed partial class ManagerConnexion
{
    public delegate void abListener(Dictionary<int, Building> a_buildings);
    public delegate void ubListener(Building a_building);
    public delegate void ubmvListener(int a_bid, int a_maxv);
    public delegate void ubmpListener(int a_bid, int a_maxp);
    public delegate void ueListener(List<Extension> a_extensions);
    public delegate void umListener(Mission a_mission);
    public delegate void umpListener(int a_mid, int a_need, int a_done, int a_start, int a_evol_time);
    public delegate void umsListener(int a_mid, int a_solver);
    public delegate void dmCallback(int a_id, int a_xp, int a_credits, int a_boosters);
    public delegate void uvListener(Dictionary<int, Vehicle> a_vehicles);
    public delegate void uvaListener(int a_vid, int a_arrival, int a_departure);
    public delegate void uvsListener(int a_vid, int a_status);
    public delegate void uvchListener(int a_vid, bool a_ch);
    public delegate void uvgListener(Dictionary<int, VGroup> a_vgroups);
    public delegate void itiListener(Iti a_iti);
    public delegate void upListener(Dictionary<int, Staff> a_persons);
    public delegate void ucListener(int a_credits);
    public delegate void upbListener(int a_boosters);
    public delegate void waitingListener(Dictionary<int, Waiting> a_waitings);
    public delegate void modifierListener(Dictionary<int, Modifier> a_modifiers);
    public delegate void newRewardFunction(int a_week, int a_day, int a_type, int a_gain, int a_total);

    /// <summary>The buildings are replaced; the map is always empty.</summary>
    public event abListener? ab;

    /// <summary>A building is new or has changed.</summary>
    public event ubListener? ub;

    /// <summary>A building's vehicle places.</summary>
    public event ubmvListener? ubmv;

    /// <summary>A building's staff places.</summary>
    public event ubmpListener? ubmp;

    /// <summary>Extensions are new or have changed.</summary>
    public event ueListener? ue;

    /// <summary>A mission is new or has changed.</summary>
    public event umListener? um;

    /// <summary>The progress of a mission's work.</summary>
    public event umpListener? ump;

    /// <summary>A mission's solver.</summary>
    public event umsListener? ums;

    /// <summary>A mission's evolution state.</summary>
    public event umsListener? ume;

    /// <summary>A mission has ended; with the player's new totals, or zeros.</summary>
    public event dmCallback? dm;

    /// <summary>Vehicles are new or have changed.</summary>
    public event uvListener? uv;

    /// <summary>A vehicle's arrival and departure.</summary>
    public event uvaListener? uva;

    /// <summary>A vehicle's status.</summary>
    public event uvsListener? uvs;

    /// <summary>Whether a vehicle holds a patient.</summary>
    public event uvchListener? uvch;

    /// <summary>The player's vehicle groups, by group type.</summary>
    public event uvgListener? uvg;

    /// <summary>A vehicle's route.</summary>
    public event itiListener? iti;

    /// <summary>Staff are new or have changed.</summary>
    public event upListener? us;

    /// <summary>A change of the credits, not their total.</summary>
    public event ucListener? uc;

    /// <summary>A change of the boosters, not their total.</summary>
    public event upbListener? upb;

    /// <summary>Timed jobs have started, changed or ended.</summary>
    public event waitingListener? waitings;

    /// <summary>Bonuses are new or have changed.</summary>
    public event modifierListener? modifiers;

    /// <summary>The daily reward.</summary>
    public event newRewardFunction? newReward;
}
