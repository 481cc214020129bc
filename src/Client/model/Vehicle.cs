namespace Quendrix.Client.Model;

/// <summary>A vehicle of the player or of an alliance member.</summary>
sealed partial class Vehicle() : BuiltRecord(0, UPDATED_READY), ILiveRecord<Vehicle>
{
    public const int UPDATED_ACTIVE = 1;
    public const int UPDATED_POS = 2;
    public const int UPDATED_STATUS = 4;
    public const int UPDATED_ARRIVAL = 8;
    public const int UPDATED_READY = 16;
    public const int UPDATED_ALL = 31;

    CVehicle? m_config;
    int m_arrival = Global.NO_TIME;
    int m_departure;
    int m_servicing = -1;
    int m_kilometers = -1;
    double m_x;
    double m_y;
    bool m_active = true;

    public int id { get; set; }
    public int type { get; set; }

    /// <summary>The owner's player id; may be 0 for the player's own.</summary>
    public int owner { get; set; }

    /// <summary>Its base.</summary>
    public int bid { get; set; }

    /// <summary>The building that it drives to for a transfer, a servicing or a patient.</summary>
    public int did { get; set; }

    /// <summary>The vehicle that it carries or tows, or 0.</summary>
    public int cid { get; set; }

    /// <summary>When it left, on the server's clock: good only for ordering vehicles.</summary>
    public int departure { get => m_departure; set => _setNeedsInput(ref m_departure, value, 0); }

    /// <summary>Metres driven up to the last servicing; -1 while unknown.</summary>
    public int servicing { get => m_servicing; set => m_servicing = value; }

    /// <summary>Metres driven since the last servicing; -1 while unknown.</summary>
    public int kilometers { get => m_kilometers; set => m_kilometers = value; }

    /// <summary>1 when its trip to another building is for servicing, 0 for a transfer.</summary>
    public int context { get; set; }

    /// <summary>Whether it holds a patient for a hospital.</summary>
    public bool chEnabled { get; set; }

    /// <summary>Whether the hospital picker is still to be opened for it.</summary>
    public bool askForCh { get; set; }

    /// <summary>Orders that await the server's answer; it takes no other meanwhile.</summary>
    public int pending_status { get; set; }

    /// <summary>Its distance to the mission on show, for sorting.</summary>
    public int distMission { get; set; }

    // Its last known position.
    public double x { get => m_x; set => change(ref m_x, value, UPDATED_POS); }
    public double y { get => m_y; set => change(ref m_y, value, UPDATED_POS); }

    /// <summary>When it reaches its destination.</summary>
    public int arrival { get => m_arrival; set => _setNeedsInput(ref m_arrival, value, UPDATED_ARRIVAL); }

    /// <summary>False once it is to be removed.</summary>
    public bool active { get => m_active; set => _setNeedsInput(ref m_active, value, UPDATED_ALL); }

    /// <summary>Its type, when the catalogue has it.</summary>
    public CVehicle? config => m_config ??= Config.instance.cvehicle.GetValueOrDefault(type);

    public bool isAlly => Player.isOther(owner);

    /// <summary>The boosters that make it ready now.</summary>
    public int bskip => config is { } kind ? Utils.skipPrice(created, kind.tready * Clock.MINUTE, kind.bskip) : 0;

    /// <summary>Takes the values of a newer copy; its name and its load stay as the player left them.</summary>
    public void copy(Vehicle a_vehicle)
    {
        bid = a_vehicle.bid;
        active = a_vehicle.active;
        x = a_vehicle.x;
        y = a_vehicle.y;
        status = a_vehicle.status;
        mid = a_vehicle.mid;
        did = a_vehicle.did;
        arrival = a_vehicle.arrival;
        departure = a_vehicle.departure;
        created = a_vehicle.created;
        chEnabled = a_vehicle.chEnabled;
        if (waiting)
            waiting = false;
        m_config = null;
        owner = a_vehicle.owner;
        m_owner_name = a_vehicle.m_owner_name;
        servicing = a_vehicle.servicing;
        kilometers = a_vehicle.kilometers;
        context = a_vehicle.context;
    }
}
