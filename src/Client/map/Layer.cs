using Quendrix.Engine.Graphics;

namespace Quendrix.Client.Maps;

/// <summary>One sheet of the map, under the markers. <see cref="Map.CreateLayer"/> makes it.</summary>
abstract class Layer : IDisposable
{
    public Map Map { get; init; } = null!;

    public string name { get; init; } = "";

    // The zooms between which the map has it rebuild its content.
    public float minZoom { get; set; }
    public float maxZoom { get; set; }

    /// <summary>Runs in every frame.</summary>
    public abstract void Update();

    /// <summary>Rebuilds the content for the view, in a frame in which the map has come to rest.</summary>
    public abstract void UpdateContent();

    public abstract void Draw(Painter a_painter, in MapView a_view);

    public abstract void Dispose();
}
