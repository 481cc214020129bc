using System.Text.Json.Nodes;

namespace Quendrix.Engine.Devices;

/// <summary>Records how the program is used, one JSON object a line, in a local file. Nothing leaves the machine.</summary>
public sealed class AnalyticsClient(LogFile a_file, TimeProvider a_clock)
{
    /// <summary>The file of the latest records.</summary>
    public string Path => a_file.Path;

    /// <summary>Begins a period of use of the application that has this key.</summary>
    public void StartSession(string a_applicationKey) => _record("start", new() { ["application"] = a_applicationKey });

    /// <summary>Ends the period of use.</summary>
    public void EndSession() => _record("end", []);

    /// <summary>Tells who is playing.</summary>
    public void SetUser(string a_id) => _record("user", new() { ["id"] = a_id });

    /// <summary>Records an event.</summary>
    public void Track(string a_name) => _record("event", new() { ["name"] = a_name });

    /// <summary>Records an event with one parameter.</summary>
    public void Track(string a_name, string a_key, string a_value) =>
        _record("event", new() { ["name"] = a_name, ["parameters"] = new JsonObject { [a_key] = a_value } });

    void _record(string a_kind, JsonObject a_record)
    {
        a_record.Insert(0, "time", a_clock.GetUtcNow().ToString("O"));
        a_record.Insert(1, "kind", a_kind);
        a_file.Write(a_record.ToJsonString());
    }
}
