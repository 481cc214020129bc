/*
 * Runs the random player's main loop and holds the helpers that its other moves draw on. PlayFor
 * logs in, then alternates stretches of weighted random moves with checkpoints that test the state
 * and log in again. Every random choice comes from the one seeded generator, so adding, removing
 * or reordering a draw changes the rest of the game for a given seed. _note feeds both the move
 * counts and the diary that a failure reports.
 */
using Quendrix.Engine.Hosting;
using Quendrix.Engine.Scenes;

namespace Quendrix.Play.Tests.Robustness;

/// <summary>Plays without a plan, by real input, while the link misbehaves. The same seed gives the same game.</summary>
sealed partial class RandomPlayer(Playthrough a_play, int a_seed)
{
    const int DIARY_LENGTH = 30;
    const double DRAWN_SHARE = 0.04;

    static readonly TimeSpan CHECKPOINT_PERIOD = TimeSpan.FromSeconds(90);

    readonly Random m_random = new(a_seed);
    readonly Queue<string> m_diary = [];

    /// <summary>How often each kind of move was made.</summary>
    public SortedDictionary<string, int> Moves { get; } = [];

    /// <summary>The kinds of node that have been on show.</summary>
    public HashSet<Type> Seen { get; } = [];

    Playthrough Play => a_play;

    HeadlessHost User => a_play.User;

    /// <summary>
    /// Read afresh on each use, so that it follows a change of scene.
    /// </summary>
    Node Scene => User.Stage.Scene;

    (int Weight, Action Make)[] Repertoire => field ??=
    [
        (1200, _pressControl), (160, _pressMarker), (40, _pressAnywhere), (20, _pressTwice), (30, _drag), (25, _holdLong),
        (90, _turnWheel), (8, _pinch), (30, _strikeKey), (90, _fillForm), (12, _resize), (40, _idle),
        (12, _answerMission), (5, _hearGarbage), (2, _receiveGift), (3, _loseLink),
    ];

    /// <summary>Plays for some game time. A failure comes with the latest moves.</summary>
    public void PlayFor(TimeSpan a_length)
    {
        try
        {
            _logIn();
            while (Play.Elapsed < a_length)
            {
                // The length is tested only between rounds, so a run of one minute still plays a
                // full 90 seconds of moves and a checkpoint.
                for (var checkpoint = Play.Elapsed + CHECKPOINT_PERIOD; Play.Elapsed < checkpoint;)
                    _move();
                _checkpoint();
            }
        }
        catch (Exception failure)
        {
            // Failed assertions come through here too, and stay attached as the inner exception.
            throw new InvalidOperationException(
                $"Seed {a_seed} failed at {Play.Elapsed}, after:\n{string.Join('\n', m_diary)}\n"
                + $"Last requests: {string.Join("  ", Play.Sent.TakeLast(8))}", failure);
        }
    }

    void _move()
    {
        // The weights add up to 1767, so _pressControl makes about two moves in three and
        // _receiveGift about one in 900.
        _pick(Repertoire, move => move.Weight).Make();
        // Now and then the next move comes before the server's answer.
        User.Run(_chance(0.2) ? 0 : 0.3 * m_random.NextDouble(), 0.1);
        if (User.HasQuit)
            _restart();
        // Drawing one move in 25 exercises the rendering as well, without paying for it each time.
        if (_chance(DRAWN_SHARE))
            User.Render().Dispose();
        _look();
    }

    void _look()
    {
        Seen.UnionWith(Scene.Shown<Node>().Select(node => node.GetType()));
        _checkOneScreenAtATime();
    }

    void _idle()
    {
        _note("idle");
        // One pause in twenty lasts up to two minutes, the others up to six seconds.
        Play.Wait((_chance(0.05) ? 120 : 6) * m_random.NextDouble());
    }

    void _note(string a_move, object? a_detail = null)
    {
        Moves[a_move] = Moves.GetValueOrDefault(a_move) + 1;
        m_diary.Enqueue($"{Play.Elapsed.TotalSeconds:F2} {a_move} {a_detail}");
        if (m_diary.Count > DIARY_LENGTH)
            m_diary.Dequeue();
    }

    bool _chance(double a_share) => m_random.NextDouble() < a_share;

    /// <summary>
    /// The list must not be empty, here as in the weighted form below; callers test for that first.
    /// </summary>
    T _pick<T>(IReadOnlyList<T> a_choices) => a_choices[m_random.Next(a_choices.Count)];

    T _pick<T>(IReadOnlyList<T> a_choices, Func<T, double> a_weight)
    {
        double[] weights = [.. a_choices.Select(a_weight)];
        double left = m_random.NextDouble() * weights.Sum();
        // Takes the weights off the drawn number until nothing is left: with weights 2, 1, 1 and a
        // draw of 2.5, what remains is 0.5, then -0.5, so the second is chosen. If rounding leaves
        // a rest after the last one, FindIndex gives -1 and Max falls back to the first.
        return a_choices[Math.Max(0, Array.FindIndex(weights, weight => (left -= weight) <= 0))];
    }
}
