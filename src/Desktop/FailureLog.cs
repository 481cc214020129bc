using System.Numerics;

namespace Quendrix.Desktop;

/// <summary>Logs a failure in full the first time. One that comes back in every frame gets ever rarer lines.</summary>
sealed class FailureLog(Action<string> a_write)
{
    // Told apart by where they were thrown, since a message may hold a value that changes each time.
    readonly Dictionary<(Type, string?), long> m_counts = [];

    public void Report(Exception a_failure)
    {
        var origin = (a_failure.GetType(), a_failure.StackTrace);
        long count = m_counts[origin] = m_counts.GetValueOrDefault(origin) + 1;
        if (count == 1)
            a_write($"Failure: {a_failure}");
        else if (BitOperations.IsPow2(count))
            a_write($"Failure, {count} times so far: {a_failure.GetType().Name}: {a_failure.Message}");
    }
}
