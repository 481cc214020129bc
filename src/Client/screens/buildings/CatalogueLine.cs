using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>A type of building with its construction time and prices, or with the level that it takes.</summary>
sealed class CatalogueLine(CBuilding a_type, int a_place) : BuildingsLine(a_type.id, a_type.sprite, a_type.label, a_place)
{
    const float UNAVAILABLE_OPACITY = 0.3f;

    public CBuilding type { get; } = a_type;

    public (bool available, int requiredLevel) availability { get; } = a_type.availability();

    public override LineBase createView() => new View();

    public sealed class View : View<CatalogueLine>
    {
        public View()
        {
            prices = new(0, 0, price => Game.instance.uiBuildings.buy(typedData.type, price));
            arrange(time, prices);
        }

        /// <summary>The construction time, or the level to reach.</summary>
        public Label time { get; } = new() { FontSize = TEXT_SMALL, Color = color_quiet };

        public PricePair prices { get; }

        public override void update()
        {
            base.update();
            var (type, (available, level)) = (typedData.type, typedData.availability);
            // The row itself fades, its stripe with it; only its content stops taking presses.
            (content.Interactive, Opacity) = (available, available ? 1 : UNAVAILABLE_OPACITY);
            time.Text = level > 0 ? strArgs(getString("Require.Level"), Utils.toText(level)) : Utils.minToString(type.tbuild);
            (prices.Active, prices.credits.Active) = (level == 0, type.credits > 0);
            (prices.credits.price, prices.boosters.price) = (Price.credits(type.credits), Price.boosters(type.boosters));
        }
    }
}
