using System.Numerics;
using Quendrix.Engine.Inputs;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;
using static Quendrix.Engine.Inputs.InputEvent;

namespace Quendrix.Engine.Hosting;

// What a user does, sent down the same road as a window's events. Points are in layout units.
public sealed partial class HeadlessHost
{
    const int DRAG_FRAMES = 8;
    const int MOST_WHEEL_TURNS = 400;

    /// <summary>The texts of the labels on show, in drawing order.</summary>
    public List<string> Texts => [.. Stage.Scene.Shown<Label>().Select(label => label.Text).Where(text => text != "")];

    /// <summary>Sends events, then runs a frame.</summary>
    public void Send(params InputEvent[] a_events)
    {
        foreach (var sent in a_events)
            Stage.Input.Post(sent);
        Step();
    }

    public void MoveTo(Vector2 a_point, long? a_finger = null) => Send(new PointerMove(_pixels(a_point), a_finger));

    public void PressAt(Vector2 a_point, long? a_finger = null) => Send(new PointerDown(_pixels(a_point), a_finger));

    public void ReleaseAt(Vector2 a_point, long? a_finger = null) => Send(new PointerUp(_pixels(a_point), a_finger));

    public void Click(Vector2 a_point)
    {
        PressAt(a_point);
        ReleaseAt(a_point);
    }

    /// <summary>Clicks the middle of a node, scrolling to it first. Fails if a user's click would not reach it.</summary>
    public void Click(Node a_node)
    {
        _scrollTo(a_node);
        if (!CanClick(a_node))
            throw new InvalidOperationException($"{_describe(a_node)} cannot be clicked. On show: {string.Join(" | ", Texts)}");
        Click(MiddleOf(a_node));
    }

    /// <summary>Clicks what shows a text, or has it as its name: the first such thing that is in reach.</summary>
    public void Click(string a_text, Node? a_within = null)
    {
        var named = (a_within ?? Stage.Scene).Shown<Node>()
            .Where(node => node is Label label ? label.Text == a_text : node.Name == a_text)
            .Where(node => node is InputField || node.Enclosing<Pressable>() is { TakesPresses: true })
            .ToList();
        Click(named.Find(CanClick) ?? named.FirstOrDefault()
            ?? throw new InvalidOperationException($"No button shows \"{a_text}\". On show: {string.Join(" | ", Texts)}"));
    }

    /// <summary>Whether a click on the middle of a node would go to it, or to the button that it is part of.</summary>
    public bool CanClick(Node a_node)
    {
        var receiver = Stage.Root.HitTest(MiddleOf(a_node));
        while (receiver is { TakesPresses: false })
            receiver = receiver.Parent;
        return receiver is { Usable: true } and not ScrollView && a_node.Live
            && (a_node.IsWithin(receiver) || receiver.IsWithin(a_node));
    }

    public void Drag(Vector2 a_from, Vector2 a_to)
    {
        PressAt(a_from);
        for (int i = 1; i <= DRAG_FRAMES; i++)
            MoveTo(Vector2.Lerp(a_from, a_to, i / (float)DRAG_FRAMES));
        // Coming to rest before letting go leaves nothing gliding.
        Run(0.25);
        ReleaseAt(a_to);
    }

    public void TurnWheel(Vector2 a_point, float a_notches) => Send(new PointerMove(_pixels(a_point)), new Wheel(a_notches));

    public void Type(string a_text) => Send(new Typed(a_text));

    public void Press(Key a_key, bool a_shift = false, bool a_control = false) =>
        Send(new KeyDown(new(a_key, a_shift, a_control)), new KeyUp(a_key));

    /// <summary>Clicks a field and types over what it holds.</summary>
    public void Fill(InputField a_field, string a_text)
    {
        Click(a_field);
        Press(Key.A, a_control: true);
        Press(Key.Backspace);
        Type(a_text);
    }

    public static Vector2 MiddleOf(Node a_node) => a_node.ToStage(a_node.Extent / 2);

    Vector2 _pixels(Vector2 a_point) => a_point * Stage.PixelsPerUnit;

    void _scrollTo(Node a_node)
    {
        if (a_node.Parent?.Enclosing<ScrollView>() is not { } view)
            return;
        for (int turns = 0; turns < MOST_WHEEL_TURNS && a_node.Live; turns++)
        {
            float y = MiddleOf(a_node).Y, before = view.ScrollY;
            if (y > view.StageBox.Top && y < view.StageBox.Bottom)
                return;
            TurnWheel(MiddleOf(view), y <= view.StageBox.Top ? 1 : -1);
            Run(0.4);
            if (view.ScrollY == before)
                return;
        }
    }

    static string _describe(Node a_node) =>
        $"{a_node.GetType().Name} \"{a_node.Shown<Label>().FirstOrDefault()?.Text ?? a_node.Name}\"";
}
