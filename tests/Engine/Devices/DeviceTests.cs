/*
 * Tests the services that a device keeps in a folder, along with the file writer and the log.
 * Device.Isolated ties a device to a folder, so a second device on the same folder acts as the
 * next run. Notifications follow the static engine Time, which _shownAfter moves by hand and
 * Dispose resets, as it would otherwise carry over to other tests.
 */
using Quendrix.Engine.Core;
using Quendrix.Engine.Devices;
using Quendrix.Tests;

namespace Quendrix.Engine.Tests.Devices;

public sealed class DeviceTests : IDisposable
{
    readonly TempFolder m_folder = new();
    readonly Device m_device;

    public DeviceTests() => m_device = Device.Isolated(m_folder.Path);

    public void Dispose()
    {
        Time.Reset();
        m_folder.Dispose();
    }

    [Fact]
    public void Settings_and_id_outlive_the_run_and_belong_to_their_folder()
    {
        // The quote, equals sign, comma and line break would break a simple text format if they
        // were not escaped.
        m_device.Settings.SetString("name", "Zoé \"=,\n");
        m_device.Settings.SetInt("count", -3);

        Device next = Device.Isolated(m_folder.Path), other = Device.Isolated(m_folder["other"]);

        Assert.Equal(("Zoé \"=,\n", -3), (next.Settings.GetString("name"), next.Settings.GetInt("count")));
        // A value of another type counts as missing, so the given default comes back.
        Assert.Equal(7, next.Settings.GetInt("name", 7));
        Assert.Equal(m_device.Id, next.Id);
        Assert.NotEqual(m_device.Id, other.Id);
    }

    /// <summary>
    /// Covers no JSON, JSON that is not an object, a file cut off in the middle and a value of
    /// null. The id survives them all, so it must not depend on settings.json.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"count\": \"3")]
    [InlineData("{\"count\": null}")]
    public void Damaged_settings_give_the_defaults_and_spare_the_id(string a_contents)
    {
        File.WriteAllText(m_folder["settings.json"], a_contents);

        Device next = Device.Isolated(m_folder.Path);

        Assert.Equal((1, m_device.Id), (next.Settings.GetInt("count", 1), next.Id));
        next.Settings.SetInt("count", 2);
        Assert.Equal(2, Device.Isolated(m_folder.Path).Settings.GetInt("count"));
    }

    [Fact]
    public void A_refused_write_is_reported_and_leaves_no_draft()
    {
        // The target is an existing folder, so no file can take its place. The draft made on the
        // way must be removed again.
        Assert.False(AtomicFile.TryWrite(m_device.CacheFolder, [1]));
        Assert.Empty(Directory.GetFiles(m_folder.Path, "*.tmp"));
    }

    [Fact]
    public void A_log_keeps_its_latest_lines_within_its_size()
    {
        const int SIZE = 1000;
        var log = new LogFile(m_folder["test.log"], SIZE);

        for (int i = 0; i < 300; i++)
        {
            log.Write(i == 100 ? new string('€', SIZE) : $"line {i}");
            Assert.InRange(new DirectoryInfo(m_folder.Path).GetFiles("test.log*").Sum(file => file.Length), 1, SIZE);
        }

        string[] kept = [.. File.ReadLines(log.Path + ".old"), .. File.ReadLines(log.Path)];
        // The .old file holds the earlier lines, so it is read first. The last 50 lines need about
        // 450 of the 1000 bytes and must survive the change of files.
        Assert.Equal(Enumerable.Range(250, 50).Select(number => $"line {number}"), kept[^50..]);
    }

    [Fact]
    public void A_notification_shows_once_when_due_unless_cancelled_or_muted()
    {
        NotificationCentre centre = m_device.Notifications;
        centre.Register(new NotificationChannel("muted", "", "", NotificationImportance.None));
        foreach ((int id, string channel) in new[] { (1, "news"), (2, "news"), (3, "muted"), (4, "news") })
            centre.Schedule(id, new LocalNotification($"n{id}", "", centre.Now.AddSeconds(60)), channel);
        centre.Cancel(2);

        Assert.Empty(_shownAfter(59));
        // 59 + 2 = 61 s is past the due time of 60. The record keeps what was shown, so the same
        // list a minute later proves that nothing was shown twice.
        Assert.Equal(["n1", "n4"], _shownAfter(2));
        Assert.Equal(["n1", "n4"], _shownAfter(60));
    }

    IEnumerable<string> _shownAfter(double a_seconds)
    {
        // Time moves as soon as this is called, and Update then shows what is due. The titles
        // cover everything shown so far, not just this span.
        Time.Advance(a_seconds);
        m_device.Update();
        return m_device.RecordedNotifications.Select(notification => notification.Title);
    }
}
