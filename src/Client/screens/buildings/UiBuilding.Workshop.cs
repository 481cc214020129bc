/*
 * Lists the building's vehicles in checkup for UiBuilding's page rebuild, pairing each with its
 * running job if there is one, and sells the early end of a checkup through the shared skip
 * question.
 */
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Buildings;

// The workshop tab: the vehicles in checkup here, those that are done first.
sealed partial class UiBuilding
{
    public void onSkipCheckup(int a_vid, Price a_price)
    {
        m_vid = a_vid;
        // _confirmSkipCheckup takes no argument and reads m_vid once the player agrees, so m_vid
        // must be set before the question is put.
        _offerSkip(a_price, "Purchase.Skip.Checkup", WAITING_CHECKUP, a_vid, _confirmSkipCheckup);
    }

    void _confirmSkipCheckup() => store.pws(WAITING_CHECKUP, m_vid);

    void _rebuild4()
    {
        view.workshopHeader.title = BuildingView.capacity(building.workshopSize);
        view.workshop.setData(
        [
            .. store.vehicles.Values
                .Where(vehicle => vehicle is { active: true, status: VSTATUS_CHECKUP or VSTATUS_CHECKUP_OK })
                .Where(vehicle => vehicle.did == building.id)
                .OrderByDescending(vehicle => vehicle.status)
                .Select(vehicle => new WorkshopLine(vehicle, _job(WAITING_CHECKUP, vehicle.id))),
        ]);
    }
}
