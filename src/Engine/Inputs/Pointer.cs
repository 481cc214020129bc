using System.Numerics;
using Quendrix.Engine.Core;
using Quendrix.Engine.Scenes;

namespace Quendrix.Engine.Inputs;

/// <summary>The mouse with its left button, or one finger, in this frame. Positions are in layout units.</summary>
public sealed class Pointer
{
    const float DRAG_THRESHOLD = 6;
    const double DOUBLE_CLICK_SECONDS = 0.4;

    double m_pressedAt = double.NegativeInfinity;
    bool m_dragging;

    /// <summary>What takes the press over if it moves, even when what was pressed is disabled or has gone since.</summary>
    Node? m_draggable;

    internal Pointer(long? a_finger) => Finger = a_finger;

    public Vector2 Position { get; private set; } = new(-1, -1);

    /// <summary>Where the latest press began.</summary>
    public Vector2 PressPosition { get; private set; }

    public bool Held { get; private set; }

    /// <summary>Went down in this frame.</summary>
    public bool Began { get; private set; }

    /// <summary>Went up in this frame; never in the one in which it began.</summary>
    public bool Ended { get; private set; }

    /// <summary>How many presses in quick succession the latest one makes.</summary>
    public int Clicks { get; private set; }

    /// <summary>Whether the pointer is on the interface. A mouse press that began there stays there until it ends.</summary>
    public bool OverInterface { get; private set; }

    /// <summary>Whether the pointer is on the interface in this frame, wherever its press began.</summary>
    public bool OverInterfaceNow => Hit is not null;

    internal long? Finger { get; }

    /// <summary>The frontmost node under the pointer.</summary>
    internal Node? Hit { get; private set; }

    /// <summary>The node that has the press.</summary>
    internal Node? Target { get; private set; }

    /// <summary>The node that a press would go to.</summary>
    internal Node? Receiver => _climb(Hit, static node => node.TakesPresses) is { Usable: true } node ? node : null;

    bool BeganOnInterface { get; set; }

    bool Strayed => Vector2.Distance(Position, PressPosition) > DRAG_THRESHOLD;

    internal void BeginFrame()
    {
        (Began, Ended) = (false, false);
        if (Target is { Live: false })
            _handOver(null);
        _look();
    }

    internal void MoveTo(Vector2 a_position)
    {
        Position = a_position;
        _look();
        if (!Held)
            return;
        if (!m_dragging && Strayed)
        {
            m_dragging = true;
            if (m_draggable is { Usable: true } && m_draggable != Target)
                _handOver(m_draggable);
        }
        if (m_dragging)
            Target?.OnDrag(this);
    }

    internal void Press()
    {
        bool again = Time.Unscaled - m_pressedAt < DOUBLE_CLICK_SECONDS && !Strayed;
        (Clicks, m_pressedAt, PressPosition) = (again ? Clicks + 1 : 1, Time.Unscaled, Position);
        (Held, Began, m_dragging, BeganOnInterface) = (true, true, false, Hit is not null);
        m_draggable = _climb(Hit, static node => node is { TakesDrags: true, Usable: true });
        _handOver(Receiver);
    }

    internal void Release()
    {
        var target = Target;
        (Held, Ended, Target, m_draggable) = (false, true, null, null);
        target?.OnRelease(this, a_click: target == Receiver);
    }

    void _handOver(Node? a_target)
    {
        var former = Target;
        Target = a_target;
        former?.OnRelease(this, a_click: false);
        a_target?.OnPress(this);
    }

    void _look()
    {
        Hit = Stage.Current.Root.HitTest(Position);
        OverInterface = Hit is not null || (Finger is null && Held && BeganOnInterface);
    }

    static Node? _climb(Node? a_node, Func<Node, bool> a_accepts)
    {
        while (a_node is not null && !a_accepts(a_node))
            a_node = a_node.Parent;
        return a_node;
    }
}
