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

    Sprite? m_sprite;
    Color m_tint;
    OwnerLabel? m_text;

    public MarkerVehicle(Map a_map, Vehicle a_vehicle)
        : base(a_map, MarkerOrder.vehicle, a_vehicle.id, new(a_vehicle.x, a_vehicle.y)) => setVehicle(a_vehicle);

    public Vehicle vehicle { get; private set; } = null!;

    /// <summary>The name of an ally's vehicle's owner; none on the player's own.</summary>
    public OwnerLabel? owner => m_text;

    /// <summary>Binds the vehicle, and labels an ally's with its owner's name.</summary>
    public void setVehicle(Vehicle a_vehicle)
    {
        m_text?.Dispose();
        (vehicle, m_sprite, m_tint) = (a_vehicle, a_vehicle.sprite, a_vehicle.sprite_material);
        m_text = a_vehicle.isAlly ? new(a_vehicle) : null;
    }

    public override SKRect bounds => m_sprite is null ? SKRect.Empty : centered(SIZE);

    public override SKRect reach => owner is null ? bounds : SKRect.Union(base.reach, owner.box);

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
        m_text?.draw(a_painter, a_at);
    }

    public override void Dispose()
    {
        m_text?.Dispose();
        base.Dispose();
    }
}
