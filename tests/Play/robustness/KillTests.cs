/*
 * Registers a player, copies the files while that game is still running, litters the copy with
 * half-written drafts, then starts a second game on it. The new game must find the player, the
 * settings and the world, and clear away the client's drafts without touching other files.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Engine.Widgets;
using Quendrix.Tests;

namespace Quendrix.Play.Tests.Robustness;

/// <summary>A process that is killed leaves its files as they are at that moment, and does nothing on its way out.</summary>
public sealed class KillTests
{
    [Fact]
    public void A_kill_right_after_registering_keeps_the_settings_the_login_and_the_world()
    {
        using var killed = new TempFolder();
        int player = _registerAndCopy(killed.Path);
        string[] drafts =
            [_draft("client/settings.json"), _draft("client/password.key"), _draft("client/cache/tile_downloader.xml")];
        // These also end in .tmp but lack the id that `_draft` puts in the name, so they must be
        // left alone.
        string[] strangers = ["client/notes.tmp", "client/notes.old.tmp"];
        foreach (string name in (string[])[.. drafts, .. strangers, "server/world.json.draft"])
        {
            File.WriteAllText(killed[name], "{\"half");
            File.SetLastWriteTimeUtc(killed[name], DateTime.UtcNow.AddHours(-1));
        }

        using var play = new Playthrough(new() { Files = killed.Path });
        play.Reach<Game>();

        Assert.Equal((player, "Ada", true), (Player.id, Account.nickname, ManagerAudio.instance.isAudioOff));
        Assert.NotEmpty(play.Store.vehicles);
        Assert.Equal(strangers, drafts.Concat(strangers).Where(name => File.Exists(killed[name])));
    }

    static int _registerAndCopy(string a_copy)
    {
        using var folder = new TempFolder();
        using var play = Playthrough.InGame(new() { Sample = true, Files = folder.Path });
        play.Click(play.Game.view.settings);
        play.Click("Settings.Sound");
        play.Game.uiRegister.show();
        var form = play.Game.uiRegister.view.Shown<RegistrationForm>().Single();
        play.Settle();
        foreach (var (field, text) in form.Shown<InputField>().Zip(["Ada", "secret", "secret", "a@b.cd"]).ToList())
            play.User.Fill(field, text);
        play.Click(form.submit);
        play.Expect("Register.Warning");

        Directory.CreateDirectory(Path.Combine(a_copy, "client/cache"));
        Directory.CreateDirectory(Path.Combine(a_copy, "server"));
        // Copied before `play` is disposed, so nothing saved on closing can help. `File.Copy`
        // makes no folders, hence the two calls above.
        foreach (string file in Directory.GetFiles(play.Device.DataFolder).Append(folder["server/world.json"]))
            File.Copy(file, Path.Combine(a_copy, Path.GetRelativePath(folder.Path, file)));
        // `Player.id` is static and is read again once the second game runs, so the first game's
        // number is handed back as a value to compare.
        return Player.id;
    }

    static string _draft(string a_name) => $"{a_name}.{Guid.NewGuid():N}.tmp";
}
