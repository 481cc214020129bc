/*
 * Builds the client's process-wide objects in one constructor and closes down several of them in
 * Dispose. The constructor first fills the static device, options, random and the edition's
 * globals, then makes the managers, which take their parts from the device, the stage and one
 * another. Two frame hooks then drain the connexion and update the device, and the landing scene
 * is loaded last. The static preload does not need an Application, because it reads only pictures
 * and sounds.
 */
using System.Globalization;
using System.Numerics;
using Quendrix.Client.Maps;
using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.Client.Ui;
using Quendrix.Engine.Devices;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.App;

/// <summary>The client as a whole. Every process-wide object is made here, and made anew by the next application.</summary>
public sealed class Application : IDisposable
{
    const int ICON_SIZE = 128;

    readonly ManagerConnexion m_connexion;
    readonly TileDownloader m_downloader;

    /// <summary>Sets the client up on a stage; its first scene comes with the first frame.</summary>
    public Application(Stage a_stage, Device a_device, LaunchOptions a_options)
    {
        (device, options) = (a_device, a_options);
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        // A given seed, 0 included, repeats the same sequence on each start; only a null seed
        // leaves the choice to the runtime.
        random = a_options.seed is { } seed ? new(seed) : new();
        ModelState.reset();
        SceneBase.reset();
        Theme.Current = MainRes.theme;
        _setEdition(a_options);

        var root = a_stage.Persistent.Add(new Node { Name = "__main" });
        var main = root.Attach(new Main());
        _ = new ManagerLocal(a_device.Notifications, a_device.Settings);
        // Comes before ManagerPush and the drain hook, since both are handed this object.
        m_connexion = new ManagerConnexion(main);
        _ = new ManagerPush(a_device.Push, m_connexion);
        m_downloader = new TileDownloader(a_device.CacheFolder);
        new ManagerAudio(a_device.Settings, a_stage.Host.Vibrate).init(a_stage.Host.Mixer);
        new ManagerAnalytics(a_device.Analytics, MainRes.analytics_key).startSession();
        new ManagerFB(a_device.Social).init();
        root.Attach(new EveryFrame(m_connexion.drain));
        root.Attach(new EveryFrame(a_device.Update));
        root.Attach(new PreCacheFont(MainRes.glyphs));

        a_stage.Host.Present(getApplicationName(), Art.logo.Raster(ICON_SIZE, ICON_SIZE));
        a_stage.Load(Scenes.builder(Scenes.LANDING));
    }

    internal static Device device { get; private set; } = null!;

    internal static LaunchOptions options { get; private set; } = null!;

    /// <summary>The source of the game's own chance.</summary>
    internal static Random random { get; private set; } = null!;

    /// <summary>Starts making in the background what the first scenes would wait longest for.</summary>
    public static void preload(Vector2 a_window)
    {
        // Both sprites are looked up on the calling thread, because Art keeps them in a plain
        // Dictionary that does not support concurrent writes. Only the rasterising moves to the
        // background.
        var (logo, title) = (Art.logo, Art.title);
        Task.Run(() =>
        {
            logo.Raster(ICON_SIZE, ICON_SIZE);
            title.Raster((int)a_window.X, (int)a_window.Y);
        });
        Task.Run(() => Sounds.NewMission);
    }

    public void Dispose()
    {
        ManagerAnalytics.instance.endSession();
        m_connexion.Dispose();
        m_downloader.Dispose();
        Art.reset();
    }

    static void _setEdition(LaunchOptions a_options)
    {
        // Set first, because the product, the language and the domain below are derived from it.
        // Canada, for example, gives quendrix, lang_fr and BRAVANTE_DOMAIN.
        land = a_options.land;
        app = land == enum_land.france ? enum_app.torvenil : enum_app.quendrix;
        lang = land == enum_land.usa ? enum_lang.lang_en : enum_lang.lang_fr;
        (ip, port, chat_port) = (a_options.server, a_options.gamePort, a_options.chatPort);
        url_server = "http://" + land switch
        {
            enum_land.usa => QUENDRIX_DOMAIN,
            enum_land.canada => BRAVANTE_DOMAIN,
            _ => TORVENIL_DOMAIN,
        };
        // Trailing slashes are dropped, so an option ending in "/tiles/" and one ending in
        // "/tiles" give the same base.
        url_map = a_options.tiles.TrimEnd('/');
    }
}
