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
        (Node.Anchor, Node.Offset) = (Anchor.BOTTOM, point - new Vector2(screen.X / 2, screen.Y + a_height));
    }

    protected override void LateUpdate() => updatePos();
}
