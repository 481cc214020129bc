using System.Runtime.InteropServices;

namespace Quendrix.Engine.Audio;

/// <summary>Sums the playing sounds into one mono stream, which the host may pull from any thread.</summary>
public sealed class Mixer
{
    /// <summary>Samples per second, of every clip and of the mix.</summary>
    public const int SAMPLE_RATE = 48000;

    const int MAX_VOICES = 16;

    // A sound cut in mid-wave clicks, so a stopped one fades out over 5 ms.
    const int FADE_SAMPLES = SAMPLE_RATE / 200;

    readonly Lock m_lock = new();
    readonly List<Voice> m_voices = new(MAX_VOICES);

    /// <summary>Fills the buffer with the next samples: silence where nothing plays.</summary>
    public void Mix(Span<float> a_buffer)
    {
        a_buffer.Clear();
        lock (m_lock)
        {
            foreach (Voice voice in m_voices)
                voice.AddTo(a_buffer);
            _advance(a_buffer.Length);
        }

        foreach (ref float sample in a_buffer)
            sample = Math.Clamp(sample, -1, 1);
    }

    /// <summary>Lets time pass unheard, so that clips still end on a host without a sound device.</summary>
    public void Skip(double a_seconds)
    {
        lock (m_lock)
            _advance((int)Math.Clamp(Math.Round(a_seconds * SAMPLE_RATE), 0, int.MaxValue));
    }

    internal void Play(SoundSource a_source)
    {
        lock (m_lock)
        {
            if (m_voices.Count == MAX_VOICES)
                m_voices.RemoveAt(0);
            m_voices.Add(new Voice { Source = a_source, End = a_source.Clip.Samples.Length });
        }
    }

    internal bool IsPlaying(SoundSource a_source)
    {
        lock (m_lock)
        {
            foreach (Voice voice in m_voices)
                if (voice.Source == a_source && !voice.Stopped)
                    return true;
            return false;
        }
    }

    internal void Stop(SoundSource a_source)
    {
        lock (m_lock)
        {
            foreach (ref Voice voice in CollectionsMarshal.AsSpan(m_voices))
                if (voice.Source == a_source)
                    voice = voice with { Stopped = true, End = Math.Min(voice.End, voice.Position + FADE_SAMPLES) };
        }
    }

    void _advance(int a_samples)
    {
        foreach (ref Voice voice in CollectionsMarshal.AsSpan(m_voices))
            voice.Position += Math.Min(a_samples, voice.End - voice.Position);
        m_voices.RemoveAll(static voice => voice.Position == voice.End);
    }

    /// <summary>One playing of a source.</summary>
    record struct Voice(SoundSource Source, int Position, int End, bool Stopped)
    {
        public readonly void AddTo(Span<float> a_buffer)
        {
            ReadOnlySpan<float> rest = Source.Clip.Samples[Position..End];
            int count = Math.Min(rest.Length, a_buffer.Length);
            for (int i = 0; i < count; i++)
                a_buffer[i] += Stopped ? rest[i] * (rest.Length - i) / FADE_SAMPLES : rest[i];
        }
    }
}
