using Quendrix.Client.Model;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;

namespace Quendrix.Client.Ui;

/// <summary>A button that shows a price with its currency's icon, after a caption if it has one.</summary>
class PriceButton : Button
{
    public PriceButton(Price a_price, Action<Price>? a_buy = null, string a_caption = "") : base(a_caption)
    {
        (Color, Spacing, MinWidth, buy) = (color_unselected, 4, 72, a_buy);
        (Label.Align, Label.Margin, amount.Grow) = (Align.Left, new(Right: 4), a_caption == "");
        Picture.Floating = false;
        Children = [Label, Picture, amount];
        Clicked = () => buy?.Invoke(price);
        price = a_price;
    }

    public Label amount { get; } = new() { Bold = true, Align = Align.Right };

    /// <summary>Called on a click, with the price on show.</summary>
    public Action<Price>? buy { get; set; }

    public Price price
    {
        get;
        set
        {
            if (value == field && Icon is not null)
                return;
            field = value;
            (Icon, amount.Text) = (value.icon, Utils.toText(value.amount));
            amount.Color = value.inBoosters ? Global.COLOR_BOOSTER_TEXT : color_button_text;
        }
    }
}
