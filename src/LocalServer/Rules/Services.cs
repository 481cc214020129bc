namespace Quendrix.LocalServer.Rules;

/// <summary>The ids of the four emergency services.</summary>
static class Services
{
    public const int FIRE = 1;
    public const int POLICE = 4;
    public const int MEDICAL = 7;
    public const int CIVIL_PROTECTION = 10;

    /// <summary>Every service, in the order of the client's pictures and colours.</summary>
    public static int[] All { get; } = [FIRE, POLICE, MEDICAL, CIVIL_PROTECTION];
}
