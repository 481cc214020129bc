/*
 * Fills the extensions tab and carries out its purchases and skips. _rebuild3 sorts the division's
 * extension types into four sections and gives each row that can be ordered or skipped a callback
 * bound to its own item. The callbacks note the choice in fields of the screen and then ask
 * through Price.confirm; the confirming methods take no arguments and read those fields, so they
 * have to be set before the question.
 */
using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Buildings;

// The extensions tab: those of the building's division, from under construction to out of reach.
sealed partial class UiBuilding
{
    void _rebuild3()
    {
        var types = Config.instance.cextension.Values.Where(type => type.divisionid == building.config?.divisionid).ToList();
        // OfType drops the nulls of types that the store lacks, and each half of the lookup keeps
        // the order by created. A key without items yields an empty sequence, so _section can be
        // called without a check and leaves out the heading too.
        var owned = types.Select(type => store.extensions.GetValueOrDefault(type.id)).OfType<Extension>()
            .OrderBy(extension => extension.created).ToLookup(extension => extension.ready);
        var offered = types.Where(type => !store.extensions.ContainsKey(type.id))
            .OrderBy(type => type.label, Utils.textOrder).ToLookup(type => _requirements(type) == "");
        view.extensions.setRows(
        [
            .. _section("Title.Extension.W", owned[false],
                it => ExtensionRow.underConstruction(it.config!, it.created, price => _skipExtension(it, price))),
            .. _section("Title.Extension.R", owned[true], it => ExtensionRow.built(it.config!)),
            .. _section("Title.Extension.A", offered[true], type => new ExtensionRow(type, price => _buyExtension(type, price))),
            .. _section("Title.Extension.U", offered[false], type => new ExtensionRow(type, _requirements(type))),
        ]);
    }

    static Node[] _section<T>(string a_titleKey, IEnumerable<T> a_items, Func<T, Node> a_row) =>
        a_items.Any() ? [new SectionBar(getString(a_titleKey)), .. a_items.Select(a_row)] : [];

    /// <summary>
    /// Its text serves twice: it decides whether a type is for sale or out of reach, and it is what
    /// the locked row shows.
    /// </summary>
    string _requirements(CExtension a_type) => Wording.lackingLevels(a_type.plevel, a_type.dlevel, building.level);

    void _buyExtension(CExtension a_type, Price a_price)
    {
        // The credits are spoken for while a building waits to be placed.
        if (!a_price.inBoosters && game.placementArmed)
            return;
        (m_money, m_eid, m_cost) = (a_price.money, a_type.id, a_price.amount);
        a_price.confirm("Purchase.Extension", _confirmExtensionBuy);
    }

    // The extension itself arrives from the server.
    void _confirmExtensionBuy()
    {
        ManagerConnexion.instance.requestWith("ae", building.id, m_eid, m_money);
        new Price(m_cost, m_money).debit();
    }

    void _skipExtension(Extension a_extension, Price a_price)
    {
        // Keeps only the type's id, so that the confirmation looks the extension up afresh instead
        // of relying on the object from before the question.
        m_eid = a_extension.type;
        a_price.confirm("Purchase.Skip.Extension", _confirmSkipExtension);
    }

    // Finished under the question, it has nothing left to skip.
    void _confirmSkipExtension()
    {
        // The pattern also fails on null, so an extension that is no longer in the store is passed
        // over like a finished one.
        if (store.extensions.GetValueOrDefault(m_eid) is { ready: false })
            store.pes(building.id, m_eid);
    }
}
