/*
 * Turns a catalogue into the bar-separated lines from which the client learns the rules, with the
 * texts in one language. Messages fixes the order of the tables and spreads in the lines of
 * _missions and _vehicles, whose nested needs, functions and loads take tables of their own. _list
 * writes each line, given a function that flattens one record into fields. Fields carry no names,
 * so their order and number within a row are the contract with the client. Nothing is kept between
 * calls.
 */
using System.Globalization;

namespace Quendrix.LocalServer.Rules;

/// <summary>The pushes that answer "init".</summary>
static class CatalogueMessages
{
    const int DIVISION = 0;
    const int ACTIVE = 1;
    /// <summary>
    /// Announced in the cmf line: a need names a function and an alternative, so each row has two
    /// function fields even where the alternative is 0.
    /// </summary>
    const int FUNCTIONS_PER_NEED = 2;
    /// <summary>
    /// Fills places in the ce and cu rows that no rule supplies, which keeps the rows at their full
    /// width.
    /// </summary>
    const string UNUSED = "0";

    /// <summary>
    /// The lines to send, without line feeds. A table comes before those that refer to it, and the levels come last
    /// because the client logs in as soon as it has them.
    /// </summary>
    public static string[] Messages(this Catalogue a_rules, Language a_language) =>
    [
        _list("cc", _tuning(a_rules.Tuning), pair => [pair.Key, pair.Value]),
        _list("cf", a_rules.Functions, type => [type.Id, type.Label.In(a_language), _digit(type.CarriesPatients)]),
        _list("cb", a_rules.Buildings, type =>
        [
            type.Id, type.Label.In(a_language), type.Level, type.MaxLevel, type.Price.Credits, type.Price.Boosters,
            type.Minutes, type.SkipBoosters, type.StaffPlaces, type.VehiclePlaces, type.Service, DIVISION,
        ]),
        _list("ce", a_rules.Extensions, type =>
        [
            type.Id, type.Label.In(a_language), type.Building, type.DirectionLevel, type.Price.Credits, type.Price.Boosters,
            type.Minutes, type.SkipBoosters, UNUSED, UNUSED, type.Level, type.DirectionLevel,
        ]),
        .. _missions(a_rules.Missions, a_language),
        .. _vehicles(a_rules.Vehicles, a_language),
        _list("cvg", a_rules.Groups,
            type => [type.Id, type.Shortcut.In(a_language), type.Label.In(a_language), type.MaxVehicles]),
        _list("cvgf", from type in a_rules.Groups from member in type.Members select (type.Id, member),
            row => [row.Id, row.member.Function, row.member.Least, row.member.Most]),
        _list("cu", a_rules.Upgrades, price => [price.Credits, price.Boosters, price.Credits, price.Boosters, UNUSED]),
        _list("cr", a_rules.Recruitments,
            offer => [offer.Id, offer.People, offer.Price.Credits, offer.Price.Boosters, offer.Hours, offer.Level]),
        _list("cbo", a_rules.Offers,
            offer => [offer.Id, (int)offer.Kind, offer.Value, offer.Boosters, offer.Price, 0, int.MaxValue]),
        _list("cl", a_rules.Levels, level => [level.Xp, level.Credits, level.Boosters]),
    ];

    /// <summary>
    /// The needs go out as rows of seven fields: mission, two functions, three counts and the
    /// evolution. The 2 and 3 sent ahead of them give the widths of the middle parts, so Counts
    /// must hold MAX_DEGREE + 1 numbers or the following rows shift. Missions without alliance
    /// terms show a wait of 0 in cm and have no row in cma.
    /// </summary>
    static string[] _missions(MissionType[] a_types, Language a_language) =>
    [
        _list("cm", a_types, type =>
        [
            type.Id, ACTIVE, type.Label.In(a_language), type.Icon, type.MinMinutes, type.MaxMinutes, type.Credits, type.Level,
            type.Service, type.Alliance?.WaitHours ?? 0, _digit(type.Breakdown),
        ]),
        _list("cmf", from type in a_types from need in type.Needs select (type.Id, need),
            row => [row.Id, row.need.Function, row.need.Alternative, .. row.need.Counts, row.need.Evolution],
            FUNCTIONS_PER_NEED, MissionType.MAX_DEGREE + 1),
        _list("cma", a_types.Where(type => type.Alliance != null),
            type => [type.Id, type.Alliance!.Level, type.Alliance.Minutes, type.Alliance.Credits]),
    ];

