using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;
using static Quendrix.Client.Screens.Social.Wording;

namespace Quendrix.Client.Screens.Social;

// The first tab, and the chief's editing of it.
sealed partial class UiAlliance
{
    /// <summary>The type that the edit mode's button shows.</summary>
    bool m_open;

    /// <summary>The type and the description that the last rebuild wrote in the edit mode's controls.</summary>
    (bool open, string description) m_filled;

    AllianceInfosView infos => view.infos;

    /// <summary>Enters or leaves the editing of the type, the terms of admission and the description.</summary>
    public void showEdition(bool a_show)
    {
        infos.editing = a_show;
        if (!a_show)
            return;
        infos.levelInput.Text = Utils.toText(alliance.admissionLevel);
        infos.priceInput.Text = Utils.toText(alliance.admissionPrice);
    }

    public void changeType() => Main.message(true, getString("Alliance.Ask.ChangeType"),
        getString("Alliance.Type.Public"), getString("Alliance.Type.Private"), button => _showType(button == 0));

    /// <summary>Starts the editing of the name, or offers to buy the name typed.</summary>
    public void onRename(bool a_confirm)
    {
        if (!a_confirm)
            infos.inputInfosTitle.Text = alliance.name ?? "";
        string name = withoutSeparators(infos.inputInfosTitle.Text.Trim());
        _showRenameEdition(!a_confirm || name == "");
        if (infos.renaming)
            return;

        var (renamed, price) = (alliance, Price.boosters(Config.instance.alliance_rename_boosters));
        offer("Purchase.Alliance.Rename", price, () =>
        {
            renamed.name = name;
            send("san", renamed.id, name);
            price.debit();
            _rebuildLater(Changes.alliance);
        });
    }

    void _bindInfos()
    {
        infos.btnInfosRename.Clicked = () => onRename(infos.renaming);
        infos.inputInfosTitle.Submitted = () => onRename(true);
        infos.typeButton.Clicked = changeType;
        infos.btnInfosEdit.Clicked = () =>
        {
            if (infos.editing)
                _validateEdition();
            else
                showEdition(true);
        };
    }

    void _rebuildInfos()
    {
        infos.show(alliance);
        _fillEdition();
        _showMembership(infos.membership);
        infos.btnInfosRename.Active = infos.btnInfosEdit.Active = rights.isChief;
        infos.editing &= rights.isChief;
        // News comes at any moment, and must not take a name from under the player's fingers.
        infos.renaming &= rights.isChief && infos.inputInfosTitle.Focused;
    }

    /// <summary>Writes the alliance's type and description in the edit controls, but not over the player's changes.</summary>
    void _fillEdition()
    {
        bool typed = infos.editing;
        if (!typed || m_open == m_filled.open)
            _showType(alliance.isOpen);
        if (!typed || infos.descriptionInput.Text == m_filled.description)
            infos.descriptionInput.Text = alliance.description ?? "";
        m_filled = (alliance.isOpen, alliance.description ?? "");
    }

    void _showRenameEdition(bool a_edit)
    {
        infos.renaming = a_edit;
        if (a_edit)
            infos.inputInfosTitle.Focus();
    }

    void _showType(bool a_open) =>
        (m_open, infos.typeButton.Text) = (a_open, getString(a_open ? "Alliance.Type.Public" : "Alliance.Type.Private"));

    void _validateEdition()
    {
        infos.editing = false;
        if (Fields.tryInt(infos.levelInput.Text) is not { } level || Fields.tryInt(infos.priceInput.Text) is not { } price)
            return;

        string description = withoutSeparators(infos.descriptionInput.Text.Trim());
        var terms = (m_open, description, Math.Max(level, 1), Math.Max(price, AllianceFields.LOWEST_PRICE));
        if (terms != (alliance.isOpen, alliance.description, alliance.admissionLevel, alliance.admissionPrice))
        {
            (alliance.isOpen, alliance.description, alliance.admissionLevel, alliance.admissionPrice) = terms;
            send("sai", alliance.id, alliance.description, alliance.isOpen, alliance.admissionLevel, alliance.admissionPrice);
        }
        _rebuildLater(Changes.alliance);
    }
}
