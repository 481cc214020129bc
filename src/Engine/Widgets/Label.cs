using System.Numerics;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Text;

namespace Quendrix.Engine.Widgets;

/// <summary>A text, centred in height. It is plain and on one line, ending in an ellipsis, unless asked otherwise.</summary>
public class Label(string a_text = "") : Node
{
    readonly TextLayout m_layout = new();
    bool m_stale = true;

    public string Text { get; set => m_stale |= Change(ref field, value); } = a_text;

    public float FontSize { get; set => m_stale |= Change(ref field, value); } = 14;

    public bool Bold { get; set => m_stale |= Change(ref field, value); }

    /// <summary>Reads the text as <see cref="Markup"/>.</summary>
    public bool Rich { get; set => m_stale |= Change(ref field, value); }

    /// <summary>How many lines the text may wrap over.</summary>
    public int MaxLines { get; set => Change(ref field, value); } = 1;

    /// <summary>Wraps over as many lines as it takes.</summary>
    public bool Wrap { set => MaxLines = value ? int.MaxValue : 1; }

    public float LineSpacing { get; set => Change(ref field, value); } = 1;

    public Align Align { get; set; }

    public Color Color { get; set; } = Theme.Current.Text;

    /// <summary>The text may be of any length: an ellipsis, or a split word under <see cref="Wrap"/>, is no fault.</summary>
    public bool MayTruncate { get; set; }

    /// <summary>Whether the text, as laid out, loses something that it should not, or has a word cut in two.</summary>
    public bool Overflows
    {
        get
        {
            var layout = _layout(ContentBox.Width);
            bool cut = (layout.Truncated || layout.SplitsWord) && !MayTruncate;
            return Text != "" && (cut || layout.Size.Y > ContentBox.Height + 1);
        }
    }

    protected override Vector2 MeasureContent(float a_maxWidth)
    {
        var layout = _layout(a_maxWidth);
        return layout.Size with { X = layout.Truncated ? a_maxWidth : layout.Size.X };
    }

    protected override void Draw(Painter a_painter)
    {
        var box = ContentBox;
        var layout = _layout(box.Width);
        box.Top += MathF.Round((box.Height - layout.Size.Y) / 2);
        layout.Draw(a_painter, box, Color, Align);
    }

    protected override void OnDestroy() => m_layout.Dispose();

    TextLayout _layout(float a_width)
    {
        if (m_stale)
            m_layout.Set(Text, Font.Of(FontSize, Bold), Rich);
        m_stale = false;
        m_layout.Break(a_width, MaxLines, LineSpacing, a_keepsWords: MayTruncate && MaxLines != int.MaxValue);
        return m_layout;
    }
}
