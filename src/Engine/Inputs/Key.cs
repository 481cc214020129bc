namespace Quendrix.Engine.Inputs;

/// <summary>The keys that have a meaning beyond typing. Letters go by what they write, not by where they are.</summary>
public enum Key
{
    Other,
    Escape, Enter, Tab, Backspace, Delete,
    Left, Right, Up, Down, Home, End,
    Plus, Minus, KeypadPlus, KeypadMinus,
    A, C, S, V, X, Z,
}

/// <summary>A key going down, or repeating. <paramref name="Control"/> is the platform's shortcut key.</summary>
public readonly record struct KeyStroke(Key Key, bool Shift = false, bool Control = false, bool Repeat = false);
