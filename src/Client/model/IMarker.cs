namespace Quendrix.Client.Model;

/// <summary>What stands for a record on the map.</summary>
interface IMarker
{
    /// <summary>Where the marker is drawn now.</summary>
    MapPoint CoordinatesEPSG900913 { get; set; }

    /// <summary>Whether the marker shows.</summary>
    bool visible { get; set; }

    /// <summary>Takes the marker off the map for good.</summary>
    void mustBeDestroyed();
}
