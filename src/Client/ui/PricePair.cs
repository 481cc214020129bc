using Quendrix.Engine.Widgets;

namespace Quendrix.Client.Ui;

/// <summary>The two buttons of something that is sold in either currency, at widths that line up from row to row.</summary>
sealed class PricePair : Row
{
    public const float WIDTH = CREDITS_WIDTH + GAP + BOOSTERS_WIDTH;

    const float CREDITS_WIDTH = 96;
    const float BOOSTERS_WIDTH = 76;
    const float GAP = 8;

    public PricePair(int a_credits = 0, int a_boosters = 0, Action<Price>? a_buy = null)
    {
        credits = new(Price.credits(a_credits), a_buy) { Name = "credits", MinWidth = CREDITS_WIDTH };
        boosters = new(Price.boosters(a_boosters), a_buy) { Name = "boosters", MinWidth = BOOSTERS_WIDTH };
        (Spacing, Children) = (GAP, [credits, boosters]);
    }

    public PriceButton credits { get; }

    public PriceButton boosters { get; }

    /// <summary>Called with the price of the button pressed.</summary>
    public Action<Price> buy { set => credits.buy = boosters.buy = value; }

    public void show(int a_credits, int a_boosters) =>
        (credits.price, boosters.price) = (Price.credits(a_credits), Price.boosters(a_boosters));
}
