/*
 * Lays out the season's popup: the number and progress beside the title, the pass, and a footer
 * with buy and bought. PopupSeason hands number and progress to its timer, calls one of the two
 * sell() forms, then keeps either buy or bought active.
 */
using Quendrix.Client.App;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Social;

sealed class SeasonView : Dialog
{
    public SeasonView()
    {
        // The title gives up its growth to the tools, so that the number follows the name closely
        // and the progress goes to the right.
        heading(Icons.star, getString("Season.Name"));
        (Width, title.Grow, title.Margin) = (540, false, new(Right: -6));
        (tools.Grow, tools.Children) = (true, [number, progress]);
        var offer = new Label(getString("Shop.Season")) { FontSize = TEXT_TITLE, Bold = true, Grow = true };
        // The picture comes from the season's type, not from an offer, so it is there even with no
        // pass on sale.
        body.Children =
        [
            new Row
            {
                Padding = 16,
                Spacing = 16,
                Children = [new Image(GameRes.instance.spBoutiqueIcons[MODIFIER_SEASON - 1]) { Size = 80 }, offer],
            },
            footer(buy, bought),
        ];
    }

    public Label number { get; } = new() { FontSize = TEXT_TITLE, Bold = true };
    public Label progress { get; } = new Note { Grow = true, Align = Align.Right };
    /// <summary>
    /// Empty until sell() adds a button; it is shown or hidden as a whole, whichever button it
    /// holds.
    /// </summary>
    public Node buy { get; } = new();

    public Row bought { get; } = new()
    {
        Height = 38,
        Spacing = 8,
        Children =
        [
            new Image(Icons.check) { Size = 20, Tint = COLOR_BOOSTER_TEXT },
            new Label(getString("Season.Bought")) { Bold = true, Color = COLOR_BOOSTER_TEXT },
        ],
    };

    /// <summary>Makes the pass's price the main button.</summary>
    public void sell(OfferPrice a_price)
    {
        // Only the PriceButton inside is restyled: the badge and the struck price beside it keep
        // their look.
        var button = buy.Add(a_price).button;
        (button.Text, button.Color, button.Width, button.Height) = (getString("Season.Buy"), color_button, 160, 38);
        button.amount.Grow = false;
        // The boosters' green is lost on blue.
        if (!a_price.onSale)
            button.amount.Color = color_button_text;
    }

    /// <summary>Shows the main button without a price, when the catalogue has no pass to sell.</summary>
    public void sell(Action a_buy) => buy.Add(new Button(getString("Season.Buy"), a_buy)
    {
        Color = color_button,
        Width = 160,
        Height = 38,
    });
}
