/*
 * Arranges the game scene's fixed nodes and exposes the ones that the scene fills or updates. The
 * widgets are made by the property initialisers, and the constructor groups them into bars and
 * stacks the layers. Game adds its map and popups to the world and its screens to the screens
 * node. Later children stand in front, so an open screen covers the HUD and a notice card covers
 * both.
 */
using Quendrix.Client.Screens.Social;
using Quendrix.Client.Ui;
using Quendrix.Engine.Animation;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;
using static Quendrix.Engine.Layout.Anchor;

namespace Quendrix.Client.App;

/// <summary>The game scene from back to front: the world, the HUD, the screens and the notice cards.</summary>
sealed class GameView : Node
{
    const float GAP = 12;

    readonly Node m_hud = new() { Name = "ui_main", Padding = GAP };

    public GameView()
    {
        // Made here because an initialiser cannot read another instance member, and this one needs
        // the missions button.
        alert = AlertButton.animate(missions.glow, color_danger);
        missions.Add(reinforcementsBadge);
        shop.badge.label.Text = "%";
        shop.Picture.Attach(new IconPunchScale());
        // The right bar's children are the buttons that the tutorial hides and shows one by one
        // through Game.
        leftBar = new Column { Anchor = LEFT, Spacing = 10, Children = [missions, messages, history] };
        rightBar = new Column { Anchor = RIGHT, Spacing = 10, Children = [buildings, chat, alliances] };
        // Kept in a local: only the two totals inside it change, and they have properties of their
        // own.
        var purse = new Row
        {
            Height = HudButton.SMALL,
            Padding = (16, 0),
            Spacing = 8,
            Color = color_panel,
            Radius = Panel.ROUND,
            Children = [new Image(Icons.credits) { Size = 22 }, credits, new Image(Icons.boosters) { Size = 22 }, boosters],
        };
        m_hud.Children =
        [
            player,
            new Row { Anchor = TOP_RIGHT, Spacing = 8, Children = [season, shop, purse, settings] },
            leftBar,
            rightBar,
        ];
        // The order is the stacking order; moving screens before m_hud would leave the HUD's
        // buttons lying over open screens.
        Children = [world, m_hud, screens, cards];
    }

    public Node world { get; } = new();

    /// <summary>
    /// Empty until Game._installScreens replaces its children.
    /// </summary>
    public Node screens { get; } = new();

    /// <summary>The notice cards, one under another.</summary>
    public Node cards { get; } = new CardStack();

    public PlayerPlate player { get; } = new() { Anchor = TOP_LEFT };

    /// <summary>
    /// The minimum width keeps the purse from changing size while a total is short; a longer number
    /// still widens it.
    /// </summary>
    public Label credits { get; } = _total(color_panel_text, 64);
    public Label boosters { get; } = _total(COLOR_BOOSTER_TEXT, 32);

    public SeasonButton season { get; } = new();
    /// <summary>
    /// SMALL makes a button of 44 with an icon of 22; the bars' buttons take the default, 52 with
    /// an icon of 26.
    /// </summary>
    public HudButton shop { get; } = new(Icons.shop, "btn_shop", HudButton.SMALL);
    public HudButton settings { get; } = new(Icons.settings, "btn_settings", HudButton.SMALL);

    public Node leftBar { get; }
    public HudButton missions { get; } = new(Icons.siren, "btn_missions");
    public HudButton messages { get; } = new(Icons.mail, "btn_messages");
    public HudButton history { get; } = new(Icons.clock, "btn_history");

    public Node rightBar { get; }
    public HudButton buildings { get; } = new(Icons.station, "btn_buildings");
    public HudButton chat { get; } = new(Icons.chat, "btn_chat");
    public HudButton alliances { get; } = new(Icons.shield, "btn_alliances");

    public Animator alert { get; }

    // Across from the count, so that it cannot run into the badge of the button below.
    public Badge reinforcementsBadge { get; } =
        new("!") { Anchor = TOP_LEFT, Color = color_warning, label = { Color = color_header } };

    /// <summary>
    /// The help goes to the root after the cards, so it opens in front of everything placed by the
    /// constructor, while the buttons join the HUD and are covered by open screens.
    /// </summary>
    public void addDevControls(Action a_addCredits, Action a_addXp, Action a_debugPrint)
    {
        var help = Add(new DevHelp());
        m_hud.Add(new Row
        {
            Anchor = BOTTOM_RIGHT,
            Spacing = 8,
            Children =
            [
                new Button("+ credits", a_addCredits),
                new Button("+ xp", a_addXp),
                new Button("trace", a_debugPrint),
                new Button(nameof(DevHelp), () => help.Active = true),
            ],
        });
    }

    /// <summary>
    /// Static because the property initialisers call it, and they cannot use an instance method.
    /// </summary>
    static Label _total(Color a_color, float a_width) =>
        new() { FontSize = TEXT_LARGE, Bold = true, Color = a_color, MinWidth = a_width };
}
