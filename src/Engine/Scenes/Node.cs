using System.Buffers;
using Quendrix.Engine.Inputs;

namespace Quendrix.Engine.Scenes;

/// <summary>One element of the scene tree: it has a box, holds children and carries components.</summary>
public partial class Node
{
    readonly List<Node> m_children = [];
    List<Component>? m_components;

    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    /// <summary>The children, back to front. Setting them destroys the former ones that are not kept.</summary>
    public IReadOnlyList<Node> Children
    {
        get => m_children;
        set
        {
            Node[] kept = [.. value];
            // Most sets fill a node that is new, and has no former children to weigh.
            if (m_children.Count > 0)
            {
                foreach (var former in m_children.Except(kept).ToArray())
                    former.Destroy();
            }
            foreach (var child in kept)
                Add(child);
        }
    }

    /// <summary>An inactive node takes no room, is not drawn, and its components and those below it rest.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.InvalidateLayout();
            _updateLive();
        }
    } = true;

    /// <summary>Whether the node is on stage, and active along with all its ancestors.</summary>
    public bool Live { get; private set; }

    public bool Destroyed { get; private set; }

    /// <summary>Set on the stage's root alone.</summary>
    internal bool IsRoot { init => Live = field = value; get; }

    /// <summary>Puts a child in front of the others, taking it from wherever it was.</summary>
    public T Add<T>(T a_child) where T : Node
    {
        ObjectDisposedException.ThrowIf(a_child.Destroyed, a_child);
        a_child._leaveParent();
        a_child.Parent = this;
        m_children.Add(a_child);
        InvalidateLayout();
        a_child._updateLive();
        return a_child;
    }

    /// <summary>Gives the node a behaviour, which wakes as soon as the node is live.</summary>
    public T Attach<T>(T a_component) where T : Component
    {
        (m_components ??= []).Add(a_component);
        a_component.Bind(this);
        return a_component;
    }

    /// <summary>Takes the node and everything below it off stage for good. Safe at any point of a frame.</summary>
    public void Destroy()
    {
        if (Destroyed)
            return;
        Destroyed = true;
        _leaveParent();
        _updateLive();
        for (int i = 0; i < m_components?.Count; i++)
            m_components[i].Release();
        while (m_children.Count > 0)
            m_children[^1].Destroy();
        OnDestroy();
    }

    /// <summary>Whether this node is <paramref name="a_ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node a_ancestor) => this == a_ancestor || Parent?.IsWithin(a_ancestor) == true;

    /// <summary>The nearest node of a kind, from this one upward.</summary>
    public T? Enclosing<T>() where T : Node => this as T ?? Parent?.Enclosing<T>();

    /// <summary>The active nodes of a kind, from this one downward, in drawing order.</summary>
    public IEnumerable<T> Shown<T>() where T : Node
    {
        if (!Active)
            yield break;
        if (this is T match)
            yield return match;
        foreach (var below in m_children.SelectMany(child => child.Shown<T>()))
            yield return below;
    }

    /// <summary>The place to free native memory.</summary>
    protected virtual void OnDestroy() { }

    private protected static Input Input => Stage.Current.Input;

    void _leaveParent()
    {
        if (Parent is null)
            return;
        Parent.m_children.RemoveAt(Parent.m_children.LastIndexOf(this));
        Parent.InvalidateLayout();
        Parent = null;
    }

    void _updateLive()
    {
        bool live = Active && !Destroyed && (IsRoot || Parent is { Live: true });
        if (live == Live)
            return;
        Live = live;
        for (int i = 0; i < m_components?.Count; i++)
            m_components[i].UpdateRunning();
        int count = m_children.Count;
        if (count == 0)
            return;
        // A copy, since components that wake or stop may rearrange the tree; borrowed, since whole lists come and go.
        var children = ArrayPool<Node>.Shared.Rent(count);
        m_children.CopyTo(children);
        try
        {
            for (int i = 0; i < count; i++)
                children[i]._updateLive();
        }
        finally
        {
            ArrayPool<Node>.Shared.Return(children, clearArray: true);
        }
    }
}
