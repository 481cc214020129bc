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

    /// <summary>Whether these vehicles, given in the solver's order and with their loads, leave nothing missing.</summary>
    public bool IsMetBy(IEnumerable<VehicleType> a_vehicles, int a_degree, bool a_evolved = false)
    {
        var open = Array.ConvertAll(Needs, need => need.Counts[a_degree] + (a_evolved ? need.Evolution : 0));
        var jobs = Solver == Solver.Functions
            ? a_vehicles.SelectMany(vehicle => vehicle.Functions.Chunk(1))
            : a_vehicles.SelectMany(vehicle => vehicle.FunctionGroups);
        foreach (var choices in jobs)
            _coverOne(open, choices);
        return open.All(count => count == 0);
    }

    void _coverOne(int[] a_open, int[] a_choices)
    {
        foreach (var function in a_choices)
        {
            for (var line = 0; line < Needs.Length; line++)
            {
                if (a_open[line] == 0 || !Needs[line].Accepts(function))
                    continue;
                a_open[line]--;
                return;
            }
        }
    }

    // Each degree adds half of the base reward.
    static int _scaled(int a_reward, int a_degree) => a_reward + a_reward * a_degree / 2;
}
