namespace Quendrix.Client.App;

/// <summary>The files that a mission's pictures are put together from: frames around the emblem, and badges over it.</summary>
static class MissionLayers
{
    public const string SERVED = "badge-served";
    public const string HELP = "badge-help";

    public static readonly string[] DISC = ["disc"];
    public static readonly string[] PIN = ["pin", "pin-face"];
    public static readonly string[] WORKING_PIN = ["pin", "pin-face-working"];
    public static readonly string[] ALLY_DISC = ["ally-disc", .. DISC];
    public static readonly string[] ALLY_PIN = ["ally-pin", .. PIN];
    public static readonly string[] ALLY_WORKING_PIN = ["ally-pin", .. WORKING_PIN];
}
