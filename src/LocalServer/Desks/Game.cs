using Quendrix.LocalServer.Protocol;
using Quendrix.LocalServer.Rules;
using Quendrix.LocalServer.Seeding;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Desks;

/// <summary>The world, its rules, and the desks that act on it. Used under the service's lock only.</summary>
sealed class Game
{
    public Game(World a_world, ServerOptions a_options)
    {
        World = a_world;
        Options = a_options;
        Clock = new(a_options.Time);
        Luck = new(a_options.Seed);
        Post = new(World, Rules, Clock);
    }

    public World World { get; }
    public ServerOptions Options { get; }
    public Catalogue Rules { get; } = Catalogue.Default;
    public Clock Clock { get; }
    public Luck Luck { get; }
    public Post Post { get; }

    public AccountDesk Accounts => field ??= new(this);
    public PlayerDesk Players => field ??= new(this);
    public Treasury Treasury => field ??= new(this);

    public Tutor Tutor => field ??= new(this);
    public ShopDesk Shop => field ??= new(this);
    public BuildingDesk Buildings => field ??= new(this);
    public GarageDesk Garage => field ??= new(this);
    public JobDesk Jobs => field ??= new(this);
    public CrewDesk Crews => field ??= new(this);
    public DispatchDesk Dispatch => field ??= new(this);
    public Traffic Traffic => field ??= new(this);
    public Incidents Incidents => field ??= new(this);
    public MissionDesk Missions => field ??= new(this);
    public AllianceDesk Alliances => field ??= new(this);
    public Residents Residents => field ??= new(this);
    public Estate Estate => field ??= new(this);

    /// <summary>Does what has fallen due and that no client will report. Tells whether there was anything.</summary>
    public bool Settle()
    {
        Func<IEnumerable<Action>>[] chores = [Traffic.Chores, Missions.Chores, Buildings.Chores, Residents.Chores];
        var any = false;
        // Each list is complete before its first chore changes the tables that it was drawn from.
        foreach (var chore in chores.SelectMany(list => list().ToList()))
        {
            chore();
            any = true;
        }
        return any;
    }
}
