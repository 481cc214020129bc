using Quendrix.Engine.Graphics;
using Quendrix.Engine.Inputs;
using Quendrix.Engine.Scenes;
using SkiaSharp;

namespace Quendrix.Client.Maps;

/// <summary>The world behind the interface: layers of tiles with markers over them. It fills the window.</summary>
sealed partial class Map : Node
{
    readonly List<Layer> m_layers = [];
    readonly Stage m_stage = Stage.Current;

    /// <summary>Makes an empty map, which becomes the <see cref="Instance"/>.</summary>
    public Map(IMapListener a_listener)
    {
        (m_instance, Name, listener) = (this, "[Map]", a_listener);
        gestures = new(this);
        m_clickable = new(this);
        m_stage.Resized += _reframe;
        Attach(new Clockwork(this));
    }

    static Map? m_instance;

    /// <summary>The scene's map, until it is destroyed.</summary>
    public static Map? Instance => m_instance;

    public IMapListener listener { get; }

    public MapInput gestures { get; }

    /// <summary>The tiles are to be laid again as soon as the map stands still.</summary>
    public bool IsDirty { get; set; }

    /// <summary>A gesture holds the map in this frame.</summary>
    public bool HasMoved { get; set; }

    /// <summary>Adds a layer over the others, for the map's whole range of zooms.</summary>
    public T CreateLayer<T>(string a_name) where T : Layer, new()
    {
        var layer = new T { Map = this, name = a_name, minZoom = MinZoom, maxZoom = MaxZoom };
        m_layers.Add(layer);
        IsDirty = true;
        return layer;
    }

    protected override void Draw(Painter a_painter)
    {
        var (seen, cover) = (view, FindCover());
        _drawLayers(a_painter, seen, Box with { Bottom = cover.Top });
        _drawLayers(a_painter, seen, cover with { Left = 0, Right = cover.Left });
        _drawLayers(a_painter, seen, cover with { Left = cover.Right, Right = Box.Right });
        _drawLayers(a_painter, seen, Box with { Top = cover.Bottom });
        _drawMarkers(a_painter, seen, cover);
    }

    protected override void OnDestroy()
    {
        m_stage.Resized -= _reframe;
        m_stage.Input.BackdropCursor = Cursor.Arrow;
        m_layers.ForEach(layer => layer.Dispose());
        m_markers.ForEach(marker => marker.Dispose());
        if (m_instance == this)
            m_instance = null;
    }

    void _drawLayers(Painter a_painter, in MapView a_view, SKRect a_within)
    {
        if (a_within is not { Width: > 0, Height: > 0 })
            return;
        a_painter.Canvas.Save();
        a_painter.Canvas.ClipRect(a_within);
        foreach (var layer in m_layers)
            layer.Draw(a_painter, a_view);
        a_painter.Canvas.Restore();
    }

    void _step()
    {
        foreach (var layer in m_layers)
            layer.Update();
        if (IsDirty && !HasMoved)
            _settle();
        if (HasMoved)
            TileDownloader.Instance?.PauseAll();
        else
            TileDownloader.Instance?.UnpauseAll();
        TileDownloader.Instance?.Update();
        HasMoved = false;

        foreach (var marker in m_markers)
            marker.Update();
        m_clickable.Update(m_stage.Input);
    }

    void _settle()
    {
        IsDirty = false;
        foreach (var layer in m_layers)
        {
            if (CurrentZoom >= layer.minZoom && CurrentZoom <= layer.maxZoom)
                layer.UpdateContent();
        }
    }

    // Late, so that the map sees this frame's gestures and records whichever component woke first.
    sealed class Clockwork(Map a_map) : Component
    {
        // Its first frame is never a settled one, so that whatever the scene sets up at its start is in place first.
        protected override void Start() => a_map.Zoom(0);

        protected override void LateUpdate() => a_map._step();
    }
}
