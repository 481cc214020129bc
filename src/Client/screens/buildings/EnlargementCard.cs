using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>The offer of a larger garage or staff room, and then its countdown.</summary>
sealed class EnlargementCard : OfferCard
{
    readonly string m_offer;

    public EnlargementCard(Sprite a_icon, string a_offer) : base(a_icon)
    {
        m_offer = a_offer;
        Add(prices);
        Add(countdown);
    }

    public PricePair prices { get; } = new();

    public JobCountdown countdown { get; } = new();

    /// <summary>
    /// Shows the offer, or the job if there is one, whose countdown the caller runs. A job whose time is up has nothing
    /// left to skip, so nothing shows.
    /// </summary>
    public void show(Enlargement a_terms, Waiting? a_job)
    {
        bool running = a_job?.timeout > Clock.now;
        (Active, prices.Active, countdown.Active) = (a_job is null || running, a_job is null, running);
        describe(a_job is null ? m_offer : getString("Building.Enlarge.Running"));
        prices.show(a_terms.credits, a_terms.boosters);
    }

    /// <summary>Takes the buttons away until it is next shown.</summary>
    public void withdraw() => prices.Active = countdown.Active = false;
}
