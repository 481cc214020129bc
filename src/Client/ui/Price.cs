using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Engine.Graphics;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Ui;

/// <summary>An amount in one of the two currencies, with the check and the question that come before spending it.</summary>
/// <param name="money">The payment digit: <see cref="GameData.PAY_CREDITS"/> or <see cref="GameData.PAY_BOOSTERS"/>.</param>
readonly record struct Price(int amount, int money)
{
    public bool inBoosters => money == GameData.PAY_BOOSTERS;

    public Sprite icon => inBoosters ? GameRes.instance.iconBoosters : GameRes.instance.iconCredits;

    /// <summary>The currency's name, as it starts a sentence.</summary>
    public string currency => getString(inBoosters ? "Boosters" : "Credits");

    public static Price credits(int a_amount) => new(a_amount, GameData.PAY_CREDITS);

    public static Price boosters(int a_amount) => new(a_amount, GameData.PAY_BOOSTERS);

    /// <summary>The usual question before a purchase, about an item such as "buy this vehicle".</summary>
    public string question(string a_item) =>
        strArgs(getString("Purchase.Confirm"), Utils.toText(amount), currency.ToLowerInvariant(), a_item);

    /// <summary>Whether the player has that much; if not, a box says so.</summary>
    public bool check()
    {
        bool enough = amount <= (inBoosters ? GameData.instance.boosters : GameData.instance.credits);
        if (!enough)
            Ask.tell(getString(inBoosters ? "NotEnough.Boosters" : "NotEnough.Credits"));
        return enough;
    }

    /// <summary>Checks the balance, asks the usual question about a text key's item, and on a yes places the order.</summary>
    public void confirm(string a_itemKey, Action a_order) => ask(question(getString(a_itemKey)), a_order);

    /// <summary>Checks the balance, asks a question of the caller's own, and on a yes places the order.</summary>
    public void ask(string a_question, Action a_order, bool a_rich = false)
    {
        if (check())
            Ask.confirm(a_question, a_order, a_rich);
    }

    /// <summary>Takes the amount off the player's balance, for orders whose answer will not.</summary>
    public void debit()
    {
        if (inBoosters)
            GameData.instance.boosters -= amount;
        else
            GameData.instance.credits -= amount;
    }
}
