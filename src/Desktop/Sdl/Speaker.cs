using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quendrix.Engine.Audio;
using Quendrix.Engine.Core;
using SDL;
using static SDL.SDL3;

namespace Quendrix.Desktop.Sdl;

/// <summary>Plays a mixer on the default sound device. Without one its sounds pass unheard.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int CHUNK_SAMPLES = 1024;

    readonly SDL_AudioStream* m_stream;
    GCHandle<Mixer> m_mixer;

    public Speaker(Mixer a_mixer)
    {
        m_mixer = new(a_mixer);
        nint mixer = GCHandle<Mixer>.ToIntPtr(m_mixer);
        _quietenAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SAMPLE_RATE };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            m_stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &_feed, mixer);
        if (m_stream is null)
            EngineLog.Write($"Playing without sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(m_stream);
    }

    /// <summary>Call it in each frame, with the frame's length.</summary>
    public void Update(double a_seconds)
    {
        if (m_stream is null)
            m_mixer.Target.Skip(a_seconds);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(m_stream);
        m_mixer.Dispose();
    }

    /// <summary>Left to itself, ALSA fills the terminal with errors on a machine that simply has no sound card.</summary>
    static void _quietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&ignore);

        [UnmanagedCallersOnly]
        static void ignore()
        { }
    }

    /// <summary>Runs on SDL's audio thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void _feed(nint a_mixer, SDL_AudioStream* a_stream, int a_bytesNeeded, int _)
    {
        float* chunk = stackalloc float[CHUNK_SAMPLES];
        for (int left = a_bytesNeeded / sizeof(float); left > 0; left -= CHUNK_SAMPLES)
        {
            int count = Math.Min(left, CHUNK_SAMPLES);
            GCHandle<Mixer>.FromIntPtr(a_mixer).Target.Mix(new(chunk, count));
            SDL_PutAudioStreamData(a_stream, (nint)chunk, count * sizeof(float));
        }
    }
}
