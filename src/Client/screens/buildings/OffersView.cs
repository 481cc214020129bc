using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Scenes;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>The dialog of the screens on which a building orders something.</summary>
sealed class OffersView : ScalableDialog
{
    public OffersView() => body.Children = [list];

    public StripedList list { get; } = new();

    public void show(Sprite a_icon, string a_title, IEnumerable<Node> a_rows)
    {
        heading(a_icon, a_title);
        list.setRows(a_rows);
        list.scrollTop();
    }
}
