using Quendrix.Client.App;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Inputs;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Engine.Layout.Anchor;

namespace Quendrix.Client.Ui;

/// <summary>A text with one button or two; a modal one veils the scene. Made by <see cref="Main.message"/>.</summary>
sealed class MessageBox : Panel
{
    const float WIDTH = 500;
    const float BUTTON_HEIGHT = 30;

    static readonly Color VEIL = new(0.5f, 0.5f, 0.5f, 0.8f);

    readonly Main.MessageHander? m_handler;

    /// <summary>The field that lent the box the keyboard.</summary>
    readonly InputField? m_interrupted;

    /// <summary>Any fields stand between the text and the buttons.</summary>
    public MessageBox(
        bool a_modal, string a_message, bool a_rich, string[] a_buttons, Main.MessageHander? a_handler, params Node[] a_fields)
    {
        (Name, Color, m_handler) = ("error", a_modal ? VEIL : Color.CLEAR, a_handler);
        // French puts a blank before these marks, which must not start a line.
        message = new(a_message.Replace(" ?", "\u00A0?").Replace(" !", "\u00A0!"))
        {
            FontSize = TEXT_LARGE,
            LineSpacing = 1.1f,
            Align = Align.Center,
            Wrap = true,
            Rich = a_rich,
        };
        buttons = [.. a_buttons.Select(_button)];

        // Equal cells between two half cells put the buttons at even fractions of the width.
        var choices = new Row
        {
            Padding = (WIDTH / (buttons.Count + 1) / 2, 0),
            Children = [.. buttons.Select(button => new Node { Grow = true, Children = [button] })],
        };
        var text = new ScrollView { Grow = true, Content = { Padding = (20, 0), Children = [message] } };
        Add(new Column
        {
            Anchor = CENTER,
            Width = WIDTH,
            Margin = 8,
            Padding = new(Top: 30, Bottom: 20),
            Spacing = 20,
            Color = color_panel,
            Radius = RADIUS,
            Shadow = true,
            Children = [text, .. a_fields, choices],
        });
        if (a_modal)
            (m_interrupted, Stage.Current.Input.Focus) = (Stage.Current.Input.Focus, null);
    }

    public Label message { get; }

    public IReadOnlyList<Button> buttons { get; }

    // Enter only dismisses: a question may appear just as the player ends a line of chat, and must not be answered by it.
    protected override bool OnKey(KeyStroke a_stroke)
    {
        if (a_stroke.Key == Key.Enter && buttons.Count == 1)
            _answer(0);
        return a_stroke.Key == Key.Enter;
    }

    Button _button(string a_text, int a_index) => new(a_text, () => _answer(a_index))
    {
        Anchor = CENTER,
        MinWidth = 100,
        Height = BUTTON_HEIGHT,
        Label = { FontSize = TEXT_LARGE, Color = color_button_text },
    };

    void _answer(int a_button)
    {
        Destroy();
        if (m_interrupted is { Live: true })
            Stage.Current.Input.Focus = m_interrupted;
        m_handler?.Invoke(a_button);
    }
}
