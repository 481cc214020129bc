using System.Numerics;
using Quendrix.Engine.Graphics;
using SkiaSharp;

namespace Quendrix.Engine.Scenes;

public partial class Node
{
    /// <summary>How far outside its box a node may draw (a badge, a shadow) and not be culled.</summary>
    const float OVERHANG = 24;

    /// <summary>A shift from the laid-out place. Changing it costs no layout.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>A zoom about the centre. Changing it costs no layout.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Fades the node and everything below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>What falls outside the box is neither drawn nor pressed.</summary>
    public bool Clips { get; init; }

    /// <summary>The node's box on the stage, in layout units.</summary>
    public SKRect StageBox
    {
        get
        {
            Vector2 from = ToStage(Vector2.Zero), to = ToStage(Extent);
            return new(from.X, from.Y, to.X, to.Y);
        }
    }

    protected virtual float DrawnOpacity => Opacity;

    Vector2 Origin => Offset == Vector2.Zero ? Position : Position + Stage.Current.Snap(Offset);

    /// <summary>Turns a point of this node into a point of the stage.</summary>
    public Vector2 ToStage(Vector2 a_local)
    {
        var inParent = Origin + Extent / 2 + (a_local - Extent / 2) * Scale;
        return Parent?.ToStage(inParent) ?? inParent;
    }

    /// <summary>Turns a point of the stage into a point of this node.</summary>
    public Vector2 ToLocal(Vector2 a_onStage) => _fromParent(Parent?.ToLocal(a_onStage) ?? a_onStage);

    internal void DrawTree(Painter a_painter)
    {
        float inherited = a_painter.Opacity, opacity = inherited * DrawnOpacity;
        if (!Active || opacity <= 0)
            return;

        var canvas = a_painter.Canvas;
        var origin = Origin;
        var box = SKRect.Create(origin.X, origin.Y, Extent.X, Extent.Y);
        if (Scale <= 1 && canvas.QuickReject(SKRect.Inflate(box, OVERHANG, OVERHANG)))
            return;

        int saved = canvas.Save();
        canvas.Translate(origin.X, origin.Y);
        if (Scale != 1)
            canvas.Scale(Scale, Scale, Extent.X / 2, Extent.Y / 2);
        if (Clips)
            canvas.ClipRect(Box);
        a_painter.Opacity = opacity;
        try
        {
            Draw(a_painter);
            foreach (var child in m_children)
                child.DrawTree(a_painter);
            DrawOver(a_painter);
        }
        catch (Exception failure)
        {
            Stage.Current.Host.Report(failure);
        }
        a_painter.Opacity = inherited;
        canvas.RestoreToCount(saved);
    }

    /// <summary>Draws the node itself, in its own coordinates, under its children.</summary>
    protected virtual void Draw(Painter a_painter) { }

    /// <summary>Draws over the children.</summary>
    protected virtual void DrawOver(Painter a_painter) { }

    Vector2 _fromParent(Vector2 a_point) => (a_point - Origin - Extent / 2) / Scale + Extent / 2;
}
