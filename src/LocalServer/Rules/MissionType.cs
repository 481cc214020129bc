namespace Quendrix.LocalServer.Rules;

/// <summary>A kind of incident.</summary>
/// <param name="Level">The least player level at which it appears.</param>
/// <param name="PatientChance">How often, in percent, it leaves a patient to take to hospital.</param>
/// <param name="Boosters">Above 0 for a special mission: the boosters that it earns.</param>
/// <param name="Breakdown">Appears only where a vehicle breaks down on its way.</param>
sealed record MissionType(
    int Id, int Service, Words Label, int Level, Solver Solver, int MinMinutes, int MaxMinutes, int Credits, int Xp, Need[] Needs,
    int PatientChance = 0, int Boosters = 0, bool Breakdown = false, AllianceTerms? Alliance = null)
{
    public const int MAX_DEGREE = 2;

    /// <summary>The client picks a mission's picture, service badge and colour with this one index.</summary>
    public int Icon => Array.IndexOf(Services.All, Service);

    public bool IsSpecial => Boosters > 0;

    public bool CanEvolve => Needs.Any(need => need.Evolution > 0);

    public int CreditsAt(int a_degree) => _scaled(Credits, a_degree);

    public int XpAt(int a_degree) => _scaled(Xp, a_degree);

    /// <summary>Whether these vehicles, loads included, leave nothing missing.</summary>
    public bool IsMetBy(IEnumerable<VehicleType> a_vehicles, int a_degree, bool a_evolved = false) =>
        Missing(a_vehicles, a_degree, a_evolved) == 0;

    /// <summary>
    /// How many needs stay open under the best assignment. The client assigns in an order that ties leave undefined; the best
    /// assignment is never worse than any of those, so work never stalls while the client shows nothing missing.
    /// </summary>
    public int Missing(IEnumerable<VehicleType> a_vehicles, int a_degree, bool a_evolved = false)
    {
        var jobs = a_vehicles
            .SelectMany(type => Solver == Solver.Functions ? type.Functions.Chunk(1) : type.FunctionGroups).ToArray();
        var served = new Need?[jobs.Length];

        bool Serve(Need a_need, HashSet<int> a_tried)
        {
            for (var job = 0; job < jobs.Length; job++)
            {
                if (jobs[job].Any(a_need.Accepts) && a_tried.Add(job) && (served[job] is not { } other || Serve(other, a_tried)))
                {
                    served[job] = a_need;
                    return true;
                }
            }
            return false;
        }

        return Needs.SelectMany(need => Enumerable.Repeat(need, need.Counts[a_degree] + (a_evolved ? need.Evolution : 0)))
            .Count(need => !Serve(need, []));
    }

    // Each degree adds half of the base reward.
    static int _scaled(int a_reward, int a_degree) => a_reward + a_reward * a_degree / 2;
}
