/*
 * Covers the staff tab of the building screen: the list of people, the enlargement of the staff
 * room and recruitment with its countdown. Jobs are started either by clicking through the offers,
 * which also tests the messages, or with Play.StartJob when only the running state matters. The
 * waiting entry holds a job's end, while the station's hire_id tells which offer is being
 * recruited and goes back to 0 when the people arrive. Tests of unusual ends therefore set these
 * two by hand.
 */
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Buildings;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;
using static Quendrix.Client.Screens.Buildings.UiBuilding;
using static Quendrix.Play.Tests.Depot;
using JobKind = Quendrix.LocalServer.State.JobKind;

namespace Quendrix.Play.Tests.Buildings;

public class BuildingStaffTests : BuildingScreenFixture
{
    /// <summary>
    /// Offers are numbered from 1, both in hire_id and in the message, so the matching price pair
    /// on the recruit screen is at this number less one.
    /// </summary>
    const int FOUR_PEOPLE_IN_AN_HOUR = 3;

    BuildingStaffPage Page => View.staff;

    List<Staff> Listed => [.. Page.list.data.Cast<BuildingStaffLine>().Select(line => line.person)];

    [Fact]
    public void The_staff_are_listed_by_name_with_the_vehicle_that_they_are_in()
    {
        var station = Open(FIRE_STATION, TAB_STAFF);
        // With no limit on its size, the crew picked is the station's whole staff, in the order
        // that the list must have.
        Assert.Equal(Play.Store.pickCrew(station.id, int.MaxValue), Listed);

        var vehicle = Play.Store.vehicles.Values.First(vehicle => vehicle.bid == station.id);
        Play.Store.osv(vehicle.id, Listed[0]);
        Play.Settle();
        Assert.Single(Play.User.Texts, $"{getString("Label.In")} {vehicle.name}");
    }

    [Theory, InlineData(GameData.PAY_CREDITS), InlineData(GameData.PAY_BOOSTERS)]
    public void The_staff_room_is_enlarged_and_offered_again(int a_money)
    {
        var station = Open(FIRE_STATION, TAB_STAFF);
        int places = station.maxp;
        Play.Buy(Page.enlargement.prices.In(a_money), "Purchase.Enlarge.Room", $"pwf|1|{station.id}|{a_money}");
        // Boosters enlarge the room at once, so only a payment in credits leaves a countdown to
        // skip. Both ways end with the same announcement and one more place.
        if (a_money == GameData.PAY_CREDITS)
        {
            Assert.False(Page.enlargement.prices.Live);
            Play.Buy(Page.enlargement.countdown.skip, "Purchase.Skip.Enlarge", $"pws|1|{station.id}|1");
        }

        Play.Expect("EndWaiting.EnlargeRoom", station.name);
        Assert.Equal(places + 1, station.maxp);
        Assert.True(Page.enlargement.prices.Live);
    }

    [Fact]
    public void A_skipped_recruitment_brings_its_people_and_the_offer_back()
    {
        var station = Open(FIRE_STATION, TAB_STAFF);
        int before = Listed.Count;
        Play.Click(Page.recruit);
        Play.Click(Play.Game.uiRecruit.view.Shown<PricePair>().ElementAt(FOUR_PEOPLE_IN_AN_HOUR - 1).credits);
        Play.Answer();
        Assert.Equal([$"5|{station.id}|0|{FOUR_PEOPLE_IN_AN_HOUR}"], Play.SentWith("pwf"));
        Select(TAB_STAFF);
        Assert.Equal((false, 3), (Page.recruit.Live, Page.recruitment.skip.price.amount));

        Play.Buy(Page.recruitment.skip, "Purchase.Skip.Recruit", $"pws|5|{station.id}|1");
        Play.Answer();
        Assert.Equal((before + 4, 0), (Listed.Count, station.hire_id));
        Assert.True(Page.recruit.Live);
    }

