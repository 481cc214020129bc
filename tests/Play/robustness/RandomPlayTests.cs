using System.Globalization;
using Quendrix.Client.App;
using Quendrix.Engine.Scenes;

namespace Quendrix.Play.Tests.Robustness;

/// <summary>RANDOM_PLAY=120:1,2,3 plays that many minutes of game time with each of those seeds.</summary>
public sealed class RandomPlayTests(ITestOutputHelper a_output)
{
    /// <summary>Long enough for what only an hour of play builds up, such as a rename gone astray, in about a minute.</summary>
    const string USUAL_RUNS = "90:1,2,4,5";

    /// <summary>In this many minutes, a player comes by every screen.</summary>
    const int THOROUGH_MINUTES = 120;

    static readonly string[] SCREEN_SUFFIXES = ["View", "Page", "Card"];

    public static TheoryData<int, int> Runs
    {
        get
        {
            string runs = Environment.GetEnvironmentVariable("RANDOM_PLAY") ?? USUAL_RUNS;
            int[] numbers = [.. runs.Split(':', ',').Select(number => int.Parse(number, CultureInfo.InvariantCulture))];
            return [.. numbers[1..].Select(seed => (numbers[0], seed))];
        }
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_random_player_breaks_nothing(int a_minutes, int a_seed)
    {
        using var play = _start(a_seed);
        var player = new RandomPlayer(play, a_seed);

        player.PlayFor(TimeSpan.FromMinutes(a_minutes));

        var missed = typeof(Game).Assembly.GetTypes().Where(_isScreen).Except(player.Seen).Select(type => type.FullName).ToList();
        var unsent = play.Server.Arrange(LocalServer.Desks.Route.Table).Keys.Except(play.Sent.Select(line => line.Split('|')[0]));
        a_output.WriteLine($"Moves: {string.Join(", ", player.Moves.Select(move => $"{move.Value} {move.Key}"))}");
        a_output.WriteLine($"{play.Sent.Count} requests. Never sent: {string.Join(' ', unsent)}");
        a_output.WriteLine($"Never seen: {string.Join(' ', missed)}");
        Assert.True(a_minutes < THOROUGH_MINUTES || missed is [], "The player did not get everywhere.");
    }

    [Fact]
    public void The_same_seed_gives_the_same_game()
    {
        Assert.Equal(requests(), requests());

        // Without the logins, which name the device.
        static List<string> requests()
        {
            const int SEED = 3;
            using var play = _start(SEED);
            new RandomPlayer(play, SEED).PlayFor(TimeSpan.FromMinutes(1));
            return [.. play.Sent.Where(line => line.Split('|')[0] is not ("auth" or "register"))];
        }
    }

    static Playthrough _start(int a_seed) =>
        new(new(a_seed % 2 == 0 ? Edition.usa : Edition.canada) { Sample = true, DailyRewards = true });

    // The scene of the developer's trials is out of a player's reach.
    static bool _isScreen(Type a_type) => a_type.IsSealed && a_type.IsAssignableTo(typeof(Node)) && a_type != typeof(TestView)
        && SCREEN_SUFFIXES.Any(suffix => a_type.Name.EndsWith(suffix, StringComparison.Ordinal));
}
