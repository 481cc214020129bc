using System.Numerics;
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Engine.Animation;
using Quendrix.Engine.Graphics;
using SkiaSharp;

namespace Quendrix.Client.Maps;

/// <summary>A building, the player's or an ally's: grey over a bar while it is built, then in its colours.</summary>
sealed class MarkerBuilding(Map a_map, Building a_building)
    : Marker(a_map, MarkerOrder.building, a_building.id, new(a_building.x, a_building.y))
{
    const float PUNCH_STEP = 0.15f;
    const float BAR_RIM = 2;

    static readonly Vector2 SIZE = new(40);
    static readonly SKRect BAR = SKRect.Create(-20, 21, 40, 10);
    static readonly Color UNBUILT = new(0.5f, 0.5f, 0.5f, 1);

    readonly Sprite m_sprite = a_building.spriteMarker;
    bool m_readyOld = a_building.ready;

    public Building building { get; } = a_building;

    /// <summary>The size of its picture, which swells for a moment when the building opens.</summary>
    public float scale { get; private set; } = 1;

    /// <summary>The share of the construction that is done.</summary>
    public float progress
    {
        get
        {
            double left = building.created - Clock.time;
            double whole = (building.config?.tbuild ?? 0) * Clock.MINUTE;
            // A type built in no time is done once its completion time has come.
            return whole > 0 ? (float)Math.Clamp(1 - left / whole, 0, 1) : left > 0 ? 0 : 1;
        }
    }

    /// <summary>The colour that its picture is drawn in.</summary>
    public Color color => building.ready ? Color.WHITE : UNBUILT;

    public override SKRect bounds => centered(SIZE);

    public override SKRect reach => centered(new(2 * BAR.Bottom));

    public override void Update()
    {
        if (building.ready && !m_readyOld)
            _punch();
        m_readyOld = building.ready;
    }

    public override void Draw(Painter a_painter, Vector2 a_at) => _rebuild(a_painter, a_at);

    void _rebuild(Painter a_painter, Vector2 a_at)
    {
        var middle = drawPicture(a_painter, m_sprite, a_at, SIZE, color, scale);
        if (!building.ready)
            _drawBar(a_painter, middle);
    }

    void _drawBar(Painter a_painter, Vector2 a_at)
    {
        var bar = BAR;
        bar.Offset(a_at.X, a_at.Y);
        a_painter.Fill(bar, MapColors.INK, bar.Height / 2);
        bar.Inflate(-BAR_RIM, -BAR_RIM);
        a_painter.Fill(bar with { Right = bar.Left + bar.Width * progress }, MapColors.PROGRESS, bar.Height / 2);
    }

    void _punch()
    {
        var punch = new Tween(Map);
        foreach (float target in (float[])[1.2f, 0.9f, 1])
            punch.To(() => scale, value => scale = value, target, PUNCH_STEP);
        punch.Play();
    }
}
