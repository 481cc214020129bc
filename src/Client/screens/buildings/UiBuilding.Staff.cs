using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Buildings;

// The staff tab: who works here, the recruitment and the staff room.
sealed partial class UiBuilding
{
    public void onRecruit() => game.uiRecruit.show();

    public void onSkipRecruit(Price a_price)
    {
        var hiring = building;
        _offerSkip(a_price, "Purchase.Skip.Recruit", WAITING_RECRUIT, hiring.id, () => hiring.hire_id = 0);
    }

    void _bindStaff()
    {
        view.staff.recruit.Clicked = onRecruit;
        view.staff.recruitment.skip.buy = onSkipRecruit;
        _bindEnlargement(view.staff.enlargement, WAITING_ENLARGE_ROOM, "Purchase.Enlarge.Room");
    }

    void _rebuild2()
    {
        var page = view.staff;
        var people = building.staff.OrderBy(person => person.name, Utils.textOrder);
        page.list.setData([.. people.Select(person => new BuildingStaffLine(person))]);
        page.header.title = BuildingView.capacity(building.maxp);
        var offer = Config.instance.crecruit.GetValueOrDefault(building.hire_id);
        page.showRecruitment(_job(WAITING_RECRUIT, building.id), offer, building.isFullyStaffed);
        page.enlargement.show(Enlargement.room, _job(WAITING_ENLARGE_ROOM, building.id));
    }
}
