using System.Numerics;
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Engine.Layout;
using Quendrix.Engine.Scenes;

namespace Quendrix.Client.Ui;

/// <summary>Keeps its node standing over a marker as the map moves.</summary>
/// <param name="a_height">From the marker's point up to the node's bottom edge.</param>
sealed class PopupFollow(float a_height) : Component
{
    /// <summary>The marker followed.</summary>
    public IMarker? go { get; set; }

    public void updatePos()
    {
        if (go is null)
            return;
        // The node is laid out on the middle of the bottom edge, whatever its size, and shifted from there.
        var screen = Stage.Current.Size;
        var point = Game.instance.map.toScreen(go.CoordinatesEPSG900913);
        // While the marker is in view, the node is nudged to stay whole in view too.
        if (point.X >= 0 && point.Y >= 0 && point.X <= screen.X && point.Y <= screen.Y)
        {
            float half = Node.Extent.X / 2;
            point = new(Math.Max(half, Math.Min(point.X, screen.X - half)), Math.Max(point.Y, Node.Extent.Y + a_height));
        }
        (Node.Anchor, Node.Offset) = (Anchor.BOTTOM, point - new Vector2(screen.X / 2, screen.Y + a_height));
    }

    protected override void LateUpdate() => updatePos();
}
