namespace Quendrix.Client.Model;

/// <summary>A station of the player or of an alliance member.</summary>
sealed class Building() : BuiltRecord(UPDATED_ALL, UPDATED_READY), ILiveRecord<Building>
{
    public const int UPDATED_ACTIVE = 1;
    public const int UPDATED_READY = 2;
    public const int UPDATED_ALL = 3;

    public int id { get; set; }
    public double x { get; set; }
    public double y { get; set; }
    public string addr { get; set; } = "";
    public int type { get; set; }
    public string name { get; set; } = "";
    public int level { get; set; }
    public IMarker? marker { get; set; }

    /// <summary>Vehicle places.</summary>
    public int maxv { get; set; }

    /// <summary>Staff places.</summary>
    public int maxp { get; set; }

    /// <summary>The recruitment offer under way.</summary>
    public int hire_id { get; set; }

    /// <summary>The id of the alliance member who owns it; 0 for the player's own.</summary>
    public int ally { get; set; }

    // Scratch values of the destination and hospital pickers.
    public int vehicleCount { get; set; }
    public int vehicleDist { get; set; }
    public int sortValue { get; set; }

    bool m_active = true;

    /// <summary>False once it is to be removed.</summary>
    public bool active { get => m_active; set => change(ref m_active, value, UPDATED_ALL); }

    /// <summary>Its type, when the catalogue has it.</summary>
    public CBuilding? config => Config.instance.cbuilding.GetValueOrDefault(type);

    public bool isAlly => ally > 0;

    /// <summary>How many vehicles its workshop can service at once.</summary>
    public int workshopSize => level * Config.instance.workshop_dlevel_size;

    /// <summary>The boosters that finish its construction now.</summary>
    public int bskip => config is { } kind ? Utils.skipPrice(created, kind.tbuild * Clock.MINUTE, kind.bskip) : 0;

    /// <summary>What its next level costs, in either currency.</summary>
    public (int credits, int boosters) upgradePrice
    {
        get
        {
            var step = Config.instance.getCUpgrade(level);
            return type == 0 ? (step.ccredits, step.cboosters) : (step.bcredits, step.bboosters);
        }
    }

    /// <summary>Takes the values of a newer copy, except the places, which have pushes of their own.</summary>
    public void copy(Building a_building)
    {
        id = a_building.id;
        x = a_building.x;
        y = a_building.y;
        addr = a_building.addr;
        type = a_building.type;
        name = a_building.name;
        level = a_building.level;
        hire_id = a_building.hire_id;
        ally = a_building.ally;
        created = a_building.created;
    }
}
