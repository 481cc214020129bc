using Quendrix.Engine.Graphics;

namespace Quendrix.Client.App;

/// <summary>A mission's pin with the halo that the map pulses behind it, once every <c>period</c> seconds.</summary>
sealed record AnimatedMarker(Sprite sprite, Color halo, float period)
{
    const float ALERT_PERIOD = 1.6f;
    const float CALL_PERIOD = 0.9f;

    static readonly Color CALL_HALO = Color.Hex(0xFFB300);

    /// <summary>A new mission: a slow pulse in its service's colour.</summary>
    public static AnimatedMarker alert(Sprite a_pin, Color a_service) => new(a_pin, a_service, ALERT_PERIOD);

    /// <summary>A mission short of help: a quick amber pulse.</summary>
    public static AnimatedMarker call(Sprite a_pin) => new(a_pin, CALL_HALO, CALL_PERIOD);
}
