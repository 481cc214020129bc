using Quendrix.Client.Model;
using Quendrix.Client.Screens.Buildings;
using Quendrix.Client.Ui;
using Desks = Quendrix.LocalServer.Desks;
using State = Quendrix.LocalServer.State;

namespace Quendrix.Play.Tests.Buildings;

/// <summary>A sample account with its missions paused, and the steps that the tests of the building screen share.</summary>
public abstract class BuildingScreenFixture : IDisposable
{
    protected const int FIRE_STATION = 1;
    protected const int POLICE_HELIPAD = 411;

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
    private protected Building Open(int a_type, int a_tab = UiBuilding.TAB_GENERAL) =>
        Open(Play.Store.buildings.Values.First(building => building.type == a_type && !building.isAlly), a_tab);

    private protected Building Open(Building a_building, int a_tab)
    {
        if (View.Active)
            Play.Click(View.close);
        Play.Click(a_building.marker);
        Select(a_tab);
        Play.Sent.Clear();
        return a_building;
    }

    private protected void Select(int a_tab) => Play.Click(View.tabs[a_tab]);

    private protected void Arrange(Action<Desks.Game, State.Player> a_work)
    {
        var play = Play;
        play.Server.Arrange(game => a_work(game, game.World.Players[Player.id]));
        play.Settle();
    }

    /// <summary>Buys at a button's price, and checks the question, the request, and that both ends took that price.</summary>
    private protected void Buy(PriceButton a_button, string a_itemKey, string a_request)
    {
        var (price, store) = (a_button.price, Play.Store);
        var expected = price.inBoosters
            ? (store.credits, store.boosters - price.amount)
            : (store.credits - price.amount, store.boosters);
        Assert.True(price.amount > 0);
        Play.Click(a_button);
        Play.ExpectText(price.question(Global.getString(a_itemKey)));
        Assert.Single(Play.Sent, a_request);
        Assert.Equal(expected, (store.credits, store.boosters));
        AssertBalancesAgree();
    }

    private protected void AssertBalancesAgree() =>
        Arrange((_, player) => Assert.Equal((player.Credits, player.Boosters), (Play.Store.credits, Play.Store.boosters)));

    private protected static PriceButton Paying(PricePair a_prices, int a_money) =>
        a_money == GameData.PAY_BOOSTERS ? a_prices.boosters : a_prices.credits;

    private protected static (int credits, int boosters) Amounts(PricePair a_prices) =>
        (a_prices.credits.price.amount, a_prices.boosters.price.amount);

    /// <summary>Bases a new vehicle at a building, to be delivered in some seconds.</summary>
    private protected Vehicle AddVehicle(Building a_base, int a_type, int a_readyIn = -1)
    {
        int id = 0;
        Arrange((game, player) =>
        {
            var (home, type) = (player.Buildings[a_base.id], game.Rules.Vehicle(a_type)!);
            var vehicle = game.Estate.AddVehicle(player, home, type, game.Clock.Now + a_readyIn);
            game.Post.Vehicle(player, vehicle);
            id = vehicle.Id;
        });
        return Play.Store.vehicles[id];
    }

    /// <summary>Gives the player a finished building with nothing in it.</summary>
    private protected Building AddBuilding(int a_type)
    {
        int id = 0;
        Arrange((game, player) =>
        {
            var outOfTown = player.Home + new LocalServer.City.MapPoint(5000, 0);
            var building = game.Estate.AddBuilding(player, game.Rules.Building(a_type)!, outOfTown, game.Clock.Past);
            game.Post.Building(player, building);
            id = building.Id;
        });
        return Play.Store.buildings[id];
    }

    private protected void StartJob(State.JobKind a_kind, int a_subject, int a_seconds = Clock.HOUR) => Arrange((game, player) =>
        game.Jobs.Start(player, new(a_kind, a_subject, game.Clock.Now + a_seconds - Clock.HOUR, game.Clock.Now + a_seconds)));

    private protected void EndSeason()
    {
        Play.Store.modifiers.Clear();
        Play.Store.refreshMissions();
        Play.Settle();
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
