using System.Numerics;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>The popup over a building under construction: its progress, and the ways to finish or cancel it.</summary>
sealed class PopupBuilding : MapPopup<PopupBuildingView>
{
    static readonly Vector2 m_deltaPosition = new(0, 75);
    const string EARLY_REFUND_PERCENT = "100";
    const string LATE_REFUND_PERCENT = "70";

    Building m_building = new();

    public PopupBuilding() : base(UI_POPUP_BUILDING, m_deltaPosition.Y)
    {
        view.skip.buy = _ => skipConstruction();
        view.cancel.Clicked = cancelConstruction;
    }

    protected override Changes watched => Changes.buildings;

    public override void show(int a_id = -1, int a_tab = -1)
    {
        if (!store.buildings.TryGetValue(store.building, out var building))
            return;
        showUi(this);
        m_building = building;
        _build();
    }

    public void skipConstruction() => m_building.offerSkip();

    public void cancelConstruction()
    {
        var building = m_building;
        double elapsed = Clock.time - building.created + building.buildTime;
        string refund = elapsed < Clock.HOUR ? EARLY_REFUND_PERCENT : LATE_REFUND_PERCENT;
        Ask.confirm(strArgs(getString("Building.Cancel"), refund), () => _confirmCancel(building));
    }

    /// <summary>Follows the construction: its bar, its countdown and its price; the building's screen once it is done.</summary>
    public void updateValues()
    {
        // A construction that has gone leaves nothing to follow, finish or cancel.
        if (!m_building.active)
            hide();
        else if (m_building.ready)
            game.showBuilding(m_building.id);
        else
            m_building.showProgress(view.work, view.skip);
    }

    protected override void FixedUpdate() => updateValues();

    protected override void _rebuild() => _build();

    void _build()
    {
        view.heading.Text = getString(m_building.ready ? "Building.Ready" : "Building.Construction");
        view.skip.Active = !m_building.ready;
        view.Height = m_building.ready ? PopupBuildingView.HEIGHT_READY : PopupBuildingView.HEIGHT_BUILDING;
        updateValues();
    }

    void _confirmCancel(Building a_building)
    {
        // Finished under the question, it would be razed for less than the refund just promised.
        if (!a_building.ready)
            store.deleteBuilding(a_building.id);
        hide();
    }
}
