/*
 * Makes the game's screens and popups once per scene and gives them one place from which to open
 * each other. The show methods that take an id write it into the store as the selection and then
 * show the screen. The Game constructor calls _installScreens, which puts the screens' nodes into
 * the view in stacking order. The tutorial works the bars, the search and its prompts through
 * ITutorialView, and an opened push notification arrives at _openNotification.
 */
using System.Globalization;
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Buildings;
using Quendrix.Client.Screens.Missions;
using Quendrix.Client.Screens.Social;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;

namespace Quendrix.Client.App;

// The screens, which reach one another through here, and what the tutorial and notifications do with them.
sealed partial class Game : ITutorialView
{
    /// <summary>
    /// Compared with a_type in _openNotification; a type that matches none of these opens nothing.
    /// </summary>
    const int NOTIFICATION_INBOX = 1;
    const int NOTIFICATION_MISSION = 2;
    const int NOTIFICATION_SHOP = 4;

    public Node uiLeft => view.leftBar;
    public Node uiRight => view.rightBar;

    /// <summary>
    /// Initialisers run before any constructor body, so the screens are built before Game.instance
    /// and the store are set for this scene. A screen must not read either while it is being
    /// constructed.
    /// </summary>
    public PopupMission popupMission { get; } = new();
    public UiMissions uiMissions { get; } = new();
    public UiMission uiMission { get; } = new();
    public UiVehicle uiVehicle { get; } = new();
    public UiSelect uiSelect { get; } = new();
    public UiSelectCarry uiSelectCarry { get; } = new();
    public UiSelectCH uiSelectCH { get; } = new();

    public PopupBuilding popupBuilding { get; } = new();
    public UiBuildings uiBuildings { get; } = new();
    public UiBuilding uiBuilding { get; } = new();
    public UiBuy uiBuy { get; } = new();
    public UiRecruit uiRecruit { get; } = new();

    public UiAlliances uiAlliances { get; } = new();
    public UiAlliance uiAlliance { get; } = new();
    public UiChat uiChat { get; } = new();
    public UiMessages uiMessages { get; } = new();
    public UiHistory uiHistory { get; } = new();
    public UiStore2 uiStore2 { get; } = new();
    public UiSettings uiSettings { get; } = new();
    public UiSearch uiSearch { get; } = new();
    public UIRegister uiRegister { get; } = new();

    /// <summary>Opens the screen of the store's selected building, if there is one.</summary>
    public void showBuilding()
    {
        // The selection may name a building that the store does not hold; then nothing opens and
        // nothing else changes.
        if (gameData.buildings.ContainsKey(gameData.building))
            uiBuilding.show();
    }

    /// <summary>Selects a building and opens its screen.</summary>
    public void showBuilding(int a_bid)
    {
        // The selection is written before the check, so an unknown id still replaces the old one
        // even though no screen opens.
        gameData.building = a_bid;
        showBuilding();
    }

    /// <summary>Selects a vehicle and opens its screen.</summary>
    public void showVehicle(int a_vid)
    {
        gameData.vehicle = a_vid;
        uiVehicle.show();
    }

    /// <summary>Selects a mission and opens its screen afresh.</summary>
    public void showMission(int a_mid)
    {
        gameData.mission = a_mid;
        uiMission.show();
    }

    public void showSideBars(bool a_left, bool a_right) => (uiLeft.Active, uiRight.Active) = (a_left, a_right);

    void ITutorialView.showRightBarContent(bool a_shown)
    {
        // Only the buttons change, not the bar's own Active, so this works independently of
        // showSideBars: a button shows when both it and the bar are active.
        foreach (var button in uiRight.Children)
            button.Active = a_shown;
    }

    void ITutorialView.openSearch() => uiSearch.show();

    /// <summary>
    /// A null second label gives a box with one button. a_pressed receives 0 for the first button
    /// and 1 for the second; Invoke is passed because the box expects its own delegate type.
    /// </summary>
    void ITutorialView.prompt(string a_text, string a_first, string? a_second, Action<int> a_pressed) =>
        Main.message(true, a_text, a_first, a_second, a_pressed.Invoke);

    // Back to front: the hospital picker opens over any other screen.
    void _installScreens()
    {
        // A new screen needs an entry here as well as a property, or its node never joins the
        // view. Its place decides what it covers.
        IUi[] screens =
        [
            popupMission, popupBuilding, uiMissions, uiMission, uiVehicle, uiSelect, uiSelectCarry, uiBuildings, uiBuilding,
            uiBuy, uiRecruit, uiAlliances, uiAlliance, uiChat, uiMessages, uiHistory, uiStore2, uiSettings, uiSearch,
            uiRegister, uiSelectCH,
        ];
        view.screens.Children = [.. screens.Select(screen => screen.gameObject)];
    }

    void _openNotification(bool a_opened, int a_type, string a_id)
    {
        if (!a_opened)
            return;
        // The id matters only to missions. With type 2, "1042" opens mission 1042 if the store
        // holds it; text that is not a number, or a mission that is gone, opens nothing.
        if (a_type == NOTIFICATION_SHOP)
            uiStore2.show();
        else if (a_type == NOTIFICATION_INBOX)
            uiMessages.show();
        else if (a_type == NOTIFICATION_MISSION && int.TryParse(a_id, CultureInfo.InvariantCulture, out int mid)
            && gameData.missions.ContainsKey(mid))
            showMission(mid);
    }
}
