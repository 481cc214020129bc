using Quendrix.Client.Model;

namespace Quendrix.Client.Tests.Model;

/// <summary>Stands in for everything around the store, and writes down what it was asked.</summary>
sealed class FakeScene : IGameScene, ITutorialView, ILocalNotifications, IAnalytics
{
    public double gamTime { get; set; }

    public string nickname => "Me";

    public (bool left, bool right) sideBars { get; private set; }

    public List<string> shown { get; } = [];

    public List<string> notices { get; } = [];

    public List<string> tracked { get; } = [];

    /// <summary>Presses a button of the latest prompt.</summary>
    public Action<int> press { get; private set; } = _ => Assert.Fail("No prompt was shown.");

    public void showSideBars(bool a_left, bool a_right) => sideBars = (a_left, a_right);

    public void showRightBarContent(bool a_shown) => shown.Add(a_shown ? "right bar filled" : "right bar emptied");

    public void openSearch() => shown.Add("search");

    public void prompt(string a_text, string a_first, string? a_second, Action<int> a_pressed)
    {
        shown.Add($"{a_text} [{a_first}]" + (a_second is null ? "" : $" [{a_second}]"));
        press = a_pressed;
    }

    /// <summary>Runs after each notification is scheduled, so that a test can see what the store holds then.</summary>
    public Action<string>? scheduled { get; set; }

    public void addNotification(string a_channel, string a_id, long a_seconds, string a_title, string a_message)
    {
        notices.Add($"{a_channel} {a_id} in {a_seconds}: {a_title} / {a_message}");
        scheduled?.Invoke(a_id);
    }

    public void removeNotification(string a_id) => notices.Add($"cancel {a_id}");

    public void trackEvent0(string a_name) => tracked.Add(a_name);

    public void trackEvent1(string a_name, string a_key, string a_value) => tracked.Add($"{a_name} {a_key}={a_value}");
}
