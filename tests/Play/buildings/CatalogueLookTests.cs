/*
 * Walks two players, a developed one and a beginner, through the building screens and calls Look
 * with a name at each stop. Both run once for each edition and size that Setup.Looks gives. The
 * stops depend on one another: what is erected, hired or opened before a Look is what that screen
 * then shows, so moving a step changes the looks after it.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Engine.Hosting;
using Quendrix.Engine.Widgets;
using static Quendrix.Play.Tests.Depot;

namespace Quendrix.Play.Tests.Buildings;

public class CatalogueLookTests
{
    [Theory, MemberData(nameof(Setup.Looks), MemberType = typeof(Setup))]
    public void The_screens_of_a_developed_player_look_right(Edition a_edition, int a_width, int a_height)
    {
        using var play = Playthrough.InGame(new(a_edition, a_width, a_height) { Sample = true });
        var site = play.Erect(FIRE_STATION, a_readyIn: 40);
        play.Click(site.marker);
        play.Look("construction-popup");
        play.Click("btn_buildings");
        play.Look("list-service_1");
        // Erected before the loop reaches service_10, and still under construction then: a lone
        // finished one would open its own screen instead of the list.
        play.Erect(CIVIL_BASE, a_readyIn: 100);
        foreach (string tab in (string[])["service_4", "service_7", "service_10", "workshops", "catalogue"])
        {
            play.Click(tab);
            play.Look($"list-{tab}");
        }

        var direction = play.FirstOfType(Global.ID_DIRECTION_4);
        play.OpenBuy(direction);
        play.Look("buy");
        // Presses without releasing, because the bubble lasts as long as the press. The first wait
        // lets it appear, and the one after the release lets it go before the next screen.
        play.User.PressAt(HeadlessHost.MiddleOf(play.Game.uiBuy.view.Shown<Button>().First(button => button.Name == "info")));
        play.Wait(0.4);
        play.Look("buy-bubble");
        play.User.ReleaseAt(default);
        play.Wait(0.4);
        play.OpenRecruit(direction);
        play.Look("recruit");
    }

    [Theory, MemberData(nameof(Setup.Looks), MemberType = typeof(Setup))]
    public void The_screens_of_a_beginner_look_right(Edition a_edition, int a_width, int a_height)
    {
        using var play = Open(new(a_edition, a_width, a_height));
        play.BeAtLevel(1);
        play.Click("btn_buildings");
        play.Look("list-beginner");

        var station = play.Erect(FIRE_STATION);
        play.OpenBuy(station);
        play.Look("buy-beginner");
        play.OpenRecruit(station);
        play.Look("recruit-beginner");
        // Hires as many as the station holds, then opens the recruitment again to show it full.
        play.Hire(station, station.maxp);
        play.OpenRecruit(station);
        play.Look("recruit-full");
        play.Click("close");
        play.Look("staff-full");

        play.Game.showBuilding(play.Erect(Global.ID_DIRECTION_1).id);
        play.Settle();
        play.Click("Building.Tab.6");
        // Makes sure that the look below is that of a listing without rows.
        Assert.Empty(play.Game.uiBuilding.view.listing.scroller.data);
        play.Look("listing-empty");
    }
}
