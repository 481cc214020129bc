namespace Quendrix.Client.Model;

/// <summary>Functions of which a vehicle performs one at a time.</summary>
sealed class CFctGrp
{
    public int id { get; set; }

    /// <summary>The function ids as the comma list received.</summary>
    public string label { get; set; } = "";

    public int[] fids { get; set; } = [];
}
