/*
 * Shows a type of group as a title with its vehicle count, between an icon and two buttons. The
 * buttons change nothing here: they pass the type's id to m_vgroup_scroller, and the title shows a
 * new count only when update runs again.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;

namespace Quendrix.Client.Screens.Missions;

/// <summary>The title of a type of group. Being there before any instance, it holds the buttons to add and remove.</summary>
sealed class VGroupSectionLine(CVGroup a_config, VGroup a_group) : LineData<VGroupSectionLine.View>
{
    public CVGroup config => a_config;

    public VGroup group => a_group;

    public sealed class View : LineVGroup<VGroupSectionLine>
    {
        readonly Label m_title = new NameLabel { Grow = true };
        readonly Button m_reduce;

        public View()
        {
            // Made here because a field initializer cannot refer to the instance method onReduce.
            m_reduce = halfButton(Icons.minus, "reduce", onReduce);
            Children = [new QuietIcon(Icons.truck, 20), m_title, m_reduce, halfButton(Icons.plus, "add", onAdd)];
        }

        public void onAdd() => m_vgroup_scroller.add(typedData.config.id);

        public void onReduce() => m_vgroup_scroller.reduce(typedData.config.id);

        public override void update()
        {
            int count = typedData.group.vehicles.Count;
            m_title.Text = $"{typedData.config.label}: {Utils.toText(count)}";
            Color = MainRes.color_header;
        }
    }
}
