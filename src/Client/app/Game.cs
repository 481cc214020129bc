/*
 * Builds the game scene and brings it to life in stages. The constructor makes the store, the map
 * and the popups, then installs the screens and the HUD. Start places the map and sends the
 * opening requests, whose answers come back through events. The first buildings answer chooses
 * between the tutorial and the side bars, and _becomeReady starts the work that needs a loaded
 * game before it raises m_ready.
 */
using Quendrix.Client.Maps;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Scenes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.App;

/// <summary>The game scene: it joins the store to the map, the HUD and the screens, and runs the game's timers.</summary>
sealed partial class Game : SceneBase<GameView>, IGameScene
{
    const float FIRST_ZOOM = 15;

    static readonly Color BACKGROUND = new(0.737f, 0.808f, 1);
    static readonly string[] OPENING_REQUESTS = ["gpi", "gab", "gas", "gav", "gam", "gams", "gaw", "gad"];

    readonly GameData m_gameData;
    readonly Map m_map;
    bool m_ready;

    // The next missions update is the first load, which rings no alert.
    bool m_gam = true;

    public Game() : base(Scenes.GAME)
    {
        // Set before the rest is built, so that code run by the constructors below finds this
        // scene here and not the previous one, or null.
        instance = this;
        m_gameData = new GameData(connexion, this, this, ManagerLocal.instance, ManagerAnalytics.instance);
        m_map = view.world.Add(new Map(this));
        popupManager = view.world.Attach(new PopupManager());
        _installScreens();
        _bindHud();
    }

    public static Game instance { get; private set; } = null!;

    public GameData gameData => m_gameData;

    public Map map => m_map;

    public PopupManager popupManager { get; }

    /// <summary>True from the first missions update on; the timers wait for it.</summary>
    public bool ready => m_ready;

    public double gamTime { get; private set; }

    string IGameScene.nickname => Account.nickname;

    protected override void Awake()
    {
        base.Awake();
        Stage.Current.Background = BACKGROUND;
        Stage.Current.Host.KeepAwake = true;
        // The bars stay hidden until the first buildings answer, when _firstAnswerFromServer shows
        // them or leaves them to the tutorial.
        uiLeft.Active = uiRight.Active = false;
        UiBase.init();
    }

    protected override void Start()
    {
        map.CurrentZoom = FIRST_ZOOM;
        map.CenterEPSG900913 = Main.instance.pos;
        map.CreateLayer<OSMTileLayer>("OSM").BaseURL = url_map + "/";
        // A link lost during the fade took its box away with the last scene, and nobody has logged in on the new one.
        if (connexion is { connected: true, authenticated: false })
        {
            // Leaves before the reminder and the requests, so nothing is asked over a link without
            // a login.
            _disconnected();
            return;
        }

        _scheduleLaunchReminder();
        ManagerPush.instance.checkToken();
        m_ready = false;
        foreach (string request in OPENING_REQUESTS)
        {
            // With a plain assignment, the "gams" that follows "gam" would clear the flag again.
            // It is raised before the request goes out, so it is in place when the answer comes.
            m_gam |= request == "gam";
            connexion.request(request);
        }
    }

    /// <summary>
    /// Each start of the scene clears the old notifications and books the reminder anew, so its
    /// delay counts from the latest start. The cast comes before the product, which is therefore
    /// not computed in int.
    /// </summary>
    static void _scheduleLaunchReminder()
    {
        var local = ManagerLocal.instance;
        int days = Config.instance.notification_launch_game_days;
        local.initForPlayer(Utils.toText(connexion.pid));
        local.registerChannel(NOTIF_CHANNEL_GENERAL,
            getString("notif.channel.general.name"), getString("notif.channel.general.desc"), ManagerLocal.IMPORTANCE_DEFAULT);
        local.clearAll();
        local.addNotification(NOTIF_CHANNEL_GENERAL, "launch", (long)days * Clock.DAY,
            strArgs(getString("Notification.Game.Launch.Short"), getApplicationName()),
            strArgs(getString("Notification.Game.Launch.Long"), Utils.toText(days)));
    }

    void _firstAnswerFromServer(Dictionary<int, Building> a_buildings)
    {
        // Taken off first, so that later buildings answers do not restart the tutorial or bring
        // back bars that it has hidden.
        connexion.gab -= _firstAnswerFromServer;
        view.player.nickname.Text = Account.nickname;
        if (gameData.tutorial < GameData.tutorial_enum.done)
            gameData.tutorialDisplay();
        else
            showSideBars(true, true);
    }

    void _becomeReady()
    {
        // An id of 0 or less means no alliance: neither the request nor its timer is started.
        if (gameData.myAllianceId > 0)
        {
            uiAlliances.requestNearAlliances(a_wait: true);
            Delay(REQUEST_PLAYER_ALLIANCE_TIMER, _requestPlayerAlliance);
        }
        if (gameData.pause_mission)
            Ask.tell(getString("Pause.Reconnection"));
        StartRoutine(_checkStaff());
        // Subscribed before the check, so that a notification reported by checkNotifications
        // reaches the handler.
        ManagerPush.instance.openNotification += _openNotification;
        ManagerPush.instance.checkNotifications();
        // Raised last, so that the timers waiting for it find the steps above done.
        m_ready = true;
    }
}
