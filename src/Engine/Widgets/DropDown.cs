/*
 * Extends a button so that a click puts a Menu node into the current scene, with one button for
 * each option. Choosing one destroys the menu and, if the choice is new, sets Value, which also
 * sets the button's text, and then calls Changed. The menu keeps the owner's Open flag: its
 * constructor sets it and its OnDestroy clears it.
 */
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Inputs;
using Quendrix.Engine.Layout;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Text;

namespace Quendrix.Engine.Widgets;

/// <summary>A button that opens a menu and shows the option chosen in it.</summary>
public class DropDown : Button
{
    const float OPTION_HEIGHT = 32;
    const float GAP = 4;

    /// <summary>
    /// Options has to be assigned before Value, whose setter looks the text up in it.
    /// </summary>
    public DropDown(IReadOnlyList<string> a_options, Action<int>? a_changed = null)
    {
        (Options, Changed, Value) = (a_options, a_changed, 0);
        (Color, Padding) = (Theme.Current.Neutral, new Insets(Left: 12, Right: 28));
        (Label.Align, Label.Bold) = (Align.Left, false);
    }

    public IReadOnlyList<string> Options { get; }

    /// <summary>The index of the option shown. Setting it does not call <see cref="Changed"/>.</summary>
    public int Value
    {
        get;
        // An index outside the list, such as 0 when there are no options, is kept and shows an
        // empty text.
        set => (field, Text) = (value, Options.ElementAtOrDefault(value) ?? "");
    }

    /// <summary>Called when the user chooses another option.</summary>
    public Action<int>? Changed { get; set; }

    /// <summary>Whether its menu is open.</summary>
    public bool Open { get; private set; }

    protected override void OnClick() => Stage.Current.Scene.Add(new Menu(this));

    protected override void DrawOver(Painter a_painter)
    {
        float x = Extent.X - 16, y = Extent.Y / 2;
        a_painter.Line(new(x - 4, y - 2), new(x, y + 2), Label.Color, 2);
        a_painter.Line(new(x + 4, y - 2), new(x, y + 2), Label.Color, 2);
    }

    /// <summary>The options, on a clear sheet over the whole scene that closes them when pressed.</summary>
    sealed class Menu : Node
    {
        readonly DropDown m_owner;

        public Menu(DropDown a_owner)
        {
            (m_owner, a_owner.Open, Floating) = (a_owner, true, true);
            var button = a_owner.StageBox;
            // Three options ask for 3 * 32 + 2 * 4 = 104. A longer list stops at half the stage's
            // height and scrolls.
            float room = Stage.Current.Size.Y, height = Math.Min(a_owner.Options.Count * OPTION_HEIGHT + 2 * GAP, room / 2);
            // Opens below the button if it fits there, else above. With 600 of room and the
            // button's bottom at 550, 550 + 4 + 104 = 658 is too much, so the menu ends 4 above
            // the button.
            float top = button.Bottom + GAP + height <= room ? button.Bottom + GAP : button.Top - GAP - height;
            Add(new Panel
            {
                Anchor = Layout.Anchor.TOP_LEFT,
                Offset = new(button.Left, top),
                Width = button.Width,
                Height = height,
                Padding = GAP,
                Color = Theme.Current.Menu,
                Border = Theme.Current.Neutral,
                Radius = 8,
                Shadow = true,
                Children = [new ScrollView { Content = { Children = [.. a_owner.Options.Select(_option)] } }],
            });
            // The menu belongs to the scene and not to the button, so it has to look each frame
            // whether its owner can still be used.
            Attach(new EveryFrame(_followOwner));
        }

        protected override bool BlocksPointer => true;

        protected internal override bool TakesPresses => true;

        protected internal override void OnPress(Pointer a_pointer) => Destroy();

        protected override bool OnKey(KeyStroke a_stroke)
        {
            if (a_stroke.Key == Key.Escape)
                Destroy();
            return true;
        }

        protected override void OnDestroy() => m_owner.Open = false;

        Node _option(string a_text, int a_index) => new Button(a_text, () => _choose(a_index))
        {
            Height = OPTION_HEIGHT,
            Padding = (8, 0),
            Color = a_index == m_owner.Value ? Theme.Current.Accent : Color.CLEAR,
            Label = { Align = Align.Left, Bold = false },
        };

        void _choose(int a_index)
        {
            // Comes before the comparison, so that picking the option already shown closes the
            // menu too, without calling the handler.
            Destroy();
            if (a_index == m_owner.Value)
                return;
            m_owner.Value = a_index;
            m_owner.Changed?.Invoke(a_index);
        }

        void _followOwner()
        {
            if (!m_owner.Usable)
                Destroy();
        }
    }
}
