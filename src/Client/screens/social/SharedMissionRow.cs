/*
 * Builds the rows of the alliance's missions tab through static factories, one for each state of a
 * mission or of the alliance. The private constructor gives them a common frame of picture,
 * caption and controls. Rows that show progress or a wait are handed to EveryFrame, UiTimer or
 * UiBooster as they are built, so the tab need not refresh them itself.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Missions;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Social;

/// <summary>A row of the alliance's missions tab, in each of its forms.</summary>
sealed class SharedMissionRow : ListRow
{
    const float PICTURE_SIZE = 32;
    const float ACTION_WIDTH = 96;
    public const float BARRED_OPACITY = 0.5f;

    /// <param name="a_picture">None for the wait, which has no type.</param>
    SharedMissionRow(Sprite? a_picture, string a_label, params Node[] a_controls)
    {
        (MinHeight, Spacing, Name) = (48, 12, a_label);
        caption.Add(new NameLabel(a_label));
        Children = [new Image(a_picture) { Size = PICTURE_SIZE, Active = a_picture is not null }, caption, .. a_controls];
    }

    /// <summary>
    /// The constructor puts the label in it; underWay then adds the status as a second line.
    /// </summary>
    Column caption { get; } = new() { Grow = true };

    public static ListRow underWay(Mission a_mission)
    {
        var work = new WorkBar { Width = 180 };
        // Shown once here so that the bar is right before its first frame, then again on each
        // frame.
        work.show(a_mission);
        work.Attach(new EveryFrame(() => work.show(a_mission)));
        var open = _action("Alliance.Button.Open", () => Game.instance.showMission(a_mission.id));
        var row = new SharedMissionRow(a_mission.sprite, a_mission.label, work, open);
        row.caption.Add(new Note(getString($"Status.{a_mission.status}")) { FontSize = TEXT_SMALL });
        return row;
    }

    public static ListRow ready(CMission a_type, Action a_launch) =>
        new SharedMissionRow(a_type.spriteAlliance, a_type.label, _action("Alliance.Missions.Launch", a_launch));

    /// <summary>A type that must wait for the alliance.</summary>
    public static ListRow barred(CMission a_type) =>
        new SharedMissionRow(a_type.spriteAlliance, a_type.label) { Opacity = BARRED_OPACITY };

    /// <summary>
    /// a_end is when the wait ends and a_type.wait its length; the booster needs both, the
    /// countdown only the end.
    /// </summary>
    public static ListRow coolingDown(CMission a_type, int a_end, Action<Price> a_skip)
    {
        var skip = _skip(a_skip);
        new UiBooster(skip).runHours(a_type.wait, a_end);
        return new SharedMissionRow(a_type.spriteAlliance, a_type.label, _countdown(a_end), skip);
    }

    /// <summary>The wait before the alliance's next launch.</summary>
    public static ListRow waiting(Alliance a_alliance, Action<Price> a_skip)
    {
        var skip = _skip(a_skip);
        // Reads the alliance's price anew at each call, so the button follows it while the row is
        // on show.
        void showPrice() => skip.price = Price.boosters(a_alliance.PriceToSkipTimeoutMission);
        showPrice();
        skip.Attach(new EveryFrame(showPrice));
        // The cast means that timeoutMission must fit in an int, which is what the timer is given.
        var time = _countdown((int)a_alliance.timeoutMission);
        return new SharedMissionRow(null, getString("Alliance.Missions.Wait"), time, skip);
    }

    static Button _action(string a_key, Action a_clicked) => new(getString(a_key), a_clicked) { Width = ACTION_WIDTH };

    /// <summary>
    /// The price of 0 only fills the place until the real one is known: waiting() sets it before
    /// the row is returned, and coolingDown() hands the button to a UiBooster.
    /// </summary>
    static PriceButton _skip(Action<Price> a_skip) =>
        new(Price.boosters(0), a_skip, getString("Alliance.Missions.Skip")) { Name = "skip" };

    static Row _countdown(int a_end)
    {
        // The least width keeps the controls beside it from shifting as the text gets shorter.
        var time = new Note { MinWidth = 60 };
        new UiTimer(time).run(Countdown.FROM_NOW, a_end);
        return new() { Spacing = 4, Children = [new Image(Icons.hourglass) { Size = 16, Tint = color_quiet }, time] };
    }
}
