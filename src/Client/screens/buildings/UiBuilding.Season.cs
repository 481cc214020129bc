using Quendrix.Client.Model;
using Quendrix.Client.Screens.Missions;
using Quendrix.Engine.Scenes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Buildings;

// The two tabs that need the season pass: the vehicle groups and the fleet listing.
sealed partial class UiBuilding
{
    /// <summary>Whether the fleet listing has been filled for this building.</summary>
    bool m_listed;

    // Made anew at each rebuild, except the editor that is being typed into, as the name field is kept.
    void _rebuild5()
    {
        bool season = store.hasBonus(MODIFIER_SEASON);
        (view.groupsGate.Active, view.groups.Active) = (!season, season);
        if (!season)
            return;
        var typing = Stage.Current.Input.Focus?.Enclosing<UiVGroupEditable>();
        view.groups.setRows(Config.instance.sortedCVGroup
            .Where(type => store.vgroups.ContainsKey(type.id))
            .Select(type => typing?.config == type && typing.Parent == view.groups.Content ? typing : _editorOf(type)));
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
