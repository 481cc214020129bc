using Quendrix.Engine.Graphics;
using Quendrix.Engine.Inputs;

namespace Quendrix.Engine.Widgets;

/// <summary>A row that can be clicked, and shows when it is pressed or disabled.</summary>
public class Pressable : Row
{
    const float DISABLED_OPACITY = 0.45f;

    static readonly Color PRESS = Color.BLACK.Faded(0.2f);

    /// <summary>Called on a click. While there is none, the row is passive.</summary>
    public Action? Clicked { get; set; }

    /// <summary>Called with true when a press begins, and with false when it ends in any way.</summary>
    public Action<bool>? PressChanged { get; set; }

    public bool Pressed { get; private set; }

    protected override bool BlocksPointer => TakesPresses || base.BlocksPointer;

    protected internal override bool TakesPresses => Clicked is not null || PressChanged is not null;

    protected internal override Cursor Cursor => Cursor.Hand;

    protected override float DrawnOpacity => Interactive ? Opacity : Opacity * DISABLED_OPACITY;

    protected internal override void OnPress(Pointer a_pointer)
    {
        Pressed = true;
        PressChanged?.Invoke(true);
    }

    protected internal override void OnRelease(Pointer a_pointer, bool a_click)
    {
        Pressed = false;
        PressChanged?.Invoke(false);
        if (a_click)
            OnClick();
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    protected override void Draw(Painter a_painter)
    {
        base.Draw(a_painter);
        if (Pressed)
            a_painter.Fill(Box, PRESS, DrawnRadius, Corners);
    }
}
