using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Layout;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Missions;

abstract class VGroupEditableView : ListRow
{
    const int FIELDS_PER_LINE = 3;
    const float BUTTON_WIDTH = 120;

    readonly Grid m_required = new(FIELDS_PER_LINE) { Spacing = 8 };
    readonly Grid m_optional = new(FIELDS_PER_LINE) { Spacing = 8 };

    protected VGroupEditableView()
    {
        (Flow, Padding) = (Flow.COLUMN, (16, 8));
        Children =
        [
            new Row
            {
                MinHeight = HEIGHT,
                Spacing = 12,
                Children = [new Column { Grow = true, Children = [title, composition] }, total, modify, validate],
            },
            m_required,
            m_optional,
        ];
    }

    public Label title { get; } = new NameLabel();

    public Label composition { get; } = new Note { Wrap = true };

    public Label total { get; } = new() { Bold = true };

    public Button modify { get; } =
        new(getString("VGroup.Modify")) { Width = BUTTON_WIDTH, Icon = Icons.edit, Color = color_unselected };

    public Button validate { get; } = new(getString("VGroup.Validate")) { Width = BUTTON_WIDTH, Icon = Icons.check };

    protected void showMode(bool a_editing) =>
        (composition.Active, modify.Active, total.Active, validate.Active) = (!a_editing, !a_editing, a_editing, a_editing);

    /// <summary>The functions that the group cannot do without stand above the others.</summary>
    protected void showFields(IEnumerable<Node> a_required, IEnumerable<Node> a_optional)
    {
        (m_required.Children, m_optional.Children) = ([.. a_required], [.. a_optional]);
        (m_required.Active, m_optional.Active) = (m_required.Children.Count > 0, m_optional.Children.Count > 0);
    }

    /// <summary>The count of one function, and the function.</summary>
    public sealed class CountField : Row
    {
        public CountField(string a_function)
        {
            (Spacing, input.Name) = (8, a_function);
            Children = [input, new Label(a_function) { Grow = true, MayTruncate = true }];
        }

        public InputField input { get; } = new() { Width = 48, MaxLength = 3 };
    }
}
