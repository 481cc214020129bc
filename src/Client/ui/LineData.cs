namespace Quendrix.Client.Ui;

/// <summary>What one row of a <see cref="LineScroller"/> shows.</summary>
abstract class LineData
{
    /// <summary>The row's height; 0 or less for the scroller's <see cref="LineScroller.minsize"/>.</summary>
    public int size { get; init; }

    // Keys that a list may sort its rows by.
    public string sortStr { get; set; } = "";
    public int sortInt { get; set; }
    public float sortFloat { get; set; }

    /// <summary>False for titles and headings, after which the stripes start again.</summary>
    public virtual bool striped => true;

    public abstract LineBase createView();
}

/// <summary>A row's data, with the kind of view that shows it.</summary>
abstract class LineData<TView> : LineData where TView : LineBase, new()
{
    public sealed override LineBase createView() => new TView();
}

/// <summary>The title of a section.</summary>
sealed class SectionLine : LineData<SectionLine.View>
{
    readonly string m_title;

    public SectionLine(string a_title) => (m_title, size) = (a_title, SectionBar.HEIGHT);

    public override bool striped => false;

    /// <summary>Whether the title shows its mark.</summary>
    public bool decorated { get; init; }

    public sealed class View : LineBase<SectionLine>
    {
        public View() => (Padding, Children) = (0, [bar]);

        public SectionBar bar { get; } = new() { Grow = true };

        public override void update() => (bar.title, bar.decoration.Active) = (typedData.m_title, typedData.decorated);
    }
}
