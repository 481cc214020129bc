/*
 * Shows finished missions as lines of a list, each HistoryData pairing an entry with its mission
 * type. HistoryRow builds its children once, and update writes the current typedData into them.
 * Since update may run again for another entry, it has to set everything that differs between
 * entries.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Social;

sealed class HistoryData(History a_entry, CMission a_type) : LineData<HistoryRow>
{
    public History entry => a_entry;
    public CMission type => a_type;
}

/// <summary>A finished mission: when, which, and what it and its patients' transport paid.</summary>
sealed class HistoryRow : LineBase<HistoryData>
{
    public const int HISTORY_HEIGHT = 40;
    public const float DATE_WIDTH = 104;
    public const float AMOUNT_WIDTH = 92;

    /// <summary>
    /// Taken in turn by the parity of the row's index: rows 0 and 2 get the first colour, row 1 the
    /// second.
    /// </summary>
    static readonly Color[] DATE_STRIPES = [Color.Hex(0x262626), Color.Hex(0x181818)];

    readonly Column m_when = new() { Width = DATE_WIDTH, Height = HISTORY_HEIGHT, Padding = new(Left: 16, Top: 3) };
    readonly Label m_date = new() { FontSize = TEXT_SMALL, Bold = true };
    readonly Label m_time = new Note { FontSize = TEXT_SMALL };
    readonly Image m_service = new() { Size = 26 };
    readonly Label m_name = new() { Grow = true, MayTruncate = true };
    readonly Image m_transportCoin = new(Icons.credits) { Size = 18 };

    public HistoryRow()
    {
        (Padding, m_when.Margin, m_when.Children) = (new(Right: 16), new(Right: 8), [m_date, m_time]);
        Children = [m_when, m_service, m_name, _amount(gain, currency), _amount(transport, m_transportCoin)];
    }

    public Label gain { get; } = new() { Bold = true };
    public Image currency { get; } = new() { Size = 18 };
    public Label transport { get; } = new();

    public override void update()
    {
        var (entry, type) = (typedData.entry, typedData.type);
        (m_date.Text, m_time.Text) = (LocalTime.format(entry.time, "dd/MM/yyyy"), LocalTime.format(entry.time, "HH:mm"));
        (m_when.Color, m_service.Sprite, m_name.Text) = (DATE_STRIPES[index % 2], type.spriteService, type.label);

        // Only a special of exactly 1 was paid in boosters, counted by gain; any other value reads
        // credits instead. The icon comes from the same price, so number and currency agree.
        var paid = entry.special == 1 ? Price.boosters(entry.gain) : Price.credits(entry.credits);
        (gain.Text, currency.Sprite) = (Utils.toText(paid.amount), paid.icon);
        // Set both ways, so that a row updated from a paid transport to an unpaid one loses its
        // coin. The text below follows this flag, and a zero amount leaves the cell blank.
        m_transportCoin.Active = entry.credits_transport != 0;
        transport.Text = m_transportCoin.Active ? Utils.toText(entry.credits_transport) : "";
    }

    /// <summary>
    /// The spacer takes the free room and pushes number and icon to the right; the fixed width
    /// keeps the columns in line even when a cell is blank.
    /// </summary>
    static Row _amount(Label a_number, Image a_icon) =>
        new() { Width = AMOUNT_WIDTH, Spacing = 4, Children = [new Spacer(), a_number, a_icon] };
}
