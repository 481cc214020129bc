namespace Quendrix.LocalServer.Rules;

/// <summary>An offer of the booster shop.</summary>
/// <param name="Value">The figure in its text: the credits granted, the days of a season, or else the hours of the bonus.</param>
/// <param name="Percent">How much more the bonus brings.</param>
/// <param name="SaleBoosters">The reduced price, if it is on sale.</param>
sealed record Offer(int Id, OfferKind Kind, int Value, int Boosters, int Percent = 0, int? SaleBoosters = null)
{
    /// <summary>The boosters to pay.</summary>
    public int Price => SaleBoosters ?? Boosters;
}
