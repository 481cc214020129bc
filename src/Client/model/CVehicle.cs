using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Model;

/// <summary>A type of vehicle.</summary>
sealed class CVehicle
{
    public int id { get; set; }
    public bool active { get; set; }
    public string shortcut { get; set; } = "";
    public string label { get; set; } = "";
    public string description { get; set; } = "";
    public string family { get; set; } = "";
    public int service { get; set; }
    public int credits { get; set; }
    public int boosters { get; set; }
    public int blevel { get; set; }
    public bool patrol { get; set; }
    public bool aerial { get; set; }
    public carrier_enum carrier { get; set; }

    /// <summary>The building type that houses it.</summary>
    public int bid { get; set; }

    /// <summary>The extension type that it needs, or 0.</summary>
    public int eid { get; set; }

    /// <summary>Minutes from purchase to readiness.</summary>
    public int tready { get; set; }

    /// <summary>Boosters that skip the whole of that wait.</summary>
    public int bskip { get; set; }

    /// <summary>The picture number; its hundreds name the service.</summary>
    public int icon { get; set; }

    /// <summary>Crew places.</summary>
    public int maxp { get; set; }

    /// <summary>The player level needed.</summary>
    public int plevel { get; set; } = 1;

    /// <summary>The level needed of the division's direction building.</summary>
    public int dlevel { get; set; } = 1;

    /// <summary>The division of its building type; -1 while unknown.</summary>
    public int divisionid { get; set; } = -1;

    /// <summary>The types that it can tow or carry.</summary>
    public List<CVehicle> carriableVehicles { get; } = [];

    /// <summary>The ids of the functions that it performs.</summary>
    public List<int> functions { get; } = [];

    /// <summary>The ids of the function groups that it brings.</summary>
    public List<int> fctgrps { get; } = [];

    public bool isCommand => eid is ID_EXT_COMMAND_1 or ID_EXT_COMMAND_4 or ID_EXT_COMMAND_5 or ID_EXT_COMMAND_7;

    /// <summary>Whether it is towed or carried, and so never drives by itself.</summary>
    public bool isLoad => carrier is carrier_enum.tracte or carrier_enum.porte;

    /// <summary>The names of its functions, leaving out those that the catalogue lacks.</summary>
    public IEnumerable<string> functionLabels =>
        functions.Select(fid => Config.instance.cfunction.GetValueOrDefault(fid)?.label).OfType<string>();
}
