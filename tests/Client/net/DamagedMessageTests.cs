/*
 * Plays a scripted game, line by line, into a fresh store, with random damage done to some of its
 * lines, to check that a bad message costs no more than itself. After each line that was damaged,
 * good records are fed and must show up in the store. The undamaged script is also played alone
 * and must drop nothing, or else the damaged runs would prove little. Since the model's state is
 * static, each play resets it first and the plays run one at a time.
 */
using CsCheck;
using Quendrix.Client.Model;
using Quendrix.Engine.Core;

namespace Quendrix.Client.Tests.Net;

public sealed class DamagedMessageTests : NetTest
{
    /// <summary>
    /// These records are used both in answers and in pushes. Their ids (building 5, mission 3,
    /// vehicles 7 and 17) are what later lines of the game refer to, so a change here must be
    /// followed there.
    /// </summary>
    const string BUILDING = "5|10.5|20.5|rue|1|Nord|1|4|8|900||0";
    const string MISSION = "3|30.5|40.5|rue|4|1|300|5|0|0|0|950||f|1|0|0|0|";
    const string VEHICLE = "7|10.5|20.5|1|Pompe|2|5|3|1200|900|0||f|0|1000|0";
    const string ALLY_VEHICLE = "17|1|2|2|Alliée|3|15|3|1200|900|0|12|t|0|1000|0";

    // A whole game, in which every decoder but the redirect has its turn. "?cmd" stands for the answer to that command.
    static readonly string[] GAME =
    [
        "cc||2|1|10|35|500", "cf||2|1|Eau|0|2|Air|1", "cm||1|4|1|Feu|0|1|2|300|1|1|0|1", "cmf||1|2|3|4|1|2|1|2|3|1",
        "cma||1|4|1|90|5000", "cb||1|1|Caserne|1|3|100|5|10|4|8|4|1|0", "ce||1|101|Atelier|1|1|50|2|5|1|||1|1",
        "cv||2|1|1|1|0|1|AP|Pompe|100|4|1|9|1|1|1|feu|1|1|0|t|f|a|2|1|1|0|1|RE|Remorque|101|0|1|9|1|1|1|feu|1|1|0|n|f|b",
        "cvfg||2|1,2|2", "cvf||3|1|1|1|1|2|1|2|2|1", "cvc||1|1|2", "cvg||1|1|GI|Groupe|4", "cvgf||1|1|1|1|3",
        "cl||2|0|0|0|100|5|1", "cu||1|1|2|3|4|5", "cr||1|1|2|3|4|5|1", "cbo||1|1|7|30|100|80|5|6",
        "?chkmnt|0", "?auth|connected|1000|9|1.5|2.5", "?register|taken", "?gpi|1000|50|10|17|1|0|2|t|f",
        $"?gab|1|{BUILDING}", "?gas|2|1|7|5|Zoé|2||5|Max", $"?gav|1|{VEHICLE}", $"?gam|1|{MISSION}", "?gaw|1|5|5|1500",
        "?gams|1|1|Salut|a\ab|20|f|", "?gah|1|10|4|300|||", "?gna|1|2|Nord|t|2|5|1|1.5|2.5",
        "?gai|2|texte|1|0|9|0|9|0|9|10|2|0|80|f|2|9|Moi|3|chief|t|0|255|12|Bob|1|member|f|900|0", "?gar|1|13|Léa|2",
        "?gaab|1|15|12|1|1.5|2.5", $"?gaav|1|{ALLY_VEHICLE}", "?gaaf|1|1|2", "?gsab|Bob|1|1|2", "?sass|t", "?ggc|Laval|1|2",
        $"ub|||{BUILDING}", "ubmv||5|6", "ubmp||5|9", "ue||1|5|101|1300", $"uv||1|{VEHICLE}", "uva||7|1300|1000", "uvs||7|3",
        "uvch||7|t", "uvg||1|1|1|2", "us||1|3||5|Léa", "iti||7|2|1000|60|45.5,-73.5 45.6,-73.6|1060|30|45.7,-73.7",
        $"um|||{MISSION}", "ra||8|1|2|rue|4|0|5|0|0|0|12", "ume||3|1", "ump||3|5|10|1000|1100", "ums||3|2", "uc||5", "upb||-1",
        "uwf||0|5|1400", "umo||1|1|7|1900", "nm||2|Appel|texte|30|Nord", "nr||1|2|0|10|20", "uab||1|16|12|1|1|2",
        "uamp||2|12|3", "uamgp||2|12|assistant|7", "uai||2|Sud|texte", "pwsma||3", "?pwsma|3", "?rta|2", "?osv|1|2|7",
        "?osb|1|2|", "?gvk|10|20", "?gavk|77|1|7|10|20", "?pwf|0|30", "?pws|2", "?ovp|", "?uav|7|3|3", "dm||3|20|1300|50",
        "dab||1|16", "dav||1|17", "dam||2|12", "ja||2|1|10", "?ja|2|0|0", "?ca|6|Est|t|1|1.5|2.5", "?dv|1|50", "?db|1|50",
        "mnt|", "ab|",
    ];

