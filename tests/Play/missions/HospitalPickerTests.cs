/*
 * Tests how a hospital is chosen for an ambulance with a patient: unasked when there is one,
 * through the picker when there are two. xUnit builds a new instance for each test, so each has
 * its own playthrough, station and ambulance, which Dispose ends. Both tests finish in
 * _expectDelivery, which checks the request sent and then follows the ambulance back to its base.
 */
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Missions;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;
using static Quendrix.Play.Tests.Depot;

namespace Quendrix.Play.Tests.Missions;

public sealed class HospitalPickerTests : IDisposable
{
    readonly Playthrough m_play = Open();
    readonly Building m_station;
    readonly Vehicle m_ambulance;

    public HospitalPickerTests()
    {
        m_station = m_play.Erect(AMBULANCE_STATION, a_staff: 2);
        m_ambulance = m_play.Park(AMBULANCE, m_station);
    }

    PickerView Picker => m_play.Game.uiSelectCH.view;

    public void Dispose() => m_play.Dispose();

    [Fact]
    public void With_one_hospital_the_patient_is_taken_there_unasked()
    {
        var hospital = m_play.Erect(ID_HOPITAL, 800);
        m_play.Engage(m_play.Alert(SURE_PATIENT), m_ambulance);
        // Ends at whichever comes first, so a picker that opens here fails the next assertion
        // instead of running out the wait.
        m_play.Until(() => Picker.Active || m_ambulance.status == VSTATUS_CH_TRANSPORT);
        Assert.False(m_play.Game.uiSelectCH.isShowing());
        _expectDelivery(hospital);
    }

    [Fact]
    public void With_two_the_nearest_comes_first_and_a_dismissed_picker_waits_to_be_asked_for()
    {
        // The far one is built first, so the expected order of near, then far, cannot come from
        // the order of building.
        var (far, near) = (m_play.Erect(ID_HOPITAL, 6000), m_play.Erect(ID_HOPITAL, 300));
        var other = m_play.Park(AMBULANCE, m_station);
        m_play.Engage(m_play.Alert(SURE_PATIENT), m_ambulance);
        m_play.Inspect(other);
        m_play.Until(() => Picker.Active);

        Assert.Equal([UI_VEHICLE, UI_SELECT_CH], m_play.Screens);
        Assert.Contains(strArgs(getString("Ui.SelectCH.Invite"), m_ambulance.name), m_play.User.Texts);
        Assert.Equal(
            new[] { near, far }.Select(site => (site, Utils.displayDistance(Utils.idist(m_ambulance.marker, site.marker)))),
            Picker.list.data.Cast<BuildingChoice>().Select(choice => (choice.building, choice.info)));

        m_play.Click(Picker.close);
        m_play.Wait(2);
        Assert.Equal([UI_VEHICLE], m_play.Screens);

        // The way back from its base is to the vehicle that was on show, not to the one with the patient.
        m_play.Click(m_station.name);
        Assert.Equal(other.id, UiBase.lastUis[^1].id);
        m_play.Game.uiBuilding.close();
        m_play.Click(m_play.Game.uiVehicle.view.close);

        m_play.Click(m_ambulance.marker);
        // Takes the second choice, because the first could not be told from a default to the
        // nearest.
        m_play.Click(far.name);
        Assert.Empty(m_play.Screens);
        _expectDelivery(far);
    }

    void _expectDelivery(Building a_hospital)
    {
        // Four fields are expected, the vehicle first and the hospital last; the two between need
        // only be non-empty. Single also fails when the order was sent twice since Sent was last
        // cleared.
        Assert.Matches($@"^{m_ambulance.id}\|[^|]+\|[^|]+\|{a_hospital.id}$", m_play.SentWith("ovh").Single());
        m_play.Until(() => m_ambulance.status == VSTATUS_CH_DEPOSIT);
        m_play.Until(() => m_ambulance.status == VSTATUS_IN_BASE);
    }
}
