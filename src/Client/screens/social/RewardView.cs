/*
 * Lays out the daily reward: the currency and gain, a grid of seven days, and the button to
 * collect. The logic is in PopupReward, which wires collect, calls show() with the week and the
 * gain, and later has each day show itself.
 */
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Inputs;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;
using static Quendrix.Engine.Layout.Anchor;

namespace Quendrix.Client.Screens.Social;

sealed class RewardView : Dialog
{
    const int DAYS = 7;

    readonly Image m_currency = new() { Size = 44 };

    public RewardView()
    {
        heading(Icons.gift, getString("Reward.Title"));
        (Width, body.Padding, body.Spacing) = (560, new(16, 20, 16, 4), 16);
        tools.Children = [week];
        body.Children =
        [
            new Row { Anchor = TOP, Spacing = 12, Children = [m_currency, gain] },
            new Grid(DAYS) { Spacing = 8, Children = days },
            collect,
        ];
    }

    public Label week { get; } = new Note { Bold = true };
    public Label gain { get; } = new() { FontSize = 40, Bold = true };
    /// <summary>
    /// Numbered from 1, to be compared with today's number in RewardDay.show. Initialisers run
    /// before the constructor's body, so the days exist when the grid takes them.
    /// </summary>
    public IReadOnlyList<RewardDay> days { get; } = [.. Enumerable.Range(1, DAYS).Select(day => new RewardDay(day))];
    public Button collect { get; } = new(getString("Reward.Collect")) { Width = 200, Height = 38 };

    public void show(int a_week, int a_type, int a_gain)
    {
        (week.Text, gain.Text) = ($"{getString("Label.Week")} {Utils.toText(a_week)}", Utils.toText(a_gain));
        gain.Color = a_type == GameData.PAY_BOOSTERS ? COLOR_BOOSTER_TEXT : color_panel_text;
        // A type that is neither of the two leaves no picture, and the gain in the plain colour.
        m_currency.Sprite = a_type switch
        {
            GameData.PAY_CREDITS => Icons.credits,
            GameData.PAY_BOOSTERS => Icons.boosters,
            _ => null,
        };
    }

    // Enter takes the gift, as it dismisses a box with a single button.
    protected override bool OnKey(KeyStroke a_stroke)
    {
        if (a_stroke.Key != Key.Enter)
            return false;
        // Takes the same path as a click, which PopupReward sets to onClose: the gain is given at
        // once if its delay has not passed, then the popup closes.
        collect.Clicked?.Invoke();
        return true;
    }
}
