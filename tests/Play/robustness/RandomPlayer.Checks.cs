using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Social;
using Quendrix.Client.Ui;
using Quendrix.Engine.Hosting;
using Quendrix.Engine.Inputs;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;

namespace Quendrix.Play.Tests.Robustness;

// What must hold, whatever was done before.
sealed partial class RandomPlayer
{
    const int LONGEST_WAY_OUT = 150;
    const int FEWEST_VEHICLES = 20;

    int m_guests;

    /// <summary>The chat, which takes a moment to slide away, and the hospital picker may share the window.</summary>
    void _checkOneScreenAtATime()
    {
        if (SceneBase.current is not Game game)
            return;
        var open = game.view.screens.Children
            .Where(view => view.Active && view != game.uiChat.view && view != game.uiSelectCH.view).ToList();
        Assert.True(open.Count <= 1, $"Open at once: {string.Join(", ", open.Select(view => view.GetType().Name))}");
    }

    void _checkpoint()
    {
        _note("checkpoint");
        _findWayOut();
        if (m_trustworthy)
            _checkState();
        if (_chance(0.5))
            Play.Cut();
        else
            _restart();
        _logIn();
    }

    // An account that has been reset or sold off gives way to a new one, so that most of the time goes to the sample world.
    void _logIn()
    {
        if (m_guests == 0)
            _becomeNewGuest();
        _findWayOut();
        _checkState();
        m_trustworthy = true;
        if (Play.Store.vehicles.Values.Count(vehicle => !vehicle.isAlly) >= FEWEST_VEHICLES)
            return;
        _becomeNewGuest();
        _restart();
        _logIn();
    }

    void _becomeNewGuest() => (Account.nickname, Account.credential) = ($"{Account.GUEST_PREFIX}{++m_guests}", "");

    void _checkState()
    {
        _note("state check");
        Play.AwaitQuiet();
        // Reports of arrivals and ends may be on their way at any moment, but not for long.
        for (int tries = 0; tries < 10 && Ledger.Differences(Play) is not []; tries++)
            Play.Settle();
        Assert.True(Ledger.Differences(Play) is [], string.Join('\n', Ledger.Differences(Play)));
    }

    /// <summary>Nothing is stuck: answering boxes and closing screens leads to the bare map, with both side bars.</summary>
    void _findWayOut()
    {
        for (int steps = 0; steps < LONGEST_WAY_OUT; steps++)
        {
            Play.Wait(0.4);
            _look();
            if (Main.instance.isFading || SceneBase.current is Landing || _backOut())
                continue;
            if (Play.Store.tutorial >= GameData.tutorial_enum.done)
                Assert.True(Play.Game.uiLeft.Live && Play.Game.uiRight.Live, "A side bar is missing from the bare map.");
            Assert.True(Play.Game.ready && User.CanClick(Play.Game.view.settings), "The game does not answer.");
            return;
        }
        Assert.Fail($"Stuck. On show: {string.Join(" | ", User.Texts)}");
    }

    /// <summary>Takes one step towards the bare map, and tells whether one was needed.</summary>
    bool _backOut()
    {
        if (Scene.Shown<DropDown>().Any(list => list.Open))
            User.Press(Key.Escape);
        else if (Controls.LastOrDefault(_leadsOut) is { } exit)
            _leaveBy(exit);
        else if (SceneBase.current is Game { placementArmed: true })
            _holdLong();
        else if (Scene.Shown<MapPopupView>().Any())
            _pressAnywhere();
        else
            return SceneBase.current is not Game || Scene.Shown<Node>().Any(node => node is Dialog or MessageBox);
        return true;
    }

    void _leaveBy(Node a_exit)
    {
        _note("way out", $"{_kindOf(a_exit)} {Play.Box?.message.Text}");
        // Whoever registered under a guest's name needs the password from then on, and this player remembers none.
        if (Play.Box?.message.Text == Global.getString("Auth.NeedPassword"))
            _becomeNewGuest();
        User.Click(HeadlessHost.MiddleOf(a_exit));
    }

    static bool _leadsOut(Node a_control) =>
        a_control == a_control.Enclosing<MessageBox>()?.buttons[^1]
        || a_control == a_control.Enclosing<Dialog>()?.close
        || a_control == a_control.Enclosing<MaintenanceView>()?.retry
        || (a_control.Enclosing<TitleView>() is { } title && (a_control == title.guest || a_control == title.back));
}
