/*
 * Calls CommandLine.Run with two string writers and a callback that stores the options it receives
 * in m_played. The callback stands for the game, so m_played stays null when none would start. The
 * exit code is 0 for a game played or a question answered, 1 for a failure to start and 2 for a
 * bad option.
 */
using Quendrix.Client.App;

namespace Quendrix.Desktop.Tests;

public sealed class CommandLineTests
{
    readonly StringWriter m_output = new(), m_error = new();
    Options? m_played;

    /// <summary>
    /// Without --tiles the tile address is built from the server with http and port 7780, and an
    /// IPv6 host gets brackets there but not in the host option. A given address loses its final
    /// slash.
    /// </summary>
    [Theory]
    [InlineData("", Edition.canada, "127.0.0.1", "http://127.0.0.1:7780", false)]
    [InlineData("--edition usa --server example.com --dev", Edition.usa, "example.com", "http://example.com:7780", true)]
    [InlineData("--server ::1", Edition.canada, "::1", "http://[::1]:7780", false)]
    [InlineData("--edition=france --tiles https://map.test/a/", Edition.france, "127.0.0.1", "https://map.test/a", false)]
    public void The_client_gets_its_options(string a_line, Edition a_edition, string a_host, string a_tiles, bool a_dev)
    {
        Assert.Equal(0, _run(a_line));
        Assert.Equal(new(a_edition, a_host, a_tiles, a_dev), m_played?.ForClient());
    }

    [Fact]
    public void Without_a_server_the_local_one_gets_its_options()
    {
        _run("--sample --data-dir @saves");
        Assert.True(m_played is { Server: null, Sample: true, DataFolder: "@saves" });
    }

    /// <summary>
    /// Enum parsing in .NET would accept the number 1 as an edition, so names must be checked for.
    /// An option that needs a value does not take the next option as one, as --data-dir --dev
    /// shows.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--edition spain", "canada|france|usa")]
    [InlineData("--edition 1", "canada|france|usa")]
    [InlineData("--edition", "--edition")]
    [InlineData("--edition usa --edition france", "--edition")]
    [InlineData("--server example.com:7777", "--server")]
    [InlineData("--tiles file:///tiles", "--tiles")]
    [InlineData("--data-dir --dev", "--data-dir")]
    [InlineData("--sample --server example.com", "--sample")]
    public void A_bad_option_gets_one_line_and_no_game(string a_line, string a_named)
    {
        Assert.Equal(2, _run(a_line));
        Assert.Contains(a_named, Assert.Single(m_error.ToString().TrimEnd().Split('\n')));
        Assert.Equal((null, ""), (m_played, m_output.ToString()));
    }

    [Theory]
    [InlineData("--help", "--edition <canada|france|usa>")]
    [InlineData("--version", ".")]
    public void Help_and_version_are_answered_without_a_game(string a_line, string a_shown)
    {
        Assert.Equal(0, _run(a_line));
        Assert.Contains(a_shown, m_output.ToString());
        Assert.Null(m_played);
    }

    [Fact]
    public void A_failure_to_start_gets_one_line()
    {
        Assert.Equal(1, CommandLine.Run([], _ => throw new StartupException("No\ndisplay."), m_output, m_error));
        // The line break in the message becomes a space, which keeps the report to one line.
        Assert.Equal("quendrix: No display.", m_error.ToString().TrimEnd());
    }

    /// <summary>
    /// Splits at spaces only, so a value with a space in it cannot be tested this way, and an empty
    /// line means no arguments.
    /// </summary>
    int _run(string a_line) =>
        CommandLine.Run(a_line.Split(' ', StringSplitOptions.RemoveEmptyEntries), read => m_played = read, m_output, m_error);
}
