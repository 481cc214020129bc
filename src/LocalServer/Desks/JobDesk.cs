/*
 * Sells timed jobs, cuts their wait short for boosters and brings about what their end promises.
 * Buy checks and charges an order, then hands it to Start, which lists the job or, if it takes no
 * time, ends it on the spot. Finish charges for the time left, if any. Both ways meet in _end,
 * which strikes the job before it applies the effect. Jobs sit in the player's own list but
 * cooldowns in the alliance's, and _list picks between the two.
 */
using Quendrix.LocalServer.Protocol;
using Quendrix.LocalServer.Rules;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Desks;

/// <summary>Timed jobs: their purchase, their skip and what their end brings.</summary>
sealed class JobDesk(Game a_game) : Desk(a_game)
{
    /// <summary>"gaw".</summary>
    public void Tell(Request a_request)
    {
        var player = a_request.Player;
        a_request.Answer(Line.List(player.Jobs.Concat(World.AllianceOf(player)?.Cooldowns ?? []), Records.Job));
    }

    /// <summary>"pwf". An enlargement's price in boosters includes skipping its wait.</summary>
    public void Buy(Request a_request)
    {
        var (player, kind, building) = (a_request.Player, a_request.Choice<JobKind>(0), FinishedBuilding(a_request, 1));
        try
        {
            _buy(a_request, kind, building);
        }
        catch (Refusal) when (kind == JobKind.Recruit)
        {
            // The client has already written the offer into the building, and keeps it through a refusal.
            Post.Building(player, building);
            throw;
        }
    }

    void _buy(Request a_request, JobKind a_kind, Building a_building)
    {
        var (player, kind, building, currency) = (a_request.Player, a_kind, a_building, a_request.Currency(2));
        Refusal.Unless(kind is JobKind.Garage or JobKind.Room or JobKind.Recruit, "not for sale");
        Refusal.Unless(TypeOf(building).Kind != BuildingKind.Workshop, "not for a workshop");
        // Finish finds a job by kind and subject, so a building holds one job of a kind at a time.
        Refusal.Unless(!player.Jobs.Exists(job => job.Kind == kind && job.SubjectId == building.Id), "under way already");

        var offer = kind == JobKind.Recruit ? _offer(a_request, building) : null;
        var terms = kind == JobKind.Garage ? Tuning.Garage : Tuning.Room;
        a_request.Answer(currency, Game.Treasury.Charge(player, offer?.Price ?? Tuning.PriceOf(terms), currency));
        // Must precede Start: a job without duration ends inside that call, and _end reads HireId
        // to know whom to hire.
        building.HireId = offer?.Id ?? building.HireId;
        // An offer keeps its hours in either currency. For a garage or room, boosters give 0
        // hours, so EndsAt equals StartedAt and Start ends the job at once.
        var hours = offer?.Hours ?? (currency == Currency.Boosters ? 0 : terms.Hours);
        Start(player, new(kind, building.Id, Clock.Now, Clock.Now + hours * Clock.HOUR));
    }

    /// <summary>"pws": free once the time is up, paid in boosters before.</summary>
    public void Finish(Request a_request)
    {
        var (player, kind) = (a_request.Player, a_request.Choice<JobKind>(0));
        var job = a_request.In(id => _list(player, kind).Find(job => job.Kind == kind && job.SubjectId == id), 1);
        var (duration, isDue) = (job.EndsAt - job.StartedAt, Clock.IsDue(job.EndsAt));
        // Once the time is up, no further right is needed. Before that, a cooldown takes the
        // Mission permission, a hospital handover cannot be skipped, and the other kinds are open
        // to the player.
        Refusal.Unless(isDue || (kind == JobKind.Cooldown ? player.May(Permission.Mission) : kind != JobKind.Hospital),
            "cannot be skipped");
        // The full price follows from the whole duration, and the time left goes along with it: a
        // job of 8 hours with 2 to go passes 2 hours, 8 hours and SkipBoosters(8).
        a_request.Answer(isDue ? 0
            : Game.Treasury.ChargeSkip(player, job.EndsAt - Clock.Now, duration, Tuning.SkipBoosters(duration / Clock.HOUR)));
        _end(player, job);
    }

