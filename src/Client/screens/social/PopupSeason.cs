using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Social;

/// <summary>The season under way and its pass, to buy or held already.</summary>
sealed class PopupSeason : ScenePopup<SeasonView>
{
    readonly UiSeasonTimer m_timer;

    public PopupSeason()
    {
        m_timer = view.Attach(new UiSeasonTimer(view.number, view.progress) { label = "Season.Remaining" });
        m_timer.begin();
        if (Config.instance.cboutique.FindLast(offer => offer.type == MODIFIER_SEASON) is { } pass)
            view.sell(new(pass, () => onBuy(pass)));
        _rebuild();
    }

    protected override Changes watched => Changes.season;

    public void onBuy(CBoutique a_pass) => a_pass.buy(m_timer.remains is >= 0 and < Clock.DAY
        ? strArgs(getString("Season.Last.Day.Notice"), Season.labelledForm(m_timer.remains))
        : null);

    protected override void _rebuild()
    {
        view.bought.Active = store.hasBonus(MODIFIER_SEASON);
        view.buy.Active = !view.bought.Active;
    }
}
