using System.Globalization;
using System.Text.Json;
using Quendrix.Engine.Core;

namespace Quendrix.Engine.Devices;

/// <summary>Preferences by key, in one file that every change replaces. An unreadable file gives the defaults.</summary>
public sealed class SettingsStore(string a_path)
{
    static readonly JsonSerializerOptions m_format = new() { WriteIndented = true };

    readonly Dictionary<string, string?> m_values = _load(a_path);

    /// <summary>The text stored under a key, or the default.</summary>
    public string GetString(string a_key, string a_default = "") => m_values.GetValueOrDefault(a_key) ?? a_default;

    /// <summary>The whole number stored under a key, or the default.</summary>
    public int GetInt(string a_key, int a_default = 0) =>
        int.TryParse(GetString(a_key), CultureInfo.InvariantCulture, out int value) ? value : a_default;

    /// <summary>Stores a text.</summary>
    public void SetString(string a_key, string a_value)
    {
        if (m_values.GetValueOrDefault(a_key) == a_value)
            return;
        m_values[a_key] = a_value;
        AtomicFile.TryWrite(a_path, JsonSerializer.SerializeToUtf8Bytes(m_values, m_format));
    }

    /// <summary>Stores a whole number.</summary>
    public void SetInt(string a_key, int a_value) => SetString(a_key, a_value.ToString(CultureInfo.InvariantCulture));

    static Dictionary<string, string?> _load(string a_path)
    {
        if (AtomicFile.TryRead(a_path) is not { } json)
            return [];
        try
        {
            // Read as a stream, which forgives the byte-order mark that some text editors add.
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(new MemoryStream(json), m_format) ?? [];
        }
        catch (JsonException error)
        {
            EngineLog.Write($"The settings are damaged, so the defaults apply: {error.Message}");
            return [];
        }
    }
}
