/*
 * Shows one possible carrier as a row with its picture, name, family, status and a select button.
 * The button goes through typedData to _choose, which hands the whole vehicle to the callback
 * given with the line; what follows the choice is up to that callback.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;

namespace Quendrix.Client.Screens.Missions;

/// <summary>A vehicle that can tow or carry the one that waits.</summary>
sealed class CarrierChoice(Vehicle a_carrier, Action<Vehicle> a_choose) : LineData<CarrierChoice.View>
{
    public Vehicle carrier => a_carrier;

    void _choose() => a_choose(a_carrier);

    public sealed class View : LineBase<CarrierChoice>
    {
        readonly Image m_picture = new() { Width = 72, Height = 28 };
        readonly Label m_name = new NameLabel();
        readonly Label m_family = new Note { FontSize = MainRes.TEXT_SMALL, MayTruncate = true };
        readonly StatusBadge m_badge = new();

        public View()
        {
            var choose = new Button(Global.getString("Mission.Vehicle.Select"), () => typedData._choose()) { Width = 104 };
            (Spacing, Children) = (16, [m_picture, new Column { Grow = true, Children = [m_name, m_family] }, m_badge, choose]);
        }

        public override void update()
        {
            // The carrier must have a config: the ! only silences the compiler, and a null one
            // would throw when the family is read.
            var carrier = typedData.carrier;
            (m_picture.Sprite, m_name.Text, m_family.Text) = (carrier.sprite, carrier.name, carrier.config!.family);
            m_badge.status = carrier.status;
        }
    }
}
