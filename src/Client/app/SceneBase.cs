using System.Globalization;
using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.Client.Ui;
using Quendrix.Engine.Inputs;
using Quendrix.Engine.Scenes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.App;

/// <summary>What every scene does: it connects, tells the player what befalls the link, and offers to quit on Escape.</summary>
abstract class SceneBase : Component
{
    bool m_quit;

    /// <summary>Builds the scene's tree: its view, and over it the canvas.</summary>
    protected SceneBase(string a_name, Node a_view) => new Node { Name = a_name, Children = [a_view, canvas] }.Attach(this);

    /// <summary>The scene on show.</summary>
    public static SceneBase current { get; private set; } = null!;

    /// <summary>True until the first scene starts.</summary>
    public static bool isFirstLaunch { get; private set; } = true;

    /// <summary>True while the scene on show is the first of the process.</summary>
    public static bool isFirstScene { get; private set; } = true;

    /// <summary>Where boxes, bubbles and popups go, in front of the scene's view.</summary>
    public Node canvas { get; } = new() { Name = "canvas" };

    protected static ManagerConnexion connexion => ManagerConnexion.instance;

    /// <summary>Makes the next scene the first one again.</summary>
    public static void reset() => isFirstLaunch = isFirstScene = true;

    /// <summary>The text of the box for a ban with so many seconds left, as the server wrote them.</summary>
    public static string banText(string a_seconds)
    {
        if (!int.TryParse(a_seconds, NumberStyles.Integer, CultureInfo.InvariantCulture, out int length))
            return getString("Ban");
        if (length == int.MaxValue)
            return getString("Ban.Permanent");
        var (hours, rest) = Math.DivRem(length, Clock.HOUR);
        var (minutes, seconds) = Math.DivRem(rest, Clock.MINUTE);
        return $"{getString("Ban")}\n{(hours > 0 ? $"{hours}h " : "")}{(minutes > 0 ? $"{minutes}min " : "")}{seconds}s";
    }

    protected override void Awake()
    {
        current = this;
        Stage.Current.Background = MainRes.color_bg;
        (isFirstScene, isFirstLaunch) = (isFirstLaunch, false);
        Main.staticInit(!isFirstScene);
        initLanguageManager();
        if (!connexion.connect())
            Main.error(getString("Server.Down"));
    }

    protected override void OnEnable()
    {
        connexion.disconnected += _disconnected;
        connexion.upgrade += _onUpgrade;
        connexion.ban += _onBan;
    }

    protected override void OnDisable()
    {
        connexion.disconnected -= _disconnected;
        connexion.upgrade -= _onUpgrade;
        connexion.ban -= _onBan;
    }

    protected override void Update()
    {
        if (Stage.Current.Input.WasPressed(Key.Escape))
            _quit();
    }

    protected virtual void _disconnected() => Main.error(getString("Server.Lost"));

    void _onUpgrade() => Ask.tell(getString("Upgrade"));

    void _onBan(string a_seconds) => Ask.tell(banText(a_seconds));

    void _quit()
    {
        if (m_quit)
            return;
        m_quit = true;
        string question = strArgs(getString("Confirm.Quit"), getApplicationName());
        Main.message(true, question, getString("Msg.Yes"), getString("Msg.No"), _confirmQuit);
    }

    void _confirmQuit(int a_button)
    {
        m_quit = false;
        if (a_button == 0)
            Stage.Current.Host.Quit();
    }
}

/// <summary>A scene with its view.</summary>
abstract class SceneBase<TView> : SceneBase where TView : Node, new()
{
    protected SceneBase(string a_name) : this(a_name, new()) { }

    SceneBase(string a_name, TView a_view) : base(a_name, a_view) => view = a_view;

    public TView view { get; }
}
