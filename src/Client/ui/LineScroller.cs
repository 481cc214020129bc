using Quendrix.Engine.Graphics;
using Quendrix.Engine.Layout;

namespace Quendrix.Client.Ui;

/// <summary>A list of any length, shown through a ring of just enough row views to fill its window.</summary>
sealed class LineScroller : ListView
{
    readonly List<Slot> m_instances = [];
    readonly List<(float top, int place)> m_pos = [];
    IReadOnlyList<LineData> m_data = [];
    float m_smallest;

    public LineScroller() => Content.Flow = Flow.ANCHORED;

    /// <summary>The height of rows that have none of their own.</summary>
    public float minsize { get; init; } = ListRow.HEIGHT;

    // The room above the first row, below the last and between two.
    public float top { get; init; }
    public float bottom { get; init; }
    public float spacing { get; init; }

    public IReadOnlyList<LineData> data => m_data;

    /// <summary>How many rows can be on show at once.</summary>
    public int poolSize => m_instances.Count;

    /// <summary>Shows other rows, keeping the scroll position and the views.</summary>
    public void setData(IReadOnlyList<LineData> a_data)
    {
        (m_data, m_smallest, isEmpty) = (a_data, minsize, a_data.Count == 0);
        m_pos.Clear();
        float y = top;
        int place = 0;
        foreach (var line in a_data)
        {
            m_pos.Add((y, place));
            y += _heightOf(line) + spacing;
            place = line.striped ? place + 1 : 0;
            m_smallest = Math.Min(m_smallest, _heightOf(line));
        }
        Content.MinHeight = y + bottom - (a_data.Count > 0 ? spacing : 0);
        InvalidateLayout();
        refresh();
    }

    /// <summary>Redraws the rows on show from their data.</summary>
    public void refresh() => _update(a_force: true);

    /// <summary>Follows the list as it scrolls, refilling only the views of rows that come into sight.</summary>
    public void onScroll() => _update(a_force: false);

    protected override void OnViewChanged() => onScroll();

    // Row r is always in slot r modulo the pool's size, so scrolling by one row refills one view.
    void _update(bool a_force)
    {
        int needed = m_data.Count == 0 ? 0 : (int)MathF.Ceiling(Extent.Y / (m_smallest + spacing)) + 1;
        while (m_instances.Count < needed)
            m_instances.Add(new());

        int first = _firstInView();
        for (int row = first; row < first + m_instances.Count; row++)
        {
            var slot = m_instances[row % m_instances.Count];
            if (row >= m_data.Count)
                slot.hide();
            else if (a_force || slot.shown?.index != row)
                _show(slot, row);
        }
    }

    int _firstInView()
    {
        int low = 0, high = m_pos.Count - 1;
        while (low < high)
        {
            int middle = (low + high + 1) / 2;
            (low, high) = m_pos[middle].top <= ScrollY ? (middle, high) : (low, middle - 1);
        }
        return low;
    }

    void _show(Slot a_slot, int a_row)
    {
        var line = m_data[a_row];
        var view = a_slot.viewFor(line);
        if (view.Parent is null)
            (view.Floating, view.Anchor) = (true, Engine.Layout.Anchor.TOP_EDGE);
        (view.index, view.Height, view.Offset) = (a_row, _heightOf(line), new(0, m_pos[a_row].top));
        view.Color = line.striped ? ListRow.stripe(m_pos[a_row].place) : Color.CLEAR;
        view.setData(line);
        view.update();
        if (view.Parent is null)
            Content.Add(view);
    }

    float _heightOf(LineData a_line) => a_line.size > 0 ? a_line.size : minsize;

    /// <summary>One place of the ring. It keeps a view for each kind of row that it has shown.</summary>
    sealed class Slot
    {
        readonly Dictionary<Type, LineBase> m_views = [];

        public LineBase? shown { get; private set; }

        public LineBase viewFor(LineData a_line)
        {
            if (!m_views.TryGetValue(a_line.GetType(), out var view))
                view = m_views[a_line.GetType()] = a_line.createView();
            if (view != shown)
                hide();
            view.Active = true;
            return shown = view;
        }

        public void hide()
        {
            shown?.Active = false;
            shown = null;
        }
    }
}
