using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;
using static Quendrix.Client.Screens.Social.Wording;

namespace Quendrix.Client.Screens.Social;

/// <summary>The wording and the purchase of an offer, in the shop and in the season popup alike.</summary>
static class Offers
{
    // By type, from 1.
    static readonly string[] typeToString =
        ["Shop.More", "Shop.Xp", "Shop.Coins", "Shop.Global", "Shop.Credits", "Shop.Vision", "Shop.Season"];

    extension(CBoutique a_offer)
    {
        /// <summary>What it gives, as rich text with its value in large.</summary>
        public string description =>
            strArgs(getString(typeToString[a_offer.type - 1]), "<size=16>", Utils.toText(a_offer.value), "</size>");

        /// <summary>Offers it at the price on show, with a notice under the question if there is one.</summary>
        public void buy(string? a_notice = null)
        {
            var price = Price.boosters(a_offer.finalPrice);
            string question = strArgs(getString("Shop.Buy"), a_offer.description.Replace('\n', ' '), Utils.toText(price.amount));
            price.ask(a_notice is null ? question : $"{question}\n{a_notice}", () =>
            {
                send("pbo", a_offer.id);
                price.debit();
                tell(typeToString[a_offer.type - 1] + ".Confirm", a_offer.value);
            }, a_rich: true);
        }
    }
}
