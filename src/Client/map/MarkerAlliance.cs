/*
 * Draws one fixed picture at the alliance's place, which is read once, when the marker is made.
 * The same size serves for drawing and for presses; the base class handles placing and removal.
 */
using System.Numerics;
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Engine.Graphics;
using SkiaSharp;

namespace Quendrix.Client.Maps;

/// <summary>The seat of the player's alliance.</summary>
sealed class MarkerAlliance(Map a_map, Alliance a_alliance)
    : Marker(a_map, MarkerOrder.alliance, a_alliance.id, new(a_alliance.x, a_alliance.y))
{
    static readonly Vector2 SIZE = new(44, 46);

    public Alliance alliance { get; } = a_alliance;

    public override SKRect bounds => centered(SIZE);

    public override void Draw(Painter a_painter, Vector2 a_at) =>
        drawPicture(a_painter, GameRes.instance.allianceMarker, a_at, SIZE, Color.WHITE);
}
