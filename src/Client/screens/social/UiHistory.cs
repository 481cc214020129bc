/*
 * Lists the finished missions from the store, one row each; opening the screen sends "gah" and
 * then draws what the store holds at that moment, without waiting for an answer.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;
using static Quendrix.Client.Screens.Social.Wording;

namespace Quendrix.Client.Screens.Social;

/// <summary>The missions that the player has finished, and what they paid.</summary>
sealed class UiHistory() : UiBase<HistoryView>(UI_HISTORY, Covers.both)
{
    protected override Changes watched => Changes.history;

    public override void show(int a_id = -1, int a_tab = -1)
    {
        showUi(this);
        ManagerAnalytics.instance.trackEvent0("affichage historique");
        send("gah");
        _rebuild();
    }

    protected override void _rebuild()
    {
        var types = Config.instance.cmission;
        // Entries whose type is missing from the configuration are left out, as the lookup by type
        // below would throw on them.
        var known = store.history.Where(entry => types.ContainsKey(entry.type));
        view.list.setData([.. known.Select(entry => new HistoryData(entry, types[entry.type]))]);
        view.list.scrollTop();
    }
}
