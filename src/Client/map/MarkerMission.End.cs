/*
 * Plays the end of a mission's marker once mustBeDestroyed has set destroying and called
 * _runDestroyMyself. That method starts tweens that write the wave, seal, picture and opacity
 * fields, while Draw hands each frame over to _drawEnd, which only reads them. The marker stays on
 * the map until the sequence ends and calls _destroyMyself.
 */
using System.Numerics;
using Quendrix.Client.App;
using Quendrix.Engine.Animation;
using Quendrix.Engine.Graphics;

namespace Quendrix.Client.Maps;

// The end of a mission: a seal is stamped on its picture, which lingers and then fades.
sealed partial class MarkerMission
{
    const float WAVE_SECONDS = 0.8f;
    const float LINGER_SECONDS = 3;
    const float FADE_SECONDS = 1;

    static readonly Vector2 PICTURE_SIZE = new(36);
    static readonly Vector2 BURST_SIZE = new(28);
    static readonly Vector2 BURST_OFFSET = new(13, 13);

    /// <summary>
    /// Each step starts as the one before it ends, at 0, 0.1, 0.2 and 0.3 s: the seal shrinks from
    /// 2 to 0.5, overshoots to 1.3, dips to 0.85 and settles at 1.
    /// </summary>
    static readonly (float scale, float seconds, float at)[] BURST_BOUNCE =
        [(0.5f, 0.1f, 0), (1.3f, 0.1f, 0.1f), (0.85f, 0.1f, 0.2f), (1, 0.1f, 0.3f)];

    static readonly (float scale, float seconds, float at)[] PICTURE_BOUNCE =
        [(0.5f, 0.1f, 0.033f), (1.3f, 0.15f, 0.1f), (0.85f, 0.15f, 0.2f), (1, 0.15f, 0.3f)];

    float m_wave;
    float m_burstOpacity;
    float m_burstScale = 2;
    float m_pictureScale = 1;
    float m_opacity = 1;

    protected override void _runDestroyMyself()
    {
        Map.listener.closeMissionPopup();
        // A shared mission that ran out of time earned no seal.
        if (mission is { alliance: true, remainingTime: <= 0 })
        {
            _destroyMyself();
            return;
        }

        // The fade runs last, from 3 to 4 s, so the marker leaves the map after about 4 s, when
        // its opacity has reached 0.
        var sequence = new Tween(Map)
            .To(() => m_wave, value => m_wave = value, 1, WAVE_SECONDS, a_at: 0)
            .To(() => m_burstOpacity, value => m_burstOpacity = value, 1, 0.2f, a_at: 0)
            .To(() => m_opacity, value => m_opacity = value, 0, FADE_SECONDS, a_at: LINGER_SECONDS);
        foreach (var (scale, seconds, at) in BURST_BOUNCE)
            sequence.To(() => m_burstScale, value => m_burstScale = value, scale, seconds, a_at: at);
        foreach (var (scale, seconds, at) in PICTURE_BOUNCE)
            sequence.To(() => m_pictureScale, value => m_pictureScale = value, scale, seconds, a_at: at);
        sequence.Play(_destroyMyself);
    }

    void _drawEnd(Painter a_painter, Vector2 a_head)
    {
        var white = Color.WHITE.Faded(m_opacity);
        // At 1 the wave would have no opacity left, so it is skipped.
        if (m_wave < 1)
            _drawWave(a_painter, a_head, mission.colorService, m_wave);
        a_painter.Disc(a_head.X, a_head.Y, PinShape.HEAD_RADIUS * m_pictureScale, white);
        drawPicture(a_painter, mission.sprite, a_head, PICTURE_SIZE, white, m_pictureScale);
        var burst = GameRes.instance.missionBurst;
        drawPicture(a_painter, burst, a_head + BURST_OFFSET, BURST_SIZE, white.Faded(m_burstOpacity), m_burstScale);
    }
}