    /// <summary>
    /// Small numbers are likely to hit the ids and counts used in the game. The fixed texts sit at
    /// or beyond the limits of number parsing, and those made of separators shift the fields that
    /// follow.
    /// </summary>
    static readonly Gen<string> FIELD = Gen.OneOf(
        Gen.Int[-1, 17].Select(Utils.toText),
        Gen.OneOf("", "t", "error", "2147483647", "-2147483648", "99999999999", "1e308", "NaN", "1,", "|", "||||"),
        Gen.String[0, 4]);

    // Takes a line, and gives it with a field replaced or removed, or cut short.
    static readonly Gen<Func<string, string>> DAMAGE = Gen.Select(Gen.Int[0, 5], Gen.Int[0, 999], FIELD,
        Func<string, string> (kind, place, text) => line =>
        {
            // Of the six kinds, 0 cuts the line, 1 removes a field and the other four replace one.
            // Split gives at least one field, even for an empty line, so the remainder below is
            // always defined.
            string[] fields = line.Split('|');
            int at = place % fields.Length;
            return kind switch
            {
                0 => line[..(place % (line.Length + 1))],
                1 => string.Join('|', [.. fields[..at], .. fields[(at + 1)..]]),
                _ => string.Join('|', [.. fields[..at], text, .. fields[(at + 1)..]]),
            };
        });

    [Fact]
    public void The_undamaged_game_drops_nothing() => Assert.Empty(_play([]));

    /// <summary>
    /// The sampling is synchronous, so it runs on another thread: a decoder stuck in a loop then
    /// fails the test after two minutes instead of blocking it for good. It keeps to one thread
    /// because the plays share static state.
    /// </summary>
    [Fact]
    public Task Damaged_messages_never_hang_the_client_nor_keep_the_next_good_one_out() => Task
        .Run(() => Gen.Select(Gen.Int[0, GAME.Length - 1], DAMAGE).Array[1, 30]
            .Sample(damages => { _play(damages); }, iter: 1000, threads: 1, print: _describe))
        .WaitAsync(TimeSpan.FromMinutes(2));

    // Plays the game on a new store, and gives the messages that were dropped.
    static List<string> _play((int line, Func<string, string> apply)[] a_damages)
    {
        EngineLog.Sink = null;
        ModelState.reset();
        using var wire = new FakeWire();
        var store = newStore(wire);
        store.onEnable();
        var id = "";
        // An answer must carry the id of its request, which is known only once the request has
        // been made.
        wire.connexion.requested += request => id = request.id;

        List<string> dropped = [];
        for (int i = 0; i < GAME.Length; i++)
        {
            string line = GAME[i];
            // Matches only lines that start with "?", and splits at the first separator alone, so
            // that the data keeps its own.
            if (line.Split('|', 2) is [['?', .. var cmd], var data])
            {
                // The arguments name things the game has already delivered, building 5 for "db"
                // and vehicle 7 for the rest, as some answers are read together with what was
                // asked.
                wire.connexion.request(cmd, cmd == "db" ? "5" : "7", "15");
                line = $"|{id}|{data}";
            }

            // Several damages may fall on one line; each is then applied to the result of the one
            // before. An answer already has its id by now, so the id can be damaged too.
            var damages = a_damages.Where(damage => damage.line == i).ToList();
            line = damages.Aggregate(line, (text, damage) => damage.apply(text));
            if (wire.tryFeed(line) is { } failure)
                dropped.Add($"{line}: {failure}");
            if (damages.Count > 0)
                _assertStillApplies(wire, store, i);
        }

        return dropped;
    }

    // These merges walk whole tables, so a bad record left in any of them would show.
    static void _assertStillApplies(FakeWire a_wire, GameData a_store, int a_mark)
    {
        // The mark is the line's index, so it differs at each check and a value left by an earlier
        // check cannot pass for a new one.
        a_wire.feed($"ub|||900|0|0|{a_mark}|1|Sud|1|4|8|0", $"um|||900|0|0|{a_mark}|4|0|1|1|0|0|0|0|||||||",
            $"uv||1|900|0|0|1|Pompe|1|900|0|0|0|{a_mark}||f", $"us||1|900||900|{a_mark}");

        Assert.Equal(($"{a_mark}", $"{a_mark}", a_mark, $"{a_mark}"),
            (a_store.buildings[900].addr, a_store.missions[900].addr, a_store.vehicles[900].did, a_store.staffs[900].name));
    }

    /// <summary>
    /// Prints the damaged lines, as the generated functions themselves would tell nothing about a
    /// failing case.
    /// </summary>
    static string _describe((int line, Func<string, string> apply)[] a_damages) =>
        string.Join('\n', a_damages.Select(damage => damage.apply(GAME[damage.line])));
}
