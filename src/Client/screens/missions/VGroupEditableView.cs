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
    const float BUTTON_WIDTH = 120;
    const float FIELD_GAP = 24;
    const float LINE_GAP = 8;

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
            edits,
        ];
    }

    /// <summary>The first line of count fields.</summary>
    public Row edits { get; } = _line();

    /// <summary>The lines of count fields, from the first down.</summary>
    public IEnumerable<Row> lines => Children.OfType<Row>().Skip(1);

    public Label title { get; } = new NameLabel();

    public Label composition { get; } = new Note { Wrap = true };

    public Label total { get; } = new() { Bold = true };

    public Button modify { get; } =
        new(getString("VGroup.Modify")) { Width = BUTTON_WIDTH, Icon = Icons.edit, Color = color_unselected };

    public Button validate { get; } = new(getString("VGroup.Validate")) { Width = BUTTON_WIDTH, Icon = Icons.check };

    protected void showMode(bool a_editing) =>
        (composition.Active, modify.Active, total.Active, validate.Active, edits.Active) =
            (!a_editing, !a_editing, a_editing, a_editing, a_editing);

    /// <summary>A new empty line of count fields, under the others.</summary>
    protected Row addLine() => Add(_line());

    /// <summary>Takes away every line of count fields but the first.</summary>
    protected void dropLines()
    {
        foreach (var line in lines.Skip(1).ToArray())
            line.Destroy();
    }

    /// <summary>Puts a field at the start of a line, taking it from wherever it was.</summary>
    protected static void putFirst(Row a_line, Node a_field) => a_line.Children = [a_field, .. a_line.Children.Except([a_field])];

    /// <summary>Whether a line's fields, side by side, take more than the width that the row gives it.</summary>
    protected bool overflows(Row a_line) => a_line.Measure(float.PositiveInfinity).X > ContentBox.Width;

    // Lines are left empty by the layout of the fields, and an empty one would still take its gap.
    protected void hideEmptyLines()
    {
        foreach (var line in lines.Skip(1))
            line.Active = line.Children.Count > 0;
    }

    static Row _line() => new() { Spacing = FIELD_GAP, Margin = new(Top: LINE_GAP) };

    /// <summary>The count of one function, and the function.</summary>
    public sealed class CountField : Row
    {
        public CountField(string a_function)
        {
            (Spacing, input.Name) = (8, a_function);
            Children = [input, new Label(a_function) { MayTruncate = true }];
        }

        public InputField input { get; } = new() { Width = 48, MaxLength = 3 };
    }
}
