using Quendrix.Engine.Audio;
using Quendrix.Engine.Devices;

namespace Quendrix.Client.App;

/// <summary>The game's sounds, and the vibration that stands in for the alerts while sound is off.</summary>
sealed class ManagerAudio
{
    /// <summary>The settings that keep the two switches, 1 meaning on.</summary>
    public const string SOUND_SETTING = "sound", VIBRATOR_SETTING = "vibrator";

    /// <summary>The values that the settings hold.</summary>
    public const int OFF = 0, ON = 1;

    readonly SettingsStore m_settings;
    readonly Action m_vibrate;

    /// <summary>Makes the manager, mute until <see cref="init"/>, and makes it the <see cref="instance"/>.</summary>
    public ManagerAudio(SettingsStore a_settings, Action a_vibrate) =>
        (m_settings, m_vibrate, instance) = (a_settings, a_vibrate, this);

    /// <summary>The manager made last.</summary>
    public static ManagerAudio instance { get; private set; } = null!;

    /// <summary>Read from the settings at <see cref="init"/>, where sound is on by default.</summary>
    public bool isAudioOff { get; set; }

    /// <summary>Read from the settings at <see cref="init"/>, where vibration is off by default.</summary>
    public bool isVibratorOff { get; set; }

    public SoundSource? CreditsWin { get; private set; }
    public SoundSource? CreditsLoose { get; private set; }
    public SoundSource? NewMission { get; private set; }
    public SoundSource? RadioMessage { get; private set; }

    /// <summary>Reads the two switches, and puts the four sounds on a mixer.</summary>
    public void init(Mixer a_mixer)
    {
        isAudioOff = m_settings.GetInt(SOUND_SETTING, ON) == OFF;
        isVibratorOff = m_settings.GetInt(VIBRATOR_SETTING, OFF) == OFF;
        CreditsWin = new SoundSource(a_mixer, Sounds.CreditsWin);
        CreditsLoose = new SoundSource(a_mixer, Sounds.CreditsLoose);
        NewMission = new SoundSource(a_mixer, Sounds.NewMission);
        RadioMessage = new SoundSource(a_mixer, Sounds.RadioMessage);
    }

    /// <summary>Sounds a gain.</summary>
    public void playCreditsWin()
    {
        if (!isAudioOff)
            CreditsWin?.Play();
    }

    /// <summary>Announces a new mission; missions that come together ring once.</summary>
    public void playNewMission()
    {
        if (isAudioOff)
            vibrate();
        else if (NewMission is { IsPlaying: false })
            NewMission.Play();
    }

    /// <summary>Announces a vehicle's report.</summary>
    public void playRadioMessage()
    {
        if (isAudioOff)
            vibrate();
        else
            RadioMessage?.Play();
    }

    /// <summary>Vibrates once, unless vibration is off.</summary>
    public void vibrate()
    {
        if (!isVibratorOff)
            m_vibrate();
    }

    /// <summary>Silences whatever plays.</summary>
    public void stopAll()
    {
        CreditsWin?.Stop();
        CreditsLoose?.Stop();
        NewMission?.Stop();
        RadioMessage?.Stop();
    }
}
