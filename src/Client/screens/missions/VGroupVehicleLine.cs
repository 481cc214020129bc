/*
 * Draws one vehicle of a group instance, with the branch that ties it to the rows around it. The
 * row stores no vehicle: vid reads and writes one entry of the instance's list, and update looks
 * that id up in GameData. An arrow goes through _replace to the scroller, after which the row is
 * drawn again.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Screens.Missions.MissionVehicleRow;
using static Quendrix.Engine.Layout.Anchor;

namespace Quendrix.Client.Screens.Missions;

/// <summary>One place of an instance: the vehicle that holds it, and the buttons that put another there.</summary>
sealed class VGroupVehicleLine(List<int> a_instance, int a_place, int a_fid) : LineData<VGroupVehicleLine.View>
{
    public const float BRANCH_WIDTH = 20;
    public const float FUNCTION_WIDTH = 150;

    /// <summary>
    /// Works on the list passed in, not on a copy, so a new id is seen at once by whatever else
    /// holds that list.
    /// </summary>
    public int vid { get => a_instance[a_place]; set => a_instance[a_place] = value; }

    /// <summary>The function that the place calls for.</summary>
    public int fid => a_fid;

    public bool isLast => a_place == a_instance.Count - 1;

    public sealed class View : LineVGroup<VGroupVehicleLine>
    {
        readonly Panel m_trunk = new() { Anchor = TOP_LEFT, Width = 1, Color = MainRes.color_quiet };
        readonly Image m_picture = new VehiclePicture();
        readonly Button m_name = new LinkButton();
        readonly Label m_function = new Note { Width = FUNCTION_WIDTH, MayTruncate = true };
        readonly UiDist m_distance;

        public View()
        {
            var twig = new Panel { Height = 1, Color = m_trunk.Color };
            var way = new Label { Width = WAY_WIDTH, Align = Align.Right, Margin = new(Right: 8) };
            m_distance = new(way);
            m_name.Clicked = onVehicle;
            Children =
            [
                new Node { Width = BRANCH_WIDTH, Height = VEHICLE_HEIGHT, Padding = new(Left: 8), Children = [m_trunk, twig] },
                m_picture,
                new Row { Grow = true, Children = [m_name] },
                m_function,
                way,
                halfButton(Icons.chevronUp, "previous", onPrev),
                halfButton(Icons.chevronDown, "next", onNext),
            ];
        }

        public override void update()
        {
            Color = stripe(index);
            // When no vehicle has that id, only the stripe is set.
            if (!GameData.instance.vehicles.TryGetValue(typedData.vid, out var vehicle))
                return;
            // The trunk stops halfway down on the last place, to end the branch there: with three
            // vehicles, places 0 and 1 get the full height and place 2 gets half.
            m_trunk.Height = typedData.isLast ? VEHICLE_HEIGHT / 2f : VEHICLE_HEIGHT;
            (m_picture.Sprite, m_name.Text, m_function.Text) = (vehicle.sprite, vehicle.name, CFunction.labelOf(typedData.fid));
            m_distance.follow(vehicle.id, m_vgroup_scroller.mid);
        }

        public void onVehicle() => Game.instance.showVehicle(typedData.vid);

        public void onPrev() => _replace(-1);

        public void onNext() => _replace(1);

        void _replace(int a_inc)
        {
            // The scroller must act first, since update draws whatever vid holds by then.
            m_vgroup_scroller.another(typedData, a_inc);
            update();
        }
    }
}
