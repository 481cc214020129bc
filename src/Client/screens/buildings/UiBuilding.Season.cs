using Quendrix.Client.Model;
using Quendrix.Client.Screens.Missions;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Buildings;

// The two tabs that need the season pass: the vehicle groups and the fleet listing.
sealed partial class UiBuilding
{
    /// <summary>Whether the fleet listing has been filled for this building.</summary>
    bool m_listed;

    // Editors are made once for each opening, so that no store event takes away what is being typed into one.
    void _rebuild5()
    {
        bool season = store.hasBonus(MODIFIER_SEASON);
        (view.groupsGate.Active, view.groups.Active) = (!season, season);
        var types = Config.instance.sortedCVGroup.FindAll(type => store.vgroups.ContainsKey(type.id));
        if (season && view.groups.Content.Children.Count != types.Count)
            view.groups.setRows(types.Select(_editorOf));
    }

    static UiVGroupEditable _editorOf(CVGroup a_type)
    {
        var editor = new UiVGroupEditable();
        editor.init(a_type);
        return editor;
    }

    void _rebuild6()
    {
        bool season = store.hasBonus(MODIFIER_SEASON);
        if (season && !m_listed)
            view.listing.build();
        m_listed |= season;
        (view.listingGate.Active, view.listing.Active) = (!season, season);
    }
}
