using Quendrix.Client.Model;
using Quendrix.Client.Screens.Buildings;

namespace Quendrix.Play.Tests.Buildings;

/// <summary>A sample account with its missions paused, and the steps that the tests of the building screen share.</summary>
public abstract class BuildingScreenFixture : IDisposable
{
    protected const int POLICE_HELIPAD = 411;
    protected const int OUT_OF_TOWN = 5000;
    Playthrough? m_play;

    private protected Setup Setup { get; set; } = new() { Sample = true };

    private protected Playthrough Play => m_play ??= _start();

    private protected BuildingView View => Play.Game.uiBuilding.view;

    public void Dispose()
    {
        m_play?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Clicks the marker of the player's first building of a type, then a tab.</summary>
    private protected Building Open(int a_type, int a_tab = UiBuilding.TAB_GENERAL) => Open(Play.FirstOfType(a_type), a_tab);

    private protected Building Open(Building a_building, int a_tab)
    {
        if (View.Active)
            Play.Click(View.close);
        Play.Click(a_building.marker);
        Select(a_tab);
        Play.Sent.Clear();
        return a_building;
    }

    // The tab on show takes no press.
    private protected void Select(int a_tab)
    {
        if (View.tabs.current != a_tab)
            Play.Click(View.tabs[a_tab]);
    }

    private protected Building BusyWorkshop() =>
        Play.Store.buildings[Play.Store.vehicles.Values.Single(vehicle => vehicle.status == Global.VSTATUS_CHECKUP).did];

    Playthrough _start()
    {
        var play = Playthrough.InGame(Setup);
        play.Store.pause_mission = true;
        return play;
    }
}
