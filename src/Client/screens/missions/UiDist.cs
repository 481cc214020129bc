using Quendrix.Client.Model;
using Quendrix.Engine.Core;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;

namespace Quendrix.Client.Screens.Missions;

/// <summary>Writes the distance from a vehicle to a mission into a label, once a second.</summary>
sealed class UiDist : Component
{
    const float UPDATE_WAIT = 1;

    readonly Label m_text;
    int m_vid;
    int m_mid;
    float m_wait;
    float? m_shown;

    /// <summary>Attaches itself to the label.</summary>
    public UiDist(Label a_text) => (m_text = a_text).Attach(this);

    /// <summary>The vehicle measured from; setting it has the next frame draw.</summary>
    public int vid
    {
        get => m_vid;
        set => (m_vid, m_wait) = (value, 0);
    }

    /// <summary>The mission measured to; setting it has the next frame draw.</summary>
    public int mid
    {
        get => m_mid;
        set => (m_mid, m_wait) = (value, 0);
    }

    /// <summary>Shows another pair's distance, at once.</summary>
    public void follow(int a_vid, int a_mid)
    {
        (vid, mid, m_shown, m_text.Text) = (a_vid, a_mid, null, "");
        forceDisplay();
    }

    /// <summary>When either is gone, the label keeps what it showed.</summary>
    public void forceDisplay()
    {
        var store = GameData.instance;
        if (store.vehicles.GetValueOrDefault(m_vid) is not { active: true, marker.CoordinatesEPSG900913: var from }
            || store.missions.GetValueOrDefault(m_mid) is not { isActive: true, marker.CoordinatesEPSG900913: var to })
            return;
        float metres = float.Hypot((float)(to.x - from.x), (float)(to.y - from.y));
        if (metres != m_shown)
            m_text.Text = Utils.displayDistance(metres);
        m_shown = metres;
    }

    protected override void Update()
    {
        if ((m_wait -= Time.Delta) > 0)
            return;
        m_wait += UPDATE_WAIT;
        forceDisplay();
    }
}
