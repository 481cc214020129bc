using Quendrix.Engine.Core;
using Quendrix.Engine.Scenes;

namespace Quendrix.Engine.Animation;

/// <summary>
/// A sequence of changes over game time. Each change follows the ones before it unless it is given its own start, and
/// sets out from the value that it finds. The tween stops when its owner is destroyed.
/// </summary>
public sealed class Tween(Node a_owner)
{
    public const int FOREVER = int.MaxValue;

    readonly List<Track> m_tracks = [];
    float m_length;
    double m_time;
    int m_loop;
    long m_startedIn;

    /// <summary>A name by which to stop it.</summary>
    public string? Id { get; init; }

    public int Loops { get; init; } = 1;

    public bool Playing { get; private set; }

    Action? Completed { get; set; }

    /// <summary>Stops the tweens that have an id, leaving their values where they are.</summary>
    public static void Stop(string a_id)
    {
        foreach (var tween in Stage.Current.Scheduler.Tweens)
            tween.Playing &= tween.Id != a_id;
    }

    public static void StopAll() => Stage.Current.Scheduler.Tweens.ForEach(static tween => tween.Stop());

    /// <summary>Adds a change of any value.</summary>
    public Tween To(
        Func<float> a_get, Action<float> a_set, float a_to, float a_seconds, Ease a_ease = default, float? a_at = null)
    {
        m_tracks.Add(new(a_get, a_set, a_to, a_at ?? m_length, a_seconds, a_ease));
        m_length = Math.Max(m_length, (a_at ?? m_length) + a_seconds);
        return this;
    }

    /// <summary>Adds a change of the owner's scale.</summary>
    public Tween Scale(float a_to, float a_seconds, Ease a_ease = default, float? a_at = null) =>
        To(() => a_owner.Scale, scale => a_owner.Scale = scale, a_to, a_seconds, a_ease, a_at);

    /// <summary>Adds a change of the owner's opacity.</summary>
    public Tween Fade(float a_to, float a_seconds, Ease a_ease = default, float? a_at = null) =>
        To(() => a_owner.Opacity, opacity => a_owner.Opacity = opacity, a_to, a_seconds, a_ease, a_at);

    /// <summary>Adds a change of the owner's horizontal offset.</summary>
    public Tween SlideX(float a_to, float a_seconds, Ease a_ease = default, float? a_at = null) =>
        To(() => a_owner.Offset.X, x => a_owner.Offset = a_owner.Offset with { X = x }, a_to, a_seconds, a_ease, a_at);

    /// <summary>Starts it from its beginning. <paramref name="a_completed"/> is called if it runs to its end.</summary>
    public Tween Play(Action? a_completed = null)
    {
        (Playing, Completed, m_time, m_loop, m_startedIn) = (true, a_completed, 0, 0, Time.Frame);
        _rewind();
        if (Stage.Current.Scheduler.Tweens is var tweens && !tweens.Contains(this))
            tweens.Add(this);
        return this;
    }

    public void Stop() => Playing = false;

    internal void Step()
    {
        Playing &= !a_owner.Destroyed;
        // The time of the frame in which it started had passed before it did.
        if (!Playing || Time.Frame == m_startedIn)
            return;
        try
        {
            m_time += Time.Delta;
            foreach (var track in m_tracks)
                track.Show((float)m_time);
            if (Playing && (float)m_time >= m_length)
                _endLoop();
        }
        catch (Exception failure)
        {
            Playing = false;
            Stage.Current.Host.Report(failure);
        }
    }

    void _rewind() => m_tracks.ForEach(static track => track.Rewind());

    void _endLoop()
    {
        m_time -= m_length;
        _rewind();
        Playing = ++m_loop < Loops;
        if (!Playing)
            Completed?.Invoke();
    }

    sealed class Track(Func<float> a_get, Action<float> a_set, float a_to, float a_start, float a_seconds, Ease a_ease)
    {
        float? m_from;
        bool m_done;

        public void Show(float a_time)
        {
            if (m_done || a_time < a_start)
                return;
            m_from ??= a_get();
            m_done = a_time >= a_start + a_seconds;
            a_set(m_done ? a_to : float.Lerp(m_from.Value, a_to, a_ease.At((a_time - a_start) / a_seconds)));
        }

        public void Rewind() => (m_from, m_done) = (null, false);
    }
}
