using System.Numerics;
using Quendrix.Engine.Core;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Inputs;
using Quendrix.Engine.Text;
using SkiaSharp;

namespace Quendrix.Engine.Widgets;

/// <summary>A box in which the user types.</summary>
public partial class InputField : Panel
{
    const float FONT_SIZE = 14;
    const double BLINK_SECONDS = 1.06;
    const int WHEEL_LINES = 3;

    readonly TextEditor m_editor = new();
    readonly TextLayout m_layout = new();
    readonly Font m_font = Font.Of(FONT_SIZE);
    string? m_laidOut;
    Vector2 m_scroll;
    (int Caret, string Text, bool Focused) m_followed;
    double m_touchedAt;

    public InputField() => (Color, Radius, Height, Padding) = (Theme.Current.Field, 8, 36, (12, 8));

    /// <summary>Setting it calls no handler.</summary>
    public string Text
    {
        get => m_editor.Text;
        set
        {
            if (value != Text)
                m_editor.Reset(_allowed(value));
        }
    }

    /// <summary>A hint shown while the field is empty.</summary>
    public string Placeholder { get; set; } = "";

    public Color TextColor { get; set; } = Theme.Current.FieldText;

    /// <summary>Shows dots, and never gives its text to the clipboard.</summary>
    public bool Masked { get; init; }

    public bool DigitsOnly { get; init; }

    /// <summary>Wraps its text, and takes Enter as a line break.</summary>
    public bool Multiline { get; init; }

    /// <summary>The most characters that the user can put in.</summary>
    public int MaxLength { get; set; } = 1000;

    /// <summary>Called after each change that the user makes.</summary>
    public Action<string>? Changed { get; set; }

    /// <summary>Called when the field loses the keyboard, in whatever way.</summary>
    public Action<string>? EndEdit { get; set; }

    /// <summary>Called on Enter, after <see cref="EndEdit"/>.</summary>
    public Action? Submitted { get; set; }

    public bool Focused => Input.Focus == this;

    protected override bool BlocksPointer => true;

    protected internal override bool TakesPresses => true;

    protected internal override bool TakesDrags => true;

    protected internal override Cursor Cursor => Cursor.Text;

    protected override float DrawnOpacity => Interactive ? Opacity : Opacity * 0.6f;

    /// <summary>Where the text's first line starts.</summary>
    Vector2 TextOrigin =>
        new Vector2(Padding.Left, Multiline ? Padding.Top : MathF.Round((Extent.Y - m_font.LineHeight) / 2)) - m_scroll;

    /// <summary>The part of the text that shows, at least one line.</summary>
    Vector2 View => new(ContentBox.Width, Math.Max(ContentBox.Height, m_font.LineHeight));

    /// <summary>Takes the keyboard, with the whole text selected.</summary>
    public void Focus()
    {
        Input.Focus = this;
        m_editor.Select(0, Text.Length);
        m_touchedAt = Time.Unscaled;
    }

    /// <summary>Shows a text, unless the user is typing one.</summary>
    public void Refresh(string a_text)
    {
        if (!Focused)
            Text = a_text;
    }

    internal void EndEditing() => EndEdit?.Invoke(Text);

    protected internal override void OnPress(Pointer a_pointer)
    {
        Input.Focus = this;
        m_touchedAt = Time.Unscaled;
        m_editor.MoveTo(_indexUnder(a_pointer));
        if (a_pointer.Clicks == 2 && !Masked)
            m_editor.SelectWord();
        else if (a_pointer.Clicks > 1)
            m_editor.Select(0, Text.Length);
    }

    protected internal override void OnDrag(Pointer a_pointer) => m_editor.MoveTo(_indexUnder(a_pointer), a_select: true);

    /// <summary>A text taller than the field scrolls; at either end the turn goes on to what holds the field.</summary>
    protected internal override bool OnWheel(float a_notches)
    {
        if (!Multiline)
            return false;
        var before = m_scroll;
        m_scroll = _clamped(m_scroll - new Vector2(0, a_notches * WHEEL_LINES * m_font.LineHeight), _layout(Text).Size);
        return m_scroll != before;
    }

    protected override void Draw(Painter a_painter)
    {
        base.Draw(a_painter);
        if (Focused)
            a_painter.Outline(Box, Theme.Current.Accent, 2, DrawnRadius);

        var layout = _layout(Text == "" ? Placeholder : Text);
        var caret = layout.CaretAt(m_editor.Caret);
        _keepInView(caret, layout.Size);

        var canvas = a_painter.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Inflate(ContentBox, 2, 4));
        canvas.Translate(TextOrigin.X, TextOrigin.Y);
        if (Focused && m_editor.HasSelection)
        {
            foreach (var box in layout.BoxesOf(m_editor.SelectionStart, m_editor.SelectionEnd))
                a_painter.Fill(box, Theme.Current.Accent.Faded(0.35f));
        }
        layout.Draw(a_painter, SKRect.Empty, Text == "" ? TextColor.Faded(0.5f) : TextColor);
        if (Focused && (Time.Unscaled - m_touchedAt) % BLINK_SECONDS < BLINK_SECONDS / 2)
            a_painter.Fill(SKRect.Create(MathF.Round(caret.X), caret.Y, 1, m_font.LineHeight), TextColor);
        canvas.Restore();
    }

    protected override void OnDestroy()
    {
        // A field that goes with its screen has no edit to report.
        EndEdit = null;
        m_layout.Dispose();
    }

    TextLayout _layout(string a_text)
    {
        if (!ReferenceEquals(a_text, m_laidOut))
            m_layout.Set(Masked && Text != "" ? new('•', a_text.Length) : a_text, m_font);
        m_laidOut = a_text;
        m_layout.Break(Multiline ? ContentBox.Width : float.PositiveInfinity);
        return m_layout;
    }

    int _indexUnder(Pointer a_pointer) => _layout(Text).IndexAt(ToLocal(a_pointer.Position) - TextOrigin);

    /// <summary>
    /// Brings the caret into sight when it moves, and a new text in a field not being edited to its start. Otherwise a
    /// multi-line text stays where the wheel left it.
    /// </summary>
    void _keepInView(Vector2 a_caret, Vector2 a_textSize)
    {
        var scroll = m_scroll;
        if (m_followed != (m_editor.Caret, Text, Focused))
        {
            bool newText = Text != m_followed.Text;
            m_followed = (m_editor.Caret, Text, Focused);
            if (Focused)
                scroll = Vector2.Min(Vector2.Max(scroll, a_caret + new Vector2(0, m_font.LineHeight) - View), a_caret);
            else if (newText)
                scroll = Vector2.Zero;
        }
        m_scroll = Focused || Multiline ? _clamped(scroll, a_textSize) : Vector2.Zero;
    }

    Vector2 _clamped(Vector2 a_scroll, Vector2 a_textSize) => Vector2.Max(Vector2.Min(a_scroll, a_textSize - View), Vector2.Zero);
}
