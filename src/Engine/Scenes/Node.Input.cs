using System.Numerics;
using Quendrix.Engine.Inputs;

namespace Quendrix.Engine.Scenes;

public partial class Node
{
    /// <summary>When false, nothing here or below answers to input, though it still stops the pointer.</summary>
    public bool Interactive { get; set; } = true;

    /// <summary>The pointer goes through the node and everything below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Whether the node is live, and interactive along with all its ancestors.</summary>
    public bool Usable => Live && Interactive && Parent?.Usable != false;

    /// <summary>Whether a pointer inside the box is over the interface.</summary>
    protected virtual bool BlocksPointer => false;

    /// <summary>Whether presses on the node, and on the passive nodes below it, are for it.</summary>
    protected internal virtual bool TakesPresses => false;

    /// <summary>Whether the node takes over a press that starts to move.</summary>
    protected internal virtual bool TakesDrags => false;

    protected internal virtual Cursor Cursor => Cursor.Arrow;

    /// <summary>The frontmost node that stops the pointer at a point given in the parent's coordinates.</summary>
    protected internal virtual Node? HitTest(Vector2 a_point)
    {
        if (!Active || IgnoresPointer)
            return null;
        var local = _fromParent(a_point);
        bool inside = Box.Contains(local.X, local.Y);
        if (Clips && !inside)
            return null;
        if (inside && CoversChildrenAt(local))
            return this;
        for (int i = m_children.Count - 1; i >= 0; i--)
        {
            if (m_children[i].HitTest(local) is { } hit)
                return hit;
        }
        return inside && BlocksPointer ? this : null;
    }

    /// <summary>Whether something that the node draws over its children lies at this point.</summary>
    protected virtual bool CoversChildrenAt(Vector2 a_local) => false;

    /// <summary>Offers a key that no field took to the nodes, frontmost first.</summary>
    internal bool OfferKey(KeyStroke a_stroke)
    {
        if (!Active || !Interactive)
            return false;
        for (int i = m_children.Count - 1; i >= 0; i--)
        {
            if (m_children[i].OfferKey(a_stroke))
                return true;
        }
        return OnKey(a_stroke);
    }

    protected internal virtual void OnPress(Pointer a_pointer) { }

    protected internal virtual void OnDrag(Pointer a_pointer) { }

    /// <summary>The press is over; it is a click when it ended on the node that it began on.</summary>
    protected internal virtual void OnRelease(Pointer a_pointer, bool a_click) { }

    /// <summary>Returns whether the turn of the wheel was used; if not it goes to the parent.</summary>
    protected internal virtual bool OnWheel(float a_notches) => false;

    /// <summary>Returns whether the key was used.</summary>
    protected virtual bool OnKey(KeyStroke a_stroke) => false;
}
