using System.Numerics;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Layout;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Engine.Layout.Anchor;

namespace Quendrix.Client.Ui;

/// <summary>The frame of a screen: a floating panel with a header and a close button, as high as its body by default.</summary>
class Dialog : Column
{
    /// <summary>The room that docked panels leave for the top of the HUD.</summary>
    const float HUD_HEIGHT = 72;
    const float GAP = 12;

    public Dialog()
    {
        (Anchor, Margin, Color, Radius, Shadow) = (CENTER, 8, color_dialog, RADIUS, true);
        var header = new Row
        {
            Height = 56,
            Padding = new(Left: 16, Right: 12),
            Spacing = 12,
            Color = color_header,
            Radius = RADIUS,
            Corners = Corners.Top,
            Children = [icon, title, tools, close],
        };
        Children = [header, body];
    }

    /// <summary>Shown before the title, once it has a sprite.</summary>
    public Image icon { get; } = new() { Height = 32 };

    public Label title { get; } = new() { FontSize = TEXT_TITLE, Bold = true, Grow = true, MayTruncate = true };

    /// <summary>What else the header holds, before the close button.</summary>
    public Row tools { get; } = new() { Spacing = 8 };

    public Button close { get; } = new IconButton(Icons.close, "close") { Picture = { Tint = color_button_close } };

    /// <summary>Everything under the header. Its bottom margin keeps square rows off the rounded corners.</summary>
    public Column body { get; } = new() { Grow = true, Margin = new(Bottom: RADIUS) };

    /// <summary>A row for the main buttons, to end the body with; they stand on its right.</summary>
    public static Row footer(params Engine.Scenes.Node[] a_controls) =>
        new() { Padding = new(16, GAP, 16, 0), Spacing = 8, Children = [new Spacer(), .. a_controls] };

    /// <summary>Gives the header one of the white line icons.</summary>
    protected void heading(Sprite a_icon, string a_title) => (icon.Sprite, icon.Height, title.Text) = (a_icon, 24, a_title);

    /// <summary>Gives it a width, and centres it in the room under the top of the HUD.</summary>
    protected void underHud(float a_width) => (Width, Margin) = (a_width, new(GAP, HUD_HEIGHT, GAP, 4));

    /// <summary>Makes it a panel along the window's left or right edge, in place of the side bar.</summary>
    protected void dock(Anchor a_edge, float a_width) =>
        (Anchor, Width, Margin) = (a_edge, a_width, new(GAP, HUD_HEIGHT, GAP, GAP));
}

/// <summary>A large dialog: it fills the smallest window, and in larger ones is fitted between the side bars.</summary>
class ScalableDialog : Dialog
{
    const float FITTED_WIDTH = 680;
    const float TALL_WINDOW = 640;
    const float TALL_WINDOW_ROOM = 160;

    static readonly Vector2 FULL_SIZE = new(840, 900);

    /// <summary>Takes its size for a window, and tells whether it now leaves the side bars their room.</summary>
    public bool fit(float a_scalerFactor, Vector2 a_scalerSize)
    {
        bool fitted = a_scalerFactor != 1;
        Width = fitted ? FITTED_WIDTH : FULL_SIZE.X;
        Height = fitted && a_scalerSize.Y > TALL_WINDOW ? Math.Min(FULL_SIZE.Y, a_scalerSize.Y - TALL_WINDOW_ROOM) : FULL_SIZE.Y;
        return fitted;
    }
}
