/*
 * Draws the title bar of a section in the vehicle list. Each view holds a service filter inside
 * its bar, but update activates it only for the available vehicles. The chosen filter lives in
 * UiMission: a click is passed there through toggleFilter, and update reads it back to show it.
 */
using Quendrix.Client.App;
using Quendrix.Client.Ui;

namespace Quendrix.Client.Screens.Missions;

/// <summary>The title of a section of the vehicle list; that of the available vehicles holds the service filter.</summary>
sealed class MissionSectionLine : LineData<MissionSectionLine.View>
{
    readonly MissionSection m_section;
    readonly string m_title;

    public MissionSectionLine(MissionSection a_section, string a_title) =>
        (m_section, m_title, size) = (a_section, a_title, UiMission.SECTION_HEIGHT);

    public override bool striped => false;

    public sealed class View : LineBase<MissionSectionLine>
    {
        readonly SectionBar m_bar = new() { Grow = true };
        readonly ServiceFilter m_filter = new(service => Game.instance.uiMission.toggleFilter(service));

        public View()
        {
            (Padding, Children) = (0, [m_bar]);
            // The filter is a child of the bar, not of the row, so it sits within the title.
            m_bar.Add(m_filter);
        }

        public override void update()
        {
            (m_bar.title, m_filter.Active) = (typedData.m_title, typedData.m_section == MissionSection.available);
            m_filter.show(Game.instance.uiMission.filter);
        }
    }
}
