using System.Text.Json;

namespace Quendrix.Client.Model;

/// <summary>The texts of one language, in the wording of one edition.</summary>
sealed class TextManager(IReadOnlyDictionary<string, string> a_table, int a_variant)
{
    const char VARIANT_SEPARATOR = '~';

    readonly Dictionary<string, string> m_texts = new(a_table);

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

    /// <summary>The text of a key in the edition's wording, or none.</summary>
    public string? GetTextValue(string a_key)
    {
        if (m_texts.TryGetValue(a_key, out var text))
            return _pick(text);
        missingKey?.Invoke(a_key);
        return null;
    }

    // A text with no separator is the same in every edition.
    string _pick(string a_text)
    {
        if (!a_text.Contains(VARIANT_SEPARATOR))
            return a_text;
        var wordings = a_text.Split(VARIANT_SEPARATOR);
        return wordings[variant < wordings.Length ? variant : 0];
    }
}
