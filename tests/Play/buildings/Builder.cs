using System.Numerics;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;
namespace Quendrix.Play.Tests.Buildings;

/// <summary>The steps of a player who builds and buys.</summary>
static class Builder
{
    extension(Playthrough a_play)
    {
        /// <summary>Puts the client at a level, as a login there would: without the celebration.</summary>
        public void BeAtLevel(int a_level)
        {
            (a_play.Store.xp, a_play.Store.level) = (GameData.UNKNOWN, 0);
            a_play.Store.xp = Config.instance.getCLevel(a_level).xp;
        }

        public void OpenCatalogue()
        {
            a_play.Click("btn_buildings");
            a_play.ShowBuildingsTab("catalogue");
        }

        /// <summary>Shows a tab of the buildings screen by its name; the one on show takes no press.</summary>
        public void ShowBuildingsTab(string a_name)
        {
            var tabs = a_play.Game.uiBuildings.view.tabs;
            if (tabs[tabs.current].Name != a_name)
                a_play.Click(a_name);
        }

        public void OpenBuy(Building a_building) => _order(a_play, a_building, "Building.Tab.1", "Building.Buy");

        public void OpenRecruit(Building a_building) => _order(a_play, a_building, "Building.Tab.2", "Building.Recruit");

        /// <summary>The row of a building or of a type in the buildings screen.</summary>
        public T ListRow<T>(int a_id) where T : LineBase =>
            a_play.Reveal<T>(a_play.Game.uiBuildings.view, row => row.Name == $"building_{a_id}");

        /// <summary>Holds the mouse on a free spot of the map, and greets the crew that comes with the building.</summary>
        public void PlaceBuilding()
        {
            Vector2 spot = new(200, 300);
            a_play.User.PressAt(spot);
            a_play.Wait(1.3);
            a_play.User.ReleaseAt(spot);
            a_play.Settle();
            Assert.Contains(a_play.Store.staffs.Values.Last().name, a_play.Answer());
        }

        /// <summary>Checks the question before a purchase, and says yes.</summary>
        public void Agree(Price a_price, string a_item, string a_more = "") => a_play.ExpectText(Global.strArgs(
            Global.getString("Purchase.Confirm"),
            $"{a_price.amount}",
            Global.getString(a_price.inBoosters ? "Boosters" : "Credits").ToLowerInvariant(),
            a_item) + a_more);

        /// <summary>Checks that the client and the server have both taken a price, and no more, off an earlier balance.</summary>
        public void AssertPaid(Price a_price, (int credits, int boosters) a_before)
        {
            var (credits, boosters) = a_before;
            var expected = a_price.inBoosters ? (credits, boosters - a_price.amount) : (credits - a_price.amount, boosters);
            Assert.Equal(expected, a_play.Purse);
            Assert.Equal(expected, a_play.Change((_, player) => (player.Credits, player.Boosters)));
        }

        /// <summary>Buys at a button's price, and checks the question, the request, and that both ends took that price.</summary>
        public void Buy(PriceButton a_button, string a_itemKey, string a_request)
        {
            var (price, before) = (a_button.price, a_play.Purse);
            Assert.True(price.amount > 0);
            a_play.Click(a_button);
            a_play.Agree(price, Global.getString(a_itemKey));
            Assert.Single(a_play.Sent, a_request);
            a_play.AssertPaid(price, before);
        }

        public (int credits, int boosters) Purse => (a_play.Store.credits, a_play.Store.boosters);
    }

    extension(PricePair a_prices)
    {
        public (int credits, int boosters) Amounts => (a_prices.credits.price.amount, a_prices.boosters.price.amount);

        public PriceButton In(int a_money) => a_money == GameData.PAY_BOOSTERS ? a_prices.boosters : a_prices.credits;
    }

    extension(Engine.Scenes.Node a_node)
    {
        /// <summary>The texts on show within it.</summary>
        public List<string> Words => [.. a_node.Shown<Label>().Select(label => label.Text).Where(text => text != "")];
    }

    static void _order(Playthrough a_play, Building a_building, string a_tabKey, string a_buttonKey)
    {
        a_play.Game.showBuilding(a_building.id);
        a_play.Settle();
        a_play.Click(a_tabKey, a_play.Game.uiBuilding.view.tabs);
        a_play.Click(a_buttonKey);
    }
}
