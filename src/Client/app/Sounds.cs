using Quendrix.Engine.Audio;

namespace Quendrix.Client.App;

/// <summary>The game's four sounds, as a few notes on a soft mallet instrument.</summary>
static class Sounds
{
    // Pitches in hertz, all from one scale so that sounds which overlap still agree.
    const double C4 = 261.63, E4 = 329.63, G4 = 392, D5 = 587.33, G5 = 783.99, A5 = 880, C6 = 1046.5, E6 = 1318.51;

    const double ATTACK_SECONDS = 0.006;
    const double DECAY = 3.5;
    const double OCTAVE_LEVEL = 0.3, TWELFTH_LEVEL = 0.08;

    /// <summary>A bright rising chord, like coins.</summary>
    public static SoundClip CreditsWin { get; } = _melody([G5, C6, E6], a_beat: 0.07, a_ring: 0.45, a_peak: 0.25f);

    /// <summary>A low falling chord.</summary>
    public static SoundClip CreditsLoose { get; } = _melody([G4, E4, C4], a_beat: 0.11, a_ring: 0.4, a_peak: 0.28f);

    /// <summary>A station's two-tone chime.</summary>
    public static SoundClip NewMission { get; } = _melody([G5, D5, G5, D5], a_beat: 0.17, a_ring: 0.5, a_peak: 0.32f);

    /// <summary>A radio's double pip: the quietest, since it is heard most often.</summary>
    public static SoundClip RadioMessage { get; } = _melody([A5, E6], a_beat: 0.075, a_ring: 0.12, a_peak: 0.16f);

    // Strikes one note a beat; each rings for so many seconds.
    static SoundClip _melody(double[] a_pitches, double a_beat, double a_ring, float a_peak)
    {
        int beat = (int)(a_beat * Mixer.SAMPLE_RATE), ring = (int)(a_ring * Mixer.SAMPLE_RATE);
        float[] samples = new float[(a_pitches.Length - 1) * beat + ring];
        for (int note = 0; note < a_pitches.Length; note++)
            for (int i = 0; i < ring; i++)
                samples[note * beat + i] += _note(a_pitches[note], (double)i / Mixer.SAMPLE_RATE, (double)i / ring);

        float gain = a_peak / samples.Max(Math.Abs);
        return new SoundClip(Array.ConvertAll(samples, sample => sample * gain));
    }

    // The level rises from and returns to exactly nothing, so nothing clicks; overtones die first, as on a struck bar.
    static float _note(double a_pitch, double a_seconds, double a_progress)
    {
        double attack = Math.Min(a_seconds / ATTACK_SECONDS, 1);
        double fall = Math.Exp(-DECAY * a_progress) * (1 - a_progress * a_progress);
        double phase = Math.Tau * a_pitch * a_seconds;
        double overtones = OCTAVE_LEVEL * Math.Sin(2 * phase) + TWELFTH_LEVEL * Math.Sin(3 * phase);
        return (float)(attack * fall * (Math.Sin(phase) + fall * overtones));
    }
}
