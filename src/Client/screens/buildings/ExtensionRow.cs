/*
 * Builds the row for one extension type, in a state that the choice of constructor or factory
 * fixes. The two public constructors use OfferRow's forms for an offer with prices and for a
 * locked one; the two factories go through the private constructor, which puts their own icon,
 * tint and extra nodes after the same subject. A change of state therefore takes a new row.
 */
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>One type of extension, in one of its four states.</summary>
sealed class ExtensionRow : OfferRow
{
    /// <summary>For sale.</summary>
    public ExtensionRow(CExtension a_type, Action<Price> a_buy) : base(
        _subject(a_type, Icons.puzzle, color_link), Utils.minToString(a_type.tbuild), new(a_type.credits, a_type.boosters, a_buy))
        => type = a_type;

    /// <summary>Out of reach.</summary>
    public ExtensionRow(CExtension a_type, string a_requirements) :
        base(_subject(a_type, Icons.puzzle, color_link), a_requirements) => type = a_type;

    ExtensionRow(CExtension a_type, Sprite a_icon, Color a_tint, params Node[] a_details) :
        base([.. _subject(a_type, a_icon, a_tint), .. a_details]) => type = a_type;

    public CExtension type { get; }

    /// <summary>Its skip costs the full price, however little is left to build.</summary>
    public static ExtensionRow underConstruction(CExtension a_type, int a_end, Action<Price> a_skip)
    {
        var countdown = new JobCountdown { skip = { buy = a_skip } };
        // runAt turns the countdown's booster off, which would otherwise keep rewriting the price,
        // so only the time moves.
        countdown.runAt(a_end, Price.boosters(a_type.bskip));
        return new(a_type, Icons.hourglass, color_warning, countdown);
    }

    public static ExtensionRow built(CExtension a_type) => new(a_type, Icons.check, color_selected) { Color = color_list_item_1 };

    static Node[] _subject(CExtension a_type, Sprite a_icon, Color a_tint) =>
        [new Image(a_icon) { Size = 20, Tint = a_tint, Margin = new(Right: 4) }, new NameLabel(a_type.label) { Grow = true }];
}
