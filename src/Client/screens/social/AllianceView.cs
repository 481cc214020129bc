/*
 * Gathers the five pages of one alliance into a tabbed dialog, with the alliance's name among the
 * tools. The pages are properties, made before the constructor runs, and their users fill them
 * directly.
 */
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Social;

sealed class AllianceView : ScalableDialog
{
    public AllianceView()
    {
        heading(Icons.shield, "");
        // The position in this array picks the caption, from Alliance.Tab.0 for infos to
        // Alliance.Tab.4 for permissions, so reordering pages means reordering the texts.
        Node[] pages = [infos, members, alliances, missions, permissions];
        tabs = new([.. pages.Select((page, tab) => new Tab(getString($"Alliance.Tab.{tab}"), page))]);
        tools.Children = [name];
        body.Children = [tabs, tabs.pages()];
    }

    /// <summary>Tells whose tabs these are.</summary>
    public Label name { get; } = new NameLabel { Color = color_quiet, MaxWidth = 320 };

    public TabBar tabs { get; }

    public AllianceInfosView infos { get; } = new();

    public AllianceMembersView members { get; } = new();

    public AllianceList alliances { get; } = new();

    public StripedList missions { get; } = new();

    public AlliancePermissionsView permissions { get; } = new();
}
