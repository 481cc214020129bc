namespace Quendrix.Engine.Text;

/// <summary>Where the lines of a text stand in its width.</summary>
public enum Align { Left, Center, Right }
