namespace Quendrix.Client.Model;

/// <summary>A type of mission.</summary>
sealed class CMission
{
    public int id { get; set; }
    public bool active { get; set; }
    public string label { get; set; } = "";
    public int icon { get; set; }
    public int level { get; set; }
    public int tmin { get; set; }
    public int tmax { get; set; }
    public int credits { get; set; }
    public int service { get; set; }

    /// <summary>Whether an alliance may launch it.</summary>
    public bool allianceCompatible { get; set; }

    public int allianceLevel { get; set; }
    public int allianceCredits { get; set; }

    /// <summary>Seconds that an alliance has to finish it.</summary>
    public int allianceDuration { get; set; }

    /// <summary>Hours before an alliance may launch it again.</summary>
    public int wait { get; set; }

    /// <summary><see cref="Global.BREAKDOWN_OVI"/> when a vehicle breaks down in it, else 0.</summary>
    public int breakdown { get; set; }

    public bool canEvolve { get; set; }

    /// <summary>What it needs, line by line.</summary>
    public List<CMissionFunctionCount> functions { get; } = [];
}
