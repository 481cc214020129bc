/*
 * Draws a mission's pin with its tip on the marker's point, and adds a pulse or a progress ring
 * according to the mission's state. Update compares the status and the needed functions with those
 * last seen, and picks a picture and a pulse only on a change; Draw reads that choice in each
 * frame. Once destroying is set, Update does nothing more and Draw passes to _drawEnd.
 */
using System.Numerics;
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Engine.Core;
using Quendrix.Engine.Graphics;
using SkiaSharp;

namespace Quendrix.Client.Maps;

/// <summary>A mission's pin, which tells at a glance whether it is new, served, short of help or under way.</summary>
sealed partial class MarkerMission : Marker
{
    const float TIP_Y = 53;
    const float SHADOW_WIDTH = 14;
    const float SHADOW_HEIGHT = 5;

    static readonly Vector2 PIN_SIZE = new(PinShape.WIDTH, PinShape.HEIGHT);
    static readonly Vector2 WAVE_SIZE = new(88);

    // From the tip of the pin, which is the marker's point.
    static readonly Vector2 PIN_MIDDLE = new(0, PinShape.HEIGHT / 2 - TIP_Y);
    static readonly Vector2 HEAD = new(0, PinShape.HEAD_Y - TIP_Y);

    AnimatedMarker? m_pulse;
    double m_pulseStart;

    // What the picture was last chosen for.
    int old_status = -1;
    /// <summary>
    /// Null equals no text, so the first Update makes a choice whatever the status is.
    /// </summary>
    string? old_functionsNeeded;

    public MarkerMission(Map a_map, Mission a_mission)
        : base(a_map, MarkerOrder.mission, a_mission.id, new(a_mission.x, a_mission.y))
    {
        mission = a_mission;
        offsety = a_mission.config?.breakdown == Global.BREAKDOWN_OVI ? 1 : 0;
        pin = a_mission.spriteMarkerAlert.sprite;
    }

    public Mission mission { get; }

    /// <summary>The picture of its present state.</summary>
    public Sprite pin { get; private set; }

    /// <summary>The share of the work that is done.</summary>
    public float progress => mission.need > 0 ? Math.Clamp(1 - mission.workLeft / mission.need, 0, 1) : 1;

    public override SKRect bounds => new(-PinShape.HEAD_RADIUS, HEAD.Y - PinShape.HEAD_RADIUS, PinShape.HEAD_RADIUS, 0);

    /// <summary>
    /// The box holds the wave at its widest, 44 units each way from the head; during the end the
    /// base box applies, 80 units each way from the tip.
    /// </summary>
    public override SKRect reach =>
        destroying ? base.reach : SKRect.Create(-WAVE_SIZE.X / 2, HEAD.Y - WAVE_SIZE.Y / 2, WAVE_SIZE.X, WAVE_SIZE.Y);

    public override void Update()
    {
        if (destroying)
            return;
        string needed = mission.functionsNeeded;
        if (mission.status == old_status && needed == old_functionsNeeded)
            return;
        (old_status, old_functionsNeeded) = (mission.status, needed);
        var pulse = (mission.status, needed) switch
        {
            (Mission.STATUS_UNANSWERED, _) => mission.spriteMarkerAlert,
            (Mission.STATUS_ON_SITE, not "") => mission.spriteMarkerRenforts,
            _ => null,
        };
        // The start time moves only when the pulse itself changes, so that a change in the needed
        // functions alone does not make the wave jump back.
        if (pulse != m_pulse)
            (m_pulse, m_pulseStart) = (pulse, Time.Scaled);
        pin = pulse?.sprite ?? (mission.status == Mission.STATUS_WORKING ? mission.spriteMarker4 : mission.spriteMarker2);
    }

    public override void Draw(Painter a_painter, Vector2 a_at)
    {
        if (destroying)
        {
            _drawEnd(a_painter, a_at + HEAD);
            return;
        }

        // The remainder keeps the phase below 1: an elapsed time of 5 over a period of 2 gives
        // 2.5, hence 0.5, halfway through the third wave.
        if (m_pulse is not null)
            _drawWave(a_painter, a_at + HEAD, m_pulse.halo, (float)((Time.Scaled - m_pulseStart) / m_pulse.period % 1));
        var shadow = SKRect.Create(a_at.X - SHADOW_WIDTH / 2, a_at.Y - SHADOW_HEIGHT / 2, SHADOW_WIDTH, SHADOW_HEIGHT);
        a_painter.Fill(shadow, MapColors.SHADOW, SHADOW_WIDTH);
        var middle = drawPicture(a_painter, pin, a_at + PIN_MIDDLE, PIN_SIZE, Color.WHITE);
        // The head is reckoned from where the picture fell after snapping to pixels, so that the
        // ring stays centred on it.
        if (mission.status == Mission.STATUS_WORKING)
            _drawRing(a_painter, middle - PIN_MIDDLE + HEAD);
    }

    void _drawRing(Painter a_painter, Vector2 a_head)
    {
        var ring = SKRect.Inflate(SKRect.Create(a_head.X, a_head.Y, 0, 0), PinShape.RING_RADIUS, PinShape.RING_RADIUS);
        a_painter.Arc(ring, progress, MapColors.PROGRESS, PinShape.RING_WIDTH);
    }

    // It spreads from behind the pin's head and thins out as it goes.
    static void _drawWave(Painter a_painter, Vector2 a_head, Color a_color, float a_phase)
    {
        // The wave starts as wide as the pin's head. The squared phase holds back the fading: at
        // 0.5 the opacity is still 0.75.
        float scale = float.Lerp(2 * PinShape.HEAD_RADIUS / WAVE_SIZE.X, 1, a_phase);
        drawPicture(a_painter, GameRes.instance.missionWave, a_head, WAVE_SIZE, a_color.Faded(1 - a_phase * a_phase), scale);
    }
}
