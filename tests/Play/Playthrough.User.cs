using System.Numerics;
using System.Text.RegularExpressions;
using Quendrix.Client.App;
using Quendrix.Client.Maps;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;
using SkiaSharp;

namespace Quendrix.Play.Tests;

// What the player does and sees.
sealed partial class Playthrough
{
    /// <summary>The frontmost message box, if any.</summary>
    public MessageBox? Box => SceneBase.current.canvas.Shown<MessageBox>().LastOrDefault();

    /// <summary>The ids of the screens on show.</summary>
    public int[] Screens => [.. UiBase.openUis.Where(screen => screen.gameObject.Active).Select(screen => screen.id)];

    /// <summary>Clicks the button that shows a key's text, or else has that very text or name, and lets things settle.</summary>
    public void Click(string a_keyOrText, Node? a_within = null)
    {
        User.Click(TextManager.instance!.has(a_keyOrText) ? Global.getString(a_keyOrText) : a_keyOrText, a_within);
        Settle();
    }

    public void Click(Node a_node)
    {
        User.Click(a_node);
        Settle();
    }

    /// <summary>Pans the map to a marker and clicks it.</summary>
    public void Click(IMarker? a_marker)
    {
        var marker = Assert.IsAssignableFrom<Marker>(a_marker);
        Game.map.CenterEPSG900913 = marker.CoordinatesEPSG900913;
        Settle();
        User.Click(marker.screenPosition + new Vector2(marker.bounds.MidX, marker.bounds.MidY));
        Settle();
    }

    /// <summary>Scrolls a list from its top until a row can be clicked.</summary>
    public T Reveal<T>(Node a_list, Func<T, bool> a_wanted) where T : LineBase
    {
        var list = a_list.Shown<LineScroller>().Single();
        for (float y = 0; y < list.MaxScroll + list.Extent.Y; y += list.Extent.Y / 2)
        {
            list.ScrollY = y;
            User.Step();
            if (list.Shown<T>().FirstOrDefault(row => a_wanted(row) && list.StageBox.Contains(row.StageBox)) is { } found)
                return found;
        }
        throw new InvalidOperationException("The list has no such row.");
    }

    /// <summary>Presses a button of the frontmost box, the first by default, and gives the box's text.</summary>
    public string Answer(int a_button = 0)
    {
        var box = Box ?? throw new InvalidOperationException($"There is no box. On show: {string.Join(" | ", User.Texts)}");
        Click(box.buttons[a_button]);
        return box.message.Text;
    }

    /// <summary>Checks that the frontmost box shows a key's text with these arguments, and presses its first button.</summary>
    public void Expect(string a_key, params string[] a_args) => ExpectText(Global.strArgs(Global.getString(a_key), a_args));

    public void ExpectText(string a_text) => Assert.Equal(a_text.Replace('\u00A0', ' '), Answer().Replace('\u00A0', ' '));

    /// <summary>Whether a key's text is on show.</summary>
    public bool Shows(string a_key) => User.Texts.Contains(Global.getString(a_key));

    /// <summary>The arguments of the requests sent with a code.</summary>
    public List<string> SentWith(string a_code) =>
        [.. Sent.Where(line => line.Split('|')[0] == a_code).Select(line => line[Math.Min(line.Length, a_code.Length + 1)..])];

    /// <summary>
    /// Draws the frame, and fails on a text that is cut, out of its box or has a placeholder left. With the variable
    /// SCREENSHOTS set to a folder, the frame is saved there.
    /// </summary>
    public void Look(string a_name)
    {
        Settle();
        if (Environment.GetEnvironmentVariable("SCREENSHOTS") is { Length: > 0 } folder)
        {
            Await(() => TileDownloader.Instance!.isIdle);
            Wait(0.6);
            string language = m_setup.Edition == Edition.usa ? "en" : "fr";
            User.SavePng(Path.Combine(Directory.CreateDirectory(folder).FullName, $"{a_name}-{language}-{User.PixelSize.X}.png"));
        }
        User.Render().Dispose();
        var faults = User.Stage.Scene.Shown<Label>().Where(label => label.Text != "")
            .Where(label => label.Overflows || _placeholder().IsMatch(label.Text) || _sticksOut(label))
            .Select(label => $"\"{label.Text}\"").ToList();
        Assert.True(faults.Count == 0, $"{a_name}: cut, misplaced or unfilled: {string.Join(", ", faults)}");
    }

    static bool _sticksOut(Label a_label)
    {
        var box = SKRect.Inflate(a_label.StageBox, -1, -1);
        if (a_label.Enclosing<ScrollView>() is { } list)
            return box.Left < list.StageBox.Left || box.Right > list.StageBox.Right;
        return a_label.Enclosing<Dialog>()?.StageBox.Contains(box) == false;
    }

    [GeneratedRegex("%[0-9]")]
    private static partial Regex _placeholder();
}
