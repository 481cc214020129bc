namespace Quendrix.Engine.Inputs;

/// <summary>The shape of the mouse pointer.</summary>
public enum Cursor { Arrow, Hand, Text }
