using Quendrix.Client.Model;

namespace Quendrix.Client.Net;

/// <summary>One request to the game server, kept so that its answer, which carries only the id, can be understood.</summary>
sealed class CRequest(int a_number, string a_cmd, string[] a_args)
{
    /// <summary>The field separator of the protocol.</summary>
    public const char SEP = '|';

    /// <summary>When it was made, on the client clock.</summary>
    public double time { get; } = Clock.time;

    /// <summary>What its answer quotes.</summary>
    public string id { get; } = Utils.toText(a_number);

    /// <summary>The command code.</summary>
    public string cmd => a_cmd;

    /// <summary>The arguments in order.</summary>
    public string[] args => a_args;

    /// <summary>The request on the wire, without its carriage return. It may hold a credential: never log it.</summary>
    public string line => TcpLink.oneLine(string.Join(SEP, [cmd, id, .. args]));

    /// <summary>An argument that is a number.</summary>
    public int intArg(int a_index) => Fields.parseInt(args[a_index]);
}
