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
        heading(Icons.star, getString("Season.Name"));
        (Width, title.Grow, title.Margin) = (540, false, new(Right: -6));
        (tools.Grow, tools.Children) = (true, [number, progress]);
        var pitch = new Column
        {
            Grow = true,
            Children =
            [
                new Label(getString("Shop.Season")) { FontSize = TEXT_TITLE, Bold = true },
                new Note(getString("Season.Pitch")) { Wrap = true },
            ],
        };
        body.Children =
        [
            new Row
            {
                Padding = 16,
                Spacing = 16,
                Children = [new Image(GameRes.instance.spBoutiqueIcons[MODIFIER_SEASON - 1]) { Size = 80 }, pitch],
            },
            _benefit(0, Icons.truck, "Season.Benefit.Groups"),
            _benefit(1, Icons.wrench, "Season.Benefit.Fleet"),
            footer(buy, bought),
        ];
    }

    public Label number { get; } = new() { FontSize = TEXT_TITLE, Bold = true };
    public Label progress { get; } = new Note { Grow = true, Align = Align.Right };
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
        var button = buy.Add(a_price).button;
        (button.Text, button.Color, button.Width, button.Height) = (getString("Season.Buy"), color_button, 160, 38);
        button.amount.Grow = false;
        // The boosters' green is lost on blue.
        if (!a_price.onSale)
            button.amount.Color = color_button_text;
    }

    static ListRow _benefit(int a_place, Sprite a_icon, string a_key) => new()
    {
        Padding = (24, 12),
        Spacing = 16,
        Color = ListRow.stripe(a_place),
        Children = [new Image(a_icon) { Size = 24, Tint = color_alliance }, new Label(getString(a_key)) { Wrap = true }],
    };
}
