/*
 * Draws one day of the reward week. The day's number is fixed when it is built, but its look waits
 * for show(), which compares it with today: when today is 3, days 1 and 2 have the tick, day 3 a
 * bright gift that pulses, and day 4 a faded one.
 */
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Animation;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Social;

/// <summary>One day of the reward week: ticked once collected, pulsing when it is today, dim while still to come.</summary>
sealed class RewardDay : Column
{
    const float PULSE_SECONDS = 0.5f;

    readonly int m_day;
    readonly Label m_name = new() { FontSize = TEXT_SMALL, Bold = true, Align = Align.Center };

    public RewardDay(int a_day)
    {
        (m_day, Padding, Spacing, Radius) = (a_day, (4, 12), 8, RADIUS_SMALL);
        m_name.Text = $"{getString("Label.Day")} {Utils.toText(a_day)}";
        Children = [m_name, mark, gift];
    }

    public Image mark { get; } = new(Icons.check) { Size = 28, Tint = COLOR_BOOSTER_TEXT };
    public Image gift { get; } = new(Icons.gift) { Size = 28 };

    /// <summary>
    /// Each call for today starts another endless tween; PopupReward makes just one, from Start.
    /// </summary>
    public void show(int a_today)
    {
        bool today = m_day == a_today;
        (mark.Active, gift.Active) = (m_day < a_today, m_day >= a_today);
        (Color, m_name.Color) = today ? (color_button, color_panel_text) : (color_list_item_1, color_quiet);
        // The opacity is set on the gift alone, so the day's name stays readable.
        gift.Opacity = today ? 1 : 0.35f;
        if (today)
            new Tween(gift) { Loops = Tween.FOREVER }.Scale(1.25f, PULSE_SECONDS).Scale(1, PULSE_SECONDS, Ease.InQuad).Play();
    }
}
