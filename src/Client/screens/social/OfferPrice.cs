using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;
using static Quendrix.Engine.Layout.Anchor;

namespace Quendrix.Client.Screens.Social;

/// <summary>The button that buys an offer; on discount, after the saving and the usual price struck out.</summary>
sealed class OfferPrice : Row
{
    /// <summary>Shows the offer's price of the moment, which becomes the one to pay.</summary>
    public OfferPrice(CBoutique a_offer, Action a_buy)
    {
        onSale = a_offer.isOnDiscount;
        a_offer.priceNow();
        button = new(Price.boosters(a_offer.finalPrice), _ => a_buy());
        Spacing = 8;
        if (onSale)
        {
            button.amount.Color = COLOR_SALE;
            Children = [_promo(a_offer), _struck(a_offer.price)];
        }
        Add(button);
    }

    public PriceButton button { get; }

    public bool onSale { get; }

    static Badge _promo(CBoutique a_offer)
    {
        int saving = a_offer.price > a_offer.discount ? (int)(100 * (1 - (double)a_offer.discount / a_offer.price)) : 0;
        string sign = saving > 0 ? $"-{Utils.toText(saving)}%" : "%";
        return new(sign) { Active = true, Floating = false, Anchor = CENTER, Margin = 0 };
    }

    static Note _struck(int a_price) => new(Utils.toText(a_price))
    {
        Children = [new Panel { Floating = true, Height = 1, Margin = (-2, 0), Color = color_quiet }],
    };
}
