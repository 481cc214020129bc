/*
 * Holds a fixed table of cities, projected to Mercator metres once when the type is first used,
 * and answers two questions about it: which city a text means, and how far a point is from the
 * closest one. The text search folds both the query and the table names to plain lower-case words,
 * so they can be compared ordinally. Both searches scan the whole table, which is not changed
 * after it is built.
 */
using System.Text;

namespace Quendrix.LocalServer.City;

/// <summary>The large cities of the three regions.</summary>
static class Places
{
    const int MIN_PREFIX = 3;

    /// <summary>
    /// Order matters to Find: the first match wins, so "mont" gives Montpellier, listed ahead of
    /// Montréal.
    /// </summary>
    static readonly Place[] m_places =
    [
        _at("Paris", 48.8566, 2.3522), _at("Marseille", 43.2965, 5.3698), _at("Lyon", 45.7640, 4.8357),
        _at("Toulouse", 43.6047, 1.4442), _at("Nice", 43.7102, 7.2620), _at("Nantes", 47.2184, -1.5536),
        _at("Montpellier", 43.6108, 3.8767), _at("Strasbourg", 48.5734, 7.7521), _at("Bordeaux", 44.8378, -0.5792),
        _at("Lille", 50.6292, 3.0573), _at("Rennes", 48.1173, -1.6778), _at("Grenoble", 45.1885, 5.7245),
        _at("Saint-Étienne", 45.4397, 4.3872), _at("Le Havre", 49.4944, 0.1079),

        _at("Montréal", 45.5019, -73.5674), _at("Québec", 46.8139, -71.2080), _at("Toronto", 43.6532, -79.3832),
        _at("Ottawa", 45.4215, -75.6972), _at("Vancouver", 49.2827, -123.1207), _at("Calgary", 51.0447, -114.0719),
        _at("Edmonton", 53.5461, -113.4938), _at("Winnipeg", 49.8951, -97.1384), _at("Halifax", 44.6488, -63.5752),
        _at("Sherbrooke", 45.4042, -71.8929), _at("Trois-Rivières", 46.3432, -72.5430), _at("Laval", 45.6066, -73.7124),

        _at("New York", 40.7128, -74.0060), _at("Los Angeles", 34.0522, -118.2437), _at("Chicago", 41.8781, -87.6298),
        _at("Houston", 29.7604, -95.3698), _at("Phoenix", 33.4484, -112.0740), _at("Philadelphia", 39.9526, -75.1652),
        _at("San Francisco", 37.7749, -122.4194), _at("San Diego", 32.7157, -117.1611), _at("Dallas", 32.7767, -96.7970),
        _at("Seattle", 47.6062, -122.3321), _at("Denver", 39.7392, -104.9903), _at("Washington", 38.9072, -77.0369),
        _at("Boston", 42.3601, -71.0589), _at("Miami", 25.7617, -80.1918), _at("Atlanta", 33.7490, -84.3880),
        _at("Las Vegas", 36.1699, -115.1398),
    ];

    /// <summary>Every known city.</summary>
    public static IReadOnlyList<Place> All => m_places;

    /// <summary>
    /// The city meant by a text, whatever its case, accents and punctuation, or null.
    /// The start of a name will do, and so will a name followed by more words, as in "Paris, France".
    /// </summary>
    public static Place? Find(string a_text)
    {
        var wanted = _fold(a_text);
        // A full name is tried before a prefix. The added spaces force the match to end on a word:
        // "paris france " starts with "paris ", but "nicea " does not start with "nice ". Empty
        // text fails both passes, the second through MIN_PREFIX.
        return m_places.FirstOrDefault(place => $"{wanted} ".StartsWith($"{_fold(place.Name)} ", StringComparison.Ordinal))
            ?? m_places.FirstOrDefault(place =>
                wanted.Length >= MIN_PREFIX && _fold(place.Name).StartsWith(wanted, StringComparison.Ordinal));
    }

    /// <summary>How far the nearest known city is, in map metres.</summary>
    public static double DistanceToNearest(MapPoint a_point)
    {
        var least = double.MaxValue;
        foreach (var place in m_places)
        {
            // Squared distances rank the same as real ones, so one square root at the end is
            // enough.
            double x = place.Position.X - a_point.X, y = place.Position.Y - a_point.Y;
            least = double.MinNative(least, x * x + y * y);
        }
        return Math.Sqrt(least);
    }

    static Place _at(string a_name, double a_latitude, double a_longitude) =>
        new(a_name, MapPoint.FromWgs84(a_latitude, a_longitude));

    /// <summary>
    /// Runs of spaces, hyphens and commas become one space, with none at either end; other
    /// non-letters vanish without splitting the word. "Trois-Rivières" becomes "trois rivieres".
    /// </summary>
    static string _fold(string a_text)
    {
        // The two strings pair up by position, so they must stay equally long.
        const string ACCENTED = "àâäçéèêëîïôöùûü", PLAIN = "aaaceeeeiioouuu";
        var folded = new StringBuilder();
        foreach (var letter in a_text.ToLowerInvariant())
        {
            if (char.IsLetter(letter))
                folded.Append(ACCENTED.IndexOf(letter) is >= 0 and var index ? PLAIN[index] : letter);
            else if (letter is ' ' or '-' or ',' && folded is [.., not ' '])
                folded.Append(' ');
        }
        return folded.ToString().TrimEnd();
    }
}
