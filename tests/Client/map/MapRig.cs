using System.Diagnostics;
using System.Numerics;
using Quendrix.Client.Maps;
using Quendrix.Client.Model;
using Quendrix.Client.Tests.Model;
using Quendrix.Client.Tests.Net;
using Quendrix.Engine.Hosting;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;
using SkiaSharp;

namespace Quendrix.Client.Tests.Maps;

/// <summary>A map at zoom 15 in a black window, read for gestures in every frame, with an empty store for player 7.</summary>
sealed class MapRig : IDisposable
{
    public const int ALLY = 8;

    public static readonly MapPoint HOME = new(-8189469, 5700850);

    public MapRig(int a_width = 800, int a_height = 600, float a_density = 1)
    {
        ModelState.reset();
        host = new(a_width, a_height, a_density);
        wire.connexion.pid = 7;
        var scene = new FakeScene();
        store = new(wire.connexion, scene, scene, scene, scene) { tutorial = GameData.tutorial_enum.done };
        StoreTest.useTexts();
        Config.instance.cbuilding[0] = new() { tbuild = 1 };
        Config.instance.cvehicle[0] = new() { icon = 100 };
        Config.instance.cmission[0] = new() { allianceDuration = 60 };

        map = host.Stage.Scene.Add(new Map(game) { CurrentZoom = 15, CenterEPSG900913 = HOME });
        map.Attach(new EveryFrame(() => MapInput.BasicTouchAndKeyboard(map)));
        host.Step();
    }

    public HeadlessHost host { get; }

    public FakeWire wire { get; } = new();

    public FakeGame game { get; } = new();

    public GameData store { get; }

    public Map map { get; }

    public Vector2 middle => host.Stage.Size / 2;

    /// <summary>Repeats a step until a condition holds, leaving the other threads time to work.</summary>
    public static void until(Func<bool> a_condition, Action a_step)
    {
        for (var watch = Stopwatch.StartNew(); !a_condition(); Thread.Yield())
        {
            Assert.True(watch.Elapsed.TotalSeconds < 20, "The condition never held.");
            a_step();
        }
    }

    /// <summary>Runs frames that take no time until a condition holds.</summary>
    public void until(Func<bool> a_condition) => until(a_condition, () => host.Step(0));

    /// <summary>Covers the window's top left corner, 200 units each way, with a piece of interface.</summary>
    public void addPanel() =>
        host.Stage.Scene.Add(new Pressable { Size = 200, Anchor = Engine.Layout.Anchor.TOP_LEFT, Clicked = () => { } });

    public SKColor[] pixels()
    {
        using var frame = host.Render();
        return frame.Pixels;
    }

    // Each puts a record into the store and its marker on the map, at HOME.
    public MarkerBuilding place(Building a_building)
    {
        (a_building.x, a_building.y, store.buildings[a_building.id]) = (HOME.x, HOME.y, a_building);
        return map.CreateMarkerBuilding(a_building);
    }

    public MarkerVehicle place(Vehicle a_vehicle)
    {
        (a_vehicle.x, a_vehicle.y, store.vehicles[a_vehicle.id]) = (HOME.x, HOME.y, a_vehicle);
        return map.CreateMarker(a_vehicle);
    }

    public MarkerMission place(Mission a_mission)
    {
        (a_mission.x, a_mission.y, store.missions[a_mission.id]) = (HOME.x, HOME.y, a_mission);
        return map.CreateMarkerMission(a_mission);
    }

    public MarkerAlliance place(Alliance a_alliance)
    {
        (a_alliance.x, a_alliance.y, store.alliances[a_alliance.id]) = ((float)HOME.x, (float)HOME.y, a_alliance);
        return map.CreateMarkerAlliance(a_alliance);
    }

    public void Dispose()
    {
        host.Dispose();
        wire.Dispose();
        ModelState.reset();
    }
}
