/*
 * Checks how ManagerLocal numbers, stores and withdraws each player's notifications, on an
 * isolated device in a temporary folder. They are kept in one setting as player-id=number entries,
 * which the tests read back through stored, while _shownAfter moves the clock on and lists all
 * that the device has shown so far. The clock is static, so Dispose resets it.
 */
using Quendrix.Client.App;
using Quendrix.Engine.Core;
using Quendrix.Engine.Devices;
using Quendrix.Tests;

namespace Quendrix.Client.Tests.App;

public sealed class ManagerLocalTests : IDisposable
{
    readonly TempFolder m_folder = new();
    readonly Device m_device;
    readonly ManagerLocal m_local;

    public ManagerLocalTests()
    {
        m_device = Device.Isolated(m_folder.Path);
        m_local = new ManagerLocal(m_device.Notifications, m_device.Settings);
    }

    string stored => m_device.Settings.GetString("notifications");

    public void Dispose()
    {
        Time.Reset();
        m_folder.Dispose();
    }

    [Fact]
    public void Stored_numbers_are_not_handed_out_again_until_their_player_clears_them()
    {
        m_device.Settings.SetString("notifications", "7-launch=3,,8-a=x,8-b=1=2,8-c,9-b12=5");
        m_local.initForPlayer("9");

        // Entries that are empty, lack a whole number or have a second equals sign are gone after
        // the rewrite. The highest number left is 5, so w5 gets 6.
        _add("w5", 60);
        Assert.Equal("7-launch=3,9-b12=5,9-w5=6", stored);
        m_local.clearAll();
        Assert.Equal("7-launch=3", stored);
        _add("launch", 60);
        Assert.Equal("7-launch=3,9-launch=4", stored);
    }

    [Fact]
    public void A_player_withdraws_only_their_own_notifications()
    {
        // Player 91's entry begins with a 9 too, so matching on the bare id 9 would withdraw it.
        m_local.initForPlayer("91");
        _add("b1", 60, "kept");
        m_local.initForPlayer("9");
        _add("launch", 60, "cleared");
        m_local.removeNotification("b1");
        m_local.clearAll();
        _add("b0", 600);
        _add("b1", 60, "removed");
        Assert.Equal("91-b1=1,9-b0=2,9-b1=3", stored);

        m_local.removeNotification("b1");
        m_local.clearAll();

        Assert.Equal("91-b1=1", stored);
        Assert.Equal(["kept"], _shownAfter(1000));
    }

    [Fact]
    public void A_notification_fires_ten_seconds_late_and_moves_when_scheduled_again()
    {
        m_local.initForPlayer("9");
        _add("b1", 0, "at once");
        _add("launch", 5, "first");
        _add("launch", 100, "moved");
        // The largest delay must not overflow into a time already past when the ten seconds are
        // added.
        _add("b2", long.MaxValue, "never");
        _add("b3", 0, "removed");
        m_local.removeNotification("b3");

        Assert.Equal("9-b1=1,9-launch=2,9-b2=3", stored);
        Assert.Empty(_shownAfter(9));
        Assert.Equal(["at once"], _shownAfter(2));
        // At 109 seconds the first launch, due at 15, would have shown had it not been replaced;
        // the moved one is due at 110.
        Assert.Equal(["at once"], _shownAfter(98));
        Assert.Equal(["at once", "moved"], _shownAfter(2));
    }

    void _add(string a_id, long a_seconds, string a_text = "") => m_local.addNotification("general", a_id, a_seconds, "", a_text);

    IEnumerable<string> _shownAfter(double a_seconds)
    {
        Time.Advance(a_seconds);
        m_device.Update();
        return m_device.RecordedNotifications.Select(notification => notification.Text);
    }
}
