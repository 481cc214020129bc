using Quendrix.Engine.Animation;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Engine.Layout.Anchor;

namespace Quendrix.Client.Ui;

/// <summary>A panel of information that fades in and out, and that the pointer goes through.</summary>
class Bubble : Column
{
    public const float FADE_DURATION = 0.3f;

    Tween? m_fade;

    public Bubble()
    {
        (Name, Opacity, IgnoresPointer) = ("bubble", 0, true);
        (Color, Border, Radius, Padding) = (color_panel, color_quiet, RADIUS, 20);
    }

    /// <summary>A bubble with a text, where hints show.</summary>
    public static Bubble hint(string a_message) => new()
    {
        Anchor = BOTTOM_LEFT,
        Margin = new(Left: 220, Bottom: 120),
        Width = 400,
        Children =
        [
            new Label(a_message) { FontSize = TEXT_LARGE, LineSpacing = 1.1f, Align = Align.Center, Wrap = true, Rich = true },
        ],
    };

    public Bubble fadeIn()
    {
        m_fade = new Tween(this).Fade(1, FADE_DURATION).Play();
        return this;
    }

    /// <summary>Fades it out, then destroys it.</summary>
    public void fadeOut()
    {
        m_fade?.Stop();
        m_fade = new Tween(this).Fade(0, FADE_DURATION).Play(Destroy);
    }
}
