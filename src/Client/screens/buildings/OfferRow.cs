using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>Something that a building can order: what it is, then its wait and prices, or else what it takes to get it.</summary>
class OfferRow : ListRow
{
    const float ROW_HEIGHT = 44;
    const float WAIT_WIDTH = 84;
    const float GAP = 8;
    const float TERMS_WIDTH = WAIT_WIDTH + 2 * GAP + PricePair.WIDTH;
    const float LOCKED_OPACITY = 0.5f;

    readonly Row m_content = new() { Grow = true, Spacing = GAP };

    /// <summary>An offer that the player may take.</summary>
    public OfferRow(Node[] a_subject, string a_wait, PricePair a_prices) :
        this([.. a_subject, new Label(a_wait) { Width = WAIT_WIDTH, Align = Align.Right, Margin = new(Right: GAP) }, a_prices])
    {
    }

    /// <summary>An offer that is out of the player's reach: faded whole, its stripe included, and deaf to presses.</summary>
    public OfferRow(Node[] a_subject, string a_requirement) : this([.. a_subject, _requirement(a_requirement)]) =>
        (Opacity, m_content.Interactive) = (LOCKED_OPACITY, false);

    protected OfferRow(Node[] a_cells) => (Height, m_content.Children, Children) = (ROW_HEIGHT, a_cells, [m_content]);

    /// <summary>The column headings over offers of one kind, starting with those of their subject.</summary>
    public static Row headings(bool a_available, params Node[] a_subject) => new()
    {
        Padding = (16, 0),
        Spacing = GAP,
        Children = a_available
            ? [.. a_subject, _heading("Offer.Wait", WAIT_WIDTH), _heading("Offer.Price", GAP + PricePair.WIDTH)]
            : [.. a_subject, _heading("Offer.Requirement", TERMS_WIDTH)],
    };

    static ColumnHeading _heading(string a_key, float a_width) => new(getString(a_key), Align.Right) { Width = a_width };

    static Label _requirement(string a_text) => new(a_text) { Width = TERMS_WIDTH, Align = Align.Right, MaxLines = 2 };
}
