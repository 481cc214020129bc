using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Widgets;

namespace Quendrix.Client.Screens.Missions;

/// <summary>A mission's picture, in a halo of its service's colour until somebody answers it.</summary>
sealed class MissionEmblem : Panel
{
    readonly Image m_picture = new();

    public MissionEmblem(float a_size) => (Size, Padding, Radius, Children) = (a_size, 4, ROUND, [m_picture]);

    public void show(Mission a_mission, Sprite a_picture, Color a_tint)
    {
        (m_picture.Sprite, m_picture.Tint) = (a_picture, a_tint);
        Color = a_mission.status == Mission.STATUS_UNANSWERED ? a_mission.colorService : Color.CLEAR;
    }
}
