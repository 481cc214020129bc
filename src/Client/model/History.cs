namespace Quendrix.Client.Model;

/// <summary>A finished mission.</summary>
sealed class History
{
    public int type { get; set; }
    public int credits { get; set; }

    /// <summary>Seconds since 1970, UTC.</summary>
    public int time { get; set; }

    /// <summary>Credits earned by taking patients to hospital.</summary>
    public int credits_transport { get; set; }

    /// <summary>1 for a special mission, which pays in boosters.</summary>
    public int special { get; set; }

    /// <summary>The boosters that a special mission paid.</summary>
    public int gain { get; set; }
}
