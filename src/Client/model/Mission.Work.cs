namespace Quendrix.Client.Model;

sealed partial class Mission
{
    int m_need;
    int m_done;
    int m_start = Global.NO_TIME;

    /// <summary>The seconds of work that it takes. Set <see cref="credits"/> first: both make the skip price.</summary>
    public int need
    {
        get => m_need;
        set
        {
            change(ref m_need, value, UPDATED_TIME);
            var rules = Config.instance;
            var price = _share(credits, rules.mission_credit_booster) + _share(value, rules.mission_time_booster * Clock.MINUTE);
            initBskip = Math.Min(price + 1, rules.mission_booster_max);
        }
    }

    /// <summary>The seconds of work done before <see cref="start"/>.</summary>
    public int done { get => m_done; set => change(ref m_done, value, UPDATED_TIME); }

    /// <summary>When the present work started.</summary>
    public int start { get => m_start; set => change(ref m_start, value, UPDATED_TIME); }

    /// <summary>The boosters that skip the whole work.</summary>
    public int initBskip { get; set; }

    public bool hasStarted => start != Global.NO_TIME && Clock.time >= start;

    /// <summary>The seconds of work still to do; below 0 once it is over.</summary>
    public float workLeft
    {
        get
        {
            float left = need - done;
            return hasStarted ? left - ((float)Clock.time - start) : left;
        }
    }

    /// <summary>The boosters that finish the work now.</summary>
    public int bskip => need == 0 ? 0 : (int)MathF.Ceiling(Math.Max(workLeft, 0) / need * initBskip);

    /// <summary>When an alliance mission runs out.</summary>
    public int timeout => creationTime + (config?.allianceDuration ?? 0);

    /// <summary>The whole seconds left of an alliance mission.</summary>
    public int remainingTime => (int)(timeout - Clock.time);

    static int _share(int a_amount, int a_divisor) => a_divisor == 0 ? 0 : (int)MathF.Floor((float)a_amount / a_divisor);
}
