/*
 * Checks how a mission's groups of vehicles are filled, changed, sent and dropped, and how the
 * editors in a building set what a group is made of. The mission tests go through `_openGroups`,
 * press the buttons of the fire response with `_press`, then compare `play.Store.vgroups` with the
 * order that `_candidates` works out for itself. The editor tests start from `OpenEditor` and
 * compare the fields with what is sent and kept. Several tests write straight into
 * `Config.instance` or the group's `functions` before the step under test, because that step reads
 * them.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Missions;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Inputs;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;
using static Quendrix.Play.Tests.Depot;
using static Quendrix.Play.Tests.Missions.Dispatching;

namespace Quendrix.Play.Tests.Missions;

public class VehicleGroupTests
{
    // The fire response takes 1 to 4 for firefighting, 1 or 2 ladders and up to 2 for first aid: at most 6 in all.
    const int FIRE_RESPONSE = 1;
    /// <summary>
    /// Function ids, used as keys of `functions`, `mini` and `maxi`. They are numbered apart from
    /// the group ids `FIRE_RESPONSE` and `MEDICAL_TEAM`, so the two constants worth 1 are not
    /// interchangeable.
    /// </summary>
    const int FIREFIGHTING = 1;
    const int FIRST_AID = 2;
    const int LADDERS = 3;
    const int MEDICAL_TEAM = 4;

    [Fact]
    public void A_group_is_filled_with_the_nearest_vehicles_changed_and_sent()
    {
        using var play = Start();
        var mission = _openGroups(play);
        var (engines, ladders) = (_candidates(play, FIREFIGHTING), _candidates(play, LADDERS));
        var instances = play.Store.vgroups[FIRE_RESPONSE].vehicles;

        // Each press fills one instance with the nearest candidates that no other instance holds,
        // the engine first and then the ladder.
        _press(play, "add");
        _press(play, "add");
        Assert.Equal([[engines[0], ladders[0]], [engines[1], ladders[1]]], instances);

        // The second engine is held by the second instance.
        (string, int)[] turns = [("next", 2), ("previous", 0), ("previous", engines.Count - 1), ("next", 0), ("next", 2)];
        // The first instance starts on engine 0. Next skips 1 and gives 2, previous skips back to
        // 0, previous again wraps to the last engine, next wraps to 0, and next gives 2 once more,
        // the engine that is sent below.
        foreach (var (button, engine) in turns)
        {
            play.Click(button);
            Assert.Equal(engines[engine], instances[0][0]);
            Assert.Contains(play.Store.vehicles[engines[engine]].name, play.User.Texts);
        }

        play.Click("fold");
        Assert.Contains($"2 {getString("Enumerate.Vehicles")} [+]", play.User.Texts);
        Assert.DoesNotContain(play.Store.vehicles[engines[2]].name, play.User.Texts);
        // Selecting takes the first instance only: both its vehicles leave, it goes from the list
        // and the second instance moves up.
        play.Click("Mission.Vehicle.Select");
        play.Click("Mission.Engage");
        Assert.Equal([$"{engines[2]}|{mission.id}", $"{ladders[0]}|{mission.id}"], play.Departures);
        Assert.Equal([[engines[1], ladders[1]]], instances);

        _press(play, "reduce");
        Assert.Empty(instances);
        _press(play, "add");
        // An instance whose vehicle has left is dropped; the headings stay over it until the next rebuild.
        play.Store.vehicles[instances[0][0]].status = VSTATUS_GO_MISSION;
        foreach (bool headed in new[] { true, false })
        {
            play.Screen.vgroupScroller.rebuild(mission.id);
            Assert.Equal((headed, 0), (play.Screen.vgroupScroller.Shown<VGroupHeaderLine.View>().Any(), instances.Count));
        }
        play.Click("close");
        play.Open(play.Alert());
        Assert.Empty(instances);
    }

    [Fact]
    public void A_mission_screen_opens_again_over_the_rows_of_instances_that_have_gone()
    {
        using var play = Start();
        _openGroups(play);
        _press(play, "add");
        play.Click("fold");
        play.Click("close");

        // Emptied directly in the store while the screen is closed, so the rows left from the
        // folded group belong to instances that no longer exist when it opens again.
        play.Store.vgroups[FIRE_RESPONSE].clear();
        play.Open(play.Alert());
        play.Click("Mission.Tab.1");
        Assert.Empty(play.Screen.vgroupScroller.Shown<VGroupInstanceLine.View>());
    }

    [Fact]
    public void Without_any_type_of_group_the_mission_screen_offers_no_groups_tab()
    {
        using var play = Start();
        Config.instance.cvgroup.Clear();
        play.Open(play.Alert());
        Assert.False(play.Screen.tabs[1].Active);
        Assert.False(play.Shows("Mission.Tab.1"));
    }

    [Fact]
    public void A_group_short_of_one_function_names_it_and_holds_no_vehicle()
    {
        using var play = Start();
        _openGroups(play);
        var group = play.Store.vgroups[FIRE_RESPONSE];
        // One ladder more than there are, so the ladder places cannot be filled though engines are
        // at hand. The add must take all or nothing.
        group.functions[LADDERS] = _candidates(play, LADDERS).Count + 1;
        _press(play, "add");
        play.Expect("VGroup.Error.Missing.Functions", CFunction.labelOf(LADDERS));
        Assert.Empty(group.vehicles);

        group.functions[LADDERS] = 1;
        _press(play, "add");
        Assert.Equal(_candidates(play, FIREFIGHTING)[0], group.vehicles[0][0]);
    }

    [Fact]
    public void A_vehicle_that_is_the_only_candidate_for_its_place_stays_held_there()
    {
        using var play = Start();
        _openGroups(play);
        var (ladders, group) = (_candidates(play, LADDERS), play.Store.vgroups[FIRE_RESPONSE]);
        // One instance now takes every ladder, which leaves `next` nothing to change to.
        group.functions[LADDERS] = ladders.Count;
        _press(play, "add");
        var row = play.Reveal<VGroupVehicleLine.View>(play.Screen.vgroupScroller, line => line.typedData.fid == LADDERS);
        int held = row.typedData.vid;
        play.Click("next", row);
        Assert.Equal(held, row.typedData.vid);

        // Still held, it is not offered to another instance.
        group.functions[LADDERS] = 1;
        _press(play, "add");
        play.Expect("VGroup.Error.Missing.Functions", CFunction.labelOf(LADDERS));
        Assert.Single(group.vehicles);
    }

    [Fact]
    public void A_vehicle_with_two_functions_takes_one_place_only()
    {
        using var play = Start();
        _openGroups(play);
        var (engines, group) = (_candidates(play, FIREFIGHTING), play.Store.vgroups[FIRE_RESPONSE]);
        // Engines now fit both kinds of place, and firefighting alone needs each of them. With 3
        // engines the group has 3 + 2 places and must show 5 different ids; an engine counted for
        // both would give fewer.
        Config.instance.cvehicle[ENGINE].functions.Add(LADDERS);
        (group.functions[FIREFIGHTING], group.functions[LADDERS]) = (engines.Count, 2);
        _press(play, "add");
        Assert.Equal(engines.Count + 2, group.vehicles[0].Distinct().Count());
    }

    [Fact]
    public void The_editor_keeps_the_counts_within_their_limits_and_saves_only_after_an_edit()
    {
        using var play = Start();
        var editor = OpenEditor(play);
        // The stripes start on the second list colour.
        var editors = play.Game.uiBuilding.view.Shown<UiVGroupEditable>().ToList();
        Assert.True(editors.Count >= 2);
        Assert.Equal(editors.Select((_, place) => place % 2 == 0 ? color_list_item_2 : color_list_item_1),
            editors.Select(row => row.Color));
        var group = play.Store.vgroups[FIRE_RESPONSE];
        // Validating without an edit must send nothing and leave this instance, whereas the real
        // edit below empties the list.
        group.addInstance([1, 2]);
        play.Click(editor.modify);
        play.Click(editor.validate);
        Assert.Empty(play.SentWith("svg"));
        Assert.Single(group.vehicles);

        play.Click(editor.modify);
        (int fid, string typed, string kept, int total)[] edits =
        [
            (FIREFIGHTING, "9", "4", 5),
            (FIREFIGHTING, "x", "4", 5),
            (LADDERS, "0", "1", 5),
            (FIRST_AID, "2", "1", 6),
            (FIREFIGHTING, "3", "3", 5),
        ];
        // Traced with the limits of the fire response: 9 is cut to 4, which with 1 ladder gives 5;
        // x falls back to 4; 0 ladders rises to the least, 1; first aid 2 would make 7, so it
        // stops at 1 and the total at 6; 3 is in range and gives 3 + 1 + 1 = 5.
        foreach (var (fid, typed, kept, total) in edits)
        {
            var field = _field(editor, fid);
            // The count and the function, nothing else.
            Assert.Equal([CFunction.labelOf(fid)], field.Parent!.Shown<Label>().Select(label => label.Text));
            // The refresh comes between typing and Enter, so a redraw of the buildings must not
            // lose the unfinished text.
            play.User.Fill(field, typed);
            play.Store.refreshBuildings();
            play.Settle();
            play.User.Press(Key.Enter);
            Assert.Equal((kept, typed == kept ? COLOR_TEXT : new Color(1, 0, 0)), (field.Text, field.TextColor));
            Assert.Equal($"{getString("Label.Total")}: {total}/6", editor.total.Text);
        }

        // No Enter this time: validating has to take in the text still in the field.
        play.User.Fill(_field(editor, LADDERS), "2");
        play.Click(editor.validate);
        // The group id, then a function id and its count in turn: 1 has 3, 3 has 2, 2 has 1.
        Assert.Equal(["1|1|3|3|2|2|1"], play.SentWith("svg"));
        Assert.Equal("3Incendie,2Échelle,1Secours", editor.composition.Text);
        Assert.Empty(group.vehicles);
        play.Change((_, player) => Assert.Equal(group.functions, player.Groups[FIRE_RESPONSE]));
    }

    [Fact]
    public void Each_field_goes_first_on_its_line_and_moves_down_a_line_when_it_does_not_fit()
    {
        using var play = Start();
        var editor = OpenEditor(play);
        var (type, counts) = (editor.config, editor.data.functions);
        // Each function is a letter and its least count; a capital stands for a field too wide to share a line.
        (string functions, string lines)[] cases =
        [
            ("a1 b1 c0", "b a / c"),
            ("a1 b1 c1", "c b a /"),
            ("a0 b1 c1", "/ c b a"),
            ("a1 b0 c1", "a / c b"),
            ("A1 B1 C1", "A / B / C"),
            ("a1 b1 C1 d0", "b a / C / d"),
            ("A0 b0", "/ A / b"),
        ];
        // The slash parts the lines. Filling starts on the first line, and a least count of 0
        // moves on to the second, where later fields follow: a1 b0 c1 puts a on the first, b on
        // the second, then c before b. In a1 b1 C1 d0, C has no room beside b a and d none beside
        // C, hence three lines. An empty first or last line leaves a slash at the edge.
        foreach (var (functions, lines) in cases)
        {
            type.fids.Clear();
            foreach (var (fid, function) in functions.Split(' ').Index())
            {
                Config.instance.cfunction[fid] = new() { id = fid, label = _label(editor, function[0]) };
                (type.mini[fid], type.maxi[fid], counts[fid]) = (function[1] - '0', 9, 1);
                type.fids.Add(fid);
            }
            type.maxv = 99;
            editor.init(type);
            play.Settle();
            play.Click(editor.modify);
            Assert.Equal((functions, lines), (functions, string.Join(" / ", editor.lines.Select(line =>
                string.Join(' ', line.Children.Cast<VGroupEditableView.CountField>().Select(field => _letter(field.input.Name))))).Trim()));
            play.Click(editor.validate);
        }
    }

    // Three small letters, or a capital so often that its field leaves no room for a small one beside it.
    static string _label(UiVGroupEditable a_editor, char a_letter)
    {
        if (char.IsLower(a_letter))
            return new(a_letter, 3);
        // What is left of the line once a small field is on it. With a line of 300 and a small
        // field of 80, the loop returns the first label whose field is wider than 220; the search
        // ends because added letters widen the field.
        float room = a_editor.ContentBox.Width - _width(new('a', 3));
        for (int count = 1; ; count++)
        {
            if (_width(new(a_letter, count)) > room)
                return new(a_letter, count);
        }
    }

    static float _width(string a_label) => new VGroupEditableView.CountField(a_label).Measure(float.PositiveInfinity).X;

    static string _letter(string a_label) => a_label.Length == 3 ? a_label[..1] : a_label[..1].ToUpperInvariant();

    [Theory, MemberData(nameof(Setup.Looks), MemberType = typeof(Setup))]
    public void The_group_editors_lay_their_fields_out_while_editing(Edition a_edition, int a_width, int a_height)
    {
        using var play = Start(new(a_edition, a_width, a_height));
        // The fire response with many more functions, so that its fields take several lines.
        var (fire, counts) = (Config.instance.cvgroup[FIRE_RESPONSE], play.Store.vgroups[FIRE_RESPONSE].functions);
        int[] more = [4, 5, 6, 7, 8, 16, 17, 18];
        // Odd ids must be there at least once, even ones may be absent, and each count starts at
        // its least. The overall limit grows by 2 a turn, from 6 to 22 after the eight ids.
        foreach (int fid in more)
            (fire.mini[fid], fire.maxi[fid], counts[fid], fire.maxv) = (fid % 2, 2, fid % 2, fire.maxv + 2);
        fire.fids.AddRange(more);
        var editor = OpenEditor(play);
        play.Click(editor.modify);
        play.Click(play.Game.uiBuilding.view.Shown<UiVGroupEditable>().Single(other => other.config.id == MEDICAL_TEAM).modify);
        play.Look("vgroup-editor");
    }

    internal static UiVGroupEditable OpenEditor(Playthrough a_play)
    {
        a_play.Game.showBuilding(a_play.FirstOfType(ID_DIRECTION_1).id);
        a_play.Settle();
        a_play.Click("Building.Tab.5");
        return a_play.Game.uiBuilding.view.Shown<UiVGroupEditable>().Single(editor => editor.config.id == FIRE_RESPONSE);
    }

    /// <summary>
    /// Fields are found by the label of their function, so two functions of one editor must not
    /// share a label.
    /// </summary>
    static InputField _field(UiVGroupEditable a_editor, int a_fid) =>
        a_editor.Shown<InputField>().Single(field => field.Name == CFunction.labelOf(a_fid));

    static Mission _openGroups(Playthrough a_play)
    {
        a_play.Deliver(LADDER);
        var mission = a_play.Open(a_play.Alert());
        a_play.Click("Mission.Tab.1");
        return mission;
    }

    /// <summary>
    /// The row is brought into view first and the button is looked for in it, which keeps the press
    /// on the fire response.
    /// </summary>
    static void _press(Playthrough a_play, string a_button) => a_play.Click(a_button,
        a_play.Reveal<VGroupSectionLine.View>(a_play.Screen.vgroupScroller, row => row.typedData.config.id == FIRE_RESPONSE));

    /// <summary>
    /// Works out the expected order apart from the code under test: vehicles with the function,
    /// nearest first, ties by the lower id. It follows `Available` and the config at the moment of
    /// the call, so when it is called matters.
    /// </summary>
    static List<int> _candidates(Playthrough a_play, int a_fid) =>
    [
        .. from line in a_play.Available
           where line.vehicle.config!.functions.Contains(a_fid)
           orderby line.Distance, line.vehicle.id
           select line.vehicle.id,
    ];
}
