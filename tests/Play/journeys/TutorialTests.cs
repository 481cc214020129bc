/*
 * Checks the tutorial from end to end: the straight run, quitting at each step, leaving prompts
 * unread and buying off the first mission. A Newcomer plays the steps, while the tests compare the
 * client's store, the boxes on show and the requests sent. _comeBack restarts the game and enters
 * again as the guest, which shows what survives a restart. Each test disposes of its own
 * Playthrough.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;
using static Quendrix.Client.Model.GameData.tutorial_enum;

namespace Quendrix.Play.Tests.Journeys;

public class TutorialTests
{
    [Theory]
    [InlineData(Edition.canada, 1280, 720, Global.ID_SERVICE_1, true)]
    [InlineData(Edition.canada, 854, 480, Global.ID_SERVICE_4, false)]
    [InlineData(Edition.usa, 1280, 720, Global.ID_SERVICE_4, true)]
    [InlineData(Edition.usa, 854, 480, Global.ID_SERVICE_1, false)]
    public void A_new_guest_is_led_from_the_welcome_to_the_first_reward(
        Edition a_edition, int a_width, int a_height, int a_service, bool a_skips)
    {
        using var play = Playthrough.InGame(new(a_edition, a_width, a_height) { DailyRewards = true });
        // Both are read before the first step, as the bounds on time and boosters are relative to
        // them.
        var (start, boosters) = (Clock.time, play.Store.boosters);

        new Newcomer(play, a_service, a_skips) { Looks = true }.PlayTo(Newcomer.LAST_STEP);

        Assert.InRange(Clock.time - start, 0, 5 * Clock.MINUTE);
        // Range(2, 15) yields 2 to 16: each step after the first is reported once, in order.
        Assert.Equal(Enumerable.Range(2, Newcomer.LAST_STEP - 1).Select(step => $"{step}"), play.SentWith("spt"));
        Assert.Equal(a_service, Assert.Single(play.Store.buildings.Values).config!.service);
        // Boosters fall exactly when the guest skips; one who waits must not have paid.
        Assert.Equal(a_skips, play.Store.boosters < boosters);
        // Only the patient guest searches for a town, so the hurried one sends no such request.
        Assert.Equal(a_skips ? [] : ["Lyon"], play.SentWith("ggc"));

        // The player is left in peace, with something to do.
        play.Wait(3);
        play.Look("tutorial-16");
        Assert.Null(play.Box);
        Assert.False(play.Game.uiRegister.isShowing());
        Assert.NotEmpty(play.Store.missions);

        _comeBack(play);
        Assert.Equal((done, a_service), (play.Store.tutorial, play.Store.service));
        Assert.True(play.Game.uiLeft.Active && play.Game.uiRight.Active);
        Assert.Single(play.Game.canvas.Shown<Client.Screens.Social.RewardView>());
    }

    [Fact]
    public void A_guest_who_quits_at_any_step_is_told_what_to_do_on_coming_back()
    {
        using var play = Playthrough.InGame(new() { DailyRewards = true });
        var guest = new Newcomer(play);
        // The same guest serves for all rounds, since its step is read from the store after each
        // return.
        for (int step = 1; step < Newcomer.LAST_STEP; step++)
        {
            guest.PlayTo(step);
            _comeBack(play);
            Assert.Empty(play.Game.canvas.Shown<Client.Screens.Social.RewardView>());
            // On a return at this step the next box may take game time to come, and PlayTo would
            // otherwise try to read a prompt that is not there.
            if (play.Store.tutorial == mission_skp)
                play.Until(() => play.Box is not null, a_seconds: 180);
        }
        guest.PlayTo(Newcomer.LAST_STEP);
        Assert.Single(play.Store.buildings);
    }

    // The player answers what shows on top; the prompt below no longer does anything.
    [Fact]
    public void A_prompt_left_unread_stays_under_the_next()
    {
        using var play = Playthrough.InGame(new());
        var guest = new Newcomer(play);
        foreach (var (waiting, unread) in new[] { (building_skp, "Tutorial.Building.SKP"), (mission_skp, "Tutorial.Mission.SKP") })
        {
            guest.PlayTo((int)waiting);
            // The step moves on by itself when the timed work ends, though its prompt was never
            // answered.
            play.Until(() => play.Store.tutorial > waiting, a_seconds: 180);
            play.Settle();
            var text = Global.getString(unread).Replace('\u00A0', ' ');
            Assert.Equal(2, play.Game.canvas.Shown<MessageBox>().Count());
            Assert.Equal(text, play.Game.canvas.Shown<MessageBox>().First().message.Text.Replace('\u00A0', ' '));

            // Answer takes the topmost box, so this clears the newer ones and leaves the unread
            // prompt for last.
            while (play.Game.canvas.Shown<MessageBox>().Count() > 1)
                play.Answer();
            var step = play.Store.tutorial;
            Assert.Equal(text, play.Answer().Replace('\u00A0', ' '));
            Assert.Equal(step, play.Store.tutorial);
            // The prompt for this step was answered above without _follow, so the click it asks
            // for has to be made here.
            if (step == mission_btn)
                play.Click("btn_missions");
        }
        Assert.Equal(Newcomer.LAST_STEP, (int)play.Store.tutorial);
    }

    [Fact]
    public void A_first_mission_bought_off_before_any_vehicle_left_is_replaced_at_once()
    {
        using var play = Playthrough.InGame(new());
        new Newcomer(play).PlayTo((int)mission_veh);
        play.Expect("Tutorial.Mission.VEH");
        play.Click("Label.Skip");
        play.Answer();

        // Assert.Single also proves that the replacement is there and the bought-off mission is
        // gone.
        play.Click($"mission_{Assert.Single(play.Store.missions).Key}");
        play.Expect("Tutorial.Mission.VEH");
    }

    /// <summary>
    /// The short wait at the end gives boxes time to show before the callers look for them.
    /// </summary>
    static void _comeBack(Playthrough a_play)
    {
        a_play.Restart();
        a_play.Reach<Title>();
        a_play.Click("Account.Guest");
        a_play.Reach<Game>();
        a_play.Wait(0.5);
    }
}
