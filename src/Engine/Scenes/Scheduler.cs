using Quendrix.Engine.Animation;
using Quendrix.Engine.Core;
using static Quendrix.Engine.Scenes.Component;

namespace Quendrix.Engine.Scenes;

/// <summary>
/// Runs components, routines and tweens in the order in which they came. Its lists only grow during a frame and are
/// swept after it, so that anything may start or stop anything else.
/// </summary>
sealed class Scheduler
{
    readonly List<Component> m_components = [];
    readonly List<Routine> m_routines = [];
    double m_fixedTime;

    public List<Tween> Tweens { get; } = [];

    public void Add(Component a_component)
    {
        if (!a_component.Scheduled)
            m_components.Add(a_component);
        a_component.Scheduled = true;
    }

    public Routine Start(Component a_owner, IEnumerable<float> a_steps)
    {
        var routine = new Routine(a_owner, a_steps);
        m_routines.Add(routine);
        routine.Step();
        return routine;
    }

    public void StopRoutinesOf(Component a_owner)
    {
        foreach (var routine in m_routines)
        {
            if (routine.Owner == a_owner)
                routine.Cancel();
        }
    }

    public void RunFrame()
    {
        _run(Phase.Start);
        for (; m_fixedTime + Time.FIXED_STEP <= Time.Scaled; m_fixedTime += Time.FIXED_STEP)
            _run(Phase.Fixed);
        _run(Phase.Frame);
        for (int i = 0; i < m_routines.Count; i++)
            m_routines[i].Step();
        for (int i = 0; i < Tweens.Count; i++)
            Tweens[i].Step();
        _run(Phase.Late);

        m_components.RemoveAll(static component => !(component.Scheduled = component.Running));
        m_routines.RemoveAll(static routine => routine.Ended);
        Tweens.RemoveAll(static tween => !tween.Playing);
    }

    void _run(Phase a_phase)
    {
        for (int i = 0; i < m_components.Count; i++)
            m_components[i].Run(a_phase);
    }
}
