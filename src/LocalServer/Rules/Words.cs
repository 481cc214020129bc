namespace Quendrix.LocalServer.Rules;

/// <summary>One text in both languages.</summary>
sealed record Words(string Fr, string En)
{
    public string In(Language a_language) => a_language == Language.English ? En : Fr;
}
