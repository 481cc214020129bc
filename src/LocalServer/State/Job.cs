namespace Quendrix.LocalServer.State;

/// <summary>The kinds of timed job; the numbers are those of the wire.</summary>
enum JobKind { Garage, Room, Checkup, Hospital, Cooldown, Recruit }

/// <summary>A wait on a building, a vehicle or an alliance's mission type. The client reports its end.</summary>
sealed record Job(JobKind Kind, int SubjectId, int StartedAt, int EndsAt);
