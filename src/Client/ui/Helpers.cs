using Quendrix.Engine.Scenes;

namespace Quendrix.Client.Ui;

/// <summary>Small operations on the display tree.</summary>
static class Helpers
{
    /// <summary>Destroys the children of a node, the last first, until only its first <paramref name="a_leave"/> remain.</summary>
    public static void removeAllChild(Node a_transform, int a_leave)
    {
        while (a_transform.Children.Count > Math.Max(a_leave, 0))
            a_transform.Children[^1].Destroy();
    }
}
