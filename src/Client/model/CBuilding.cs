namespace Quendrix.Client.Model;

/// <summary>A type of building.</summary>
sealed class CBuilding
{
    public enum enum_type { inactive, standard, direction, workshop }

    public int id { get; set; }
    public string label { get; set; } = "";
    public enum_type type { get; set; }
    public int service { get; set; }
    public int division { get; set; }
    public int levelmax { get; set; }
    public int credits { get; set; }
    public int boosters { get; set; }

    /// <summary>The player level needed.</summary>
    public int plevel { get; set; }

    /// <summary>Minutes of construction.</summary>
    public int tbuild { get; set; }

    /// <summary>Boosters that skip the whole construction.</summary>
    public int bskip { get; set; }

    /// <summary>Staff places.</summary>
    public int maxp { get; set; }

    /// <summary>Vehicle places.</summary>
    public int maxv { get; set; }

    public int divisionid => Utils.divisionid(service, division);
    public bool isDirection => type == enum_type.direction;
    public bool isUnique => isDirection;
    public bool isWorkshop => type == enum_type.workshop;

    /// <summary>The index of its service in the picture tables.</summary>
    public int icon => service switch
    {
        Global.ID_SERVICE_4 => 1,
        Global.ID_SERVICE_7 => 2,
        Global.ID_SERVICE_10 => 3,
        _ => 0,
    };
}
