/*
 * Declares the options once as static fields, and Run builds a root command from them for each
 * call. Parsing comes first, with each option's own parser and the check across options adding
 * errors to the result. Any error ends the run there, before a_play is called. Otherwise the
 * invoked command turns the parsed values into an Options record and hands it to a_play, whose
 * StartupException becomes an error line and an exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Quendrix.Client.App;

namespace Quendrix.Desktop;

/// <summary>Reads the options, answers --help and --version, and says in one line why the game does not start.</summary>
static class CommandLine
{
    const int CANNOT_START = 1;
    const int BAD_USAGE = 2;

    /// <summary>
    /// Must stay above EDITION, which reads it: static fields are initialized in the order they are
    /// written.
    /// </summary>
    static readonly string EDITIONS = string.Join('|', Enum.GetNames<Edition>());

    /// <summary>
    /// The names are checked first because Enum.Parse alone also accepts numbers, such as "0". The
    /// match is case-sensitive.
    /// </summary>
    static readonly Option<Edition?> EDITION = _valued<Edition?>("--edition", EDITIONS, $"one of {EDITIONS}",
        "Product name, language and region [default: canada]",
        text => Enum.GetNames<Edition>().Contains(text) ? Enum.Parse<Edition>(text) : null);

    static readonly Option<string?> SERVER = _valued("--server", "HOST", "a host name or address, without a port",
        "Play on that game server instead of the bundled local one",
        text => Uri.CheckHostName(text) == UriHostNameType.Unknown ? null : text);

    static readonly Option<Uri?> TILES = _valued("--tiles", "URL", "an http or https address",
        "Base address of a z/x/y PNG tile server [default: http://HOST:7780]", WebAddress.Parse);

    /// <summary>
    /// Refusing a leading "--" keeps a mistyped option, as in "--data-dir --smple", from becoming a
    /// folder name.
    /// </summary>
    static readonly Option<string?> DATA_DIR = _valued("--data-dir", "DIR", "a folder",
        "Where everything is stored [default: your own data and cache folders]",
        text => string.IsNullOrWhiteSpace(text) || text.StartsWith("--", StringComparison.Ordinal) ? null : text);

    static readonly Option<bool> SAMPLE = new("--sample") { Description = "Start new local accounts as a developed player" };

    static readonly Option<bool> DEV = new("--dev") { Description = "Show the developer controls and scenes" };

    /// <summary>Calls <paramref name="a_play"/> if the arguments ask to play, and returns the exit code.</summary>
    public static int Run(string[] a_arguments, Action<Options> a_play, TextWriter a_output, TextWriter a_error)
    {
        RootCommand command = new("Run the stations of an emergency service.") { EDITION, SERVER, TILES, DATA_DIR, SAMPLE, DEV };
        // Without directives, a first argument in square brackets gets no special treatment.
        command.Directives.Clear();
        command.Validators.Add(_refuseRemoteSample);
        command.SetAction(parsed => a_play(_read(parsed)));

        var result = command.Parse(a_arguments, new() { ResponseFileTokenReplacer = null });
        if (result.Errors is [var error, ..])
            return fail($"{error.Message} See --help.", BAD_USAGE);
        try
        {
            // With the library's handler on, a StartupException would never reach the catch below.
            return result.Invoke(new() { Output = a_output, EnableDefaultExceptionHandler = false });
        }
        catch (StartupException failure)
        {
            return fail(failure.Message, CANNOT_START);
        }

        int fail(string a_reason, int a_code)
        {
            // Messages may span several lines; joining them keeps the report to one.
            a_error.WriteLine($"quendrix: {a_reason.ReplaceLineEndings(" ")}");
            return a_code;
        }
    }

    static Options _read(ParseResult a_parsed) => new(
        a_parsed.GetValue(EDITION) ?? Edition.canada,
        a_parsed.GetValue(SERVER),
        a_parsed.GetValue(TILES),
        a_parsed.GetValue(DATA_DIR),
        a_parsed.GetValue(SAMPLE),
        a_parsed.GetValue(DEV));

    static void _refuseRemoteSample(CommandResult a_command)
    {
        // A flag that was left out can still have a result, marked Implicit. An explicit "--sample
        // false" counts as given.
        if (a_command.GetResult(SAMPLE) is { Implicit: false } && a_command.GetResult(SERVER) is not null)
            a_command.AddError("--sample is for the local server and cannot go with --server.");
    }

    /// <summary>An option with one value, which <paramref name="a_parse"/> refuses by answering null.</summary>
    static Option<T?> _valued<T>(string a_name, string a_value, string a_expected, string a_help, Func<string, T?> a_parse) =>
        new(a_name)
        {
            HelpName = a_value,
            Description = a_help,
            CustomParser = argument =>
            {
                var value = a_parse(argument.Tokens[0].Value);
                if (value is null)
                    argument.AddError($"{a_name} takes {a_expected}, not '{argument.Tokens[0].Value}'.");
                return value;
            },
        };
}
