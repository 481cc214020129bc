using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Social;

/// <summary>The season under way and its pass, to buy or held already.</summary>
sealed class PopupSeason : ScenePopup<SeasonView>
{
    readonly UiSeasonTimer m_timer;

    /// <summary>The pass on sale: the last offer of its type, if any.</summary>
    readonly CBoutique? m_cboutique = Config.instance.cboutique.FindLast(offer => offer.type == MODIFIER_SEASON);

    public PopupSeason()
    {
        m_timer = view.Attach(new UiSeasonTimer(view.number, view.progress) { label = "Season.Remaining" });
        m_timer.begin();
        foreach (var offer in Config.instance.cboutique.Where(offer => offer.type == MODIFIER_SEASON))
            offer.priceNow();
        // Without a pass on sale the button still shows, and its press does nothing.
        if (m_cboutique is not null)
            view.sell(new OfferPrice(m_cboutique, onBuy));
        else
            view.sell(onBuy);
        _updateDisplay();
    }

    protected override Changes watched => Changes.season;

    Node m_buy => view.buy;

    Node m_bought => view.bought;

    public void onBuy() => m_cboutique?.buy(m_timer.lastDay
        ? strArgs(getString("Season.Last.Day.Notice"), m_timer.labelled(m_timer.remains))
        : null);

    protected override void _rebuild() => _updateDisplay();

    /// <summary>Shows the pass as held while a season bonus runs, and for sale otherwise.</summary>
    void _updateDisplay()
    {
        m_bought.Active = store.hasBonus(MODIFIER_SEASON);
        m_buy.Active = !m_bought.Active;
    }
}
