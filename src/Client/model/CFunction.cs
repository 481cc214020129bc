namespace Quendrix.Client.Model;

/// <summary>A skill that vehicles bring and missions need.</summary>
sealed class CFunction
{
    public int id { get; set; }
    public string label { get; set; } = "";
    public int ch { get; set; }
}
