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
    public float scalerFactor { get; private set; } = 1;

    /// <summary>The interface's reference size, in layout units.</summary>
    public Vector2 ScalerSize { get; private set; } = REFERENCE_SIZE;

    void IConnexionHost.staticLoad(string a_name) => load(a_name);

    public void logUser(string a_id) => ManagerAnalytics.instance.logUser(a_id);

    /// <summary>Fits the interface to a scene that has just been built, and fades that scene in if asked.</summary>
    public static void staticInit(bool a_transition)
    {
        instance._scaleCanvas();
        instance.OnSceneCreated(a_transition);
    }

    protected override void OnEnable() => Stage.Current.Resized += _scaleCanvas;

    protected override void OnDisable() => Stage.Current.Resized -= _scaleCanvas;

    // The interface keeps its size in points until the window is 960 points high, and grows with it from there on.
    void _scaleCanvas()
    {
        var stage = Stage.Current;
        float shortSide = Math.Min(stage.PixelSize.X, stage.PixelSize.Y);
        float height = stage.Dpi > 0 ? MathF.Floor(shortSide * (REFERENCE_SIZE.Y / REFERENCE_INCHES) / stage.Dpi) : 0;
        height = Math.Clamp(height, REFERENCE_SIZE.Y, LARGEST_REFERENCE);
        scalerFactor = REFERENCE_SIZE.Y / height;
        ScalerSize = new(MathF.Floor(REFERENCE_SIZE.X / scalerFactor), height);
        stage.ReferenceSize = height;
    }
}
