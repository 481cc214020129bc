namespace Quendrix.LocalServer.Rules;

/// <summary>One requirement of a mission.</summary>
/// <param name="Counts">The vehicles needed at degrees 0, 1 and 2.</param>
/// <param name="Alternative">A function that does as well; 0 for none.</param>
/// <param name="Evolution">The vehicles needed on top once the mission has evolved.</param>
sealed record Need(int Function, int[] Counts, int Alternative = 0, int Evolution = 0)
{
    public bool Accepts(int a_function) => a_function == Function || a_function == Alternative;
}
