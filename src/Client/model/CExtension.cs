using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Model;

/// <summary>A type of building extension.</summary>
sealed class CExtension
{
    public int id { get; set; }
    public string label { get; set; } = "";
    public int blevel { get; set; }
    public int credits { get; set; }
    public int boosters { get; set; }

    /// <summary>The building type that it extends.</summary>
    public int bid { get; set; }

    /// <summary>Minutes of construction.</summary>
    public int tbuild { get; set; }

    /// <summary>Boosters that skip the whole construction.</summary>
    public int bskip { get; set; }

    /// <summary>The player level needed.</summary>
    public int plevel { get; set; }

    /// <summary>The level needed of the building that it extends.</summary>
    public int dlevel { get; set; }

    /// <summary>The division of its building type; -1 while unknown.</summary>
    public int divisionid { get; set; } = -1;

    public bool isWorkshop => id is ID_EXT_WORKSHOP_1 or ID_EXT_WORKSHOP_4 or ID_EXT_WORKSHOP_5 or ID_EXT_WORKSHOP_7;
}
