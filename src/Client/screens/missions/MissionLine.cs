/*
 * Shows one mission of the list with its emblem, its name, a status text and, while it is being
 * worked on, a progress bar. The line only carries the mission; the view reads it anew in update
 * and leaves the tests on it largely to MissionRules. A click on the row opens the mission by its
 * id.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Missions;

/// <summary>One mission of the missions list: how it stands, or how far its work has come.</summary>
sealed class MissionLine(Mission a_mission) : LineData<MissionLine.View>
{
    public const float HEIGHT = 56;

    public Mission mission => a_mission;

    public sealed class View : LineBase<MissionLine>
    {
        readonly MissionEmblem m_emblem = new(44);
        readonly Label m_label = new NameLabel();
        readonly Label m_status = new();
        readonly WorkBar m_work = new() { Grow = true, idleWithoutLength = false };

        public View()
        {
            (Padding, Clicked) = ((12, 0), () => Game.instance.showMission(typedData.mission.id));
            // Draws the bar's progress between calls of update, which sets the texts, the colours
            // and whether the bar is active.
            m_work.Attach(new EveryFrame(() => m_work.show(typedData.mission)));
            Children =
            [
                m_emblem,
                new Column { Grow = true, Children = [m_label, new Row { Spacing = 12, Children = [m_status, m_work] }] },
                new QuietIcon(Icons.chevronRight, 16),
            ];
        }

        public override void update()
        {
            var mission = typedData.mission;
            // The arms below are tried in order, so the test for missing help must stay ahead of
            // the plain on-site one. A mission on site with needs gets the warning, one without
            // gets coveredText, and any other status is looked up by its number.
            bool onSite = mission.status == Mission.STATUS_ON_SITE;
            (m_status.Text, m_status.Color) = mission.status switch
            {
                _ when onSite && mission.getFunctionNeededAndRenforts() != "" => (getString("Label.NeedRenforts"), color_warning),
                _ when onSite => (mission.coveredText, color_quiet),
                var status => (getString("Missions.List.Status." + Utils.toText(status)),
                    status == Mission.STATUS_UNANSWERED ? color_link : color_quiet),
            };
            (Name, m_label.Text) = ("mission_" + Utils.toText(mission.id), mission.label);
            // Shared missions, those of the alliance or an ally's call for help, take the plain
            // panel colour; the player's own take the colour of their special kind.
            m_label.Color = mission.isShared ? color_panel_text : mission.listColor;
            // The alliance's tab keeps the pictures' own colours.
            m_emblem.show(mission, mission.statusSprite, mission.isShared ? Color.WHITE : mission.ui_material);
            m_work.Active = mission.status == Mission.STATUS_WORKING;
            // Fills the bar at once, without waiting for the attached callback.
            m_work.show(mission);
        }
    }
}
