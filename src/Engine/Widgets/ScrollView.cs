using System.Numerics;
using Quendrix.Engine.Core;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Inputs;
using Quendrix.Engine.Scenes;
using SkiaSharp;

namespace Quendrix.Engine.Widgets;

/// <summary>A window on a taller column, moved by the wheel, by a drag or by its scroll bar.</summary>
public class ScrollView : Node
{
    const float WHEEL_STEP = 72;
    const float GLIDE_RATE = 16;
    const float FLING_SECONDS = 0.18f;
    const float BAR_WIDTH = 5;
    const float BAR_GRIP = 11;
    const float BAR_INSET = 3;
    const float SHORTEST_THUMB = 28;

    float m_scroll;
    float m_glide;
    float m_speed;
    float m_beforeFrame;
    Grip? m_grip;
    bool m_toBottom;

    public ScrollView()
    {
        Clips = true;
        Add(Content);
        Attach(new EveryFrame(_glide));
    }

    /// <summary>What scrolls.</summary>
    public Column Content { get; } = new();

    /// <summary>How far the content has gone up; 0 at the top.</summary>
    public float ScrollY
    {
        get => m_scroll;
        set
        {
            (m_glide, m_toBottom) = (0, false);
            _move(value);
        }
    }

    /// <summary>The <see cref="ScrollY"/> that shows the content's end, as last laid out.</summary>
    public float MaxScroll { get; private set; }

    protected override bool BlocksPointer => true;

    protected internal override bool TakesPresses => true;

    protected internal override bool TakesDrags => MaxScroll > 0;

    float ThumbLength => Math.Max(SHORTEST_THUMB, Extent.Y * Extent.Y / (Extent.Y + MaxScroll));

    float ThumbTravel => Math.Max(1, Extent.Y - 2 * BAR_INSET - ThumbLength);

    float ThumbTop => BAR_INSET + ThumbTravel * m_scroll / MaxScroll;

    /// <summary>Shows the end of the content once it has been laid out.</summary>
    public void ScrollToBottom()
    {
        (m_glide, m_toBottom) = (0, true);
        InvalidateLayout();
    }

    /// <summary>Scrolls just far enough to show the whole of a node of the content.</summary>
    public void Reveal(Node a_node)
    {
        var (box, view) = (a_node.StageBox, StageBox);
        ScrollY += Math.Min(box.Top - view.Top, Math.Max(0, box.Bottom - view.Bottom));
    }

    /// <summary>Another stretch of the content is in view; called before that content is laid out.</summary>
    protected virtual void OnViewChanged() { }

    protected override void ArrangeContent()
    {
        var view = ContentBox;
        MaxScroll = Math.Max(0, Content.Measure(view.Width).Y - view.Height);
        // A box snapped to pixels may fall short of the content that it was made for.
        if (MaxScroll < 1)
            MaxScroll = 0;
        _move(m_toBottom ? MaxScroll : m_scroll);
        m_toBottom = false;
        Content.Arrange(view with { Bottom = view.Bottom + MaxScroll });
    }

    protected override bool CoversChildrenAt(Vector2 a_local) => MaxScroll > 0 && a_local.X > Extent.X - BAR_GRIP;

    protected internal override void OnPress(Pointer a_pointer)
    {
        var at = ToLocal(a_pointer.PressPosition);
        bool onBar = CoversChildrenAt(at);
        if (onBar && (at.Y < ThumbTop || at.Y > ThumbTop + ThumbLength))
            _move((at.Y - ThumbLength / 2) / ThumbTravel * MaxScroll);
        (m_grip, m_glide, m_speed, m_beforeFrame) = (new(m_scroll, onBar), 0, 0, m_scroll);
    }

    protected internal override void OnDrag(Pointer a_pointer)
    {
        if (m_grip is { } grip)
            _move(grip.Scroll + (a_pointer.Position.Y - a_pointer.PressPosition.Y) * (grip.OnBar ? MaxScroll / ThumbTravel : -1));
    }

    protected internal override void OnRelease(Pointer a_pointer, bool a_click) =>
        (m_glide, m_grip) = (m_grip is { OnBar: false } ? m_speed * FLING_SECONDS : 0, null);

    protected internal override bool OnWheel(float a_notches)
    {
        m_glide = Math.Clamp(m_scroll + m_glide - a_notches * WHEEL_STEP, 0, MaxScroll) - m_scroll;
        return MaxScroll > 0;
    }

    protected override void DrawOver(Painter a_painter)
    {
        if (MaxScroll <= 0)
            return;
        var thumb = SKRect.Create(Extent.X - BAR_INSET - BAR_WIDTH, ThumbTop, BAR_WIDTH, ThumbLength);
        a_painter.Fill(thumb, Theme.Current.Text.Faded(m_grip is not null ? 0.55f : 0.3f), BAR_WIDTH / 2);
    }

    void _glide()
    {
        if (m_grip is not null && Time.Delta > 0)
            (m_speed, m_beforeFrame) = (float.Lerp(m_speed, (m_scroll - m_beforeFrame) / Time.Delta, 0.5f), m_scroll);
        if (m_glide == 0)
            return;
        float step = Math.Abs(m_glide) < 1 ? m_glide : m_glide * (1 - MathF.Exp(-GLIDE_RATE * Time.Delta));
        m_glide -= step;
        _move(m_scroll + step);
    }

    void _move(float a_scroll)
    {
        m_scroll = Math.Clamp(a_scroll, 0, MaxScroll);
        Content.Offset = new(0, -m_scroll);
        OnViewChanged();
    }

    readonly record struct Grip(float Scroll, bool OnBar);
}
