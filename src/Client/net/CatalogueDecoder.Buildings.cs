/*
 * Turns the records of the building messages into catalogue entries, one call per record. The
 * readers take fields strictly in order of arrival, so the order of the assignments in an
 * initializer is the wire layout and must not be changed. They store nothing themselves; the
 * _replace helpers fill the tables. An extension takes its division from the building table, so
 * "cb" has to be decoded before "ce".
 */
using Quendrix.Client.Model;

namespace Quendrix.Client.Net;

// Building types, with their extensions, upgrades and recruitment offers.
static partial class CatalogueDecoder
{
    static CBuilding _readBuilding(Fields a_in)
    {
        // Read ahead of the initializer because it both fills the id and decides the type.
        int id = a_in.readInt();
        return new()
        {
            id = id,
            label = a_in.readText(),
            plevel = a_in.readInt(),
            levelmax = a_in.readInt(),
            credits = a_in.readInt(),
            boosters = a_in.readInt(),
            tbuild = a_in.readInt(),
            bskip = a_in.readInt(),
            maxp = a_in.readInt(),
            maxv = a_in.readInt(),
            service = a_in.readInt(),
            division = a_in.readInt(),
            type = _kindOf(id),
        };
    }

    static CBuilding.enum_type _kindOf(int a_id) => a_id switch
    {
        Global.ID_DIRECTION_1 or Global.ID_DIRECTION_4 or Global.ID_DIRECTION_5 or Global.ID_DIRECTION_7 =>
            CBuilding.enum_type.direction,
        Global.ID_WORKSHOP_1 or Global.ID_WORKSHOP_4 or Global.ID_WORKSHOP_7 or Global.ID_WORKSHOP_10 =>
            CBuilding.enum_type.workshop,
        _ => CBuilding.enum_type.standard,
    };

    /// <summary>
    /// Null when the building type is not in the table; the callers' ?? then keeps the division
    /// that the entry already had.
    /// </summary>
    static int? _divisionOf(int a_buildingType) => config.cbuilding.GetValueOrDefault(a_buildingType)?.divisionid;

    static CExtension _readExtension(Fields a_in)
    {
        // Two fields after bskip are passed over, so twelve are consumed though ten are stored.
        var type = new CExtension
        {
            id = a_in.readInt(),
            label = a_in.readText(),
            bid = a_in.readInt(),
            blevel = a_in.readInt(),
            credits = a_in.readInt(),
            boosters = a_in.readInt(),
            tbuild = a_in.readInt(),
            bskip = a_in.readInt(),
            plevel = a_in.skip(2).readInt(),
            dlevel = a_in.readInt(),
        };
        type.divisionid = _divisionOf(type.bid) ?? type.divisionid;
        return type;
    }

    /// <summary>
    /// An upgrade carries no id; its place in the list tells it apart.
    /// </summary>
    static CUpgrade _readUpgrade(Fields a_in) => new()
    {
        bcredits = a_in.readInt(),
        bboosters = a_in.readInt(),
        ccredits = a_in.readInt(),
        cboosters = a_in.readInt(),
        cradius = a_in.readInt(),
    };

    static CRecruit _readRecruit(Fields a_in) => new()
    {
        id = a_in.readInt(),
        recruit = a_in.readInt(),
        price = a_in.readInt(),
        boosters = a_in.readInt(),
        ttw = a_in.readInt(),
        lvl = a_in.readInt(),
    };
}
