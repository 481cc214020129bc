using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>The time that something still takes, and the button that finishes it now for boosters.</summary>
sealed class JobCountdown : Row
{
    public JobCountdown()
    {
        (timer, booster) = (new(time), new(skip));
        (Spacing, Children) = (12, [time, skip]);
    }

    public Label time { get; } = new() { Width = 68, Align = Align.Right, Color = MainRes.color_warning };

    public PriceButton skip { get; } = new(Price.boosters(0), a_caption: getString("Label.Skip")) { Height = 30, MinWidth = 132 };

    /// <summary>Writes the time into <see cref="time"/>.</summary>
    public UiTimer timer { get; }

    /// <summary>Writes the price into <see cref="skip"/>.</summary>
    public UiBooster booster { get; }

    /// <summary>Counts down at a price that falls from that of the whole wait, which takes so many seconds.</summary>
    public void run(int a_timeout, int a_fullPrice, int a_duration)
    {
        (booster.maxval, booster.maxtime, booster.Enabled) = (a_fullPrice, a_duration, true);
        booster.run(Countdown.FROM_NOW, a_timeout);
        timer.run(Countdown.FROM_NOW, a_timeout);
    }

    /// <summary>Counts down a job that is priced by its length, its price reckoned from now on.</summary>
    public void runHours(int a_hours, int a_timeout)
    {
        booster.Enabled = true;
        booster.runHours(a_hours, a_timeout);
        timer.run(Countdown.FROM_NOW, a_timeout);
    }

    /// <summary>Counts down at a price that stays the same to the end.</summary>
    public void runAt(int a_timeout, Price a_price)
    {
        (booster.Enabled, skip.price) = (false, a_price);
        timer.run(Countdown.FROM_NOW, a_timeout);
    }
}
