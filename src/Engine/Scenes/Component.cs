namespace Quendrix.Engine.Scenes;

/// <summary>
/// A behaviour on a node. Its life runs: <see cref="Awake"/>, <see cref="OnEnable"/>, <see cref="Start"/>, then each
/// frame <see cref="FixedUpdate"/>, <see cref="Update"/>, its routines and <see cref="LateUpdate"/>, and at last
/// <see cref="OnDisable"/> and <see cref="OnDestroy"/>.
/// </summary>
public abstract class Component
{
    Node? m_node;
    bool m_awake;
    bool m_started;

    public Node Node => m_node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");

    /// <summary>A disabled component rests even on a live node.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            UpdateRunning();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool Running { get; private set; }

    /// <summary>Unlike <see cref="Running"/>, already true during <see cref="Awake"/>.</summary>
    internal bool MayRun => Enabled && m_node is { Live: true };

    /// <summary>Whether the scheduler's list holds this component; it drops stopped ones between frames.</summary>
    internal bool Scheduled { get; set; }

    /// <summary>
    /// Runs steps across frames, the first at once. Each yields the seconds of game time to wait, 0 for the next frame.
    /// The routine ends when the component stops running.
    /// </summary>
    public Routine StartRoutine(IEnumerable<float> a_steps) => Stage.Current.Scheduler.Start(this, a_steps);

    /// <summary>Calls an action after some seconds of game time, unless the component stops running first.</summary>
    public Routine Delay(float a_seconds, Action a_action)
    {
        return StartRoutine(steps());

        IEnumerable<float> steps()
        {
            yield return a_seconds;
            a_action();
        }
    }

    /// <summary>Once, when the node is first live.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame.</summary>
    protected virtual void Start() { }

    /// <summary>Once for each fixed step of game time.</summary>
    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    /// <summary>After every component's <see cref="Update"/>, before the layout.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>When the node is destroyed, if the component ever woke.</summary>
    protected virtual void OnDestroy() { }

    internal void Bind(Node a_node)
    {
        m_node = a_node;
        UpdateRunning();
    }

    internal void UpdateRunning()
    {
        if (m_node is { Live: true } && !m_awake)
        {
            m_awake = true;
            _call(Phase.Awake);
        }
        if (Running == MayRun)
            return;

        Running = !Running;
        if (Running)
            Stage.Current.Scheduler.Add(this);
        else
            Stage.Current.Scheduler.StopRoutinesOf(this);
        _call(Running ? Phase.Enable : Phase.Disable);
    }

    internal void Release()
    {
        if (m_awake)
            _call(Phase.Destroy);
    }

    internal void Run(Phase a_phase)
    {
        if (Running && !m_started)
        {
            m_started = true;
            _call(Phase.Start);
        }
        if (Running && a_phase != Phase.Start)
            _call(a_phase);
    }

    void _call(Phase a_phase)
    {
        try
        {
            switch (a_phase)
            {
                case Phase.Awake: Awake(); break;
                case Phase.Enable: OnEnable(); break;
                case Phase.Start: Start(); break;
                case Phase.Fixed: FixedUpdate(); break;
                case Phase.Frame: Update(); break;
                case Phase.Late: LateUpdate(); break;
                case Phase.Disable: OnDisable(); break;
                case Phase.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception failure)
        {
            Stage.Current.Host.Report(failure);
        }
    }

    internal enum Phase { Awake, Enable, Start, Fixed, Frame, Late, Disable, Destroy }
}
