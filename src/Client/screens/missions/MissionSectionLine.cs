using Quendrix.Client.App;
using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Missions;

/// <summary>The title of a section of the mission screen's list; that of the available vehicles holds the service filter.</summary>
sealed class MissionSectionLine : LineData<MissionSectionLine.View>
{
    const float DIMMED = 0.3f;

    static readonly int[] SERVICES = [ID_SERVICE_1, ID_SERVICE_4, ID_SERVICE_7];

    readonly MissionSection m_section;
    readonly string m_title;

    public MissionSectionLine(MissionSection a_section, string a_title) => (m_section, m_title, size) = (a_section, a_title, SectionBar.HEIGHT);

    public override bool striped => false;

    public sealed class View : LineBase<MissionSectionLine>
    {
        readonly SectionBar m_bar = new() { Grow = true };
        readonly Button[] m_filters;

        public View()
        {
            (Padding, Children) = (0, [m_bar]);
            m_filters = [.. SERVICES.Select((service, index) => m_bar.Add(_filterButton(service, index)))];
        }

        public override void update()
        {
            int filter = Game.instance.uiMission.filter;
            m_bar.title = typedData.m_title;
            foreach (var (button, service) in m_filters.Zip(SERVICES))
            {
                button.Active = typedData.m_section == MissionSection.available;
                button.Opacity = filter == 0 || filter == service ? 1 : DIMMED;
            }
        }

        static IconButton _filterButton(int a_service, int a_index) =>
            new(GameRes.instance.servicesSprite[a_index], $"filter_{a_service}", () => Game.instance.uiMission.toggleFilter(a_service))
            {
                Size = 28,
                Radius = ROUND,
                Picture = { Size = 22 },
            };
    }
}
