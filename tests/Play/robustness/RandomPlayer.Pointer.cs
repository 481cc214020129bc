/*
 * Turns random numbers into presses, drags, pinches and wheel turns. _pressControl favours the
 * kinds of control pressed least so far, counted in m_presses under the key that _kindOf builds,
 * while _answerMission follows a mission from its marker to the engage button. Single presses end
 * in _press(Vector2, double), which leaves the chat log alone; _drag and _pinch make the same test
 * themselves.
 */
using System.Numerics;
using Quendrix.Client.App;
using Quendrix.Client.Maps;
using Quendrix.Client.Screens.Missions;
using Quendrix.Client.Screens.Social;
using Quendrix.Client.Ui;
using Quendrix.Engine.Hosting;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;

namespace Quendrix.Play.Tests.Robustness;

// The mouse and the fingers.
sealed partial class RandomPlayer
{
    /// <summary>Of a control that ends the game under way, against any other.</summary>
    const double FATAL_WEIGHT = 0.02;

    /// <summary>
    /// Counts presses by the key from _kindOf and lasts as long as the player, so restarts and new
    /// guests do not reset it.
    /// </summary>
    readonly Dictionary<string, int> m_presses = [];

    // Chat lines come on a thread of their own, in no fixed frame: pressing on them would make two runs differ.
    IEnumerable<Node> Controls => Scene.Shown<Node>()
        .Where(node => node is Pressable or InputField && node.Enclosing<ChatLog>() is null && User.CanClick(node));

    void _pressControl()
    {
        // While a placement is armed, half of the moves are a long press on the map, so that
        // placements get carried out and not only backed out of.
        if (SceneBase.current is Game { placementArmed: true } && _chance(0.5))
        {
            _holdLong();
            return;
        }
        if (Controls.ToList() is not [_, ..] controls)
            return;
        // What has seldom been pressed draws the player, who so gets to the bottom of every screen.
        var kinds = controls.GroupBy(_kindOf).ToList();
        // The weight falls with the root of the presses: a kind of appeal 1 weighs 1 at first, 0.5
        // after three presses and 0.25 after fifteen. The kind is drawn before the control, so a
        // long list of like rows counts once.
        var kind = _pick(kinds, kind => _appeal(kind.First()) / Math.Sqrt(1 + m_presses.GetValueOrDefault(kind.Key)));
        var control = _pick([.. kind]);
        m_presses[kind.Key] = m_presses.GetValueOrDefault(kind.Key) + 1;
        _note("press control", $"{kind.Key} \"{control.Shown<Label>().FirstOrDefault()?.Text}\"");
        _press(HeadlessHost.MiddleOf(control));
    }

    void _pressMarker()
    {
        if (SceneBase.current is not Game game)
            return;
        // Drawing the group first gives a lone marker of one order the same chance as a whole
        // crowd of another.
        var kinds = game.map.Markers.Where(marker => marker.visible).GroupBy(marker => marker.order).ToList();
        if (kinds is not [])
            _press(_pick([.. _pick(kinds)]));
    }

    // Chance alone would hardly ever see a mission through, nor all that follows from one.
    void _answerMission()
    {
        _note("answer mission");
        _findWayOut();
        var (game, screen) = (Play.Game, Play.Game.uiMission.view);
        if (game.map.Markers.OfType<MarkerMission>().ToList() is not [_, ..] markers)
            return;
        _press(_pick(markers));
        _pressIfInReach(game.popupMission.view.open);
        // Goes through one to five pages of the vehicle list, and stops early if the screen
        // closes.
        for (int pages = m_random.Next(1, 6); pages > 0 && screen.Live; pages--)
        {
            foreach (var row in screen.Shown<MissionVehicleRow>().ToList())
            {
                // Live is tested again for each row, since the press on an earlier row may have
                // rebuilt the list.
                if (row is { Live: true, typedData.Categorie: MissionSection.available } && _chance(0.5))
                    _pressIfInReach(row.action);
            }
            // Zero to seven notches, so a page may also be the same one as before.
            User.TurnWheel(HeadlessHost.MiddleOf(screen.vehicles), -m_random.Next(8));
            Play.Wait(0.3);
        }
        _pressIfInReach(screen.engage);
    }

    void _pressIfInReach(Node a_control)
    {
        // The step lets the effects of the previous press show before the control is tested; one
        // that cannot be clicked is passed over silently.
        User.Step();
        if (User.CanClick(a_control))
            _press(HeadlessHost.MiddleOf(a_control));
    }

