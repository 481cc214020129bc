using Quendrix.Engine.Graphics;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;

namespace Quendrix.Client.Screens.Social;

/// <summary>The button of a feature that can be turned off. It is then grey, with its icon crossed out.</summary>
sealed class SwitchButton : Button
{
    public const float HEIGHT = 48;

    static readonly Color m_gray = new(0.54f, 0.57f, 0.6f);

    public SwitchButton(Sprite a_icon, string a_text) : base(a_text) =>
        (Icon, Height, Picture.Size, Label.Align) = (a_icon, HEIGHT, 24, Align.Left);

    public bool off
    {
        get;
        set => (field, Color) = (value, value ? m_gray : color_button);
    }

    protected override void DrawOver(Painter a_painter)
    {
        if (!off)
            return;
        var (from, to) = (Picture.Position, Picture.Position + Picture.Extent);
        a_painter.Line(new(from.X, to.Y), new(to.X, from.Y), color_header, 2.5f);
    }
}
