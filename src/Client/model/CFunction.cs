namespace Quendrix.Client.Model;

/// <summary>A skill that vehicles bring and missions need.</summary>
sealed class CFunction
{
    public int id { get; set; }
    public string label { get; set; } = "";
    public int ch { get; set; }

    /// <summary>A function's name; empty when the catalogue lacks it.</summary>
    public static string labelOf(int a_fid) => Config.instance.cfunction.GetValueOrDefault(a_fid)?.label ?? "";
}
