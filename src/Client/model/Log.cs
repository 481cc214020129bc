using Quendrix.Engine.Core;

namespace Quendrix.Client.Model;

/// <summary>The game's diagnostic log. Any thread may write to it.</summary>
static class Log
{
    public static void error(string a_message) => _log(a_message);

    public static void _log(string a_message) => EngineLog.Write("#LOG: " + a_message);

    /// <summary>Discards the message: traces carry whole protocol lines, which are not for the log file.</summary>
    public static void trace(string a_message)
    {
    }
}
