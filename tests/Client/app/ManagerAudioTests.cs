/*
 * Checks ManagerAudio with a Mixer and a settings file in a temporary folder, and a counter in
 * place of the vibrator. xUnit builds a new instance for each case, so the manager and the count
 * start afresh. The test of the stored switches makes its own manager, because its settings must
 * be written before init.
 */
using Quendrix.Client.App;
using Quendrix.Engine.Audio;
using Quendrix.Engine.Devices;
using Quendrix.Tests;

namespace Quendrix.Client.Tests.App;

public sealed class ManagerAudioTests : IDisposable
{
    readonly TempFolder m_folder = new();
    readonly Mixer m_mixer = new();
    readonly SettingsStore m_settings;
    readonly ManagerAudio m_audio;
    int m_vibrations;

    public ManagerAudioTests()
    {
        m_settings = new SettingsStore(m_folder["settings.json"]);
        m_audio = new ManagerAudio(m_settings, () => m_vibrations++);
        m_audio.init(m_mixer);
    }

    /// <summary>
    /// Null stands for a sound that does not exist, so comparing with false also proves that it is
    /// there.
    /// </summary>
    bool?[] playing => [m_audio.CreditsWin?.IsPlaying, m_audio.NewMission?.IsPlaying, m_audio.RadioMessage?.IsPlaying];

    public void Dispose() => m_folder.Dispose();

    /// <summary>
    /// With nothing stored, sound counts as on and vibration as off.
    /// </summary>
    [Theory]
    [InlineData(null, null, false, true)]
    [InlineData(0, 1, true, false)]
    [InlineData(1, 0, false, true)]
    public void The_switches_are_read_from_the_settings_once_at_init(int? a_sound, int? a_vibrator, bool a_audioOff, bool a_vibratorOff)
    {
        using var folder = new TempFolder();
        var settings = new SettingsStore(folder["settings.json"]);
        if (a_sound is { } sound)
            settings.SetInt("sound", sound);
        if (a_vibrator is { } vibrator)
            settings.SetInt("vibrator", vibrator);
        var audio = new ManagerAudio(settings, () => { });
        audio.init(m_mixer);

        Assert.Equal((a_audioOff, a_vibratorOff), (audio.isAudioOff, audio.isVibratorOff));
        // The settings screen stores what it switches; the manager keeps what it read.
        settings.SetInt("sound", 1 - (a_sound ?? 1));
        // An unset key is flipped from its default, 1 for sound and 0 here, so a second read of
        // the settings would show up below.
        settings.SetInt("vibrator", 1 - (a_vibrator ?? 0));
        Assert.Equal((a_audioOff, a_vibratorOff), (audio.isAudioOff, audio.isVibratorOff));
    }

    [Theory]
    [InlineData(true, true, 0)]
    [InlineData(false, true, 2)]
    [InlineData(false, false, 0)]
    public void Only_the_two_alerts_vibrate_and_only_in_place_of_sound(bool a_sound, bool a_vibration, int a_vibrations)
    {
        (m_audio.isAudioOff, m_audio.isVibratorOff) = (!a_sound, !a_vibration);

        m_audio.playCreditsWin();
        m_audio.playNewMission();
        m_audio.playRadioMessage();

        Assert.Equal(a_vibrations, m_vibrations);
        Assert.Equal([a_sound, a_sound, a_sound], playing);
        m_audio.stopAll();
        Assert.Equal([false, false, false], playing);
    }

    [Fact]
    public void A_mission_that_comes_during_the_chime_does_not_ring_again()
    {
        m_audio.playNewMission();
        m_mixer.Skip(Sounds.NewMission.Duration * 0.6);
        m_audio.playNewMission();
        // A restart at 0.6 of the chime would leave it playing now, at 0.6 of its second run; left
        // alone, it has ended before 1.2.
        m_mixer.Skip(Sounds.NewMission.Duration * 0.6);

        Assert.False(m_audio.NewMission?.IsPlaying);
    }

    [Fact]
    public void The_sounds_are_short_and_soft_and_have_no_click() =>
        Assert.All([Sounds.CreditsWin, Sounds.CreditsLoose, Sounds.NewMission, Sounds.RadioMessage], clip =>
        {
            float[] samples = clip.Samples.ToArray();
            Assert.InRange(clip.Duration, 0.1, 1.2);
            Assert.InRange(samples.Max(Math.Abs), 0.1, 0.35);
            // The first 3 and last 48 samples must be near zero, and below neighbours may differ
            // by 0.06 at most: a larger jump would be heard as a click.
            Assert.All([.. samples[..3], .. samples[^48..]], (float edge) => Assert.InRange(edge, -0.001, 0.001));
            Assert.InRange(samples.Zip(samples[1..], (one, next) => Math.Abs(next - one)).Max(), 0, 0.06);
        });
}
