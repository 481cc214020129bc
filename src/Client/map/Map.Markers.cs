using System.Numerics;
using Quendrix.Client.Model;
using Quendrix.Engine.Graphics;
using SkiaSharp;

namespace Quendrix.Client.Maps;

// Making, finding and drawing the markers. Linking a record to its marker is left to the caller.
sealed partial class Map
{
    /// <summary>What the errors of <see cref="RemoveMarker"/> call the marker, the name that callers know it by.</summary>
    const string MARKER_ARGUMENT = "m";

    readonly List<Marker> m_markers = [];
    readonly Clickable m_clickable;

    /// <summary>Back to front: by kind, and within a kind from the oldest to the newest.</summary>
    public IReadOnlyList<Marker> Markers => m_markers;

    public MarkerAlliance CreateMarkerAlliance(Alliance a_alliance) => _add(new MarkerAlliance(this, a_alliance));

    public MarkerBuilding CreateMarkerBuilding(Building a_building) => _add(new MarkerBuilding(this, a_building));

    public MarkerVehicle CreateMarker(Vehicle a_vehicle) => _add(new MarkerVehicle(this, a_vehicle));

    public MarkerMission CreateMarkerMission(Mission a_mission) => _add(new MarkerMission(this, a_mission));

    /// <summary>Takes a marker off at once; <see cref="Marker.mustBeDestroyed"/> lets it bow out first.</summary>
    /// <exception cref="ArgumentNullException">The marker, "m", is null.</exception>
    /// <exception cref="ArgumentOutOfRangeException">The marker, "m", is not on the map.</exception>
    public void RemoveMarker(Marker a_marker)
    {
        if (a_marker is null)
            throw new ArgumentNullException(MARKER_ARGUMENT);
        if (!m_markers.Remove(a_marker))
            throw new ArgumentOutOfRangeException(MARKER_ARGUMENT, $"{a_marker.name} is not on the map.");
        a_marker.Dispose();
    }

    /// <summary>The frontmost marker that shows at a point of the window, even one on its way out.</summary>
    public Marker? markerAt(Vector2 a_point)
    {
        var seen = view;
        for (int i = m_markers.Count - 1; i >= 0; i--)
        {
            if (m_markers[i] is not { visible: true } marker)
                continue;
            var local = a_point - marker.positionIn(seen);
            if (marker.bounds.Contains(local.X, local.Y))
                return marker;
        }
        return null;
    }

    T _add<T>(T a_marker) where T : Marker
    {
        m_markers.Insert(m_markers.FindLastIndex(other => other.order <= a_marker.order) + 1, a_marker);
        IsDirty = true;
        return a_marker;
    }

    void _drawMarkers(Painter a_painter, in MapView a_view, SKRect a_cover)
    {
        foreach (var marker in m_markers)
        {
            if (!marker.visible)
                continue;
            var (at, reach) = (marker.positionIn(a_view), marker.reach);
            reach.Offset(at.X, at.Y);
            if (Box.IntersectsWith(reach) && !a_cover.Contains(reach))
                marker.Draw(a_painter, at);
        }
    }
}