    [Fact]
    public void A_full_staff_room_recruits_as_any_other_and_the_answer_tells()
    {
        var station = Open(FIRE_STATION, TAB_STAFF);
        // Hires exactly as many people as there are places left, so the room is full before the
        // offer is tried.
        Play.Hire(station, station.maxp - Listed.Count);
        Assert.Empty(Page.Shown<SectionBar>());
        Assert.DoesNotContain(Play.User.Texts, text => text.StartsWith(getString("Label.CapacityMax")));
        Assert.Contains(getString("Building.Hiring"), Play.User.Texts);

        Play.Click(Page.recruit);
        Assert.Equal(getString("Recruit.Available"), Play.Game.uiRecruit.view.list.Content.Children[0].Words.Single());
        Play.Click(Play.Game.uiRecruit.view.Shown<PricePair>().First().credits);
        Play.Answer();
        // The request is sent although the room is full: the client doesn't hold it back, and the
        // refusal arrives later as a message in the player's box.
        Assert.Single(Play.SentWith("pwf"));
        Play.Until(() => Play.Store.messages.Any(message => message.subject == "Recrutement impossible"));
    }

    /// <summary>
    /// Two stations get the same recruitment, and only one is made overdue or given an unknown end.
    /// The other shows what the countdown looked like before, so the two can be compared.
    /// </summary>
    [Theory, InlineData(false), InlineData(true)]
    public void A_recruitment_that_is_due_keeps_its_countdown_as_it_was_until_the_job_goes(bool a_endUnknown)
    {
        var (station, other) = (Play.FirstOfType(FIRE_STATION), Play.FirstOfType(POLICE_STATION));
        foreach (var building in (Building[])[station, other])
        {
            // Thirty seconds under the hour gives "59m" with room to spare while the test runs.
            Play.StartJob(JobKind.Recruit, building.id, Clock.HOUR - 30);
            building.hire_id = FOUR_PEOPLE_IN_AN_HOUR;
        }
        var due = Play.Store.waitings[Waiting.keyOf(WAITING_RECRUIT, station.id)];
        (due.timeout, due.isProcessing) = (a_endUnknown ? NO_TIME : Clock.now, true);

        Open(other, TAB_STAFF);
        // Keeps only the minutes, since the seconds may tick between the two readings.
        var before = (Page.recruitment.time.Text.Split(' ')[0], Page.recruitment.skip.price.amount);
        Open(station, TAB_STAFF);
        Assert.Equal((false, true), (Page.recruit.Live, Page.recruitment.Live));
        Assert.Equal(("59m", 3), before);
        Assert.Equal(before, (Page.recruitment.time.Text.Split(' ')[0], Page.recruitment.skip.price.amount));
    }

    // Its countdown part shows, so its skip goes out as for any other.
    [Fact]
    public void A_recruitment_whose_end_is_not_known_yet_is_skipped_at_the_price_that_it_showed()
    {
        var station = Open(FIRE_STATION, TAB_STAFF);
        Play.Click(Page.recruit);
        Play.Click(Play.Game.uiRecruit.view.Shown<PricePair>().ElementAt(FOUR_PEOPLE_IN_AN_HOUR - 1).credits);
        Play.Answer();
        Select(TAB_STAFF);
        Play.Store.waitings[Waiting.keyOf(WAITING_RECRUIT, station.id)].timeout = NO_TIME;
        Play.Store.refreshBuildings();
        Play.Settle();
        Assert.Equal((false, 3), (Page.recruit.Live, Page.recruitment.skip.price.amount));
        // Forgets the messages of the recruitment itself, leaving the skip to be checked alone.
        Play.Sent.Clear();

        Play.Buy(Page.recruitment.skip, "Purchase.Skip.Recruit", $"pws|5|{station.id}|1");
        Assert.Equal(0, station.hire_id);
    }

    [Fact]
    public void A_recruitment_of_no_known_offer_counts_down_without_a_price()
    {
        // The job is started without setting hire_id, so there is no offer to take a price from.
        // The extra 30 seconds keep the text at "10m" while the screen settles.
        Play.StartJob(JobKind.Recruit, Open(FIRE_STATION, TAB_STAFF).id, 10 * Clock.MINUTE + 30);
        Assert.StartsWith("10m", Page.recruitment.time.Text);
        Assert.Equal((true, false), (Page.recruitment.time.Live, Page.recruitment.skip.Live));
    }
}
