/*
 * Turns a spot on a road into a postal-style address in French or English. The number comes from
 * the spot's position on the plan, the name from the index its street line carries, and the type
 * of way from the line's kind.
 */
namespace Quendrix.LocalServer.City;

/// <summary>The names of the streets, in both languages.</summary>
static class StreetNames
{
    const double METRES_PER_NUMBER = 8;

    /// <summary>
    /// French entries carry their own article, so they can follow "rue" directly. Changing the
    /// number of entries changes the remainder taken in Address, and so renames existing streets.
    /// </summary>
    static readonly (string French, string English)[] m_names =
    [
        ("des Érables", "Maple"), ("des Tilleuls", "Linden"), ("des Chênes", "Oak"), ("des Ormes", "Elm"),
        ("des Cèdres", "Cedar"), ("des Saules", "Willow"), ("des Bouleaux", "Birch"), ("des Pins", "Pine"),
        ("des Peupliers", "Poplar"), ("des Noyers", "Walnut"), ("des Cerisiers", "Cherry"), ("des Lilas", "Lilac"),
        ("des Roses", "Rose"), ("des Vergers", "Orchard"), ("des Vignes", "Vineyard"), ("des Prés", "Meadow"),
        ("des Jardins", "Garden"), ("des Fougères", "Fern"), ("des Alouettes", "Lark"), ("des Hirondelles", "Swallow"),
        ("des Hérons", "Heron"), ("des Cygnes", "Swan"), ("du Renard", "Fox"), ("des Castors", "Beaver"),
        ("du Moulin", "Mill"), ("du Marché", "Market"), ("de la Gare", "Station"), ("de l'Église", "Church"),
        ("du Collège", "College"), ("du Château", "Castle"), ("de la Fontaine", "Fountain"), ("du Théâtre", "Playhouse"),
        ("de la Forge", "Forge"), ("des Tanneurs", "Tanner"), ("des Tisserands", "Weaver"), ("des Potiers", "Potter"),
        ("des Tonneliers", "Cooper"), ("des Carrières", "Quarry"), ("de la Poste", "Post"), ("du Beffroi", "Belfry"),
        ("de la Liberté", "Liberty"), ("de l'Union", "Union"), ("de la Concorde", "Concord"), ("du Commerce", "Commerce"),
        ("des Pionniers", "Pioneer"), ("du Levant", "Sunrise"), ("du Couchant", "Sunset"), ("du Belvédère", "Prospect"),
        ("de la Colline", "Hill"), ("du Vallon", "Valley"), ("des Sources", "Spring"), ("Bellevue", "Fairview"),
    ];

    /// <summary>The address of a spot; numbers grow along the street.</summary>
    public static string Address(Spot a_spot, bool a_french)
    {
        var line = a_spot.Road.Line;
        // The origin is the corner of the cell holding the line's middle, so all roads cut from
        // one line count from the same point.
        var origin = Cell.At(line.From.Toward(line.To, 0.5)).Corner;
        // Lines lie on the plan, so the spot is brought back from the map before measuring. At 100
        // m, 100 / 8 is cut to 12 and the number is 13; the lowest is 1.
        var number = 1 + (int)(Plan.FromMap(a_spot.Point).DistanceTo(origin) / METRES_PER_NUMBER);
        // The cast keeps a negative Name from giving a negative index.
        var name = m_names[(uint)line.Name % m_names.Length];
        var (french, english) = line.Kind switch
        {
            RoadKind.Highway => ("boulevard", "Boulevard"),
            RoadKind.Avenue => ("avenue", "Avenue"),
            RoadKind.Country => ("route", "Road"),
            _ => ("rue", "Street"),
        };
        return a_french ? $"{number} {french} {name.French}" : $"{number} {name.English} {english}";
    }
}
