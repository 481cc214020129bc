namespace Quendrix.Client.Model;

/// <summary>What it costs to upgrade a building from one level.</summary>
sealed class CUpgrade
{
    public int xp { get; set; }
    public int bcredits { get; set; }
    public int bboosters { get; set; }
    public int cradius { get; set; }

    // The prices for the building type 0.
    public int ccredits { get; set; }
    public int cboosters { get; set; }
}
