using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Widgets;

namespace Quendrix.Client.App;

/// <summary>A square button that floats over the map, with a badge on its corner.</summary>
sealed class HudButton : IconButton
{
    public const float SMALL = 44;
    public const float LARGE = 52;

    public HudButton(Sprite a_icon, string a_name, float a_size = LARGE) : base(a_icon, a_name)
    {
        (Size, Color, Radius, Picture.Size) = (a_size, MainRes.color_panel, MainRes.RADIUS, a_size / 2);
        Children = [glow, Picture, Label, badge];
    }

    public Badge badge { get; } = new();

    /// <summary>Lights the button up behind its icon.</summary>
    public Panel glow { get; } = new() { Floating = true, Radius = MainRes.RADIUS };
}
