using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.Client.Ui;

namespace Quendrix.Client.Screens.Buildings;

// The timed jobs that the tabs buy and skip.
sealed partial class UiBuilding
{
    static Waiting? _job(int a_kind, int a_rid) =>
        store.waitings.GetValueOrDefault(Waiting.keyOf(a_kind, a_rid)) is { isWaiting: true } job ? job : null;

    /// <summary>Offers to finish a job now. The job may end by itself while the question stands.</summary>
    static void _offerSkip(Price a_price, string a_itemKey, int a_kind, int a_rid, Action? a_sent = null) =>
        a_price.confirm(a_itemKey, () =>
        {
            if (_job(a_kind, a_rid) is not { isProcessing: false })
                return;
            store.pws(a_kind, a_rid);
            a_sent?.Invoke();
        });

    // The server's answer debits the player. Until it comes, the card offers nothing that could be bought twice.
    void _bindEnlargement(EnlargementCard a_card, int a_kind, string a_itemKey)
    {
        a_card.countdown.skip.buy = price => _offerSkip(price, "Purchase.Skip.Enlarge", a_kind, building.id, a_card.withdraw);
        a_card.prices.buy = price =>
        {
            int bid = building.id;
            price.confirm(a_itemKey, () =>
            {
                ManagerConnexion.instance.requestWith("pwf", a_kind, bid, price.money);
                a_card.withdraw();
            });
        };
    }
}
