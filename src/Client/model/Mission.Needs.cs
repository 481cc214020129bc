namespace Quendrix.Client.Model;

sealed partial class Mission
{
    public const int SOLVER_FUNCTIONS = 0;
    public const int SOLVER_FIRST_ARRIVED = 1;
    public const int SOLVER_FIRST_LEFT = 2;

    string m_functions_needed = "";

    /// <summary>One of the SOLVER constants: how the server shares the vehicles out among the needs.</summary>
    public int solver { get; set => _setNeedsInput(ref field, value); }

    /// <summary>Whether <see cref="functionsNeeded"/> must be worked out again.</summary>
    public bool invalidateFunctionsNeedeed { get; set; } = true;

    /// <summary>Whether an ally's vehicle covered a need when they were last worked out.</summary>
    public bool hasAllyHelp { get; set; }

    /// <summary>1 when it can evolve.</summary>
    public int evol_grade { get; set; }

    /// <summary>When it evolves; <see cref="Global.NO_TIME"/> for never.</summary>
    public int evol_time { get; set; }

    /// <summary>Whether the player is still to be told that it evolved.</summary>
    public bool evol_popup { get; set; }

    /// <summary>The step of evolution reached; 0 before the first.</summary>
    public int evol_state { get; set => _setNeedsInput(ref field, value); }

    public bool hasEvolution => evol_grade > 0;
    public bool hasEvolved => evol_state > 0;

    /// <summary>What the vehicles sent so far leave uncovered, as a text; cheap enough to read every frame.</summary>
    public string functionsNeeded => invalidateFunctionsNeedeed ? getFunctionNeededAndRenforts() : m_functions_needed;

    /// <summary>Works <see cref="functionsNeeded"/> and <see cref="hasAllyHelp"/> out afresh.</summary>
    public string getFunctionNeededAndRenforts()
    {
        (m_functions_needed, hasAllyHelp) = NeedsSolver.solve(this);
        invalidateFunctionsNeedeed = false;
        return m_functions_needed;
    }

    /// <summary>What it needs on top once it has evolved, as a text.</summary>
    public string getFunctionEvol() =>
        NeedsSolver.describe((config?.functions ?? []).Select(line => new Need(line.fid, line.evol)));

    /// <summary>Raises it to a step of evolution, unless it is there already.</summary>
    public void evolveTo(int a_state)
    {
        if (evol_state < a_state)
            (evol_state, evol_popup) = (a_state, true);
    }

    void _setNeedsInput(ref int a_held, int a_value)
    {
        invalidateFunctionsNeedeed |= a_held != a_value;
        a_held = a_value;
    }
}
