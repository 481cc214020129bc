using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Social;

/// <summary>How these screens word their requests, their questions and their notices.</summary>
static class Wording
{
    /// <summary>Sends numbers, flags and texts. A text loses its separators, and its line feeds travel as bells.</summary>
    public static void send(string a_cmd, params object[] a_args) =>
        ManagerConnexion.instance.request(a_cmd, Array.ConvertAll(a_args, argument => argument switch
        {
            int number => Utils.toText(number),
            bool flag => flag ? "t" : "f",
            _ => withoutSeparators((string)argument).Replace('\n', '\a'),
        }));

    public static string withoutSeparators(string a_typed) => a_typed.Replace("|", "");

    /// <summary>The text of a key, filled with a price and its currency.</summary>
    public static string quote(string a_key, Price a_price) =>
        strArgs(getString(a_key), Utils.toText(a_price.amount), a_price.currency);

    /// <summary>Checks the boosters, asks the question of a key, and on a yes places the order.</summary>
    public static void offer(string a_key, Price a_price, Action a_order) => a_price.ask(quote(a_key, a_price), a_order);

    /// <summary>Shows the text of a key, filled with any values, over a single button.</summary>
    public static void tell(string a_key, params int[] a_values) =>
        Ask.tell(strArgs(getString(a_key), Array.ConvertAll(a_values, value => Utils.toText(value))), "OK");
}
