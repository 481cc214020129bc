using Quendrix.Client.Model;
using Quendrix.Client.Tests.Net;
using Quendrix.Engine.Core;

namespace Quendrix.Client.Tests.Model;

/// <summary>
/// A store behind a wire, at second 100 on both clocks. Player 7 has 1000 credits, 100 boosters, a station (1) at (300, 400)
/// and a hospital (2) at (900, 800); player 8 is an ally.
/// </summary>
public abstract class StoreTest : IDisposable
{
    protected const int ALLY = 8;

    // Vehicle types, named for their functions. The combi does pump and ladder, but as one group: one at a time.
    protected const int PUMP = 1, TANKER = 2, LADDER = 3, COMBI = 4;

    private protected readonly FakeWire m_wire;
    private protected readonly FakeScene m_scene = new();
    private protected readonly GameData m_store;

    protected StoreTest()
    {
        ModelState.reset();
        Time.Reset();
        Time.Advance(100);
        useTexts(("Or", "or"));
        m_wire = new();
        m_wire.connexion.pid = 7;
        m_store = new(m_wire.connexion, m_scene, m_scene, m_scene, m_scene);
        m_store.onEnable();
        m_store.vehiclesUpdate += _placeVehicleMarkers;
        m_store.buildingsUpdate += _placeBuildingMarkers;

        feed(
            "cc||3|1|10|2|500|34|50",
            "cf||3|5|Pump|0|6|Tanker|0|7|Ladder|0",
            "cb||1|1|Station|1|5|1000|10|60|10|4|2|1|0",
            "ce||1|101|Workshop|1|1|500|5|60|8|||1|1",
            "cu||2|200|2|70|7|0|400|0|90|9|0",
            "cm||2|1|1|Fire|0|1|2|1000|1|1|0||2|1|Breakdown|0|1|2|0|1|1|0|1",
            "cmf||2|2|3|1|5|6|2|2|2||1|7||0|1|1|2",
            "cv||4" + string.Concat(new[] { "PU", "TA", "LA", "CO" }.Select((shortcut, i) =>
                $"|{i + 1}|1|1|0|10|{shortcut}|Truck|100|3|1|100|1|6|1|fire|1|1|1|n|f|")),
            "cvfg||4|5|6|7|7,5",
            "cvf||5|1|5|1|2|6|1|3|7|1|4|7|1|4|5|1");
        m_wire.exchange("gpi", "1000|100|50|17|1|0||t|f");
        m_wire.exchange("gab", "2|1|300|400|Main St|1|North|1|2|4|50||0|2|900|800|Oak St|7|Hospital|1|2|4|50||0");
    }

    /// <summary>Replaces the game's texts, so that no test depends on their wording.</summary>
    public static void useTexts(params (string key, string text)[] a_texts) =>
        TextManager.instance = new(a_texts.ToDictionary(), 0);

    public void Dispose()
    {
        m_wire.Dispose();
        ModelState.reset();
        Time.Reset();
        GC.SuppressFinalize(this);
    }

    /// <summary>The fields of a vehicle at (0, 0), based at the station.</summary>
    protected static string vehicle(
        int a_id, int a_status = 1, int a_mid = 0, int a_type = PUMP, int a_owner = 0, bool a_patient = false, int a_load = 0,
        int a_arrival = 0, int a_departure = 0, int a_readyAt = 50) =>
        $"{a_id}|0|0|{a_type}|V{a_id}|{a_status}|1|{a_mid}|{a_arrival}|{a_readyAt}|0|{a_owner}|{(a_patient ? 't' : 'f')}"
        + $"|{a_load}|{a_departure}|0";

    /// <summary>The fields of a mission of 30 minutes and 1000 credits.</summary>
    protected static string mission(
        int a_id, int a_type = 1, int a_degree = 1, int a_solver = 0, int a_caller = 0, bool a_shared = false,
        int a_param = -1) =>
        $"{a_id}|10|20|Elm St|{a_type}|{a_degree}|1000|30|0|0|0|90|{a_caller}|{(a_shared ? 't' : 'f')}|{a_solver}|0|0||{a_param}";

    protected void feed(params string[] a_lines) => m_wire.feed(a_lines);

    protected void pushVehicles(params string[] a_vehicles) => feed($"uv||{a_vehicles.Length}|{string.Join('|', a_vehicles)}");

    protected void pushMissions(params string[] a_missions) => feed([.. a_missions.Select(fields => "um||1|" + fields)]);

    protected void pushRoute(int a_vid) => feed($"iti||{a_vid}|1|100|60|45.5,-73.6 45.6,-73.5");

    protected void moveMarker(int a_vid, double a_x, double a_y) =>
        m_store.vehicles[a_vid].marker!.CoordinatesEPSG900913 = new(a_x, a_y);

    /// <summary>Checks the lines sent since the last check, with "#" for each request's id.</summary>
    protected void assertSent(params string[] a_lines) => Assert.Equal(a_lines, m_wire.takeSent()
        .Select(line => string.Join('|', line.Split('|').Select((part, i) => i == 1 ? "#" : part))));

    /// <summary>The store's main events from now on, in the order raised.</summary>
    protected List<string> recordEvents()
    {
        List<string> events = [];
        m_store.buildingsUpdate += () => events.Add("buildings");
        m_store.vehiclesUpdate += () => events.Add("vehicles");
        m_store.missionsUpdate += () => events.Add("missions");
        m_store.personsUpdate += () => events.Add("persons");
        m_store.alliancesUpdate += () => events.Add("alliances");
        m_store.allianceUpdate += () => events.Add("alliance");
        m_store.myAllianceIdUpdate += () => events.Add("membership");
        m_store.showOthersUpdate += shown => events.Add($"others {shown}");
        m_store.breakdownMission += id => events.Add($"breakdown {id}");
        m_store.creditsUpdate += old => events.Add($"credits were {old}");
        m_store.boostersUpdate += old => events.Add($"boosters were {old}");
        m_store.xpUpdate += old => events.Add($"xp was {old}");
        return events;
    }

    /// <summary>From now on new vehicles get no marker.</summary>
    protected void stopPlacingMarkers() => m_store.vehiclesUpdate -= _placeVehicleMarkers;

    void _placeVehicleMarkers()
    {
        foreach (var held in m_store.vehicles.Values)
            held.marker ??= new FakeMarker(held.x, held.y);
    }

    void _placeBuildingMarkers()
    {
        foreach (var held in m_store.buildings.Values)
            held.marker ??= new FakeMarker(held.x, held.y);
    }
}
