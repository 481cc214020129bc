/*
 * Wires each settings control to a handler in the constructor, so the handlers are in place before
 * the screen is first shown. The sound and vibration switches share one path, which applies the
 * new state, saves it in the device settings and redraws both buttons from the audio manager's
 * flags. The links go to the host, while the account actions end by loading another scene.
 */
using Quendrix.Client.App;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Model.Global;
using static Quendrix.Client.Screens.Social.Wording;

namespace Quendrix.Client.Screens.Social;

/// <summary>Sound and vibration, the place search, the outside links and the account.</summary>
sealed class UiSettings : UiBase<SettingsView>
{
    public UiSettings() : base(UI_SETTINGS, Covers.none)
    {
        view.shortcutAudio.Clicked = onSound;
        view.shortcutVibrator.Clicked = onVibrator;
        view.search.Clicked = onSearch;
        view.website.Clicked = onWWW;
        view.forum.Clicked = onForum;
        view.community.Clicked = onDiscord;
        view.legal.Clicked = onLegal;
        view.privacy.Clicked = onPrivacy;
        view.connexion.Clicked = onConnexion;
        view.reset.Clicked = onReset;
        view.delete.Clicked = onDelete;
        m_debug.Changed = _ => onDebug();
        onVersion();
    }

    /// <summary>The switch of the developers, which does nothing.</summary>
    Toggle m_debug => view.debug;

    static ManagerAudio audio => ManagerAudio.instance;

    public override void show(int a_id = -1, int a_tab = -1)
    {
        showUi(this);
        ManagerAnalytics.instance.trackEvent0("affichage parametrage");
        _updateButtons();
    }

    /// <summary>
    /// The flag is flipped before the call, and its new value is passed on: from false, it becomes
    /// true, so sounds stop and OFF is saved.
    /// </summary>
    public void onSound() => _switched(audio.isAudioOff ^= true, ManagerAudio.SOUND_SETTING, audio.playRadioMessage);

    public void onVibrator() => _switched(audio.isVibratorOff ^= true, ManagerAudio.VIBRATOR_SETTING, audio.vibrate);

    /// <summary>Opens the place search, which closes this screen.</summary>
    public static void onSearch() => game.uiSearch.show();

    public static void onWWW() => _browse(URL_LINK_WEBSITE);

    public static void onForum() => _browse(URL_LINK_FORUM);

    /// <summary>The community chat.</summary>
    public static void onDiscord() => _browse(URL_LINK_DISCORD);

    public static void onLegal() => _browse(URL_LINK_LEGAL);

    public static void onPrivacy() => _browse(URL_LINK_PRIVACY);

    /// <summary>Does nothing.</summary>
    public static void onDebug() { }

    public void onVersion() => view.version.Text = "V " + BUNDLE_VERSION;

    public static void onConnexion() => Main.staticLoad(Scenes.TITLE);

    /// <summary>
    /// Nothing happens without a yes. The request goes out first, then the local store is reset, so
    /// that the game scene loads without the old account's data.
    /// </summary>
    public static void onReset() => Ask.confirm(getString("ui.confirm.reset.account"), () =>
    {
        send("reset");
        store.reset();
        Main.staticLoad(Scenes.GAME);
    });

    /// <summary>
    /// Unlike a reset, this leaves the local store as it is and goes to the title scene.
    /// </summary>
    public static void onDelete() => Ask.confirm(getString("ui.confirm.delete.account"), () =>
    {
        send("da");
        Main.staticLoad(Scenes.TITLE);
    });

    static void _browse(string a_address) => Stage.Current.Host.OpenLink(a_address);

    /// <summary>
    /// Expects the flag to be changed already. Switching on plays the sample, so the player hears
    /// or feels the result.
    /// </summary>
    void _switched(bool a_off, string a_setting, Action a_sample)
    {
        if (a_off)
            audio.stopAll();
        else
            a_sample();
        Application.device.Settings.SetInt(a_setting, a_off ? ManagerAudio.OFF : ManagerAudio.ON);
        _updateButtons();
    }

    void _updateButtons() => (view.shortcutAudio.off, view.shortcutVibrator.off) = (audio.isAudioOff, audio.isVibratorOff);
}
