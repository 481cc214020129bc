/*
 * Turns the mouse, the wheel and the keys into pans and zooms in frames without touches. A held
 * button feeds _pan and its end calls _release, while the wheel leaves a timer running that goes
 * on zooming after the turn.
 */
using Quendrix.Engine.Core;
using Quendrix.Engine.Inputs;

namespace Quendrix.Client.Maps;

sealed partial class MapInput
{
    /// <summary>How long a turn of the wheel goes on zooming.</summary>
    const float SCROLL_SECONDS = 0.15f;

    float m_scrollTimer;
    bool m_zoomOrDezoom;

    void _readMouse(Input a_input)
    {
        var mouse = a_input.Mouse;
        // Comes before the interface check, so that a drag let go over the interface still ends.
        if (mouse.Ended)
            _release();
        if (mouse.OverInterfaceNow)
            return;

        if (mouse.Began)
        {
            a_map.listener.closeMissionPopup();
            a_map.listener.closeConstructionPopup();
        }
        if (mouse.Held)
            _pan(mouse.Position);

        int wheel = _readWheel(a_input.Scroll);
        bool closer = a_input.IsHeld(Key.Z) || a_input.IsHeld(Key.Plus) || a_input.IsHeld(Key.KeypadPlus);
        bool farther = a_input.IsHeld(Key.S) || a_input.IsHeld(Key.Minus) || a_input.IsHeld(Key.KeypadMinus);
        // Zooming out wins over zooming in, and both win over the wheel.
        int speed = farther ? -1 : closer ? 1 : wheel;
        if (speed != 0)
            a_map.Zoom(speed);
    }

    int _readWheel(float a_scroll)
    {
        // At four levels a second, 0.15 s gives about 0.6 of a level.
        if (a_scroll != 0)
            (m_zoomOrDezoom, m_scrollTimer) = (a_scroll > 0, SCROLL_SECONDS);
        else if (m_scrollTimer > 0)
            m_scrollTimer -= Time.Delta;
        else
            return 0;
        return m_zoomOrDezoom ? 1 : -1;
    }
}
