/*
 * Lays out the settings in three grids parted by section bars: switches and search, links, then
 * the account. No action is set here: the switches and buttons are public, to be wired from
 * outside. The property initialisers build them before the constructor's body runs, so it has only
 * to tint and arrange them.
 */
using Quendrix.Client.App;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Social;

sealed class SettingsView : Dialog
{
    const int COLUMNS = 3;

    public SettingsView()
    {
        heading(Icons.settings, getString("Settings.Title"));
        underHud(600);
        (delete.Picture.Tint, reset.Picture.Tint) = (color_danger, color_danger);
        tools.Children = [debug, version];
        body.Children =
        [
            _grid(shortcutAudio, shortcutVibrator, search),
            new SectionBar(getString("Settings.Links")),
            _grid(website, forum, community, legal, privacy),
            new SectionBar(getString("Settings.Account")),
            _grid(connexion, reset, delete),
        ];
        body.Margin = new(Bottom: 4);
    }

    /// <summary>A switch that changes nothing.</summary>
    public Toggle debug { get; } = new("Debug") { Width = 112 };
    public Label version { get; } = new Note();

    public SwitchButton shortcutAudio { get; } = new(Icons.sound, getString("Settings.Sound"));
    public SwitchButton shortcutVibrator { get; } = new(Icons.vibration, getString("Settings.Vibration"));
    /// <summary>
    /// Takes the height of the two switches that share its row, in place of the default 36.
    /// </summary>
    public Button search { get; } = _button(Icons.search, "Settings.Search", SwitchButton.HEIGHT);

    public Button website { get; } = _button(Icons.globe, "Settings.Website");
    public Button forum { get; } = _button(Icons.people, "Settings.Forum");
    public Button community { get; } = _button(Icons.chat, "Settings.Community");
    public Button legal { get; } = _button(Icons.info, "Settings.Legal");
    /// <summary>
    /// The @ lets lock, a keyword of C#, stand as a name.
    /// </summary>
    public Button privacy { get; } = _button(Icons.@lock, "Settings.Privacy");

    public Button connexion { get; } = _button(Icons.logout, "Settings.Connexion");
    public Button reset { get; } = _button(Icons.refresh, "Settings.Reset");
    public Button delete { get; } = _button(Icons.trash, "Settings.Delete");

    /// <summary>
    /// Fills rows of three: the five links make a full row and one of two, so a sixth would fit
    /// without a change.
    /// </summary>
    static Grid _grid(params Node[] a_buttons) => new(COLUMNS) { Padding = (16, 12), Spacing = 8, Children = a_buttons };

    /// <summary>
    /// a_key names a text and is not the text itself. The nested braces after Label set a property
    /// on the label that the button already has; they don't replace it.
    /// </summary>
    static Button _button(Sprite a_icon, string a_key, float a_height = 36) =>
        new(getString(a_key)) { Icon = a_icon, Height = a_height, Color = color_unselected, Label = { Align = Align.Left } };
}
