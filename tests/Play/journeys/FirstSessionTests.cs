/*
 * Plays one session against the local server and checks what a player owns fifteen game minutes
 * after the tutorial. A Newcomer carries the run to the tutorial's last step; from there the test
 * alternates purchases with _workUntil, which answers calls until a condition holds. The steps
 * share m_play and the deadline m_end, which has to be set before _workUntil runs, because that
 * loop fails once the clock reaches it. Purchases depend on the credits and prompts that earlier
 * work brought, so their order matters.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Buildings;
using Quendrix.Client.Screens.Missions;
using Quendrix.Client.Screens.Social;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;
using Quendrix.LocalServer.Rules;
using Quendrix.Play.Tests.Buildings;
using Quendrix.Play.Tests.Missions;

namespace Quendrix.Play.Tests.Journeys;

/// <summary>The pace of the local server's rules, as felt by a player who answers every call and never skips a wait.</summary>
public sealed class FirstSessionTests : IDisposable
{
    /// <summary>
    /// Game time between two rounds of calls; a condition can therefore be noticed about this many
    /// seconds late.
    /// </summary>
    const int LOOK_AROUND_SECONDS = 5;

    readonly Playthrough m_play = Playthrough.InGame(new());
    double m_end;

    GameData Store => m_play.Store;

    /// <summary>
    /// Used only while the player owns a single building, so the order of Values does not matter.
    /// </summary>
    Building FirstStation => Store.buildings.Values.First();

    public void Dispose() => m_play.Dispose();

    [Theory]
    [InlineData(Global.ID_SERVICE_1, "Secours", "Échelle")]
    [InlineData(Global.ID_SERVICE_4, "Auto", "Moto")]
    public void Fifteen_minutes_bring_a_fleet_an_account_and_a_second_station(int a_service, string a_second, string a_third)
    {
        var guest = new Newcomer(m_play, a_service, a_skips: false);
        guest.PlayTo(Newcomer.LAST_STEP);
        // The fifteen minutes count from the end of the tutorial, whose own waits this guest sits
        // through.
        m_end = Clock.time + 15 * Clock.MINUTE;

        _buy(a_second);
        _workUntil(() => m_play.Game.uiRegister.isShowing());
        _register();
        _buy(a_third);
        _recruit();
        _workUntil(() => Store.credits >= Config.instance.cbuilding[a_service].credits);
        _closeScreens();
        m_play.OpenCatalogue();
        guest.Build(a_service, new(0.8f, 0.3f));
        _buyMoreMissions();
        // The condition is tested before the deadline assertion inside the loop, so reaching m_end
        // here ends the session instead of failing it.
        _workUntil(() => Clock.time >= m_end);

        Assert.InRange(Store.level, 5, 8);
        Assert.Equal((2, 4), (Store.buildings.Count, Store.vehicles.Count));
        Assert.Equal(m_play.Purse, m_play.Change((_, player) => (player.Credits, player.Boosters)));
    }

    void _workUntil(Func<bool> a_done)
    {
        for (; !a_done(); m_play.Wait(LOOK_AROUND_SECONDS))
        {
            Assert.True(Clock.time < m_end, $"It takes too long. On show: {string.Join(" | ", m_play.User.Texts)}");
            Assert.True(Store.missions.Count > 0, "The player has nothing to do.");
            _closeScreens();
            // The list is a copy, since answering a call moves the game on and can change the
            // missions being enumerated.
            foreach (var call in Store.missions.Values.Where(_wantsVehicles).ToList())
                _answer(call);
        }
    }

    /// <summary>
    /// Calls on site but not at work are included because they may lack a function, and get one
    /// more vehicle each round.
    /// </summary>
    static bool _wantsVehicles(Mission a_call) => a_call.status is Mission.STATUS_UNANSWERED or Mission.STATUS_ON_SITE;

    // The player guesses from a call's name what it takes.
    void _answer(Mission a_call)
    {
        var wanted = Catalogue.Default.Mission(a_call.type)!.Needs.Select(need => need.Function);
        // One shared function is enough: needs 1 and 3 accept a vehicle with groups {2} and {3,
        // 5}, through the 3. With no fit the call waits for a later round.
        var fit = Store.vehicles.Values.FirstOrDefault(vehicle => vehicle is { isFree: true, ready: true }
            && Store.buildings[vehicle.bid].ready
            && Catalogue.Default.Vehicle(vehicle.type)!.FunctionGroups.Any(group => group.Intersect(wanted).Any()));
        if (fit is null)
            return;
        m_play.Click("btn_missions");
        m_play.Click($"mission_{a_call.id}");
        m_play.Engage(fit);
        _closeScreens();
    }

    void _buy(string a_name)
    {
        _order("Building.Tab.1", "Building.Buy");
        m_play.Click(m_play.Game.uiBuy.view.Shown<OfferRow>().Single(row => row.Words[0] == a_name).Shown<PriceButton>().First());
        m_play.Answer();
    }

    void _recruit()
    {
        _order("Building.Tab.2", "Building.Recruit");
        m_play.Click(m_play.Game.uiRecruit.view.Shown<PriceButton>().First());
        m_play.Answer();
        // The announcement follows the confirmed purchase only after a while, so it is awaited
        // before its text is compared.
        m_play.Until(() => m_play.Box is not null, a_seconds: 5);
        m_play.Expect("NewStaff", Store.staffs.Values.Last().name);
    }

    void _register()
    {
        var form = m_play.Game.uiRegister.view.form;
        m_play.User.Fill(form.login, "Camille");
        m_play.User.Fill(form.password, "secret");
        m_play.User.Fill(form.password2, "secret");
        m_play.User.Fill(form.mail, "camille@example.org");
        m_play.Click(form.submit);
        m_play.Expect("Register.Warning");
        m_play.Reach<Game>();
        Assert.Equal("Camille", Account.nickname);
    }

    void _buyMoreMissions()
    {
        m_play.Click("btn_shop");
        m_play.Click(m_play.Game.uiStore2.view.Shown<OfferTile>().First().price);
        m_play.Answer();
        m_play.Answer();
        Assert.Single(Store.modifiers);
    }

    void _order(string a_tabKey, string a_buttonKey)
    {
        _closeScreens();
        m_play.Click(FirstStation.marker);
        m_play.Click(a_tabKey, m_play.Game.uiBuilding.view.tabs);
        m_play.Click(a_buttonKey);
    }

    void _closeScreens()
    {
        // Stops at the first top entry that is not a Dialog, and relies on each click taking its
        // dialog off openUis.
        while (UiBase.openUis is [.., { gameObject: Dialog dialog }])
            m_play.Click(dialog.close);
    }
}
