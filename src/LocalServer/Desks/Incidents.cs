using Quendrix.LocalServer.City;
using Quendrix.LocalServer.Protocol;
using Quendrix.LocalServer.Rules;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Desks;

/// <summary>Where missions come from. Only those that the player can meet are drawn, so that nobody is left stuck.</summary>
sealed partial class Incidents(Game a_game) : Desk(a_game)
{
    const int FEWEST_OPEN = 3;
    const int MOST_OPEN = 12;
    const int MOST_AT_ONCE = 3;
    const int NEAREST = 400;
    const int FARTHEST = 1500;
    const int FARTHEST_IN_TUTORIAL = 700;

    /// <summary>Vehicles based farther than this from a station do not count towards its missions.</summary>
    const int REACH = 10_000;
    const int SPECIAL_PERCENT = 8;
    const int EVOLUTION_PERCENT = 40;

    /// <summary>How often a member of an alliance gets a mission that may take the allies' vehicles too.</summary>
    const int STRETCH_PERCENT = 15;

    /// <summary>"cm".</summary>
    public void Supply(Request a_request)
    {
        _topUp(a_request.Player);
        Game.Residents.Stir(a_request.Player);
    }

    /// <summary>The client waits up to two minutes after each success before it asks: too long with nothing to do.</summary>
    public void KeepBusy(Player a_player)
    {
        if (Post.IsOnline(a_player) && !_ownedBy(a_player).Any())
            _topUp(a_player);
    }

    /// <summary>Gives the player a mission by chance, near one of their stations, if they can meet any.</summary>
    public void Draw(Player a_player)
    {
        var stations = Usable(a_player).Select(vehicle => a_player.Buildings[vehicle.BaseId]).Distinct().ToList();
        if (stations.Count == 0)
            return;

        var (station, isLearning) = (Luck.Pick(stations), Tutor.AwaitsFirstDispatch(a_player));
        var isSpecial = !isLearning && Luck.Chance(SPECIAL_PERCENT);
        var owners = !isSpecial && Luck.Chance(STRETCH_PERCENT) ? World.Allies(a_player).Append(a_player) : [a_player];
        var fleet = owners.SelectMany(owner => _near(owner, station.Point)).Select(TypeOf).ToList();
        var types = Rules.Missions.Where(type => !type.Breakdown && type.Level <= LevelOf(a_player) && type.IsMetBy(fleet, 0))
            .GroupBy(type => (type.Service == TypeOf(station).Service, type.IsSpecial == isSpecial))
            .MaxBy(group => group.Key)?.ToList();
        if (types is null)
            return;

        var type = isLearning ? types[0] : Luck.Pick(_freshest(types, a_player));
        var degree = isLearning ? 0 : Luck.Between(0, MissionType.MAX_DEGREE);
        while (!type.IsMetBy(fleet, degree))
            degree--;
        var evolves = type.CanEvolve && type.IsMetBy(fleet, degree, a_evolved: true) && Luck.Chance(EVOLUTION_PERCENT);
        Give(a_player, type, degree, evolves, _around(station.Point, isLearning ? FARTHEST_IN_TUTORIAL : FARTHEST));
    }

    /// <summary>Gives the player this very mission; near their oldest building unless told where.</summary>
    public Mission Give(Player a_player, MissionType a_type, int a_degree = 0, bool a_evolves = false, MapPoint? a_point = null)
    {
        var mission = _draft(a_player, a_type, a_degree, a_point ?? _around(a_player.Home, FARTHEST));
        mission.CanEvolve = a_evolves;
        return _open(mission);
    }

    /// <summary>Opens a mission that belongs to the launcher's whole alliance, at the highest degree.</summary>
    public Mission Share(Player a_launcher, MissionType a_type, AllianceTerms a_terms, bool a_evolves)
    {
        var mission = _draft(a_launcher, a_type, MissionType.MAX_DEGREE, _around(a_launcher.Home, FARTHEST));
        (mission.OwnerId, mission.AllianceId, mission.CanEvolve) = (0, a_launcher.AllianceId, a_evolves);
        (mission.Credits, mission.ExpiresAt) = (a_terms.Credits, Clock.Now + a_terms.Minutes * Clock.MINUTE);
        return _open(mission);
    }

    /// <summary>The vehicles that could be at a mission sooner or later; a load needs a carrier at its base.</summary>
    public IEnumerable<Vehicle> Usable(Player a_owner) => a_owner.Vehicles.Values.Where(vehicle =>
        IsInService(vehicle) && vehicle.Status != VehicleStatus.BrokenDown
        && (!Rules.IsLoad(TypeOf(vehicle))
            || a_owner.FleetOf(a_owner.Buildings[vehicle.BaseId]).Any(other => TypeOf(other).Loads.Contains(vehicle.Type))));

    // Requests are rare, so one brings work for the whole fleet, with a call to spare.
    void _topUp(Player a_player)
    {
        if (a_player.MissionsPaused)
            return;

        var open = _ownedBy(a_player).Count();
        var wanted = Tutor.AwaitsFirstDispatch(a_player) ? 1 : Math.Clamp(Usable(a_player).Count() + 1 - open, 1, MOST_AT_ONCE);
        var room = Math.Min(FEWEST_OPEN + a_player.Buildings.Count, MOST_OPEN);
        for (var i = Math.Min(boosted(wanted), boosted(room) - open); i > 0; i--)
            Draw(a_player);

        int boosted(int a_count) => Game.Shop.Boosted(a_player, a_count, OfferKind.MoreMissions);
    }

    IEnumerable<Mission> _ownedBy(Player a_player) => World.Missions.Values.Where(mission => mission.OwnerId == a_player.Id);

    // A beginner can meet two or three types, and would often get the same one twice over.
    List<MissionType> _freshest(List<MissionType> a_types, Player a_player) => [.. a_types
        .GroupBy(type => _ownedBy(a_player).Count(mission => mission.Type == type.Id))
        .MinBy(group => group.Key)!];

    IEnumerable<Vehicle> _near(Player a_owner, MapPoint a_point) =>
        Usable(a_owner).Where(vehicle => a_owner.Buildings[vehicle.BaseId].Point.DistanceTo(a_point) <= REACH);

    MapPoint _around(MapPoint a_centre, int a_farthest) =>
        Streets.Snap(a_centre + Luck.Between(NEAREST, a_farthest) * MapPoint.Heading(Luck.Bearing()));

    Mission _draft(Player a_player, MissionType a_type, int a_degree, MapPoint a_point) => new()
    {
        Id = World.NextId(),
        Type = a_type.Id,
        Point = a_point,
        Address = Streets.Address(a_point, a_player.Language == Language.French),
        CreatedAt = Clock.Now,
        ExpiresAt = Clock.Now + Clock.DAY,
        OwnerId = a_player.Id,
        Degree = a_degree,
        Credits = a_type.CreditsAt(a_degree),
        Minutes = Luck.Between(a_type.MinMinutes, a_type.MaxMinutes),
    };

    Mission _open(Mission a_mission)
    {
        World.Missions[a_mission.Id] = a_mission;
        Post.Mission(World.Audience(a_mission), a_mission);
        return a_mission;
    }
}
