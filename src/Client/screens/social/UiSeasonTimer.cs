using Quendrix.Client.Model;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Social;

/// <summary>Shows the season's number and its countdown, the more often the nearer its end, and moves on to the next.</summary>
class UiSeasonTimer(Label a_number, Label a_progress, Bar? a_bar = null) : Component
{
    public const int DAY_DURATION = Clock.DAY;

    readonly Label m_season = a_number;
    readonly Label m_progress = a_progress;
    readonly Bar? m_bar = a_bar;
    Season m_current;
    double m_nextDisplay;
    bool m_ready;

    /// <summary>The key of a text to fill with the time left; empty for the short form.</summary>
    public string label { get; init; } = "";

    /// <summary>Nothing is shown before <see cref="begin"/>.</summary>
    public bool ready => m_ready;

    public int remains => m_current.remains;

    public void begin()
    {
        m_ready = true;
        _setup();
        _display();
    }

    protected override void Update()
    {
        if (!m_ready)
            return;
        // A new season has begun; with no length, none ever does.
        if (remains < 0 && Season.current.remains >= 0)
            _setup();
        if (Clock.time >= m_nextDisplay)
            _display();
    }

    void _setup() => (m_current, m_nextDisplay) = (Season.current, 0);

    void _display()
    {
        m_season.Text = Utils.toText(m_current.number);
        m_progress.Text = label == ""
            ? Season.shortForm(remains)
            : strArgs(getString(label), Season.labelledForm(remains));
        m_bar?.Fill = 1 - (float)remains / Season.duration;
        m_nextDisplay = Clock.time + remains switch { >= Clock.HOUR => Clock.MINUTE, >= Clock.MINUTE => 1, _ => 0.1 };
    }
}
