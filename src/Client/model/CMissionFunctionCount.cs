namespace Quendrix.Client.Model;

/// <summary>One line of what a mission type needs.</summary>
sealed class CMissionFunctionCount
{
    /// <summary>The function, then another that will do instead or 0.</summary>
    public int[] fid { get; set; } = new int[2];

    /// <summary>The vehicles needed at each degree of the mission.</summary>
    public int[] deg { get; set; } = new int[3];

    /// <summary>How many more are needed once the mission has evolved.</summary>
    public int evol { get; set; }

    /// <summary>The vehicles needed at a degree, or at the nearest one that exists.</summary>
    public int countAt(int a_degree) => deg[Math.Clamp(a_degree, 0, deg.Length - 1)];
}
