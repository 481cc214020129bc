using Quendrix.Engine.Hosting;
using Quendrix.Engine.Layout;
using Quendrix.Engine.Scenes;
using SkiaSharp;

namespace Quendrix.Engine.Tests;

/// <summary>A test on an empty stage of 400 by 300.</summary>
public abstract class StageTest : IDisposable
{
    protected HeadlessHost Host { get; } = new(400, 300);

    protected Node Scene => Host.Stage.Scene;

    /// <summary>What happened, in order.</summary>
    protected List<string> Events { get; } = [];

    public void Dispose() => Host.Dispose();

    /// <summary>Puts a node in the top left corner and lays it out.</summary>
    protected T Show<T>(T a_node) where T : Node
    {
        a_node.Anchor ??= Anchor.TOP_LEFT;
        Scene.Add(a_node);
        Host.Step();
        return a_node;
    }

    /// <summary>What happened since this was last asked, separated by blanks.</summary>
    protected string TakeEvents()
    {
        string events = string.Join(' ', Events);
        Events.Clear();
        return events;
    }

    protected SKColor PixelAt(int a_x, int a_y)
    {
        using var picture = Host.Render();
        return picture.GetPixel(a_x, a_y);
    }
}
