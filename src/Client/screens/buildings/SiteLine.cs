using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>A building under construction, with its progress and the price of finishing it now.</summary>
sealed class SiteLine(Building a_building, int a_place)
    : BuildingsLine(a_building.id, a_building.sprite, a_building.name, a_place)
{
    public Building building { get; } = a_building;

    public override LineBase createView() => new View();

    public sealed class View : View<SiteLine>
    {
        public View()
        {
            skip.buy = _ => typedData.building.offerSkip();
            arrange(work, skip);
            Attach(new EveryFrame(_updateValues));
        }

        public WorkBar work { get; } = new() { saysDone = true, sign = "" };

        public PriceButton skip { get; } = new(Price.boosters(0), a_caption: Global.getString("Label.Skip"));

        public override void update()
        {
            base.update();
            _updateValues();
        }

        void _updateValues() => typedData.building.showProgress(work, skip);
    }
}
