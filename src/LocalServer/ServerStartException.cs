namespace Quendrix.LocalServer;

/// <summary>The local server could not start. The message is one line, fit to show.</summary>
public sealed class ServerStartException(string a_message, Exception a_cause) : Exception(a_message, a_cause);
