namespace Quendrix.Client.Model;

static class StringExtensions
{
    /// <summary>The text of a key as the table holds it, or none.</summary>
    public static string? Localize(this string a_key) => Global.initLanguageManager().GetTextValue(a_key);
}
