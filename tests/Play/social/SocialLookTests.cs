/*
 * Takes the social screens, the shop, the season popup and the small dialogs through their full,
 * empty and unusual states, and calls Look with a name at each stop. Setup.Looks supplies the
 * edition and the size for each run. The steps within a test build on one another: messages,
 * modifiers and the catalogue are emptied along the way and not restored, so a step moved or added
 * changes what the later stops show.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Social;
using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;

namespace Quendrix.Play.Tests.Social;

public class SocialLookTests
{
    [Theory, MemberData(nameof(Setup.Looks), MemberType = typeof(Setup))]
    public void The_chat_and_the_inbox_and_the_history_look_right(Edition a_edition, int a_width, int a_height)
    {
        using var play = Playthrough.InGame(new(a_edition, a_width, a_height) { Sample = true });
        // This has to exist before the chat is opened, because its constructor sets the port that
        // the client will connect to.
        using var service = new ScriptedChat();
        var chat = service.Accept(play);
        play.Look("chat-empty");
        // The last line is the hard case for the layout: a name of 40 wide letters, and a text
        // that contains the field separator and then 40 letters with no space to break at.
        service.Write(
            "welcome|3|Bienvenue ! Merci de rester courtois.",
            "|1|Marie-Ève|1|Gros feu d'entrepôt au port, il me manque deux échelles et un poste de commandement.",
            $"|2|{Account.nickname}|1|J'arrive !",
            $"|3|{new string('W', 40)}|1|m|{new string('w', 40)}");
        // Hanging up waits until the client has read the stream to its end, so all the lines have
        // arrived before the look is taken.
        service.HangUp(play);
        play.Look("chat");
        play.Click(chat.close);

        play.Click(play.Game.view.messages);
        play.Look("inbox");
        play.Click("Inbox.Open");
        play.Look("inbox-message");
        play.Click("back");
        play.Click("close", play.Game.uiMessages.view);
        play.Click(play.Game.view.history);
        play.Look("history");
        play.Click("close", play.Game.uiHistory.view);

        // The history is emptied on the server, because the screen asks for it on opening. The
        // messages are emptied in the client's store, where the inbox finds them.
        play.Server.Arrange(game => game.World.Players[Player.id].History.Clear());
        play.Store.messages.Clear();
        play.Click(play.Game.view.history);
        play.Look("history-empty");
        Assert.Empty(play.Game.uiHistory.view.Shown<HistoryRow>());
        play.Click("close", play.Game.uiHistory.view);
        play.Click(play.Game.view.messages);
        play.Look("inbox-empty");
        var title = play.Game.uiMessages.view.inbox.Shown<SectionBar>().Single();
        Assert.Equal(Global.getString("Inbox.Any"), title.Shown<Label>().Single().Text);
        // An empty inbox still holds one entry, the heading that says so, and nothing else.
        Assert.IsType<SectionLine>(Assert.Single(play.Game.uiMessages.view.inbox.data));
    }

    [Theory, MemberData(nameof(Setup.Looks), MemberType = typeof(Setup))]
    public void The_shop_and_the_season_look_right(Edition a_edition, int a_width, int a_height)
    {
        using var play = Playthrough.InGame(new(a_edition, a_width, a_height) { Sample = true });
        var hud = play.Game.view;
        (play.Store.credits, play.Store.boosters) = (8_888_888, 88_888);
        play.Wait(3);
        // Seven digits of credits and five of boosters make the player's panel wide. Even then,
        // more than 8 units must stay free before the season button.
        Assert.True(hud.season.StageBox.Left > hud.player.StageBox.Right + 8);

        play.Click(hud.shop);
        play.Click(play.Game.uiStore2.view.Shown<OfferTile>().Single(tile => tile.offer.isOnDiscount).price.button);
        play.Look("shop-question");
        // The first answer accepts the purchase, the second closes the confirmation that follows
        // it.
        play.Answer();
        play.Answer();
        play.Wait(2);
        play.Look("shop");
        play.Click("close");
        play.Click(hud.season);
        play.Look("season-held");
        play.Click("close");

        play.Store.modifiers.Clear();
        play.Click(hud.season);
        play.Look("season");
        play.Click("close");
        // The discount goes to the last entry of the catalogue, so the sale appears in the popup
        // only while that entry is the pass on sale.
        Config.instance.cboutique[^1].discount = 30;
        play.Click(hud.season);
        play.Look("season-sale");
        play.Click("close");
        Config.instance.cboutique.RemoveAll(offer => offer.type == Global.MODIFIER_SEASON);
        play.Click(hud.season);
        play.Look("season-no-pass");
        play.Click("close");
        Config.instance.cboutique.Clear();
        play.Click(hud.shop);
        play.Look("shop-empty");
    }

    [Theory, MemberData(nameof(Setup.Looks), MemberType = typeof(Setup))]
    public void The_settings_and_the_small_dialogs_look_right(Edition a_edition, int a_width, int a_height)
    {
        using var play = Playthrough.InGame(new(a_edition, a_width, a_height) { Sample = true });
        play.Click(play.Game.view.settings);
        play.Look("settings");
        play.Click("Settings.Search");
        play.Look("search");
        // The form is opened by a direct call, which spares this test the level-up that brings it
        // to a player.
        play.Game.uiRegister.show();
        play.Look("register");
        play.Click(play.Game.uiRegister.view.close);
        play.Server.Broadcast("nr||2|3|1|3|503");
        play.Look("reward");
    }
}
