using Quendrix.Engine.Core;

namespace Quendrix.Engine.Devices;

/// <summary>A calendar that moves with the frames, so that a hand-stepped host can skip days.</summary>
sealed class FrameTimeProvider : TimeProvider
{
    readonly DateTimeOffset m_start = System.GetUtcNow();

    public override DateTimeOffset GetUtcNow() => m_start.AddSeconds(Time.Unscaled);
}
