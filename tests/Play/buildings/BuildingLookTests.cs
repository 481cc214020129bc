/*
 * Takes one sample account through a chain of states of the building screen and has the chosen
 * tabs looked at in each, once per edition and screen size that Setup.Looks gives. The states
 * build on one another within a single playthrough: the jobs started for one look are made overdue
 * for the next, and the season ends only before the last group. Order therefore matters, and a
 * step moved or dropped changes the looks after it.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using static Quendrix.Client.Model.Global;
using static Quendrix.Client.Screens.Buildings.UiBuilding;
using static Quendrix.Play.Tests.Depot;
using JobKind = Quendrix.LocalServer.State.JobKind;

namespace Quendrix.Play.Tests.Buildings;

public class BuildingLookTests : BuildingScreenFixture
{
    [Theory, MemberData(nameof(Setup.Looks), MemberType = typeof(Setup))]
    public void Every_tab_of_the_building_screen_looks_right(Edition a_edition, int a_width, int a_height)
    {
        // Setup has to be replaced before Play is first read, because the fixture starts the
        // playthrough on that read and keeps it.
        Setup = new(a_edition, a_width, a_height) { Sample = true };
        Play.Store.extensions.Remove(410);
        Config.instance.cextension[410].plevel = Config.instance.cextension[410].dlevel = 40;
        Play.Store.extensions[409] = new() { type = 409, created = Clock.now + 10 * Clock.MINUTE };
        Open(ID_DIRECTION_4);
        _look("direction", TAB_GENERAL, TAB_EXTENSIONS, TAB_WORKSHOP, TAB_GROUPS, TAB_LISTING);

        Open(ID_DIRECTION_1);
        _look("fire", TAB_LISTING);

        var station = Open(FIRE_STATION);
        Play.Park(LADDER, station, a_readyIn: Clock.MINUTE);
        Play.Store.osv(Play.Park(RESCUE, station).id, Play.Store.pickCrew(station.id, 2));
        _look("full", TAB_VEHICLES, TAB_STAFF);
        Select(TAB_VEHICLES);
        Play.Click(View.vehicles.sort);
        Play.Look($"building-sorted-{TAB_VEHICLES}");

        station.hire_id = 3;
        foreach (var kind in (JobKind[])[JobKind.Garage, JobKind.Room, JobKind.Recruit])
            Play.StartJob(kind, station.id);
        _look("jobs", TAB_VEHICLES, TAB_STAFF);

        // Past their ends, until the store lets them go.
        foreach (int kind in (int[])[WAITING_ENLARGE_GARAGE, WAITING_ENLARGE_ROOM, WAITING_RECRUIT])
        {
            var due = Play.Store.waitings[Waiting.keyOf(kind, station.id)];
            (due.timeout, due.isProcessing) = (Clock.now, true);
        }
        // The end times were written straight into the waiting entries, so this refresh is what
        // brings them to the screen before the look.
        Play.Store.refreshBuildings();
        _look("due", TAB_VEHICLES, TAB_STAFF);

        Open(BusyWorkshop(), TAB_GENERAL);
        _look("workshop", TAB_GENERAL, TAB_WORKSHOP);

        Config.instance.cextension.Clear();
        Play.EndSeason();
        Open(Play.Erect(ID_DIRECTION_1, OUT_OF_TOWN), TAB_GENERAL);
        _look("empty", TAB_VEHICLES, TAB_STAFF, TAB_EXTENSIONS, TAB_GROUPS, TAB_LISTING);
        Select(TAB_GENERAL);
        Play.User.Fill(View.general.name, "");
        Play.Look($"building-unnamed-{TAB_GENERAL}");
    }

    /// <summary>
    /// Names each look by state and tab number, so one state must not be used twice for the same
    /// tab.
    /// </summary>
    void _look(string a_state, params int[] a_tabs)
    {
        foreach (int tab in a_tabs)
        {
            Select(tab);
            Play.Look($"building-{a_state}-{tab}");
        }
    }
}
