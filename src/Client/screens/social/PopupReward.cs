using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Engine.Scenes;

namespace Quendrix.Client.Screens.Social;

/// <summary>The daily reward: the week's days, today's gain, and the player's new total.</summary>
sealed class PopupReward : ScenePopup<RewardView>
{
    const float GAIN_DELAY = 0.2f;

    readonly int m_day;
    readonly int m_type;
    readonly int m_total;
    bool m_gained;

    PopupReward(int a_day, int a_type, int a_total) =>
        (m_day, m_type, m_total, view.collect.Clicked) = (a_day, a_type, a_total, onClose);

    public static void init(Node a_canvas, int a_week, int a_day, int a_type, int a_gain, int a_total)
    {
        var popup = new PopupReward(a_day, a_type, a_total);
        popup.view.show(a_week, a_type, a_gain);
        popup.open(a_canvas);
    }

    public override void onClose()
    {
        _gain();
        base.onClose();
    }

    /// <summary>Ticks the days already collected and brings today's to life, then gives the gain.</summary>
    protected override void Start()
    {
        foreach (var day in view.days)
            day.show(m_day);
        Delay(GAIN_DELAY, _gain);
    }

    void _gain()
    {
        if (m_gained)
            return;
        m_gained = true;
        if (m_type == GameData.PAY_CREDITS)
        {
            store.credits = m_total;
            return;
        }
        ManagerAudio.instance.playCreditsWin();
        store.boosters = m_total;
    }
}
