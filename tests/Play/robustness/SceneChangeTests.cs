using System.Reflection;
using System.Runtime.CompilerServices;
using Quendrix.Client.App;
using Quendrix.Client.Maps;
using Quendrix.Client.Net;
using Quendrix.Client.Screens.Social;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;

namespace Quendrix.Play.Tests.Robustness;

public sealed class SceneChangeTests
{
    const int SCENE_CHANGES = 50;
    const BindingFlags FIELDS = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly TimeSpan PATIENCE = TimeSpan.FromSeconds(20);

    [Fact]
    public void Fifty_scene_changes_leave_nothing_behind()
    {
        using var play = Playthrough.InGame();
        _roundTrip(play, a_cut: false);
        var handlers = _handlers();

        List<WeakReference> former = [];
        for (int changes = 0; changes < SCENE_CHANGES; changes += 2)
            former.AddRange(_roundTrip(play, a_cut: changes % 4 == 0));

        Assert.Equal(handlers, _handlers());
        // Every link has a thread at each end, which lasts as long as its socket. The new scene has not opened its chat.
        SpinWait.SpinUntil(() => links() == (1, 0, 1), PATIENCE);
        Assert.Equal((1, 0, 1), links());
        play.Await(() => TileDownloader.Instance!.isIdle);
        GC.Collect();
        Assert.Empty(former.Select(scene => scene.Target?.GetType().Name).OfType<string>());

        (int Game, int Chat, int Readers) links() => (play.Server.Links.Length, play.Host.Chat.Links.Length, _readers() ?? 1);
    }

    /// <summary>Opens every screen of the HUD and of a record, leaves for the title scene and comes back.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference[] _roundTrip(Playthrough a_play, bool a_cut)
    {
        var (game, store, hud) = (a_play.Game, a_play.Store, a_play.Game.view);
        Node[] buttons = [hud.missions, hud.messages, hud.history, hud.buildings, hud.alliances, hud.shop, hud.season];
        foreach (var button in buttons)
        {
            a_play.Click(button);
            // A candidate may be knocking at the alliance's door.
            while (a_play.Box is not null)
                a_play.Answer();
            a_play.Click(a_play.User.Stage.Scene.Shown<Dialog>().Last().close);
        }
        game.showMission(store.missions.Keys.First());
        game.showBuilding(store.buildings.Keys.First());
        game.showVehicle(store.vehicles.Keys.First());
        a_play.Click(hud.chat);
        a_play.Await(() => game.uiChat.view.log.Shown<ChatBubble>().Any());
        a_play.User.Render().Dispose();

        if (a_cut)
        {
            a_play.Cut();
            a_play.Settle();
            a_play.Expect("Server.Lost");
        }
        else
        {
            a_play.Click(hud.settings);
            a_play.Click("Settings.Connexion");
        }
        var title = a_play.Reach<Title>();
        a_play.Click("Account.Guest");
        a_play.Reach<Game>();
        return [.. ((object[])[game, hud, store, game.map, title, title.view]).Select(part => new WeakReference(part))];
    }

    /// <summary>How many listen to each event of the objects that outlive a scene.</summary>
    static List<string> _handlers() =>
    [
        .. from owner in (object[])[ManagerConnexion.instance, ManagerPush.instance, ManagerFB.instance, Stage.Current]
           from slot in owner.GetType().GetFields(FIELDS)
           let listeners = (slot.GetValue(owner) as Delegate)?.GetInvocationList()
           where listeners is not null
           select $"{slot.Name}: {listeners.Length}",
    ];

    /// <summary>The client's reader threads, where the system lists threads by name.</summary>
    static int? _readers()
    {
        try
        {
            return Directory.GetDirectories("/proc/self/task").Count(task => File.ReadAllText($"{task}/comm") == "link reader\n");
        }
        catch (IOException)
        {
            return OperatingSystem.IsLinux() ? _readers() : null;
        }
    }
}
