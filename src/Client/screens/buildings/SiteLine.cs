using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>A building under construction, with its progress as it was when the row was placed, and the price of finishing it now.</summary>
sealed class SiteLine(Building a_building, int a_place)
    : BuildingsLine(a_building.id, a_building.sprite, a_building.name, a_place)
{
    public Building building { get; } = a_building;

    /// <summary>The seconds that were left when the row was placed.</summary>
    public double left { get; } = a_building.created - Clock.time;

    /// <summary>The price when the row was placed, and then as the list keeps it.</summary>
    public int bskip { get; set; } = a_building.bskip;

    public override LineBase createView() => new View();

    public sealed class View : View<SiteLine>
    {
        public View()
        {
            skip.buy = _ => typedData.building.offerSkip();
            arrange(work, skip);
        }

        public WorkBar work { get; } = new() { saysDone = true, sign = "" };

        public PriceButton skip { get; } = new(Price.boosters(0), a_caption: Global.getString("Label.Skip"));

        public override void update()
        {
            base.update();
            work.show(typedData.left, typedData.building.buildTime);
            skip.price = Price.boosters(typedData.bskip);
        }
    }
}
