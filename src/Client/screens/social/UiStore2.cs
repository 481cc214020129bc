/*
 * Builds one tile for each shop offer of an accepted type, paired with the running bonus of that
 * type, if there is one; opening the screen and rebuilding it both redraw the whole list.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Social;

/// <summary>The shop, where boosters buy timed bonuses.</summary>
sealed class UiStore2() : UiBase<StoreView>(UI_STORE2, Covers.none)
{
    protected override Changes watched => Changes.modifiers;

    public override void show(int a_id = -1, int a_tab = -1)
    {
        showUi(this);
        ManagerAnalytics.instance.trackEvent0("affichage boutique bonus");
        _rebuild();
    }

    protected override void _rebuild() => view.show(
    [
        .. Config.instance.cboutique
            .Where(offer => offer.type is >= 1 and < MODIFIER_SEASON)
            .Select(offer => new OfferTile(offer, _running(offer.type))),
    ]);

    /// <summary>
    /// Searches by the bonus's own type, not by the dictionary's key, and gives null when none
    /// matches.
    /// </summary>
    static Modifier? _running(int a_type) => store.modifiers.Values.FirstOrDefault(bonus => bonus.type == a_type);
}
