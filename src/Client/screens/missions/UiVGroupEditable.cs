/*
 * Shows how many vehicles of each function one type of group takes, and lets the player change
 * these counts. init() copies the counts out of the shared record, onModify() opens a field for
 * each function, and each field that ends its edit is corrected into the copy. Only onValidate()
 * writes the copy back and sends it to the server. The copy and config.fids run in parallel, so an
 * index into one is an index into the other.
 */
using System.Globalization;
using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Missions;

/// <summary>The row in which the player reads and changes the composition of one type of group.</summary>
sealed class UiVGroupEditable : VGroupEditableView
{
    static readonly Color CORRECTED = new(1, 0, 0);

    List<int> m_numbers = [];
    List<Row> m_layouts = [];
    /// <summary>
    /// The line in m_layouts that is being filled; it only moves forward during a draw.
    /// </summary>
    int m_layout;
    bool m_editing;
    /// <summary>
    /// Set by any edit that ends, even one that leaves the count as it was.
    /// </summary>
    bool m_updated;

    public UiVGroupEditable() => (modify.Clicked, validate.Clicked) = (onModify, onValidate);

    public CVGroup config { get; private set; } = new();

    /// <summary>Looked up each time, since the server may replace the record during an edit.</summary>
    public VGroup data => GameData.instance.vgroups[config.id];

    public void init(CVGroup a_config)
    {
        (config, title.Text) = (a_config, a_config.label);
        // Needs config to be set already, as data is looked up by its id.
        m_numbers = [.. a_config.fids.Select(fid => data.functions[fid])];
        _draw();
    }

    public void onModify()
    {
        (m_editing, m_updated) = (true, false);
        _draw();
    }

    public void onValidate()
    {
        m_editing = false;
        if (m_updated)
        {
            // The group's id, then a pair for each function: group 3 with 2 of function 5 and 1 of
            // function 8 is sent as 3, 5, 2, 8, 1.
            List<int> fields = [config.id];
            foreach (var (fid, count) in config.fids.Zip(m_numbers))
            {
                data.functions[fid] = count;
                fields.AddRange(fid, count);
            }
            ManagerConnexion.instance.requestWith("svg", [.. fields]);
            // Instances formed so far were filled by the old counts.
            data.clear();
        }
        _draw();
    }

    void _draw()
    {
        showMode(m_editing);
        composition.Text = string.Join(',',
            from member in config.fids.Zip(m_numbers)
            where member.Second > 0
            select Utils.toText(member.Second) + CFunction.labelOf(member.First));
        _drawTotal();

        if (!m_editing)
        {
            dropLines();
            return;
        }
        (m_layouts, m_layout, edits.Children) = ([edits, addLine()], 0, []);
        for (int i = 0; i < config.fids.Count; i++)
            _addField(i);
        // The second line is made in advance, and stays empty when every function has a minimum
        // and all fit on the first.
        hideEmptyLines();
    }

    // The first line holds only the leading functions that the group cannot do without.
    void _addField(int a_index)
    {
        // With minima 1, 2, 0, 1 the first two fields go on the first line and the third starts
        // the second; the fourth follows it there despite its minimum.
        int fid = config.fids[a_index];
        if (m_layout == 0 && config.mini[fid] == 0)
            m_layout = 1;
        var field = _field(fid, a_index);
        // Put in before the test, because overflows() looks at the line with the field in it. On
        // overflow the field goes to the next line, where it is not tested again.
        putFirst(m_layouts[m_layout], field);
        if (!overflows(m_layouts[m_layout]))
            return;
        if (m_layout == m_layouts.Count - 1)
            m_layouts.Add(addLine());
        putFirst(m_layouts[++m_layout], field);
    }

    // Its place among the editors is known once it is laid out: the first is on the second list colour.
    protected override void ArrangeContent()
    {
        if (Parent is { } list)
            Color = stripe(list.Children.TakeWhile(row => row != this).Count() + 1);
        base.ArrangeContent();
    }

    void _drawTotal() => total.Text = $"{getString("Label.Total")}: {Utils.toText(m_numbers.Sum())}/{Utils.toText(config.maxv)}";

    CountField _field(int a_fid, int a_index)
    {
        var field = new CountField(CFunction.labelOf(a_fid));
        field.input.Text = Utils.toText(m_numbers[a_index]);
        field.input.EndEdit = _ => _onEndEdit(a_index, field.input);
        return field;
    }

    void _onEndEdit(int a_index, InputField a_input)
    {
        // The room is what the other functions leave of maxv: with maxv 6 and counts 2 and 3, the
        // first may rise to 3.
        int fid = config.fids[a_index], room = config.maxv - (m_numbers.Sum() - m_numbers[a_index]);
        bool isNumber = int.TryParse(a_input.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int typed);
        // Text that is no number falls back to the count held so far. The minimum is applied first
        // and the upper limits after it, so these win if they conflict.
        int count = Math.Max(isNumber ? typed : m_numbers[a_index], config.mini[fid]);
        m_numbers[a_index] = count = Math.Min(count, Math.Min(config.maxi[fid], room));

        bool corrected = !isNumber || count != typed;
        a_input.TextColor = corrected ? CORRECTED : COLOR_TEXT;
        if (corrected)
            a_input.Text = Utils.toText(count);
        m_updated = true;
        _drawTotal();
    }
}
