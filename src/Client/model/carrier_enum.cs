namespace Quendrix.Client.Model;

/// <summary>The part that a vehicle type plays in towing and carrying.</summary>
enum carrier_enum
{
    normal,

    /// <summary>Tows others.</summary>
    tracteur,

    /// <summary>Carries others.</summary>
    porteur,

    /// <summary>Is towed.</summary>
    tracte,

    /// <summary>Is carried.</summary>
    porte,
}
