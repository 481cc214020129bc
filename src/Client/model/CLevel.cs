namespace Quendrix.Client.Model;

/// <summary>A player level.</summary>
sealed class CLevel
{
    /// <summary>The experience total at which the level begins.</summary>
    public int xp { get; set; }

    public int wcredits { get; set; }
    public int wboosters { get; set; }
}
