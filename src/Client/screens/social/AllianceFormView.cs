using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Social;

sealed class AllianceFormView : Column
{
    public AllianceFormView()
    {
        group = new Column
        {
            Grow = true,
            Padding = new(16, 8, 16, 0),
            Spacing = 12,
            Children =
            [
                new Captioned(getString("Alliance.Label.Name"), name),
                new Captioned(getString("Alliance.Label.Description"), description) { Grow = true },
                new Grid(2)
                {
                    Spacing = 12,
                    Children =
                    [
                        new Captioned(getString("Alliance.Label.AdmissionLevel"), level),
                        new Captioned(getString("Alliance.Label.AdmissionPrice"), price),
                    ],
                },
                open,
            ],
        };
        // The create button is faded with its holder, since a disabled button's own fade is not the form's.
        founding = new Row { Children = [create] };
        Children = [group, Dialog.footer(why, founding)];
    }

    /// <summary>The controls that are disabled together.</summary>
    public Node group { get; }

    /// <summary>Holds the create button, which is disabled with the controls.</summary>
    public Node founding { get; }

    public InputField name { get; } = AllianceFields.nameField();

    public InputField description { get; } = AllianceFields.descriptionField();

    public InputField level { get; } = AllianceFields.numberField();

    public InputField price { get; } = AllianceFields.numberField();

    public Toggle open { get; } =
        new(getString("Alliance.Type.Public")) { On = true, Color = color_list_item_1, Padding = (12, 8) };

    public Button why { get; } =
        new(getString("Alliances.Form.Why")) { Icon = Icons.info, Color = color_unselected, Height = 38 };

    public PriceButton create { get; } = new(Price.boosters(0), a_caption: getString("Alliances.Form.Create"))
    {
        Color = color_button,
        Height = 38,
    };

    /// <summary>In the caption's colour, since the boosters' green is lost on blue.</summary>
    public void showCost(Price a_price) => (create.price, create.amount.Color) = (a_price, color_button_text);
}
