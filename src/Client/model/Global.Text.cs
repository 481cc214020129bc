namespace Quendrix.Client.Model;

static partial class Global
{
    /// <summary>Loads the texts of the edition, unless some are loaded already.</summary>
    public static TextManager initLanguageManager() =>
        TextManager.instance ??= TextManager.load(lang == enum_lang.lang_en ? "en" : "fr", land == enum_land.canada ? 1 : 0);

    /// <summary>The localised text of a key; empty when the key is missing.</summary>
    public static string getString(string a_key) => a_key.Localize()?.Replace("\\n", "\n") ?? "";

    /// <summary>Replaces "%0", then "%1" and so on by the arguments.</summary>
    public static string strArgs(string a_str, params ReadOnlySpan<string> a_args)
    {
        for (var i = 0; i < a_args.Length; i++)
            a_str = a_str.Replace("%" + Utils.toText(i), a_args[i]);
        return a_str;
    }

    /// <summary>The product name of the edition.</summary>
    public static string getApplicationName() => getApplicationName(land);

    public static string getApplicationName(enum_land a_land) => a_land switch
    {
        enum_land.usa => "QUENDRIX",
        enum_land.canada => "BRAVANTE",
        _ => "TORVENIL",
    };
}
