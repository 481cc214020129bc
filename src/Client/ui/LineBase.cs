namespace Quendrix.Client.Ui;

/// <summary>A row view of a <see cref="LineScroller"/>. It is used again for other rows as the list scrolls.</summary>
abstract class LineBase : ListRow
{
    /// <summary>The list that made this view and owns it.</summary>
    public LineScroller scroller { get; internal set; } = null!;

    /// <summary>The row that it shows.</summary>
    public int index { get; set; }

    public LineData data { get; private set; } = null!;

    public virtual void setData(LineData a_data) => data = a_data;

    /// <summary>Redraws everything from <see cref="data"/>: nothing of the previous row may remain.</summary>
    public virtual void update()
    {
    }
}

/// <summary>A row view for one kind of data.</summary>
abstract class LineBase<TData> : LineBase where TData : LineData
{
    public TData typedData => (TData)data;
}
