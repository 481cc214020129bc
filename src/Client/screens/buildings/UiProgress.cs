using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>Fills a bar from a start to an end.</summary>
sealed class UiProgress : Countdown
{
    public const float UPDATE_WAIT = 0.25f;

    readonly Bar m_bar;

    /// <summary>Attaches itself to the bar.</summary>
    public UiProgress(Bar a_bar) : base(UPDATE_WAIT) => (m_bar = a_bar).Attach(this);

    protected override void display(int a_remaining)
    {
        // An unset start wraps the duration below zero.
        int duration = unchecked(timeout - start);
        if (duration > 0)
            m_bar.Fill = 1 - (float)a_remaining / duration;
    }
}
