using Quendrix.Engine.Graphics;
using Quendrix.Engine.Layout;
using Quendrix.Engine.Scenes;

namespace Quendrix.Client.Ui;

/// <summary>A list of any length, shown through a ring of just enough row views to fill its window.</summary>
sealed class LineScroller : ListView
{
    readonly List<LineBase> m_instances = [];
    // The kind of row that each view was made for.
    readonly List<Type> m_kinds = [];
    readonly List<float> m_pos = [];
    readonly List<int> m_places = [];
    IReadOnlyList<LineData> m_data = [];
    float m_smallest;

    /// <summary>The pool slot that shows the first row in view.</summary>
    int m_start;

    public LineScroller()
    {
        Content.Flow = Flow.ANCHORED;
        Attach(new Life(this));
    }

    /// <summary>The height of rows that have none of their own.</summary>
    public float minsize { get; init; } = ListRow.HEIGHT;

    // The room above the first row, below the last and between two.
    public float top { get; init; }
    public float bottom { get; init; }
    public float spacing { get; init; }

    public IReadOnlyList<LineData> data => m_data;

    /// <summary>The row views, on show or waiting.</summary>
    public IReadOnlyList<LineBase> instances => m_instances;

    public int poolSize => m_instances.Count;

    /// <summary>Shows other rows, keeping the scroll position but none of the views.</summary>
    public void setData(IReadOnlyList<LineData> a_data)
    {
        (m_data, m_smallest, isEmpty) = (a_data, minsize, a_data.Count == 0);
        m_pos.Clear();
        m_places.Clear();
        float y = top;
        int place = 0;
        foreach (var line in a_data)
        {
            (y, place) = (_place(y, place, line), line.striped ? place + 1 : 0);
            m_smallest = Math.Min(m_smallest, _heightOf(line));
        }
        Content.MinHeight = y + bottom - (a_data.Count > 0 ? spacing : 0);
        InvalidateLayout();
        _destroyPool();
        refresh();
    }

    /// <summary>Redraws the rows on show from their data.</summary>
    public void refresh() => _update(a_force: true);

    /// <summary>Follows the list as it scrolls, refilling only the views of rows that come into sight.</summary>
    public void onScroll() => _update(a_force: false);

    /// <summary>What a scroll calls: <see cref="onScroll"/>, unless a screen that owns the list takes the scroll itself.</summary>
    public Action? scrolled { get; set; }

    protected override void OnViewChanged() => (scrolled ?? onScroll)();

    float _place(float a_y, int a_place, LineData a_line)
    {
        m_pos.Add(a_y);
        m_places.Add(a_place);
        return a_y + _heightOf(a_line) + spacing;
    }

    void _update(bool a_force)
    {
        if (m_data.Count == 0)
            return;
        // The window is laid out after the rows come, and may grow with it: a pool too small for it is made anew.
        int needed = (int)MathF.Ceiling(Extent.Y / (m_smallest + spacing)) + 1;
        if (m_instances.Count < needed)
        {
            _destroyPool();
            a_force = true;
        }
        int first = _firstShown();
        if (m_instances.Count == 0)
            _createPool(needed, first);

        int count = m_instances.Count;
        if (a_force)
        {
            m_start = 0;
            for (int slot = 0; slot < count; slot++)
                _show(slot, first + slot);
            return;
        }
        int shown = m_instances[m_start].index;
        for (int step = shown; step < first; step++)
        {
            _show(m_start, step + count);
            m_start = (m_start + 1) % count;
        }
        for (int step = shown - 1; step >= first; step--)
        {
            m_start = (m_start + count - 1) % count;
            _show(m_start, step);
        }
    }

    // The row just above the first whose top is not above the scroll offset; the search ends at the last row.
    int _firstShown()
    {
        int low = 0, high = m_pos.Count - 1;
        while (low < high)
        {
            int middle = (low + high) / 2;
            (low, high) = m_pos[middle] >= ScrollY ? (low, middle) : (middle + 1, high);
        }
        return Math.Max(0, low - 1);
    }

    void _createPool(int a_count, int a_first)
    {
        for (int slot = 0; slot < a_count; slot++)
        {
            var line = m_data[Math.Min(a_first + slot, m_data.Count - 1)];
            m_instances.Add(_make(line, slot));
            m_kinds.Add(line.GetType());
        }
    }

    LineBase _make(LineData a_line, int a_slot)
    {
        var view = a_line.createView();
        (view.Name, view.scroller, view.Active, view.Floating, view.Anchor) = ($"line{a_slot}", this, false, true, Engine.Layout.Anchor.TOP_EDGE);
        return Content.Add(view);
    }

    void _show(int a_slot, int a_row)
    {
        var view = m_instances[a_slot];
        view.index = a_row;
        if (a_row < 0 || a_row >= m_data.Count)
        {
            view.Active = false;
            return;
        }
        var line = m_data[a_row];
        // A list may mix kinds of rows, and a view shows only its own kind.
        if (m_kinds[a_slot] != line.GetType())
        {
            view.Destroy();
            (view, m_kinds[a_slot]) = (m_instances[a_slot] = _make(line, a_slot), line.GetType());
            view.index = a_row;
        }
        (view.Height, view.Offset) = (_heightOf(line), view.Offset with { Y = m_pos[a_row] });
        view.Color = line.striped ? ListRow.stripe(m_places[a_row]) : Color.CLEAR;
        view.Active = true;
        view.setData(line);
        view.update();
    }

    void _destroyPool()
    {
        Content.Children = [];
        m_instances.Clear();
        m_kinds.Clear();
    }

    float _heightOf(LineData a_line) => a_line.size > 0 ? a_line.size : minsize;

    /// <summary>Shows the rows afresh when the list comes on show, and lets its views go when it leaves.</summary>
    sealed class Life(LineScroller a_scroller) : Component
    {
        protected override void OnEnable() => a_scroller.refresh();

        protected override void OnDisable() => a_scroller._destroyPool();
    }
}
