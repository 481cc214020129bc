using Quendrix.LocalServer.City;

namespace Quendrix.LocalServer.State;

/// <summary>An incident on the map.</summary>
sealed class Mission
{
    public required int Id { get; init; }
    public required int Type { get; init; }
    public required MapPoint Point { get; init; }
    public required string Address { get; init; }
    public required int CreatedAt { get; init; }

    /// <summary>The player it was given to; 0 for an alliance's shared mission.</summary>
    public int OwnerId { get; set; }

    /// <summary>The alliance that launched it or was called to it, or 0.</summary>
    public int AllianceId { get; set; }
    public int ExpiresAt { get; set; }
    public int Degree { get; init; }
    public int Credits { get; set; }
    public int Minutes { get; init; }

    /// <summary>For a breakdown, the vehicle to repair; otherwise 0.</summary>
    public int BrokenVehicleId { get; set; }

    /// <summary>Whether a vehicle has been on the site.</summary>
    public bool Reached { get; set; }

    /// <summary>Seconds of work done before the present stint.</summary>
    public int Done { get; set; }

    /// <summary>When the present stint of work began; 0 while something is missing.</summary>
    public int StartedAt { get; set; }
    public bool CanEvolve { get; set; }
    public bool Evolved { get; set; }

    /// <summary>Whether it belongs to a whole alliance.</summary>
    public bool IsShared => OwnerId == 0;

    /// <summary>The seconds of work that it takes.</summary>
    public int Need => Minutes * Clock.MINUTE;

    /// <summary>It worsens halfway through the work; 0 when that is not in sight.</summary>
    public int EvolvesAt => CanEvolve && !Evolved && StartedAt > 0 ? StartedAt + Math.Max(0, Need / 2 - Done) : 0;

    /// <summary>The seconds of work left at that moment; negative once overdue.</summary>
    public double WorkLeft(double a_time) => Need - Done - (StartedAt > 0 ? a_time - StartedAt : 0);

    /// <summary>Whether the player sees it and may send vehicles.</summary>
    public bool IsOpenTo(Player a_player) => a_player.Id == OwnerId || (AllianceId > 0 && a_player.AllianceId == AllianceId);
}
