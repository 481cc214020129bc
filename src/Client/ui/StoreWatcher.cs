using Quendrix.Client.Model;
using Quendrix.Engine.Scenes;

namespace Quendrix.Client.Ui;

/// <summary>The store's change events that carry no value.</summary>
[Flags]
enum Changes
{
    none = 0,
    buildings = 1 << 0,
    missions = 1 << 1,
    vehicles = 1 << 2,
    persons = 1 << 3,
    alliance = 1 << 4,
    alliances = 1 << 5,
    messages = 1 << 6,
    history = 1 << 7,
    modifiers = 1 << 8,
    season = 1 << 9,
}

/// <summary>Logic that redraws its node when the store changes: at most once a frame, and never under a press.</summary>
abstract class StoreWatcher : Component
{
    bool m_stale;

    protected static GameData store => GameData.instance;

    /// <summary>The changes that make it rebuild while it is on show.</summary>
    protected virtual Changes watched => Changes.none;

    /// <summary>Asks for a rebuild at the end of the frame.</summary>
    protected void invalidate() => m_stale = true;

    /// <summary>False once what it shows has left the store: its rebuild, which closes it, then runs even under a press.</summary>
    protected virtual bool showsLiveRecord => true;

    /// <summary>Brings the view up to date with the store.</summary>
    protected virtual void _rebuild() { }

    /// <summary>Adds its handlers of events that carry a value, or that do more than rebuild it; or removes them.</summary>
    protected virtual void _listen(bool a_on) { }

    protected override void OnEnable()
    {
        if (_watches(Changes.buildings)) store.buildingsUpdate += invalidate;
        if (_watches(Changes.missions)) store.missionsUpdate += invalidate;
        if (_watches(Changes.vehicles)) store.vehiclesUpdate += invalidate;
        if (_watches(Changes.persons)) store.personsUpdate += invalidate;
        if (_watches(Changes.alliance)) store.allianceUpdate += invalidate;
        if (_watches(Changes.alliances)) store.alliancesUpdate += invalidate;
        if (_watches(Changes.messages)) store.messagesUpdate += invalidate;
        if (_watches(Changes.history)) store.historyUpdate += invalidate;
        if (_watches(Changes.modifiers)) store.modifiersUpdate += invalidate;
        if (_watches(Changes.season)) store.seasonUpdate += invalidate;
        _listen(a_on: true);
    }

    protected override void OnDisable()
    {
        m_stale = false;
        store.buildingsUpdate -= invalidate;
        store.missionsUpdate -= invalidate;
        store.vehiclesUpdate -= invalidate;
        store.personsUpdate -= invalidate;
        store.allianceUpdate -= invalidate;
        store.alliancesUpdate -= invalidate;
        store.messagesUpdate -= invalidate;
        store.historyUpdate -= invalidate;
        store.modifiersUpdate -= invalidate;
        store.seasonUpdate -= invalidate;
        _listen(a_on: false);
    }

    protected override void LateUpdate()
    {
        // A rebuild could put another record under the pointer, or destroy the button that is being pressed. One that
        // closes the view does not wait: the press must not end in an order for a record that has gone.
        if (!m_stale || (Stage.Current.Input.IsPressing(Node) && showsLiveRecord))
            return;
        m_stale = false;
        _rebuild();
    }

    bool _watches(Changes a_change) => (watched & a_change) != 0;
}
