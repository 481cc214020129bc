using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Missions;

/// <summary>One instance of a type of group, with the buttons that fold it and select it.</summary>
sealed class VGroupInstanceLine(CVGroup a_config, VGroup a_group, int a_instance) : LineData<VGroupInstanceLine.View>
{
    public CVGroup config => a_config;

    public int instance => a_instance;

    /// <summary>The number of its vehicles while it was folded when the rows were built, else 0.</summary>
    public int collapse { get; } = a_group.collapse[a_instance];

    // A list shown again shows its former rows until it is rebuilt, and their instance may have gone since.
    public bool selected
    {
        get => isLive && a_group.selected[a_instance];
        set
        {
            if (isLive)
                a_group.selected[a_instance] = value;
        }
    }

    bool isLive => a_instance < a_group.selected.Count;

    public sealed class View : LineVGroup<VGroupInstanceLine>
    {
        readonly Label m_title = new NameLabel();
        readonly Button m_fold = new() { Name = "fold", Height = BUTTON_HEIGHT, Color = MainRes.color_unselected };
        readonly Button m_select = new() { Width = MissionVehicleRow.ACTION_WIDTH, Height = BUTTON_HEIGHT };

        public View()
        {
            m_fold.Clicked = onCollapse;
            m_select.Clicked = onSelect;
            Children = [m_title, m_fold, new Spacer(), m_select];
        }

        public override void update()
        {
            var line = typedData;
            (Color, m_title.Text) = (stripe(index), $"{line.config.shortcut} {Utils.toText(line.instance + 1)}");
            m_fold.Text = line.collapse == 0 ? "-" : $"{Utils.toText(line.collapse)} {getString("Enumerate.Vehicles")} [+]";
            (m_select.Text, m_select.Color, m_select.Label.Color) = line.selected
                ? (getString("Mission.Vehicle.Selected"), COLOR_BUTTON_SELECTED, MainRes.color_button_text)
                : (getString("Mission.Vehicle.Select"), COLOR_BUTTON_UNSELECTED, COLOR_TEXT);
        }

        public void onCollapse() => m_vgroup_scroller.collapse(typedData.config.id, typedData.instance);

        public void onSelect()
        {
            typedData.selected = !typedData.selected;
            update();
        }
    }
}
