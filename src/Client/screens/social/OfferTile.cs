/*
 * Lays out one shop offer: its picture, its text, and a bottom line with the bonus's time and the
 * price button. Building the OfferPrice settles the price through priceNow(), and its press leads
 * to Offers.buy, which asks before it sends.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;
using static Quendrix.Engine.Layout.Anchor;

namespace Quendrix.Client.Screens.Social;

/// <summary>An offer of the shop, with the time left to the bonus of its kind if one runs.</summary>
sealed class OfferTile : Row
{
    const float itemHeight = 100;

    /// <summary>
    /// The offer's type must be 1 or more, as it picks the icon at type - 1: type 1 takes the
    /// first.
    /// </summary>
    public OfferTile(CBoutique a_offer, Modifier? a_bonus)
    {
        (Height, Padding, Spacing, Color, Radius) = (itemHeight, (12, 10), 12, color_list_item_1, RADIUS_SMALL);
        (offer, price) = (a_offer, new(a_offer, () => a_offer.buy()));
        var text = new Label(a_offer.description) { Rich = true, Bold = true, Wrap = true, Grow = true };
        var hourglass = new Image(Icons.hourglass) { Size = 14, Tint = COLOR_BOOSTER_TEXT, Active = a_bonus is not null };
        Children =
        [
            new Image(GameRes.instance.spBoutiqueIcons[a_offer.type - 1]) { Size = 60 },
            new Column
            {
                Grow = true,
                Anchor = FILL,
                Children = [text, new Row { Spacing = 4, Children = [hourglass, running, new Spacer(), price] }],
            },
        ];
        // Without a bonus no timer is made, and the hourglass is already hidden.
        if (a_bonus is null)
            return;
        var timer = new UiTimer(running);
        // Subscribed before run(), so that an end reached at once would not be missed.
        timer.endOfTimer += () => hourglass.Active = false;
        timer.run(Countdown.FROM_NOW, a_bonus.timeout);
    }

    public CBoutique offer { get; }
    public OfferPrice price { get; }
    public Label running { get; } = new() { FontSize = TEXT_SMALL, Bold = true, Color = COLOR_BOOSTER_TEXT };
}
