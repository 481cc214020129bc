using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>One type of extension, in one of its four states.</summary>
sealed class ExtensionRow : ListRow
{
    const float OUT_OF_REACH_OPACITY = 0.5f;

    ExtensionRow(CExtension a_type, Sprite a_icon, Color a_tint, params Node[] a_details)
    {
        (MinHeight, Spacing, type) = (44, 12, a_type);
        Children = [new Image(a_icon) { Size = 20, Tint = a_tint }, new NameLabel(a_type.label) { Grow = true }, .. a_details];
    }

    public CExtension type { get; }

    /// <summary>Its skip costs the full price, however little is left to build.</summary>
    public static ExtensionRow underConstruction(Extension a_extension, Action<Price> a_skip)
    {
        var countdown = new JobCountdown { skip = { buy = a_skip } };
        countdown.runAt(a_extension.created, Price.boosters(a_extension.config!.bskip));
        return new(a_extension.config, Icons.hourglass, color_warning, countdown);
    }

    public static ExtensionRow built(Extension a_extension) =>
        new(a_extension.config!, Icons.check, color_selected) { Color = color_list_item_1 };

    public static ExtensionRow available(CExtension a_type, Action<Price> a_buy)
    {
        var duration = new Row
        {
            Spacing = 4,
            Children = [new Image(Icons.clock) { Size = 16, Tint = color_quiet }, new Note(Utils.minToString(a_type.tbuild))],
        };
        return new(a_type, Icons.puzzle, color_link, duration, new PricePair(a_type.credits, a_type.boosters, a_buy));
    }

    public static ExtensionRow outOfReach(CExtension a_type, string a_requirements) =>
        new(a_type, Icons.@lock, color_panel_text, new Label(a_requirements)) { Opacity = OUT_OF_REACH_OPACITY };
}
