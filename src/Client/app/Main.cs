using System.Numerics;
using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.Engine.Scenes;

namespace Quendrix.Client.App;

/// <summary>What outlives every scene: the clocks, the interface's scale, scene changes and boxes.</summary>
sealed partial class Main : Component, IConnexionHost
{
    static readonly Vector2 REFERENCE_SIZE = new(720, 480);

    const float LARGEST_REFERENCE = 960;
    const float REFERENCE_INCHES = 3;

    float m_scalerFactor = 1;
    Vector2 m_scalerSize = REFERENCE_SIZE;

    public Main()
    {
        instance = this;
        pos = Global.land == Global.enum_land.canada
            ? new(Global.DEFAULT_CA_LON, Global.DEFAULT_CA_LAT)
            : new(Global.DEFAULT_US_LON, Global.DEFAULT_US_LAT);
    }

    public static Main instance { get; private set; } = null!;

    /// <summary>Where the game scene centres its map.</summary>
    public MapPoint pos { get; set; }

    public int timediff => Clock.timediff;

    public int timesync { set => Clock.timediff = value - Clock.now; }

    /// <summary>1 in the smallest window, and less as the interface gets more room.</summary>
    public float scalerFactor => m_scalerFactor;

    /// <summary>The interface's reference size, in layout units.</summary>
    public Vector2 ScalerSize => m_scalerSize;

    void IConnexionHost.staticLoad(string a_name) => load(a_name);

    public void logUser(string a_id) => ManagerAnalytics.instance.logUser(a_id);

    /// <summary>Fits the interface to a scene that has just been built, and fades that scene in if asked.</summary>
    public static void staticInit(bool a_transition)
    {
        instance._scaleCanvas();
        instance.OnSceneCreated(a_transition);
    }

    // A window can change its size, which a scene must follow as it follows the size it starts with.
    protected override void OnEnable() => Stage.Current.Resized += _scaleCanvas;

    protected override void OnDisable() => Stage.Current.Resized -= _scaleCanvas;

    // The interface keeps its size in points until the window is 960 points high, and grows with it from there on.
    // The landing scene, shown before anything is fitted, is left as the engine lays it out.
    void _scaleCanvas()
    {
        if (SceneBase.current is not { } scene || scene.Node.Name.Equals(Scenes.LANDING, StringComparison.OrdinalIgnoreCase))
            return;
        (m_scalerFactor, m_scalerSize) = (1, REFERENCE_SIZE);
        var stage = Stage.Current;
        float shortSide = Math.Min(stage.PixelSize.X, stage.PixelSize.Y);
        float height = stage.Dpi > 0 ? MathF.Floor(shortSide / stage.Dpi * REFERENCE_SIZE.Y / REFERENCE_INCHES) : 0;
        height = Math.Clamp(height, REFERENCE_SIZE.Y, LARGEST_REFERENCE);
        m_scalerFactor = REFERENCE_SIZE.Y / height;
        m_scalerSize = new(MathF.Floor(REFERENCE_SIZE.X / m_scalerFactor), height);
        stage.ReferenceSize = height;
    }
}
