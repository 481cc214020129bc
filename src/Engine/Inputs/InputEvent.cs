using System.Numerics;

namespace Quendrix.Engine.Inputs;

/// <summary>What a host tells the engine about the user. Positions are in pixels; without a finger it is the mouse.</summary>
public abstract record InputEvent
{
    public sealed record PointerDown(Vector2 At, long? Finger = null) : InputEvent;

    public sealed record PointerMove(Vector2 At, long? Finger = null) : InputEvent;

    public sealed record PointerUp(Vector2 At, long? Finger = null) : InputEvent;

    /// <summary>Positive away from the user.</summary>
    public sealed record Wheel(float Notches) : InputEvent;

    public sealed record KeyDown(KeyStroke Stroke) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;

    /// <summary>Finished text, with dead keys and input methods already applied.</summary>
    public sealed record Typed(string Text) : InputEvent;
}
