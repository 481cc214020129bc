using System.Globalization;
using System.Xml.Linq;

namespace Quendrix.Client.Maps;

/// <summary>One line of the cache's index. Its timestamp is when the image was last loaded, in seconds since 1970.</summary>
sealed record TileEntry(string url, Guid guid, int size, double timestamp)
{
    public string fileName => guid + Path.GetExtension(new Uri(url).AbsolutePath);

    /// <summary>None when the element is not sound: its attributes name a file to read and to delete.</summary>
    public static TileEntry? fromXml(XElement a_element)
    {
        string? url = text(nameof(url));
        return TileClient.webAddress(url) is not null
            && Guid.TryParseExact(text(nameof(guid)), "D", out var id)
            && int.TryParse(text(nameof(size)), NumberStyles.None, CultureInfo.InvariantCulture, out int bytes)
            && double.TryParse(text(nameof(timestamp)), CultureInfo.InvariantCulture, out double loaded)
                ? new(url!, id, bytes, loaded)
                : null;

        string? text(string a_name) => a_element.Attribute(a_name)?.Value;
    }

    public XElement toXml() => new(nameof(TileEntry),
        new XAttribute(nameof(timestamp), timestamp),
        new XAttribute(nameof(size), size),
        new XAttribute(nameof(guid), guid),
        new XAttribute(nameof(url), url));
}
