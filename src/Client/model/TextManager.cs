using System.Text.Json;

namespace Quendrix.Client.Model;

/// <summary>The texts of one language, in the wording of one edition.</summary>
sealed class TextManager(IReadOnlyDictionary<string, string> a_table, int a_variant)
{
    const char VARIANT_SEPARATOR = '~';

    readonly Dictionary<string, string> m_texts = a_table.ToDictionary(text => text.Key, text => _pick(text.Value, a_variant));

    /// <summary>Raised with each key that is asked for and missing, so that tests can catch it.</summary>
    public static event Action<string>? missingKey;

    /// <summary>The texts in use; none until the first look-up.</summary>
    public static TextManager? instance { get; set; }

    /// <summary>Which wording is taken from a text that holds several.</summary>
    public int variant { get; } = a_variant;

    /// <summary>Reads the embedded table of a language, "fr" or "en".</summary>
    public static TextManager load(string a_language, int a_variant)
    {
        using var stream = typeof(TextManager).Assembly.GetManifestResourceStream($"text/{a_language}.json")
            ?? throw new ArgumentException($"There are no texts in \"{a_language}\".", nameof(a_language));
        using var table = JsonDocument.Parse(stream);
        return new(table.RootElement.EnumerateObject().ToDictionary(text => text.Name, text => text.Value.ToString()), a_variant);
    }

    public bool has(string a_key) => m_texts.ContainsKey(a_key);

    /// <summary>The text of a key, or none.</summary>
    public string? GetTextValue(string a_key)
    {
        if (!m_texts.TryGetValue(a_key, out var text))
            missingKey?.Invoke(a_key);
        return text;
    }

    static string _pick(string a_text, int a_variant)
    {
        var wordings = a_text.Split(VARIANT_SEPARATOR);
        return wordings[a_variant < wordings.Length ? a_variant : 0];
    }
}
