namespace Quendrix.Client.Model;

/// <summary>A recruitment offer.</summary>
sealed class CRecruit
{
    public int id { get; set; }

    /// <summary>How many people it brings.</summary>
    public int recruit { get; set; }

    /// <summary>Its price in credits.</summary>
    public int price { get; set; }

    /// <summary>Its price in boosters.</summary>
    public int boosters { get; set; }

    /// <summary>Hours of waiting.</summary>
    public int ttw { get; set; }

    /// <summary>The player level needed.</summary>
    public int lvl { get; set; }
}