    /// <summary>Begins a job; one that takes no time ends at once.</summary>
    public void Start(Player a_player, Job a_job)
    {
        if (a_job.EndsAt == a_job.StartedAt)
            _end(a_player, a_job);
        else
        {
            _list(a_player, a_job.Kind).Add(a_job);
            _announce(a_player, a_job);
        }
    }

    /// <summary>Abandons the jobs of a building or vehicle.</summary>
    public void Drop(Player a_player, int a_subjectId)
    {
        // FindAll returns a new list, so _strike can remove from the player's jobs during the
        // loop.
        foreach (var job in a_player.Jobs.FindAll(job => job.SubjectId == a_subjectId))
            _strike(a_player, job);
    }

    Recruitment _offer(Request a_request, Building a_building)
    {
        var (player, offer) = (a_request.Player, a_request.In(Rules.Recruitment, 3));
        Refusal.Unless(LevelOf(player) >= offer.Level, "out of reach");
        if (player.StaffOf(a_building).Count() < a_building.StaffPlaces)
            return offer;

        // The client makes no such check, and has no words for a refusal.
        Post.Letter(player, new("Recrutement impossible", "Recruitment declined"), new(
            $"Il n'y a plus de place à {a_building.Name}. Améliorez le bâtiment ou agrandissez ses quartiers, puis réessayez.",
            $"There is no room left at {a_building.Name}. Upgrade the building or enlarge its staff room, then try again."));
        throw new Refusal("the staff room is full");
    }

    void _end(Player a_player, Job a_job)
    {
        _strike(a_player, a_job);
        // May be null, as a job's subject can be a vehicle; only the kinds that _buy sells use it.
        var building = a_player.Buildings.GetValueOrDefault(a_job.SubjectId);
        switch (a_job.Kind)
        {
            case JobKind.Garage:
                Post.Push(a_player, "ubmv", building!.Id, ++building.VehiclePlaces);
                break;
            case JobKind.Room:
                Post.Push(a_player, "ubmp", building!.Id, ++building.StaffPlaces);
                break;
            case JobKind.Recruit:
                Post.Staff(a_player, Game.Estate.AddStaff(a_player, building!, Rules.Recruitment(building!.HireId)!.People));
                // Cleared only after the hiring has read it, and before the post, so that the
                // client sees the building without its offer.
                building.HireId = 0;
                Post.Building(a_player, building);
                break;
            case JobKind.Checkup:
                Game.Traffic.EndCheckup(a_player.Vehicles[a_job.SubjectId]);
                break;
            case JobKind.Hospital:
                Game.Traffic.EndHandover(a_player.Vehicles[a_job.SubjectId]);
                break;
        }
    }

    void _strike(Player a_player, Job a_job)
    {
        // For a job that Start ended at once, this finds nothing to remove, and the push with
        // EndsAt 0 still tells the client that it is over.
        _list(a_player, a_job.Kind).Remove(a_job);
        _announce(a_player, a_job with { EndsAt = 0 });
    }

    void _announce(Player a_player, Job a_job) =>
        Post.Push(a_job.Kind == JobKind.Cooldown ? World.Members(a_player.AllianceId) : [a_player], "uwf", Records.Job(a_job));

    /// <summary>
    /// Without an alliance this is a fresh empty list: searches find nothing, and whoever adds a
    /// cooldown needs an alliance first.
    /// </summary>
    List<Job> _list(Player a_player, JobKind a_kind) =>
        a_kind == JobKind.Cooldown ? World.AllianceOf(a_player)?.Cooldowns ?? [] : a_player.Jobs;
}
