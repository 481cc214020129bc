namespace Quendrix.Engine.Graphics;

/// <summary>Which corners of a box are rounded.</summary>
public enum Corners { All, Top }
