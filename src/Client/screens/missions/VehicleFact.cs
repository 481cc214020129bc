/*
 * Sets an icon, a caption of fixed width and a value side by side. The caption is looked up once,
 * at construction, while text reads and writes the value's label directly, with no copy kept.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Widgets;

namespace Quendrix.Client.Screens.Missions;

/// <summary>One line of a vehicle's data sheet.</summary>
sealed class VehicleFact : ListRow
{
    readonly Label m_value = new() { Grow = true, MaxLines = 2, MayTruncate = true };

    public VehicleFact(Sprite a_icon, string a_captionKey)
    {
        var caption = new Note(Global.getString(a_captionKey)) { Width = 108 };
        (MinHeight, Children) = (32, [new QuietIcon(a_icon), caption, m_value]);
    }

    public string text
    {
        get => m_value.Text;
        set => m_value.Text = value;
    }
}
