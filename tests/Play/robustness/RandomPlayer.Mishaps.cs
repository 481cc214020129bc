using Quendrix.Client.Model;

namespace Quendrix.Play.Tests.Robustness;

// What comes from the server unasked.
sealed partial class RandomPlayer
{
    const int MOST_GARBAGE_LINES = 16;
    const int MOST_GARBAGE_FIELDS = 24;

    static readonly string[] GARBAGE_CODES =
    [
        "", "?", "zzz", "\0", "ab", "ub", "ubmv", "ubmp", "ue", "um", "ra", "ume", "ums", "ump", "dm", "uv", "uva", "uvs", "uvch",
        "uvg", "iti", "us", "uc", "upb", "uwf", "umo", "nm", "nr", "uab", "uai", "uamp", "uamgp", "ja", "dab",
        "dav", "dam", "pwsma",
    ];

    static readonly string[] GARBAGE_NUMBERS = ["0", "1", "1", "2", "3", "-1", "77", "2147483647", "-2147483648"];
    static readonly string[] GARBAGE_WORDS = ["", "1e99", "NaN", "t", "x", "é€🚒", "4.5,6 7"];

    /// <summary>Whether the client has been told nothing but the truth since it logged in.</summary>
    bool m_trustworthy;

    void _hearGarbage()
    {
        m_trustworthy = false;
        for (int lines = m_random.Next(1, MOST_GARBAGE_LINES); lines > 0; lines--)
        {
            string line = _garbage();
            _note("garbage", line);
            // True messages go first, since none of those may be dropped.
            Play.Settle();
            Play.AwaitQuiet();
            Play.Server.Broadcast(line);
            Play.ToleratesBadMessages = true;
            User.Step();
            Play.ToleratesBadMessages = false;
        }
    }

    // With real ids in it, so that a line which happens to be readable does some harm.
    string _garbage()
    {
        int[] ids = GameData.current is { } store
            ? [0, .. store.buildings.Keys, .. store.vehicles.Keys, .. store.missions.Keys] : [0];
        var words = _chance(0.5) ? GARBAGE_NUMBERS : [.. GARBAGE_NUMBERS, .. GARBAGE_WORDS];
        var fields = Enumerable.Range(0, m_random.Next(MOST_GARBAGE_FIELDS))
            .Select(_ => _chance(0.3) ? $"{_pick(ids)}" : _pick(words));
        return string.Join('|', [_pick(GARBAGE_CODES), "", .. fields]);
    }

    // Keeps the player able to buy, and brings the next level.
    void _receiveGift()
    {
        _note("gift");
        Play.AwaitQuiet();
        Play.Server.Arrange(game =>
        {
            if (game.Post.Sessions is not [{ Player: { } player }])
                return;
            (player.Credits, player.Boosters) = (player.Credits + 500_000, player.Boosters + 300);
            game.Treasury.AddXp(player, player.Xp / 10 + 1);
            game.Treasury.Restate(player);
        });
    }

    void _loseLink()
    {
        if (_chance(0.7))
        {
            _note("cut");
            Play.Cut();
            return;
        }
        _note("maintenance");
        Play.AwaitQuiet();
        Play.Server.SetMaintenance(true);
        Play.Wait(1);
        Play.AwaitQuiet();
        Play.Server.SetMaintenance(false);
    }

    void _restart()
    {
        _note("restart");
        Play.Restart();
        User.Step();
        _look();
    }
}
