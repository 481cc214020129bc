/*
 * Builds one line of the member table: name, presence light, level, grade and the actions open to
 * the viewer. The constructor asks AllianceRights once and keeps the answers as Active flags, so a
 * changed grade, permission or status takes a new row to show. headings uses the same width
 * constants as the rows, which keeps titles and columns in line.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Social;

/// <summary>A member, with the buttons that the player's rights allow on them.</summary>
sealed class AllianceMemberRow : ListRow
{
    const float PRESENCE_WIDTH = 96;
    const float LEVEL_WIDTH = 52;
    const float GRADE_WIDTH = 136;
    const float ACTION_WIDTH = 32;

    public AllianceMemberRow(Member a_member, AllianceRights a_rights)
    {
        (member, MinHeight) = (a_member, 44);
        (grade.Text, grade.Active) = (a_member.getGrade, a_rights.mayGrade(a_member));
        (exclude.Active, takeOver.Active) = (a_rights.mayExclude(a_member), a_rights.mayTakeOverFrom(a_member));
        var light = new Image(GameRes.instance.connection_indicator)
        {
            Size = 10,
            Anchor = Engine.Layout.Anchor.CENTER,
            Tint = PopupManager.colorOf(a_member.status),
        };
        // Stands in for the button where the grade may not be changed, such as on the chief's own
        // row, so exactly one of the two is active. It copies the button's text and flag, which
        // must therefore be set first.
        var plainGrade = new Label(grade.Text) { Align = Align.Center, Active = !grade.Active };
        Children =
        [
            new NameLabel(a_member.nickname) { Grow = true },
            new Node { Width = PRESENCE_WIDTH, Children = [light] },
            new Label(Utils.toText(a_member.level)) { Width = LEVEL_WIDTH, Align = Align.Right },
            new Node { Width = GRADE_WIDTH, Children = [grade, plainGrade] },
            new Node { Width = ACTION_WIDTH, Children = [exclude, takeOver] },
        ];
    }

    public Member member { get; }

    public Button grade { get; } = new() { Width = 104, Height = 28 };

    /// <summary>
    /// Shares the last column with takeOver. The rights do not allow both at once: an assistant may
    /// exclude only plain members and take over only from a chief, and a chief has nothing to take
    /// over.
    /// </summary>
    public Button exclude { get; } = new IconButton(Icons.logout, "exclude") { Picture = { Tint = color_danger } };

    public Button takeOver { get; } = new IconButton(GameRes.instance.iconTransfer, "take_over") { Color = color_button };

    /// <summary>The titles of its columns.</summary>
    public static Row headings() => new()
    {
        Color = color_header,
        Padding = (16, 0),
        Spacing = 8,
        Children =
        [
            new ColumnHeading(getString("Alliance.Label.Player")) { Grow = true },
            new ColumnHeading(getString("Alliance.Label.Presence"), Align.Center) { Width = PRESENCE_WIDTH },
            new ColumnHeading(getString("Alliance.Label.Level"), Align.Right) { Width = LEVEL_WIDTH },
            new ColumnHeading(getString("Alliance.Label.Grade"), Align.Center) { Width = GRADE_WIDTH },
            new Node { Width = ACTION_WIDTH },
        ],
    };
}
