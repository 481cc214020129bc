using Quendrix.Client.Model;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;

namespace Quendrix.Client.Ui;

/// <summary>A small panel that stands over a marker. Closing it only hides it: it stays in the stack's list.</summary>
abstract class MapPopup<TView> : UiBase<TView> where TView : MapPopupView, new()
{
    readonly PopupFollow m_follow;

    protected MapPopup(int a_id, float a_height) : base(a_id, Covers.none) => m_follow = view.Attach(new PopupFollow(a_height));

    /// <summary>Opens it over a marker, for the record that the store has selected.</summary>
    public void show(IMarker a_marker)
    {
        m_follow.go = a_marker;
        show();
    }

    public override void hide() => view.Active = false;
}

/// <summary>The frame of a map popup, with a tip that points at its marker.</summary>
abstract class MapPopupView : Column
{
    const float TIP = 7;

    protected MapPopupView() =>
        (Width, Padding, Spacing, Color, Border, Radius, Shadow) = (260, 12, 8, color_panel, color_unselected, RADIUS, true);

    protected override void Draw(Painter a_painter)
    {
        base.Draw(a_painter);
        var canvas = a_painter.Canvas;
        canvas.Save();
        canvas.Translate(Extent.X / 2, Extent.Y);
        canvas.RotateDegrees(45);
        a_painter.Fill(new(-TIP, -TIP, TIP, TIP), Color, 2);
        canvas.Restore();
    }
}
