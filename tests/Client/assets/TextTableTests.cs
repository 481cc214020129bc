/*
 * Checks the French and English text tables embedded in the client assembly, and the client's own
 * sources against them. The tables are read with duplicates and order kept, so the first test can
 * hold French to strict ordinal order and English to the same list. With that agreement, the
 * look-up test needs only the French keys. It gathers keys from the source text by pattern, so the
 * tests must run inside the source tree.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Quendrix.Client.Model;

namespace Quendrix.Client.Tests.Assets;

public class TextTableTests
{
    /// <summary>
    /// Both call forms fill the same group, so getString("A.b") and "A.b".Localize( each give the
    /// key A.b.
    /// </summary>
    const string LOOK_UP = """(?:getString|Localize)\(\s*"(?<key>[\w.]+)"\s*\)|"(?<key>[\w.]+)"\.Localize\(""";
    /// <summary>
    /// The closing brace alternative cuts an interpolated string at its first hole:
    /// $"Shop.Item{id}" gives the stem Shop.Item.
    /// </summary>
    const string DOTTED_NAME = """["](?!Quendrix\.)(?<key>[A-Z]\w+(?:\.[A-Z0-9]\w*)*\.(?:[A-Z0-9]\w*)?)["{]""";

    [Fact]
    public void Both_tables_hold_the_same_keys_once_each_in_order()
    {
        var french = _table("fr").Select(text => text.Key).ToList();
        // Distinct and the ordinal sort leave the list unchanged only if it has no duplicate and
        // is already in order.
        Assert.Equal(french.Distinct().Order(StringComparer.Ordinal), french);
        Assert.Equal(french, _table("en").Select(text => text.Key));
    }

    [Fact]
    public void Every_wording_of_a_text_is_filled_in_and_takes_the_same_arguments() =>
        Assert.All(_table("fr").Concat(_table("en")).GroupBy(text => text.Key, text => text.Value.Split('~')), texts =>
        {
            Assert.All(texts, variants => Assert.InRange(variants.Length, 1, 2));
            var wordings = texts.SelectMany(variants => variants).ToList();
            Assert.DoesNotContain("", wordings);
            // Order and repetition of placeholders do not matter: "%1 of %2" and "%2, %1, %1" both
            // reduce to "%1%2".
            Assert.True(wordings.DistinctBy(_placeholders).Count() == 1, $"{texts.Key} differs in its placeholders");
        });

    [Fact]
    public void Every_key_named_in_the_sources_has_a_text()
    {
        var keys = _table("fr").Select(text => text.Key).ToHashSet();
        var code = string.Join('\n', Directory.EnumerateFiles(_clientFolder(), "*.cs", SearchOption.AllDirectories)
            .SelectMany(File.ReadLines).Where(line => !line.TrimStart().StartsWith("//")));
        var lookedUp = _keysIn(code, LOOK_UP);
        // Without this, a pattern that no longer matched anything would let the test pass
        // unnoticed.
        Assert.NotEmpty(lookedUp);

        // Keys also reach the look-up through helpers and tables, where a literal may be just the stem of a composed key.
        var unknownStems = _keysIn(code, DOTTED_NAME)
            .Where(stem => !keys.Any(key => key.StartsWith(stem, StringComparison.Ordinal)));
        var missing = lookedUp.Except(keys).Union(unknownStems).ToList();
        Assert.True(missing.Count == 0, "No text for " + string.Join(", ", missing));
    }

    static List<string> _keysIn(string a_code, string a_pattern) =>
        [.. Regex.Matches(a_code, a_pattern).Select(match => match.Groups["key"].Value)];

    static string _placeholders(string a_text) =>
        string.Concat(Regex.Matches(a_text, @"%\d").Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));

    static List<(string Key, string Value)> _table(string a_language)
    {
        using var stream = typeof(TextManager).Assembly.GetManifestResourceStream($"text/{a_language}.json")!;
        using var table = JsonDocument.Parse(stream);
        return [.. table.RootElement.EnumerateObject().Select(text => (text.Name, text.Value.ToString()))];
    }

    static string _clientFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Quendrix.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests must run inside the source tree.");
        return Path.Combine(folder.FullName, "src", "Client");
    }
}
