using System.Numerics;
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Engine.Layout;
using Quendrix.Engine.Scenes;

namespace Quendrix.Client.Ui;

/// <summary>Keeps the middle of its node's bottom edge at a marker's point on the screen, shifted by an offset.</summary>
/// <param name="a_height">The offset's height, from the marker's point up.</param>
sealed class PopupFollow(float a_height = 0) : Component
{
    /// <summary>The marker followed.</summary>
    public IMarker? go { get; set; }

    /// <summary>Rightwards and upwards from the marker's point; the third part has no use on a flat screen.</summary>
    public Vector3 offset { get; set; } = new(0, a_height, 0);

    public void updatePos()
    {
        if (go is null)
            return;
        // The node is laid out from the middle of the bottom edge, whatever its size; the screen's y runs down.
        var screen = Stage.Current.Size;
        var point = Game.instance.map.toScreen(go.CoordinatesEPSG900913);
        (Node.Anchor, Node.Offset) = (Anchor.BOTTOM, new(point.X + offset.X - screen.X / 2, point.Y - offset.Y - screen.Y));
    }

    protected override void LateUpdate() => updatePos();
}
