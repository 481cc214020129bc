using System.Numerics;
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Engine.Graphics;
using SkiaSharp;

namespace Quendrix.Client.Maps;

/// <summary>A vehicle, turned the way it drives; an ally's carries its owner's name.</summary>
sealed class MarkerVehicle : Marker
{
    static readonly Vector2 SIZE = new(56, 28);

    readonly Sprite? m_sprite;
    readonly Color m_tint;

    public MarkerVehicle(Map a_map, Vehicle a_vehicle)
        : base(a_map, MarkerOrder.vehicle, a_vehicle.id, new(a_vehicle.x, a_vehicle.y))
    {
        (m_sprite, m_tint) = (a_vehicle.sprite, a_vehicle.sprite_material);
        owner = a_vehicle.isAlly ? new(a_vehicle) : null;
    }

    /// <summary>None on the player's own.</summary>
    public OwnerLabel? owner { get; }

    public override SKRect bounds => m_sprite is null ? SKRect.Empty : centered(SIZE);

    public override SKRect reach => owner is null ? bounds : base.reach;

    public override void Draw(Painter a_painter, Vector2 a_at)
    {
        if (m_sprite is null)
            return;

        // Unlike what stands still it may lie between pixels, or a slow drive would go by jerks.
        var box = bounds;
        if (faceRight)
        {
            box.Offset(a_at.X, a_at.Y);
            a_painter.Sprite(m_sprite, box, m_tint);
        }
        else
        {
            box.Offset(-a_at.X, a_at.Y);
            a_painter.Canvas.Scale(-1, 1);
            a_painter.Sprite(m_sprite, box, m_tint);
            a_painter.Canvas.Scale(-1, 1);
        }
        owner?.draw(a_painter, a_at);
    }

    public override void Dispose()
    {
        owner?.Dispose();
        base.Dispose();
    }
}
