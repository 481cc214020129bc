using System.Diagnostics.CodeAnalysis;

namespace Quendrix.Bench;

/// <summary>The run is not the one that the figures claim to be of.</summary>
sealed class InvalidRunException(string a_reason) : Exception(a_reason)
{
    public static void Unless([DoesNotReturnIf(false)] bool a_holds, string a_reason)
    {
        if (!a_holds)
            throw new InvalidRunException(a_reason);
    }
}
