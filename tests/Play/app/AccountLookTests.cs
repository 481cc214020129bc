/*
 * Takes the client, per edition and window size, from the title scene through the registration
 * form and its error box to maintenance, where each Look fails on text that is cut, misplaced or
 * unfilled.
 */
using Quendrix.Client.App;

namespace Quendrix.Play.Tests.App;

public class AccountLookTests
{
    [Theory, MemberData(nameof(Setup.Looks), MemberType = typeof(Setup))]
    public void The_scenes_before_the_game_look_right(Edition a_edition, int a_width, int a_height)
    {
        using var play = new Playthrough(new(a_edition, a_width, a_height));
        play.Reach<Title>();
        play.Look("title");
        play.Click("Account.Create");
        play.Look("title-register");
        play.Click("Account.Register");
        play.Look("title-box");
        play.Expect("Missing.Field");
        play.Server.SetMaintenance(true);
        play.Reach<Maintenance>();
        play.Look("maintenance");
    }
}
