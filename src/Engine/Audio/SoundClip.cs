namespace Quendrix.Engine.Audio;

/// <summary>A sound: mono samples from -1 to 1, at <see cref="Mixer.SAMPLE_RATE"/>.</summary>
public sealed class SoundClip(float[] a_samples)
{
    /// <summary>The samples, in playing order.</summary>
    public ReadOnlySpan<float> Samples => a_samples;

    /// <summary>The length in seconds.</summary>
    public double Duration => (double)a_samples.Length / Mixer.SAMPLE_RATE;
}
