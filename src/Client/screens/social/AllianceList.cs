using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Social;

/// <summary>The alliances nearby, under a title whose button asks for them again.</summary>
sealed class AllianceList : Column
{
    const float REFRESH_SECONDS = 10;

    public AllianceList() => show([]);

    /// <summary>The title's button of the last showing, which waits its 10 s from the moment it was made.</summary>
    public Button refresh { get; private set; } = null!;

    public LineScroller rows { get; } = new() { minsize = 56 };

    /// <summary>What the title's button does: by default, the alliance list's request at once, in place of a delayed one.</summary>
    public Action refreshed { get; set; } = () => Game.instance.uiAlliances.requestNearAlliances(a_wait: false);

    /// <summary>Takes the title and the rows away; the scroller stays, to be filled again.</summary>
    public void clear()
    {
        Children = [rows];
        rows.setData([]);
    }

    /// <summary>Makes the title anew, and lists the active alliances under it.</summary>
    public void show(IEnumerable<Alliance> a_alliances)
    {
        refresh = new ButtonDelay(getString("Alliances.List.Refresh"), REFRESH_SECONDS)
        {
            Icon = Icons.refresh,
            Height = 28,
            Clicked = () => refreshed(),
        };
        var title = new SectionBar(getString("Alliances.List.Others")) { Height = ListRow.HEIGHT };
        title.Add(refresh);
        Children = [title, rows];
        rows.setData([.. a_alliances.Where(alliance => alliance.active).Select(alliance => new Line(alliance))]);
    }

    public sealed class Line(Alliance a_alliance) : LineData<View>
    {
        public Alliance alliance => a_alliance;
    }

    public sealed class View : LineBase<Line>
    {
        readonly Label m_name = new NameLabel();
        readonly Label m_type = new Note { FontSize = TEXT_SMALL };
        readonly Label m_members = new() { Width = 110, Align = Align.Right };
        readonly Label m_level = new Note { Width = 120, Align = Align.Right };

        public View() => (Spacing, Children) = (12,
        [
            new Column { Grow = true, Children = [m_name, m_type] },
            m_members,
            m_level,
            new Button(getString("Alliance.Button.Open"), () => Game.instance.uiAlliance.showDetail(typedData.alliance.id))
            {
                Width = 80,
                Margin = new(Left: 8),
            },
        ]);

        public override void update()
        {
            var alliance = typedData.alliance;
            (m_name.Text, m_type.Text) = (alliance.name ?? "", alliance.getType);
            m_members.Text = $"{alliance.nbMembers}/{alliance.nbMembersMax} {getString("Alliance.Label.Players")}";
            m_level.Text = getString("Alliance.MinimalLevel") + Utils.toText(alliance.admissionLevel);
        }
    }
}
