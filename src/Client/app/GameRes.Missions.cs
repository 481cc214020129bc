using Quendrix.Engine.Graphics;
using static Quendrix.Client.App.Livery;
using static Quendrix.Client.App.MissionLayers;

namespace Quendrix.Client.App;

// The number in a marker table's name is the mission's status: 1 new, 2 served, 3 short of help, 4 under way.
sealed partial class GameRes
{
    public IReadOnlyList<Sprite> missionsSprite => servicesSprite;
    public IReadOnlyList<Sprite> missionsRenfortSprite { get; } = each(service => service.badged(DISC, HELP));
    public IReadOnlyList<Sprite> missionsAllianceSprite { get; } = each(service => service.picture(ALLY_DISC));

    /// <summary>One picture for all services, in the alliance's colour.</summary>
    public IReadOnlyList<Sprite> missionsRenfortAllianceSprite { get; } = [ALLIANCE.badged(ALLY_DISC, HELP)];

    public IReadOnlyList<Sprite> missionsMarker1 { get; } = each(service => service.picture(PIN));
    public IReadOnlyList<Sprite> missionsMarker2 { get; } = each(service => service.badged(PIN, SERVED));
    public IReadOnlyList<Sprite> missionsMarker3 { get; } = each(service => service.badged(PIN, HELP));
    public IReadOnlyList<Sprite> missionsMarker4 { get; } = each(service => service.picture(WORKING_PIN));

    public IReadOnlyList<Sprite> missionsAllianceMarker1 { get; } = each(service => service.picture(ALLY_PIN));
    public IReadOnlyList<Sprite> missionsAllianceMarker2 { get; } = each(service => service.badged(ALLY_PIN, SERVED));
    public IReadOnlyList<Sprite> missionsAllianceMarker3 { get; } = each(service => service.badged(ALLY_PIN, HELP));
    public IReadOnlyList<Sprite> missionsAllianceMarker4 { get; } = each(service => service.picture(ALLY_WORKING_PIN));

    public IReadOnlyList<AnimatedMarker> missionsMarker1Animated => field ??= _alerts(missionsMarker1);
    public IReadOnlyList<AnimatedMarker> missionsMarker3Animated => field ??= _calls(missionsMarker3);
    public IReadOnlyList<AnimatedMarker> missionsAllianceMarker1Animated => field ??= _alerts(missionsAllianceMarker1);
    public IReadOnlyList<AnimatedMarker> missionsAllianceMarker3Animated => field ??= _calls(missionsAllianceMarker3);

    /// <summary>The seal with a check that bursts onto a finished mission.</summary>
    public Sprite missionBurst { get; } = Art.get("mission-done");

    /// <summary>A white ring, to tint and spread around a mission.</summary>
    public Sprite missionWave { get; } = Art.get("mission-wave");

    AnimatedMarker[] _alerts(IReadOnlyList<Sprite> a_pins) => [.. a_pins.Zip(servicesColor, AnimatedMarker.alert)];

    static AnimatedMarker[] _calls(IReadOnlyList<Sprite> a_pins) => [.. a_pins.Select(AnimatedMarker.call)];
}
