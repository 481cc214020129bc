/*
 * Mixes clips with known samples and compares the resulting buffers and IsPlaying. Each Mix or
 * Skip moves the sounds on, so every call continues where the one before it ended.
 */
using Quendrix.Engine.Audio;

namespace Quendrix.Engine.Tests.Audio;

public sealed class MixerTests
{
    readonly Mixer m_mixer = new();

    [Fact]
    public void Overlapping_sounds_add_up_within_full_scale_and_end_in_silence()
    {
        var source = new SoundSource(m_mixer, new SoundClip([0.25f, 0.5f, 0.75f]));

        source.Play();
        Assert.Equal([0.25f], _mix(1));
        source.Play();
        // The second play starts one sample behind the first: 0.5 + 0.25 = 0.75, then 0.75 + 0.5 =
        // 1.25, which is limited to 1. Its last sample, 0.75, is left for the next buffer.
        Assert.Equal([0.75f, 1f], _mix(2));
        Assert.True(source.IsPlaying);
        Assert.Equal([0.75f, 0f, 0f], _mix(3));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_stopped_source_fades_out_while_the_others_play_on()
    {
        SoundSource stopped = _steadySecond(0.5f), other = _steadySecond(0.25f);
        stopped.Play();
        other.Play();

        stopped.Stop();

        Assert.False(stopped.IsPlaying);
        Assert.True(other.IsPlaying);
        float[] mix = [.. _mix(100), .. _mix(400)];
        Assert.Equal((0.75f, 0.25f), (mix[0], mix[^1]));
        // Neighbouring samples may fall by 0.01 at most, so the 0.5 has to fade over 50 samples or
        // more, also across the border of the two buffers. A sudden drop would be heard as a
        // click.
        Assert.All(mix.Zip(mix[1..]), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
    }

    [Fact]
    public void Clips_end_on_time_without_a_sound_device()
    {
        SoundSource source = _steadySecond(0.5f);
        source.Play();

        m_mixer.Skip(0.99);
        Assert.True(source.IsPlaying);
        m_mixer.Skip(1e6);
        Assert.False(source.IsPlaying);
    }

    SoundSource _steadySecond(float a_level) => new(m_mixer, new SoundClip([.. Enumerable.Repeat(a_level, Mixer.SAMPLE_RATE)]));

    float[] _mix(int a_count)
    {
        // NaN equals no expected sample, so a place that Mix leaves unwritten makes the test fail.
        float[] buffer = [.. Enumerable.Repeat(float.NaN, a_count)];
        m_mixer.Mix(buffer);
        return buffer;
    }
}
