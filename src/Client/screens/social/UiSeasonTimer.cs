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

    /// <summary>The end of the season under way, on the client clock.</summary>
    long m_timeout = NO_TIME;

    /// <summary>The days of a season.</summary>
    int m_days;

    /// <summary>The seconds left, as of the last frame.</summary>
    int m_remains;

    /// <summary>Whether less than a day is left.</summary>
    bool m_last_day;

    // The text keeps to the clock, whatever the length of the frames in between.
    double m_nextDisplay;
    string m_locale_label = "";
    string m_locale_day = "";
    string m_locale_days = "";
    bool m_ready;

    /// <summary>The key of a text to fill with the time left; empty for the short form.</summary>
    public string label { get; init; } = "";

    /// <summary>Nothing is shown before <see cref="begin"/>.</summary>
    public bool ready => m_ready;

    public int remains => m_remains;

    public bool lastDay => m_last_day;

    /// <summary>The seconds to the next refresh of the text.</summary>
    double m_display_timer => m_nextDisplay - Clock.time;

    public void begin()
    {
        m_ready = true;
        _start();
    }

    /// <summary>The labelled form of a time, in the words of this timer.</summary>
    public string labelled(int a_seconds) => Season.labelledForm(a_seconds, m_locale_day, m_locale_days);

    protected override void Start() => _start();

    protected override void Update()
    {
        if (m_ready)
            _display();
    }

    // A timer may be made ready before it starts: either way its words are there before its first text.
    void _start()
    {
        if (label != "")
            (m_locale_label, m_locale_day, m_locale_days) = (getString(label), Season.dayWord(1), Season.dayWord(2));
        if (!m_ready)
            return;
        _setup();
        _display();
    }

    void _setup()
    {
        m_days = Season.duration / DAY_DURATION;
        var season = Season.current;
        (m_timeout, m_season.Text, m_nextDisplay) = (season.end, Utils.toText(season.number), 0);
    }

    void _display()
    {
        m_remains = _left();
        // A new season has begun; with no length, none ever does.
        if (m_remains < 0 && Season.current.end > m_timeout)
        {
            _setup();
            m_remains = _left();
        }
        m_last_day = m_remains < DAY_DURATION;
        if (m_display_timer > 0)
            return;
        m_progress.Text = label == "" ? _shortForm(m_remains) : strArgs(m_locale_label, labelled(m_remains));
        m_bar?.Fill = 1 - (float)m_remains / Season.duration;
        m_nextDisplay = Clock.time + m_remains switch { >= Clock.HOUR => Clock.MINUTE, >= Clock.MINUTE => 1, _ => 0.1 };
    }

    string _shortForm(int a_left) => a_left > DAY_DURATION
        ? $"{Utils.toText((Season.duration - a_left) / DAY_DURATION + 1)}/{Utils.toText(m_days)}"
        : Season.shortForm(a_left);

    int _left() => (int)Math.Clamp(m_timeout - Clock.now, int.MinValue, int.MaxValue);
}
