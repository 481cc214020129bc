using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Model;

sealed partial class Vehicle
{
    int m_status = -1;
    int m_mid;
    IMarker? m_marker;
    bool m_waiting;
    bool m_hidden;

    /// <summary>One of the VSTATUS constants. Any but the two of a mission unlinks it from its mission.</summary>
    public int status
    {
        get => m_status;
        set
        {
            if (!change(ref m_status, value, UPDATED_STATUS))
                return;
            if (isEngaged)
                _invalidateMission(mid);
            else
                mid = 0;
            if (value == VSTATUS_BACK_MISSION)
                chEnabled = false;
            updateVisible();
        }
    }

    /// <summary>Its mission, or 0.</summary>
    public int mid
    {
        get => m_mid;
        set
        {
            if (m_mid == value)
                return;
            _invalidateMission(m_mid);
            _invalidateMission(value);
            m_mid = value;
        }
    }

    public IMarker? marker
    {
        get => m_marker;
        set
        {
            m_marker = value;
            updateVisible();
        }
    }

    /// <summary>Holds its marker back until the next merge.</summary>
    public bool waiting { get => m_waiting; set => _setVeil(ref m_waiting, value); }

    /// <summary>Hides its marker while its route is too short to follow.</summary>
    public bool hidden { get => m_hidden; set => _setVeil(ref m_hidden, value); }

    /// <summary>Whether it drives to a mission or works on one.</summary>
    public bool isEngaged => status is VSTATUS_GO_MISSION or VSTATUS_ON_MISSION;

    public bool isMoving => status is VSTATUS_GO_MISSION or VSTATUS_BACK_MISSION or VSTATUS_GO_WORKSHOP
        or VSTATUS_BACK_WORKSHOP or VSTATUS_PATROL or VSTATUS_CH_TRANSPORT;

    /// <summary>Shows its marker when it is out on the road, and only then.</summary>
    public void updateVisible() => marker?.visible = !waiting && !hidden && (isMoving || status == VSTATUS_CH_WAITING);

    void _setVeil(ref bool a_veil, bool a_value)
    {
        a_veil = a_value;
        updateVisible();
    }

    // For the values that decide which needs of its mission it covers.
    void _setNeedsInput<T>(ref T a_held, T a_value, int a_bits) where T : IEquatable<T>
    {
        if (change(ref a_held, a_value, a_bits))
            _invalidateMission(mid);
    }

    static void _invalidateMission(int a_mid)
    {
        if (a_mid != 0)
            GameData.current?.missions.GetValueOrDefault(a_mid)?.invalidateFunctionsNeedeed = true;
    }
}
