using Quendrix.Client.Model;

namespace Quendrix.Client.Tests.Model;

/// <summary>A marker that only remembers what was done to it.</summary>
sealed class FakeMarker(double a_x, double a_y) : IMarker
{
    public MapPoint CoordinatesEPSG900913 { get; set; } = new(a_x, a_y);

    public bool visible { get; set; } = true;

    public bool destroyed { get; private set; }

    public void mustBeDestroyed() => destroyed = true;
}
