using Quendrix.Client.Model;

namespace Quendrix.Client.Ui;

/// <summary>Keeps a button's price at the boosters that finish a running job at once.</summary>
sealed class UiBooster : Countdown
{
    public const float UPDATE_WAIT = 1;

    readonly PriceButton m_button;

    /// <summary>Attaches itself to the button.</summary>
    public UiBooster(PriceButton a_button) : base(UPDATE_WAIT) => (m_button = a_button).Attach(this);

    /// <summary>The price of the whole job.</summary>
    public int maxval { get; set; }

    /// <summary>The seconds that the whole job takes.</summary>
    public int maxtime { get; set; }

    /// <summary>The price on show.</summary>
    public int cur { get; private set; }

    /// <summary>What it costs to skip a whole job of so many hours.</summary>
    public static int priceOfHours(int a_hours) => Config.instance.booster_2_min is var minutes and not 0
        ? (int)Math.Ceiling(a_hours * 60.0 / minutes)
        : 0;

    /// <summary>Follows a job of so many hours, priced by its length, up to its end.</summary>
    public void runHours(int a_hours, int a_timeout)
    {
        (maxval, maxtime) = (priceOfHours(a_hours), a_hours * Clock.HOUR);
        run(Clock.now, a_timeout);
    }

    protected override bool dueAtZero => false;

    protected override void display(int a_remaining)
    {
        cur = maxtime == 0 ? 0 : (int)Math.Ceiling((double)((long)a_remaining * maxval) / maxtime);
        m_button.price = Price.boosters(cur);
    }
}
