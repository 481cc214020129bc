/*
 * Lays out an alliance's page as an identity line, two cards of figures, a description card and a
 * footer, and switches it between reading and editing. show writes an Alliance into the labels and
 * gauges; renaming and editing then choose, through Active flags, whether a label or the input
 * beside it is seen. The two modes are independent: one covers the name, the other the terms and
 * the description. No button gets a handler here and no input gets a value, so the view's user
 * supplies both.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Social;

/// <summary>An alliance's name, terms, progress and description; what the chief may edit has a field too.</summary>
sealed class AllianceInfosView : Column
{
    readonly Label m_level = new() { Bold = true, Color = color_alliance };
    readonly Label m_funds = new() { FontSize = TEXT_LARGE, Bold = true };
    readonly Label m_type = _value();
    readonly Label m_admissionLevel = _value();
    readonly Label m_price = _value();
    readonly Label m_description = new() { Wrap = true };
    /// <summary>
    /// Holds m_description, so that editing can swap the whole scrolling area for descriptionInput
    /// through one flag.
    /// </summary>
    readonly ScrollView m_descriptionView = new() { Grow = true };
    readonly AllianceGauge m_experience = new(getString("Alliance.Label.Experience"));
    readonly AllianceGauge m_interventions = new(getString("Alliance.Label.Interventions"));
    readonly AllianceGauge m_earnings = new(getString("Alliance.Label.Earnings"));

    public AllianceInfosView()
    {
        (inputInfosTitle.Width, inputInfosTitle.Height, levelInput.Height, priceInput.Height) = (280, 32, 28, 28);
        // The wrapped label goes inside the scroller, so a long description scrolls in the room
        // that is left instead of stretching the card.
        m_descriptionView.Content.Add(m_description);
        var terms = _card(
            _term("Alliance.Label.Type", m_type, typeButton),
            _term("Alliance.Label.AdmissionLevel", m_admissionLevel, levelInput),
            _term("Alliance.Label.AdmissionPrice", new Row { Spacing = 4, Children = [m_price, _coin(16)] }, priceInput));
        var caption = new Note(getString("Alliance.Label.Description")) { FontSize = TEXT_SMALL, Bold = true };
        // Both the reading and the writing form of the description go into the card; editing keeps
        // just one of them active.
        var about = _card(caption, m_descriptionView, descriptionInput);
        about.Grow = true;
        var figures = new Grid(2) { Spacing = 8, Children = [terms, _card(m_experience, m_interventions, m_earnings)] };
        Children =
        [
            new Column { Grow = true, Padding = new(16, 4, 16, 0), Spacing = 8, Children = [_identity(), figures, about] },
            Dialog.footer(btnInfosEdit, membership),
        ];
    }

    public Label txtInfosTitle { get; } = new NameLabel { FontSize = TEXT_TITLE };

    public InputField inputInfosTitle { get; } = AllianceFields.nameField();

    public Button btnInfosRename { get; } = new IconButton(Icons.edit, "rename");

    public Button typeButton { get; } = new() { Height = 28, Color = color_unselected };

    public InputField levelInput { get; } = AllianceFields.numberField();

    public InputField priceInput { get; } = AllianceFields.numberField();

    public InputField descriptionInput { get; } = AllianceFields.descriptionField();

    public Button btnInfosEdit { get; } = new() { Width = 140, Height = 38 };

    /// <summary>Joins or leaves.</summary>
    public Button membership { get; } = new() { Width = 160, Height = 38 };

    /// <summary>
    /// Shows either the title or its input, and turns the same button from a pencil on a clear
    /// ground into a check mark on a coloured one. The constructor does not assign it, so the two
    /// forms are told apart only once it has been set, even to false.
    /// </summary>
    public bool renaming
    {
        get;
        set
        {
            (field, inputInfosTitle.Active, txtInfosTitle.Active) = (value, value, !value);
            (btnInfosRename.Icon, btnInfosRename.Color) = value ? (Icons.check, color_button) : (Icons.edit, Color.CLEAR);
        }
    }

    /// <summary>
    /// Swaps the terms and the description between labels and inputs, and the footer button between
    /// its two captions. As with renaming, a first assignment is needed to put the view in a
    /// definite state. It copies no text either way: labels keep what show wrote, inputs what their
    /// user put in.
    /// </summary>
    public bool editing
    {
        get;
        set
        {
            field = typeButton.Active = levelInput.Active = priceInput.Active = descriptionInput.Active = value;
            // The price label shares a row with a coin, so the row is what gets hidden; hiding the
            // label alone would leave the coin beside the input. The constructor has put the label
            // in that row, hence the parent is there.
            m_type.Active = m_admissionLevel.Active = m_price.Parent!.Active = m_descriptionView.Active = !value;
            btnInfosEdit.Text = getString(value ? "Alliance.Button.Validate" : "Alliance.Button.Edit");
            btnInfosEdit.Color = value ? color_button : color_unselected;
        }
    }

    /// <summary>Fills the texts, and leaves the fields alone.</summary>
    public void show(Alliance a_alliance)
    {
        (txtInfosTitle.Text, m_description.Text) = (a_alliance.name ?? "", a_alliance.description ?? "");
        m_level.Text = $"{getString("Alliance.Label.Level")} {a_alliance.level}";
        (m_type.Text, m_funds.Text) = (a_alliance.getType, Utils.toText(a_alliance.funds));
        m_admissionLevel.Text = Utils.toText(a_alliance.admissionLevel);
        m_price.Text = Utils.toText(a_alliance.admissionPrice);
        // Each gauge takes the value and its next threshold: 30 of 120 fills a quarter of the bar
        // and reads 30/120, while 150 of 120 stays full and reads 150/120.
        m_experience.show(a_alliance.experience, a_alliance.experienceNext);
        m_interventions.show(a_alliance.interventions, a_alliance.interventionsNext);
        m_earnings.show(a_alliance.earnings, a_alliance.earningsNext);
    }

    Row _identity() => new()
    {
        Spacing = 12,
        Children =
        [
            new Column
            {
                Grow = true,
                Children =
                [
                    new Row { Height = 32, Spacing = 8, Children = [txtInfosTitle, inputInfosTitle, btnInfosRename] },
                    m_level,
                ],
            },
            new Column
            {
                Children =
                [
                    new Note(getString("Alliance.Label.Funds")) { FontSize = TEXT_SMALL, Align = Align.Right },
                    new Row { Spacing = 4, Children = [new Spacer(), m_funds, _coin(20)] },
                ],
            },
        ],
    };

    /// <summary>
    /// Growing and aligning right makes the value end at the right edge of its slot, whatever its
    /// length.
    /// </summary>
    static Label _value() => new() { Bold = true, Grow = true, Align = Align.Right };

    static Image _coin(float a_size) => new(Icons.credits) { Size = a_size };

    static Column _card(params Node[] a_lines) =>
        new() { Color = color_list_item_1, Radius = RADIUS_SMALL, Padding = (12, 8), Spacing = 4, Children = a_lines };

    /// <summary>
    /// The text and its input sit in one box of fixed width, and the row's height is fixed too, so
    /// switching modes does not move the lines. The constructor's input height of 28 fits within
    /// these 32.
    /// </summary>
    static Row _term(string a_key, Node a_text, Node a_field) => new()
    {
        Height = 32,
        Children = [new Note(getString(a_key)) { Grow = true }, new Node { Width = 112, Children = [a_text, a_field] }],
    };
}
