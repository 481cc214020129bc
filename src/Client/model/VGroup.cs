namespace Quendrix.Client.Model;

/// <summary>The player's composition of one type of vehicle group.</summary>
sealed class VGroup
{
    public int type { get; set; }

    /// <summary>How many vehicles of each function it sends.</summary>
    public Dictionary<int, int> functions { get; } = [];

    // The working state of the screen that shows it.
    public List<List<int>> vehicles { get; } = [];
    public List<int> collapse { get; } = [];
    public List<bool> selected { get; } = [];

    /// <summary>Forgets the working state.</summary>
    public void clear()
    {
        vehicles.Clear();
        collapse.Clear();
        selected.Clear();
    }
}
