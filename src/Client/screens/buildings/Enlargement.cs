using Quendrix.Client.Model;
using Quendrix.Client.Ui;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>The terms on which a garage or a staff room gets another place.</summary>
readonly record struct Enlargement(int hours, int worth, int discount)
{
    public static Enlargement garage =>
        new(rules.enlarge_garage_time, rules.enlarge_garage_booster, rules.enlarge_garage_discount);

    public static Enlargement room =>
        new(rules.enlarge_room_time, rules.enlarge_room_booster, rules.enlarge_room_discount);

    public int credits => worth * rules.booster_2_credit;

    /// <summary>This price includes skipping the wait.</summary>
    public int boosters => UiBooster.priceOfHours(hours) + worth - discount;

    static Config rules => Config.instance;
}
