using System.Diagnostics.CodeAnalysis;

namespace Quendrix.LocalServer.Protocol;

/// <summary>A request that is malformed or not allowed. Handlers check before they act, so a refusal changes nothing.</summary>
sealed class Refusal(string a_reason) : Exception(a_reason)
{
    /// <summary>Refuses the request unless the condition holds.</summary>
    public static void Unless([DoesNotReturnIf(false)] bool a_condition, string a_reason)
    {
        if (!a_condition)
            throw new Refusal(a_reason);
    }
}
