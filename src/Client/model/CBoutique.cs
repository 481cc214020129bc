namespace Quendrix.Client.Model;

/// <summary>An offer of the shop, paid in boosters.</summary>
sealed class CBoutique
{
    public int id { get; set; }
    public int type { get; set; }
    public int value { get; set; }
    public int price { get; set; }
    public int ordre { get; set; }

    /// <summary>The price from <see cref="startDiscount"/> to <see cref="endDiscount"/>, on the server's clock.</summary>
    public int discount { get; set; }

    public int startDiscount { get; set; }
    public int endDiscount { get; set; }

    /// <summary>The price that applied when the shop showed the offer.</summary>
    public int finalPrice { get; set; }

    public bool isOnDiscount => price != discount && Clock.serverNow >= startDiscount && Clock.serverNow <= endDiscount;

    /// <summary>Writes the price of the moment into <see cref="finalPrice"/>.</summary>
    public void priceNow() => finalPrice = isOnDiscount ? discount : price;
}
