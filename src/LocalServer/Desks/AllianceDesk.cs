/*
 * Lists, describes and founds alliances, and lets the chief change their name and terms. Found
 * checks and charges the player, then has Establish create the alliance; Establish itself checks
 * nothing and charges nothing. SetTerms and Rename store the change and announce it to the allies.
 * The helpers at the end guard the requests of the whole desk: _own ties a request to the player's
 * alliance, while _led and _entrusted first ask for the chief's grade or for a permission.
 */
using Quendrix.LocalServer.City;
using Quendrix.LocalServer.Protocol;
using Quendrix.LocalServer.Rules;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Desks;

/// <summary>Alliances: finding them, founding them and their settings.</summary>
sealed partial class AllianceDesk(Game a_game) : Desk(a_game)
{
    const int FOUNDER_LEVEL = 5;
    /// <summary>
    /// The least admission price that _readTerms accepts, for open and private alliances alike.
    /// </summary>
    const int LOWEST_PRICE = 100;
    static readonly MapPoint MARKER_OFFSET = new(-250, 200);

    /// <summary>"gna". The client forgets whatever the list leaves out, so the player's own alliance is always in it.</summary>
    public void TellNearby(Request a_request)
    {
        var player = a_request.Player;
        // Runs before the alliances are listed, so the answer shows them as Settle leaves them.
        Game.Residents.Settle(player);
        a_request.Answer(Line.List(Near(player), it =>
            [it.Id, it.Name, it.IsOpen, World.Members(it.Id).Count(), it.Seats, it.AdmissionLevel, it.Point]));
    }

    /// <summary>The player's own alliance, and those within range.</summary>
    public IEnumerable<Alliance> Near(Player a_player) => World.Alliances.Values.Where(alliance =>
        alliance.Id == a_player.AllianceId || alliance.Point.DistanceTo(a_player.Home) <= Tuning.AllianceRange);

    /// <summary>"gai".</summary>
    public void TellDetail(Request a_request)
    {
        // Looked up among all alliances, because players who are not members may ask too; the
        // answer includes whether the asker has applied.
        var it = a_request.In(World.Alliances, 0);
        a_request.Answer(it.Id, it.Description, it.Level, it.Xp, it.NextXp, it.Interventions, it.NextInterventions, it.Earnings,
            it.NextEarnings, it.AdmissionPrice, it.MaxMissions, it.NextLaunchAt, it.Funds,
            it.Candidates.ContainsKey(a_request.Player.Id),
            Line.List(World.Members(it.Id), member =>
            [
                _member(member), Records.Grade(member.Grade), _presence(member) == Presence.Online, member.LastSeen,
                member.Permissions,
            ]));
    }

    /// <summary>"ca".</summary>
    public void Found(Request a_request)
    {
        var player = a_request.Player;
        Refusal.Unless(player.AllianceId == 0 && LevelOf(player) >= FOUNDER_LEVEL, "may not found one");
        // The building is only tested for; the marker's place comes from the player's Home.
        var seat = player.Buildings.Values.FirstOrDefault(building => TypeOf(building).Kind == BuildingKind.Direction);
        Refusal.Unless(seat is not null, "needs a direction");

        // Read before the charge, so that terms refused by _readTerms cost no boosters.
        var (name, terms) = (a_request.Name(0), _readTerms(a_request));
        Game.Treasury.Charge(player, Tuning.AllianceCreateBoosters, Currency.Boosters);
        var alliance = Establish(player, name);
        (alliance.Description, alliance.IsOpen, alliance.AdmissionLevel, alliance.AdmissionPrice) = terms;
        a_request.Answer(alliance.Id, name, alliance.IsOpen, alliance.AdmissionLevel, alliance.Point);
    }

    /// <summary>A new alliance with this chief. Its marker stands a little aside, so as not to hide the building.</summary>
    public Alliance Establish(Player a_chief, string a_name)
    {
        // The offset is added first and the sum snapped to the streets, so the marker's final
        // distance from Home can differ from the offset.
        var alliance = new Alliance { Id = World.NextId(), Name = a_name, Point = Streets.Snap(a_chief.Home + MARKER_OFFSET) };
        World.Alliances[alliance.Id] = alliance;
        Enrol(a_chief, alliance, Grade.Chief);
        return alliance;
    }

    /// <summary>"sai".</summary>
    public void SetTerms(Request a_request)
    {
        var alliance = _led(a_request);
        (alliance.Description, alliance.IsOpen, alliance.AdmissionLevel, alliance.AdmissionPrice) = _readTerms(a_request);
        _announceTexts(a_request.Player, alliance);
    }

    /// <summary>"san".</summary>
    public void Rename(Request a_request)
    {
        var (alliance, name) = (_led(a_request), a_request.Name(1));
        Game.Treasury.Charge(a_request.Player, Tuning.AllianceRenameBoosters, Currency.Boosters);
        alliance.Name = name;
        _announceTexts(a_request.Player, alliance);
    }

    // "ca" and "sai" carry these at the same places.
    static (string, bool, int, int) _readTerms(Request a_request)
    {
        // Fields 1 to 4 hold description, openness, level and price. The result keeps that order,
        // on which both callers rely when they assign it to the alliance.
        var (level, price) = (a_request.Int(3), a_request.Int(4));
        Refusal.Unless(level >= 1 && price >= LOWEST_PRICE, "no such terms");
        return (a_request.Text(1), a_request.Flag(2), level, price);
    }

    // The chief has the texts already. Line feeds travel as bells, as in "gai".
    void _announceTexts(Player a_chief, Alliance a_alliance) =>
        Post.Push(World.Allies(a_chief), "uai", a_alliance.Id, a_alliance.Name, a_alliance.Description);

    Alliance _own(Request a_request)
    {
        Refusal.Unless(a_request.Int(0) == a_request.Player.AllianceId, "not a member");
        return a_request.In(World.Alliances, 0);
    }

    Alliance _led(Request a_request)
    {
        // The grade says nothing about which alliance is meant, so _own must still match the one
        // in the request.
        Refusal.Unless(a_request.Player.Grade == Grade.Chief, "not the chief");
        return _own(a_request);
    }

    Alliance _entrusted(Request a_request, Permission a_right)
    {
        Refusal.Unless(a_request.Player.May(a_right), "no such right");
        return _own(a_request);
    }

    /// <summary>
    /// Searches only the requester's allies, by the id in the given field: the first for "smg", but
    /// the second for "ea", where the alliance's id comes first.
    /// </summary>
    Player _ally(Request a_request, int a_index) =>
        a_request.In(id => World.Allies(a_request.Player).FirstOrDefault(ally => ally.Id == id), a_index);

    object?[] _member(Player a_player) => [a_player.Id, a_player.Nickname, LevelOf(a_player)];
}
