/*
 * Pairs one staff member with the row that draws it. The whereabouts are not stored: each update
 * looks up the person's vehicle in GameData, so a row is only as current as its last update.
 */
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>One person of a building's staff, and where that person is.</summary>
sealed class BuildingStaffLine(Staff a_person) : LineData<BuildingStaffLine.View>
{
    public const int HEIGHT = 32;

    public Staff person => a_person;

    public sealed class View : LineBase<BuildingStaffLine>
    {
        readonly Image m_icon = new QuietIcon(Icons.person);
        readonly Label m_name = new() { Grow = true, MayTruncate = true };
        readonly Label m_whereabouts = new() { Grow = true, Align = Align.Right, MayTruncate = true };

        public View() => Children = [m_icon, m_name, m_whereabouts];

        /// <summary>
        /// A vid without an entry among the vehicles reads as available. Both outcomes set icon,
        /// text and colour, so nothing is left from an earlier update.
        /// </summary>
        public override void update()
        {
            m_name.Text = typedData.person.name;
            (m_icon.Sprite, m_whereabouts.Text, m_whereabouts.Color) =
                GameData.instance.vehicles.TryGetValue(typedData.person.vid, out var vehicle)
                    ? (Icons.truck, $"{getString("Label.In")} {vehicle.name}", color_warning)
                    : (Icons.person, getString("Label.Available"), color_quiet);
        }
    }
}
