using Quendrix.Client.App;
using Quendrix.Engine.Scenes;

namespace Quendrix.Client.Ui;

/// <summary>Which side bars a screen covers.</summary>
enum Covers { none, left, right, both }

/// <summary>The logic of a screen. Its node is its view, which is inactive while the screen is closed.</summary>
abstract partial class UiBase(int a_id, Covers a_covers) : StoreWatcher, IUi
{
    public int id => a_id;

    public virtual int tab => -1;

    public bool left => a_covers is Covers.left or Covers.both;

    public bool right => a_covers is Covers.right or Covers.both;

    public virtual bool popup => false;

    public Node gameObject => Node;

    protected static Game game => Game.instance;

    public abstract void show(int a_id = -1, int a_tab = -1);

    public virtual void hide() => hideUi(this);

    public virtual void close() => hide();

    /// <summary>For answers that may come late: closing a screen that is closed would reopen one from the history.</summary>
    public void closeIfShowing()
    {
        if (isShowing())
            close();
    }

    /// <summary>Whether it was opened through the stack and not yet closed through it.</summary>
    public bool isShowing() => openUis.Contains(this);
}

/// <summary>A screen with its view. A dialog's close button is bound to <see cref="UiBase.close"/>.</summary>
abstract class UiBase<TView> : UiBase where TView : Node, new()
{
    protected UiBase(int a_id, Covers a_covers) : base(a_id, a_covers)
    {
        view.Attach(this);
        if (view is Dialog dialog)
            dialog.close.Clicked = close;
    }

    public TView view { get; } = new() { Active = false };
}
