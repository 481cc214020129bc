using Quendrix.Client.App;
using Quendrix.Client.Ui;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;
using static Quendrix.Engine.Layout.Anchor;

namespace Quendrix.Client.Screens.Social;

sealed class RegisterView : Dialog
{
    public RegisterView()
    {
        heading(Icons.person, getString("Account.Create"));
        var cheer = new Label(getString("Register.Pitch.Title")) { FontSize = TEXT_TITLE, Bold = true, Wrap = true };
        cheer.Align = Align.Center;
        var pitch = new Column
        {
            Width = 240,
            Anchor = LEFT_EDGE,
            Padding = new(16, 24, 16, 8),
            Spacing = 12,
            Color = color_list_item_1,
            Radius = RADIUS_SMALL,
            Children =
            [
                new Image(Icons.xp) { Size = 64 },
                cheer,
                new Note(getString("Register.Pitch")) { Align = Align.Center, Wrap = true },
                new Spacer(),
                later,
            ],
        };
        underHud(600);
        body.Children = [new Row { Padding = new(16, 16, 16, 4), Spacing = 16, Children = [pitch, form] }];
    }

    public RegistrationForm form { get; } = new() { Grow = true };
    public Button later { get; } = new LinkButton(getString("Register.Later")) { Label = { Align = Align.Center } };
}
