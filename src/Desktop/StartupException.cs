namespace Quendrix.Desktop;

/// <summary>A reason why the game cannot start, worded for the user in one line.</summary>
sealed class StartupException(string a_reason) : Exception(a_reason);
