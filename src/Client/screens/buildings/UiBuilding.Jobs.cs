using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.Client.Ui;

namespace Quendrix.Client.Screens.Buildings;

// The timed jobs that the tabs buy and skip.
sealed partial class UiBuilding
{
    // The countdowns and skip prices of the recruitment and of the garage's enlargement.
    UiTimer m_recruitTimer => view.staff.recruitment.timer;
    UiBooster m_recruitBooster => view.staff.recruitment.booster;
    UiTimer m_enlargeGarageTimer => view.vehicles.enlargement.countdown.timer;
    UiBooster m_enlargeGarageBooster => view.vehicles.enlargement.countdown.booster;

    /// <summary>Counts down to a running job's end, at a skip price set by the hours that the whole job takes.</summary>
    static void _follow(UiTimer a_timer, UiBooster a_booster, int a_hours, Waiting a_job)
    {
        a_timer.run(Clock.now, a_job.timeout);
        a_booster.runHours(a_hours, a_job.timeout);
    }

    static bool _isRunning(Waiting? a_job) => a_job?.timeout > Clock.now;

    static Waiting? _job(int a_kind, int a_rid) =>
        store.waitings.GetValueOrDefault(Waiting.keyOf(a_kind, a_rid)) is { isWaiting: true } job ? job : null;

    /// <summary>
    /// Offers to finish a job now, even one whose end is not known yet. The job may end by itself while the question
    /// stands: then nothing is done.
    /// </summary>
    static void _offerSkip(Price a_price, string a_itemKey, int a_kind, int a_rid, Action a_confirm) =>
        a_price.confirm(a_itemKey, () =>
        {
            if (store.waitings.GetValueOrDefault(Waiting.keyOf(a_kind, a_rid)) is { isProcessing: false })
                a_confirm();
        });

    // The server's answer debits the player. Until it comes, the card offers nothing that could be bought twice.
    static void _sendEnlargement(EnlargementCard a_card, int a_kind, int a_bid, int a_money)
    {
        ManagerConnexion.instance.requestWith("pwf", a_kind, a_bid, a_money);
        a_card.withdraw();
    }

    static int _priceIn(int a_money, Enlargement a_terms) => a_money == GameData.PAY_BOOSTERS ? a_terms.boosters : a_terms.credits;
}
