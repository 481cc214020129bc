/*
 * Shows one building as a row with its picture, its name as a button and a text on the right.
 * Whoever makes the line supplies that text and the callback; a click on the name goes through the
 * view to _choose, which passes on the building's id.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;

namespace Quendrix.Client.Screens.Missions;

/// <summary>A building that a vehicle can be sent to, with its distance or its free places.</summary>
sealed class BuildingChoice(Building a_building, string a_info, Action<int> a_choose) : LineData<BuildingChoice.View>
{
    public Building building => a_building;

    public string info => a_info;

    /// <summary>
    /// Affects only the colour of the info text: the name of a full building can still be clicked
    /// and still calls a_choose.
    /// </summary>
    public bool full { get; init; }

    /// <summary>Every row on the first list colour, rather than striped.</summary>
    public bool plain { get; init; }

    void _choose() => a_choose(a_building.id);

    public sealed class View : LineBase<BuildingChoice>
    {
        readonly Image m_picture = new() { Size = 32 };
        readonly Button m_name = new NameButton();
        readonly Label m_info = new() { Align = Align.Right, Grow = true };

        public View()
        {
            Spacing = 12;
            // typedData is read at the click, not when the view is built, so the choice is that of
            // the line then held.
            m_name.Clicked = () => typedData._choose();
            Children = [m_picture, m_name, m_info];
        }

        public override void update()
        {
            var building = typedData.building;
            // Rows that are not plain get no colour here and keep the one they have.
            if (typedData.plain)
                Color = color_list_item_1;
            (m_picture.Sprite, m_name.Text, m_info.Text) = (building.sprite, building.name, typedData.info);
            m_info.Color = typedData.full ? color_warning : color_panel_text;
        }
    }
}
