namespace Quendrix.Engine.Audio;

/// <summary>Plays one clip on a mixer, any number of times at once.</summary>
public sealed class SoundSource(Mixer a_mixer, SoundClip a_clip)
{
    /// <summary>What this source plays.</summary>
    public SoundClip Clip => a_clip;

    /// <summary>Whether any playing of this source has neither ended nor been stopped.</summary>
    public bool IsPlaying => a_mixer.IsPlaying(this);

    /// <summary>Starts the clip from its beginning, over whatever already plays.</summary>
    public void Play() => a_mixer.Play(this);

    /// <summary>Ends every playing of this source.</summary>
    public void Stop() => a_mixer.Stop(this);
}
