/*
 * A dialog that turns typed text into server requests and reports on the vehicles that are not an
 * ally's. The send button runs launchCommande, which reads the fields at that moment and passes
 * them through _send to ManagerConnexion. The fleet button writes its counts from GameData into
 * the report label. The panel starts hidden, and closing only hides it again.
 */
using System.Globalization;
using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;

namespace Quendrix.Client.App;

/// <summary>A developer's panel that sends any request, with "|" between its arguments, and counts the fleet.</summary>
sealed class DevHelp : Dialog
{
    public DevHelp()
    {
        (Width, Active, title.Text) = (440, false, nameof(DevHelp));
        close.Clicked = () => Active = false;
        var report = new Note { Wrap = true };
        (body.Padding, body.Spacing) = (16, 8);
        body.Children =
        [
            new Grid(2) { Spacing = 8, Children = [cmd, args, subcmd, args2, nb, new Button("send", launchCommande)] },
            new Button("fleet", () => getNbVehicleAskCh(report)),
            new ScrollView { Grow = true, Content = { Children = [report] } },
        ];
    }

    public InputField cmd { get; } = new() { Placeholder = nameof(cmd) };

    public InputField args { get; } = new() { Placeholder = nameof(args) };

    public InputField subcmd { get; } = new() { Placeholder = nameof(subcmd) };

    public InputField args2 { get; } = new() { Placeholder = nameof(args2) };

    public InputField nb { get; } = new() { Placeholder = nameof(nb), DigitsOnly = true, MaxLength = 3, Text = "1" };

    public static void getNbVehicleAskCh(Label a_text)
    {
        // Copied to a list once, so that the three counts below do not filter the store again.
        var fleet = GameData.instance.vehicles.Values.Where(vehicle => !vehicle.isAlly).ToList();
        // Only a status that occurs gets a line, so an empty fleet shows just the two zero counts.
        a_text.Text = $"Véhicule askForCh : {fleet.Count(vehicle => vehicle.askForCh)}\n"
            + $"Véhicule chEnabled : {fleet.Count(vehicle => vehicle.chEnabled)}\n"
            + string.Concat(fleet.CountBy(vehicle => vehicle.status)
                .Select(count => $"status : {count.Key}  nb : {count.Value}\n"));
    }

    public void launchCommande()
    {
        // Text that does not parse leaves times at 0 and nothing is sent. The field's three digits
        // cap it at 999.
        _ = int.TryParse(nb.Text, CultureInfo.InvariantCulture, out int times);
        // The two commands alternate: with "a", "b" and 2 the requests go out as a, b, a, b.
        for (int i = 0; i < times; i++)
        {
            _send(cmd, args);
            if (subcmd.Text != "")
                _send(subcmd, args2);
        }
    }

    /// <summary>
    /// An empty argument field sends no argument at all, not an empty one. Text such as "1|2" is
    /// handed over as a single string.
    /// </summary>
    static void _send(InputField a_cmd, InputField a_args) =>
        ManagerConnexion.instance.request(a_cmd.Text, a_args.Text == "" ? [] : [a_args.Text]);
}
