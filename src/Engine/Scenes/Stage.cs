using System.Numerics;
using Quendrix.Engine.Core;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Hosting;
using Quendrix.Engine.Inputs;
using SkiaSharp;

namespace Quendrix.Engine.Scenes;

/// <summary>The running engine: the scene on show, what outlives it, and the frame that a host steps and draws.</summary>
public sealed class Stage : IDrawable, IDisposable
{
    const float DPI_AT_DENSITY_1 = 160;

    /// <summary>More than any rounding error, so that both edges of a box on a half pixel snap the same way.</summary>
    const float PIXEL_NOISE = 0.01f;

    static Stage? m_current;

    readonly Painter m_painter = new();
    Func<Node>? m_nextScene;

    /// <summary>Starts the engine anew on a host, with the clock at zero.</summary>
    public Stage(IHost a_host)
    {
        m_current = this;
        Time.Reset();
        Host = a_host;
        Input = new(this);
        Persistent = Root.Add(new Node());
        Scene = Root.Add(new Node());
        _fitWindow();
    }

    /// <summary>The window has another size or density.</summary>
    public event Action? Resized;

    public static Stage Current => m_current ?? throw new InvalidOperationException("No stage is running.");

    public IHost Host { get; }

    public Input Input { get; }

    /// <summary>The parent of whatever outlives a scene.</summary>
    public Node Persistent { get; }

    /// <summary>The root of the scene on show.</summary>
    public Node Scene { get; private set; }

    public Color Background { get; set; } = Color.BLACK;

    /// <summary>The window's size in pixels.</summary>
    public Vector2 PixelSize { get; private set; }

    /// <summary>Pixels per point.</summary>
    public float Density { get; private set; }

    public float Dpi => DPI_AT_DENSITY_1 * Density;

    /// <summary>How many layout units the window's short side measures; when unset a unit is a point.</summary>
    public float? ReferenceSize
    {
        get;
        set
        {
            field = value;
            _rescale();
        }
    }

    public float PixelsPerUnit { get; private set; } = 1;

    /// <summary>The window's size in layout units.</summary>
    public Vector2 Size => PixelSize / PixelsPerUnit;

    internal Node Root { get; } = new() { IsRoot = true };

    internal Scheduler Scheduler { get; } = new();

    /// <summary>At the start of the next frame, destroys the scene on show and then builds another.</summary>
    public void Load(Func<Node> a_scene) => m_nextScene = a_scene;

    /// <summary>The nearest point that lies on a whole pixel.</summary>
    public Vector2 Snap(Vector2 a_point) =>
        Vector2.Round(a_point * PixelsPerUnit + new Vector2(PIXEL_NOISE), MidpointRounding.AwayFromZero) / PixelsPerUnit;

    /// <summary>The smallest size in whole pixels that holds another.</summary>
    internal Vector2 SnapUp(Vector2 a_size) =>
        Vector2.Round(a_size * PixelsPerUnit - new Vector2(PIXEL_NOISE), MidpointRounding.ToPositiveInfinity) / PixelsPerUnit;

    /// <summary>Runs one frame, <paramref name="a_seconds"/> after the previous one: input, components, then layout.</summary>
    public void Step(double a_seconds)
    {
        Time.Advance(a_seconds);
        _guard(static stage => stage._fitWindow());
        _guard(static stage => stage._changeScene());
        _guard(static stage => stage.Input.BeginFrame());
        Scheduler.RunFrame();
        _guard(static stage => stage.Root.Arrange(SKRect.Create(stage.Size.X, stage.Size.Y)));
    }

    /// <summary>Draws the frame on a canvas of <see cref="PixelSize"/>.</summary>
    public void Draw(SKCanvas a_canvas)
    {
        a_canvas.Clear(Background);
        a_canvas.Save();
        a_canvas.Scale(PixelsPerUnit);
        m_painter.Begin(a_canvas, PixelsPerUnit);
        Root.DrawTree(m_painter);
        a_canvas.Restore();
    }

    /// <summary>Destroys the scene, then what outlives it.</summary>
    public void Dispose()
    {
        Scene.Destroy();
        Root.Destroy();
        m_painter.Dispose();
    }

    void _changeScene()
    {
        if (m_nextScene is not { } build)
            return;
        m_nextScene = null;
        Scene.Destroy();
        Scene = build();
        Root.Add(Scene);
    }

    void _fitWindow()
    {
        if (Host.PixelSize == PixelSize && Host.Density == Density)
            return;
        (PixelSize, Density) = (Host.PixelSize, Host.Density);
        _rescale();
        Resized?.Invoke();
    }

    void _rescale()
    {
        float scale = Math.Min(PixelSize.X, PixelSize.Y) / ReferenceSize ?? Density;
        if (scale == PixelsPerUnit || scale <= 0)
            return;
        PixelsPerUnit = scale;
        Root.InvalidateAll();
    }

    void _guard(Action<Stage> a_step)
    {
        try
        {
            a_step(this);
        }
        catch (Exception failure)
        {
            Host.Report(failure);
        }
    }
}
