/*
 * Draws the permission table from one list of bits and keys, which gives both the titles and the
 * switches of each row. show builds a row per member from the permission bits held at that moment.
 * A switch only reports its change to the caller's function; nothing here writes to the member.
 */
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Social;

/// <summary>A table of switches: a row for each assistant, a column for each permission.</summary>
sealed class AlliancePermissionsView : Column
{
    const float COLUMN_WIDTH = 104;

    /// <summary>
    /// The order here is the order of the columns, for titles and switches alike, so a new entry
    /// adds both together.
    /// </summary>
    static readonly (int bit, string key)[] PERMISSIONS =
    [
        (PERMISSION_MISSION, "Alliance.Permission.Mission"),
        (PERMISSION_JOIN, "Alliance.Permission.Join"),
        (PERMISSION_EXCLUDE, "Alliance.Permission.Exclude"),
        (PERMISSION_MANAGE, "Alliance.Permission.Manage"),
    ];

    public AlliancePermissionsView()
    {
        var titles = PERMISSIONS.Select(permission => new Note(getString(permission.key))
        {
            Width = COLUMN_WIDTH,
            FontSize = TEXT_SMALL,
            Align = Align.Center,
            Wrap = true,
        });
        // Grows like the name in each row, which pushes the fixed-width columns to the right in
        // both.
        var grade = new Note(getString("Alliance.Grade.Assistant")) { Grow = true, FontSize = TEXT_SMALL };
        Children = [new Row { Color = color_header, Padding = (16, 8), Spacing = 8, Children = [grade, .. titles] }, rows];
    }

    /// <summary>Is given the member's id, the switch's new state and its permission bit.</summary>
    public delegate void toggleFunction(int a_id, bool a_on, int a_bit);

    public StripedList rows { get; } = new();

    public void show(IEnumerable<Member> a_assistants, toggleFunction a_toggled) =>
        rows.setRows(a_assistants.Select(member => _row(member, a_toggled)));

    static ListRow _row(Member a_member, toggleFunction a_toggled) => new()
    {
        Name = a_member.nickname,
        MinHeight = 48,
        Children =
        [
            new NameLabel(a_member.nickname) { Grow = true },
            .. PERMISSIONS.Select(column => _cell(a_member, column.bit, a_toggled)),
        ],
    };

    /// <summary>
    /// The box has the column's full width and the switch is centred in it, under its centred
    /// title.
    /// </summary>
    static Node _cell(Member a_member, int a_bit, toggleFunction a_toggled) => new()
    {
        Width = COLUMN_WIDTH,
        Children =
        [
            new Toggle("", on => a_toggled(a_member.id, on, a_bit))
            {
                // The mask picks out this column's bit: a member holding just PERMISSION_JOIN has
                // the second switch on and the other three off.
                Anchor = Engine.Layout.Anchor.CENTER,
                On = (a_member.permission & a_bit) != 0,
            },
        ],
    };
}
