using Quendrix.Engine.Core;
using Quendrix.Engine.Scenes;

namespace Quendrix.Engine.Animation;

/// <summary>One looping state of an <see cref="Animator"/>.</summary>
public abstract class AnimatorState(float a_loopSeconds)
{
    public float LoopSeconds { get; } = a_loopSeconds;

    public virtual void OnEnter(Animator a_animator) { }

    /// <summary>Called in every frame, with the loops played so far and their fraction.</summary>
    public abstract void OnUpdate(Animator a_animator, float a_loops);

    /// <summary>The state to enter now, going by the parameters; null to stay.</summary>
    public abstract AnimatorState? Next(Animator a_animator);
}

/// <summary>A state machine that animates its node, steered by named parameters.</summary>
public sealed class Animator(AnimatorState a_first) : Component
{
    readonly Dictionary<string, int> m_parameters = [];
    float m_time;

    public AnimatorState State { get; private set; } = a_first;

    /// <summary>A parameter; 0 until it is set, which also stands for false.</summary>
    public int this[string a_name]
    {
        get => m_parameters.GetValueOrDefault(a_name);
        set => m_parameters[a_name] = value;
    }

    protected override void Update()
    {
        m_time += Time.Delta;
        if (State.Next(this) is { } next)
        {
            (State, m_time) = (next, 0);
            next.OnEnter(this);
        }
        State.OnUpdate(this, m_time / State.LoopSeconds);
    }
}
