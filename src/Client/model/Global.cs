using System.Globalization;

namespace Quendrix.Client.Model;

/// <summary>The edition, the addresses and the constants that the whole game shares.</summary>
static partial class Global
{
    public delegate void voidFunction();
    public delegate void intFunction(int a_v);
    public delegate void intIntIntFunction(int a_v1, int a_v2, int a_v3);
    public delegate void notifyFunction();

    public enum enum_app { torvenil, quendrix }
    public enum enum_lang { lang_fr, lang_en }
    public enum enum_land { france = 1, canada = 2, usa = 4 }

    public const string BUNDLE_VERSION = "2.52";

    public const string DEFAULT_IP = "127.0.0.1";
    public const int DEFAULT_PORT = 7777;
    public const int DEFAULT_CHAT_PORT = 6666;

    public const string URL_LINK_WEBSITE = "https://www.example.com";
    public const string URL_LINK_FORUM = "https://forum.example.com";
    public const string URL_LINK_DISCORD = "https://chat.example.com";
    public const string URL_LINK_LEGAL = "https://www.example.com/legal";
    public const string URL_LINK_PRIVACY = "https://www.example.com/privacy";

    // Where the map opens, in map metres.
    public const double DEFAULT_FR_LON = 255483.0;
    public const double DEFAULT_FR_LAT = 6253443.0;
    public const double DEFAULT_CA_LON = -8189469.0;
    public const double DEFAULT_CA_LAT = 5700850.0;
    public const double DEFAULT_US_LON = -8235913.0;
    public const double DEFAULT_US_LAT = 4976860.0;

    /// <summary>The version as the servers read it: two digits for each of its three numbers.</summary>
    public static int BUILD_CODE { get; } = buildCode(BUNDLE_VERSION);

    public static enum_app app { get; set; }
    public static enum_lang lang { get; set; }
    public static enum_land land { get; set; } = enum_land.france;

    /// <summary>The host of the game and chat servers.</summary>
    public static string ip { get; set; } = DEFAULT_IP;
    public static int port { get; set; } = DEFAULT_PORT;
    public static int chat_port { get; set; } = DEFAULT_CHAT_PORT;

    /// <summary>The web server's address.</summary>
    public static string url_server { get; set; } = "";

    /// <summary>The tile server's base address.</summary>
    public static string url_map { get; set; } = "";

    // Every edition's web services live on the game server's host.
    public static string TORVENIL_DOMAIN => ip;
    public static string QUENDRIX_DOMAIN => ip;
    public static string BRAVANTE_DOMAIN => ip;

    /// <summary>The build code of a dotted version.</summary>
    public static int buildCode(string a_version) => a_version.Split('.').Concat(["0", "0"]).Take(3)
        .Aggregate(0, (code, number) => code * 100 + int.Parse(number, CultureInfo.InvariantCulture));

    /// <summary>Puts the edition and the addresses back as they are at load, and forgets the loaded texts.</summary>
    public static void reset()
    {
        (app, lang, land) = (enum_app.torvenil, enum_lang.lang_fr, enum_land.france);
        (ip, port, chat_port) = (DEFAULT_IP, DEFAULT_PORT, DEFAULT_CHAT_PORT);
        url_server = url_map = "";
        TextManager.instance = null;
    }
}