    void _press(Marker a_marker)
    {
        _note("press marker", a_marker.name);
        var (map, place) = (a_marker.Map, a_marker.CoordinatesEPSG900913);
        // Often beside the middle, where a screen that is open leaves some of the map free.
        var spot = map.view.offsetOf(User.Stage.Size * new Vector2(_pick([0.15f, 0.5f, 0.85f]), 0.5f));
        // Moving the centre by the offset of the chosen spot brings the marker to that spot. The
        // step after it must come before screenPosition is read, or the press would go to the old
        // place.
        map.CenterEPSG900913 = new(place.x - spot.x, place.y - spot.y);
        User.Step();
        _press(a_marker.screenPosition + new Vector2(a_marker.bounds.MidX, a_marker.bounds.MidY));
    }

    void _pressAnywhere()
    {
        var point = _anyPoint();
        _note("press anywhere", point);
        _press(point);
    }

    void _pressTwice()
    {
        // The second press goes to wherever the mouse is, whatever the first one has opened or
        // closed there.
        _pressControl();
        _note("press again");
        _press(User.Stage.Input.Mouse.Position);
    }

    void _holdLong()
    {
        var point = _anyPoint();
        _note("long press", point);
        _press(point, 1.3);
    }

    void _press(Vector2 a_point, double a_seconds = 0)
    {
        if (_isOnChatLog(a_point))
            return;
        // One press in ten is made by finger 1. The release has to name the same finger as the
        // press.
        long? finger = _chance(0.1) ? 1 : null;
        User.PressAt(a_point, finger);
        Play.Wait(a_seconds);
        User.ReleaseAt(a_point, finger);
    }

    void _drag()
    {
        // The end can lie outside the window: with a width of 1280, x runs from -50 to 1486.
        var (from, to) = (_anyPoint(), _anyPoint() * 1.2f - new Vector2(50));
        _note("drag", $"{from} {to}");
        if (!_isOnChatLog(from))
            User.Drag(from, to);
    }

    void _pinch()
    {
        Vector2[] points = [_anyPoint(), _anyPoint(), _anyPoint()];
        _note("pinch", string.Join(' ', points));
        // The three points are drawn before this test, and one on the chat log calls off the whole
        // gesture. Otherwise finger 1 stays still while finger 2 moves from the second point to
        // the third.
        if (points.Any(_isOnChatLog))
            return;
        User.PressAt(points[0], 1);
        User.PressAt(points[1], 2);
        User.MoveTo(points[2], 2);
        User.ReleaseAt(points[0], 1);
        User.ReleaseAt(points[2], 2);
    }

    void _turnWheel()
    {
        var lists = Scene.Shown<ScrollView>().ToList();
        var point = lists is [] || _chance(0.1) ? _anyPoint() : HeadlessHost.MiddleOf(_pick(lists));
        int notches = m_random.Next(-6, 5);
        _note("wheel", $"{point} {notches}");
        // The draw gives -6 to 4, which leans to one direction over a list. With no list on show,
        // adding 1 makes it an even -5 to 5.
        User.TurnWheel(point, lists is [] ? notches + 1 : notches);
    }

    Vector2 _anyPoint() => User.Stage.Size * new Vector2(m_random.NextSingle(), m_random.NextSingle());

    bool _isOnChatLog(Vector2 a_point) => Scene.Shown<ChatLog>().Any(log => log.StageBox.Contains(a_point.X, a_point.Y));

    /// <summary>
    /// The first arm that matches wins, so the arms for one particular control must stay above
    /// those that go by type alone.
    /// </summary>
    double _appeal(Node a_control) => a_control switch
    {
        _ when a_control.Enclosing<SettingsView>() is { } settings
            && (a_control == settings.reset || a_control == settings.delete || a_control == settings.connexion) => FATAL_WEIGHT,
        _ when a_control.Enclosing<TitleView>()?.guest == a_control => 10,
        _ when a_control.Enclosing<MessageBox>()?.buttons[0] == a_control => 2,
        HudButton or SeasonButton => 0.3,
        _ => 1,
    };

    // The types that a control lies in, with its place in its own row: the rows of a list are all of a kind.
    static string _kindOf(Node a_control)
    {
        // Outside list rows, only the letters of a button's text count, so "Level 3" and "Level 4"
        // are one kind. Inside a row, the button's index among its siblings tells it from its
        // neighbours.
        string kind = $"{a_control.GetType().Name}:{a_control.Name}";
        if (a_control is Button button && a_control.Enclosing<ListRow>() is null)
            kind += string.Concat(button.Text.Where(char.IsLetter));
        else if (a_control is Button)
            kind += a_control.Parent!.Children.ToList().IndexOf(a_control);
        for (var node = a_control.Parent; node is not null; node = node.Parent)
        {
            // Only types from the client's own assembly enter the key. The walk goes outwards and
            // puts each name in front, so the outermost comes first.
            if (node.GetType().Assembly == typeof(Game).Assembly)
                kind = $"{node.GetType().Name}/{kind}";
        }
        return kind;
    }
}
