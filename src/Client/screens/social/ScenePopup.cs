using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;

namespace Quendrix.Client.Screens.Social;

/// <summary>A dialog over the dimmed scene, outside the screen stack. It is made for one showing.</summary>
abstract class ScenePopup<TView> : StoreWatcher where TView : Dialog, new()
{
    static readonly Color VEIL = Color.BLACK.Faded(0.45f);

    protected ScenePopup() => view.close.Clicked = onClose;

    public TView view { get; } = new();

    public void open(Node a_canvas)
    {
        a_canvas.Add(new Panel { Color = VEIL, Children = [view] }).Attach(this);
        Stage.Current.Input.Focus = null;
    }

    public virtual void onClose() => Node.Destroy();
}
