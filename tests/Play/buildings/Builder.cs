using System.Numerics;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;
using Quendrix.LocalServer;

namespace Quendrix.Play.Tests.Buildings;

/// <summary>The steps of a player who builds and buys.</summary>
static class Builder
{
    public const int FIRE_STATION = 1;
    public const int POLICE_STATION = 4;
    public const int CIVIL_BASE = 10;

    /// <summary>A rich firefighter of level 30 who owns only the first buildings of the catalogue.</summary>
    public static Setup Owning(int a_buildings) => new() { Sample = true, SampleSize = new SampleSize(a_buildings, 0, 0, 0) };

    extension(Playthrough a_play)
    {
        public Building FirstOfType(int a_type) =>
            a_play.Store.buildings.Values.First(building => !building.isAlly && building.type == a_type);

        /// <summary>Has the server give the player a building that is ready in so many seconds.</summary>
        public Building Receive(int a_type, int a_seconds = -1)
        {
            int id = a_play.Server.Arrange(game =>
            {
                var player = game.World.Players[Player.id];
                var type = game.Rules.Building(a_type)!;
                var building = game.Estate.AddBuilding(player, type, player.Position, game.Clock.Now + a_seconds);
                game.Post.Building(player, building);
                return building.Id;
            });
            a_play.Settle();
            return a_play.Store.buildings[id];
        }

        /// <summary>Puts the client at a level, as a login there would: without the celebration.</summary>
        public void BeAtLevel(int a_level)
        {
            (a_play.Store.xp, a_play.Store.level) = (GameData.UNKNOWN, 0);
            a_play.Store.xp = Config.instance.getCLevel(a_level).xp;
        }

        public void OpenCatalogue()
        {
            a_play.Click("btn_buildings");
            a_play.Click("catalogue");
        }

        public void OpenBuy(Building a_building) => _order(a_play, a_building, "Building.Tab.1", "Building.Buy");

        public void OpenRecruit(Building a_building) => _order(a_play, a_building, "Building.Tab.2", "Building.Recruit");

        /// <summary>The row of a building or of a type in the buildings screen, scrolled to with the wheel.</summary>
        public T ListRow<T>(int a_id) where T : LineBase
        {
            var list = a_play.Game.uiBuildings.view.list;
            list.scrollTop();
            for (int turns = 0; turns < 50; turns++)
            {
                a_play.Settle();
                if (list.Shown<T>().FirstOrDefault(row => row.Name == $"building_{a_id}") is { } row)
                    return row;
                a_play.User.TurnWheel(list.ToStage(list.Extent / 2), -1);
            }
            throw new InvalidOperationException($"There is no row for {a_id}.");
        }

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
            Assert.Equal(expected, a_play.Server.Arrange(game =>
            {
                var player = game.World.Players[Player.id];
                return (player.Credits, player.Boosters);
            }));
        }

        public (int credits, int boosters) Purse => (a_play.Store.credits, a_play.Store.boosters);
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
