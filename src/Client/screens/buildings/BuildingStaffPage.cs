using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>A building's staff, over the recruitment and the enlargement of their room.</summary>
sealed class BuildingStaffPage : Column
{
    readonly OfferCard m_hiring;

    public BuildingStaffPage()
    {
        m_hiring = new(Icons.people, recruit, recruitment);
        Children = [list, OfferCard.tray(m_hiring, enlargement)];
    }

    public LineScroller list { get; } =
        new() { minsize = BuildingStaffLine.HEIGHT };

    public Button recruit { get; } = new(getString("Building.Recruit")) { Icon = Icons.plus, Width = PricePair.WIDTH };

    public JobCountdown recruitment { get; } = new();

    public EnlargementCard enlargement { get; } = new(Icons.station, getString("Building.Enlarge.Room"));

    /// <summary>Shows the button that recruits, or the job under way; without its offer, the job has no price.</summary>
    public void showRecruitment(Waiting? a_job, CRecruit? a_offer)
    {
        (recruit.Active, recruitment.Active, recruitment.skip.Active) = (a_job is null, a_job is not null, a_offer is not null);
        m_hiring.describe(getString(a_job is null ? "Building.Hiring" : "Building.Hiring.Running"));
    }
}
