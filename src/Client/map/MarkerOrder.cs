namespace Quendrix.Client.Maps;

/// <summary>The kinds of marker, from back to front.</summary>
enum MarkerOrder { alliance, building, vehicle, mission }