    /// <summary>
    /// Groups are joined into text before Distinct because arrays compare by reference, so equal
    /// groups would otherwise all stay. In cvf the group number starts at 1 within each vehicle:
    /// type 9 with the groups [3, 5] and [8] gives the rows 9, 3, 1 then 9, 5, 1 then 9, 8, 2,
    /// while cvfg gets "3,5" and "8".
    /// </summary>
    static string[] _vehicles(VehicleType[] a_types, Language a_language) =>
    [
        _list("cv", a_types, type =>
        [
            type.Id, ACTIVE, type.Building, type.Extension, type.Minutes, type.Shortcut.In(a_language), type.Label.In(a_language),
            type.Id, type.Crew, type.Service, type.Price.Credits, type.Price.Boosters, type.SkipBoosters, type.Level,
            type.Family.In(a_language), type.Level, type.DirectionLevel, _digit(type.Patrol), _letter(type.Carrier),
            type.Aerial ? "t" : "f", type.Description.In(a_language),
        ]),
        _list("cvfg", a_types.SelectMany(type => type.FunctionGroups).Select(group => string.Join(',', group)).Distinct(),
            key => [key]),
        _list("cvf",
            from type in a_types
            from job in type.FunctionGroups.Index()
            from function in job.Item
            select (type.Id, function, number: job.Index + 1),
            row => [row.Id, row.function, row.number]),
        _list("cvc", from type in a_types from load in type.Loads select (type.Id, load), row => [row.Id, row.load]),
    ];

    /// <summary>
    /// Each value goes out beside its key, so gaps in the numbering take no fields. A new tuning
    /// constant reaches the client only once it has a key here. The values are long because the
    /// season start is.
    /// </summary>
    static (int Key, long Value)[] _tuning(Tuning a_tuning) =>
    [
        (1, a_tuning.MissionTimeBooster), (2, a_tuning.MissionCreditBooster), (3, a_tuning.MinutesPerBooster),
        (4, a_tuning.CreditsPerBooster), (5, a_tuning.HireHours),
        (6, a_tuning.Garage.Boosters), (7, a_tuning.Garage.Hours), (8, a_tuning.Garage.Discount),
        (9, a_tuning.Room.Boosters), (10, a_tuning.Room.Hours), (11, a_tuning.Room.Discount),
        (12, a_tuning.DirectionLevelUpgrade), (13, a_tuning.WorkshopPlacesPerLevel), (14, a_tuning.CheckupHours),
        (15, a_tuning.AllianceCreateBoosters), (16, a_tuning.AllianceRange), (17, a_tuning.ReinforcementCredits),
        (22, a_tuning.AllianceMissionDelayHours), (25, a_tuning.AllianceMissionSkipBoosters), (32, a_tuning.LaunchReminderDays),
        (33, a_tuning.AllianceTransferBoosters), (34, a_tuning.MissionBoosterMax),
        (35, a_tuning.SeasonStart), (36, a_tuning.SeasonSeconds), (37, a_tuning.BreakdownTotalKilometres),
        (38, a_tuning.BreakdownUnservicedKilometres), (39, a_tuning.BreakdownFreeMetres), (40, a_tuning.AllianceRenameBoosters),
    ];

    /// <summary>
    /// Builds code, empty field, row count, shape, then all rows end to end. The cvc rows (5, 8)
    /// and (5, 9) give "cvc||2|5|8|5|9", and an empty table still gives "cvc||0". No mark separates
    /// rows, so a_fields must return the same number of fields for each record. Texts are not
    /// escaped, so they must not contain a bar.
    /// </summary>
    static string _list<T>(string a_code, IEnumerable<T> a_records, Func<T, object[]> a_fields, params object[] a_shape)
    {
        var records = a_records.Select(a_fields).ToArray();
        object[] fields = [a_code, "", records.Length, .. a_shape, .. records.SelectMany(record => record)];
        // The invariant culture keeps the numbers alike whatever the regional settings of the
        // machine.
        return string.Join('|', fields.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// A bare bool would be written as "True" or "False".
    /// </summary>
    static int _digit(bool a_flag) => a_flag ? 1 : 0;

    static string _letter(CarrierKind a_kind) => a_kind switch
    {
        CarrierKind.Tractor => "t",
        CarrierKind.Carrier => "p",
        _ => "n",
    };
}
