using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>What a row of the buildings screen shows: a building, or a type of building.</summary>
/// <param name="a_place">Its place among the rows whose stripes it follows.</param>
abstract class BuildingsLine(int a_id, Sprite a_picture, string a_name, int a_place) : LineData
{
    public const int ROW_HEIGHT = 56;

    readonly int m_id = a_id;
    readonly Sprite m_picture = a_picture;
    readonly string m_name = a_name;
    readonly int m_place = a_place;

    /// <summary>The form of these rows: a picture, a name over a detail if any, and something to press.</summary>
    public abstract class View<TLine> : LineBase<TLine> where TLine : BuildingsLine
    {
        readonly Image m_picture = new() { Size = 40 };
        readonly Label m_name = new NameLabel();

        protected Row content { get; } = new() { Grow = true, Spacing = 12 };

        public override void update()
        {
            (Name, Color) = ($"building_{typedData.m_id}", stripe(typedData.m_place + 1));
            (m_picture.Sprite, m_name.Text) = (typedData.m_picture, typedData.m_name);
        }

        protected void arrange(Node? a_detail, Node a_action)
        {
            Node[] text = a_detail is null ? [m_name] : [m_name, a_detail];
            content.Children = [m_picture, new Column { Grow = true, Children = text }, a_action];
            Children = [content];
        }
    }
}
