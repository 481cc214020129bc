namespace Quendrix.LocalServer.State;

/// <summary>A finished mission in a player's history. Only a special one pays boosters.</summary>
sealed record Deed(int MissionId, int Type, int At, int Credits, int Boosters)
{
    /// <summary>Earned afterwards, by taking its patients to hospital.</summary>
    public int TransportCredits { get; set; }
}
