using System.Numerics;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;
using static Quendrix.Engine.Inputs.InputEvent;

namespace Quendrix.Engine.Inputs;

/// <summary>Hands the host's events to the widgets, and keeps what they leave as this frame's state for the game.</summary>
public sealed class Input
{
    readonly Stage m_stage;
    readonly Queue<InputEvent> m_events = [];
    readonly List<Pointer> m_touches = [];
    readonly HashSet<Key> m_held = [], m_pressed = [];

    internal Input(Stage a_stage) => m_stage = a_stage;

    public Pointer Mouse { get; } = new(null);

    /// <summary>The fingers on the screen, and those lifted in this frame.</summary>
    public IReadOnlyList<Pointer> Touches => m_touches;

    /// <summary>This frame's turn of the wheel, positive away from the user, unless a widget used it.</summary>
    public float Scroll { get; private set; }

    /// <summary>The field being edited. It takes every key.</summary>
    public InputField? Focus
    {
        get;
        set
        {
            if (field == value)
                return;
            var former = field;
            field = value;
            m_stage.Host.SetTextInput(value?.StageBox);
            former?.EndEditing();
        }
    }

    /// <summary>The cursor to show while the mouse is off the interface, on what the game draws behind it.</summary>
    public Cursor BackdropCursor { get; set; }

    internal Node? Hovered { get; private set; }

    /// <summary>Whether a key is down; a tap shorter than a frame counts for one.</summary>
    public bool IsHeld(Key a_key) => m_held.Contains(a_key) || m_pressed.Contains(a_key);

    public bool WasPressed(Key a_key) => m_pressed.Contains(a_key);

    /// <summary>Whether a press that may yet become a click is under way on a node or below it.</summary>
    public bool IsPressing(Node a_area)
    {
        bool pressing = holds(Mouse);
        foreach (var touch in m_touches)
            pressing |= holds(touch);
        return pressing;

        bool holds(Pointer a_pointer) => a_pointer.Target is { TakesDrags: false } target && target.IsWithin(a_area);
    }

    /// <summary>Queues an event for the next frame.</summary>
    public void Post(InputEvent a_event) => m_events.Enqueue(a_event);

    internal void BeginFrame()
    {
        Scroll = 0;
        m_pressed.Clear();
        m_touches.RemoveAll(static touch => !touch.Held);
        Mouse.BeginFrame();
        foreach (var touch in m_touches)
            touch.BeginFrame();
        if (Focus is { Usable: false })
            Focus = null;

        while (m_events.TryPeek(out var next) && !_mustWait(next))
            _handle(m_events.Dequeue());

        Hovered = Mouse.Held && Mouse.Target != Mouse.Receiver ? null : Mouse.Receiver;
        m_stage.Host.Cursor = (Mouse.Target ?? Hovered)?.Cursor ?? (Mouse.OverInterface ? Cursor.Arrow : BackdropCursor);
    }

    /// <summary>A pointer goes down or up once a frame and rests there, so that the game sees every press where it was.</summary>
    bool _mustWait(InputEvent a_event) => a_event switch
    {
        PointerDown down => _find(down.Finger),
        PointerMove move => _find(move.Finger),
        PointerUp up => _find(up.Finger),
        _ => null,
    } is { Began: true } or { Ended: true };

    void _handle(InputEvent a_event)
    {
        switch (a_event)
        {
            case PointerDown down:
                _press(_find(down.Finger) ?? _addTouch(down.Finger), down.At / m_stage.PixelsPerUnit);
                break;
            case PointerMove move:
                _find(move.Finger)?.MoveTo(move.At / m_stage.PixelsPerUnit);
                break;
            case PointerUp up when _find(up.Finger) is { Held: true } pointer:
                pointer.MoveTo(up.At / m_stage.PixelsPerUnit);
                pointer.Release();
                break;
            case Wheel wheel:
                _turn(wheel.Notches);
                break;
            case KeyDown key:
                _strike(key.Stroke);
                break;
            case KeyUp key:
                m_held.Remove(key.Key);
                break;
            case Typed typed:
                Focus?.Type(typed.Text);
                break;
        }
    }

    void _press(Pointer a_pointer, Vector2 a_position)
    {
        a_pointer.MoveTo(a_position);
        if (a_pointer.Receiver != Focus)
            Focus = null;
        a_pointer.Press();
    }

    void _turn(float a_notches)
    {
        for (var node = Mouse.Hit; node is not null; node = node.Parent)
        {
            if (node.Usable && node.OnWheel(a_notches))
                return;
        }
        Scroll += a_notches;
    }

    void _strike(KeyStroke a_stroke)
    {
        if (Focus is not null)
        {
            Focus.Edit(a_stroke);
        }
        else if (!a_stroke.Repeat && !m_stage.Root.OfferKey(a_stroke))
        {
            m_held.Add(a_stroke.Key);
            m_pressed.Add(a_stroke.Key);
        }
    }

    Pointer? _find(long? a_finger)
    {
        foreach (var touch in m_touches)
        {
            if (touch.Finger == a_finger)
                return touch;
        }
        return a_finger is null ? Mouse : null;
    }

    Pointer _addTouch(long? a_finger)
    {
        m_touches.Add(new(a_finger));
        return m_touches[^1];
    }
}
