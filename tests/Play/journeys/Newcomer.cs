/*
 * Walks a guest through the tutorial by reacting to the step held in the client's store. PlayTo
 * reads that step and gives it to _follow, which checks and answers the prompt, then does what it
 * asks; Build handles buying and placing, and _skipOrWait gets past the timed steps. The class
 * only reads the step, never sets it, so progress proves that the game accepted the action. A
 * Newcomer keeps no progress of its own and can carry on after the game restarts.
 */
using System.Numerics;
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Buildings;
using Quendrix.Client.Screens.Missions;
using Quendrix.Engine.Inputs;
using Quendrix.Engine.Scenes;
using static Quendrix.Client.Model.GameData.tutorial_enum;

namespace Quendrix.Play.Tests.Journeys;

/// <summary>A new guest who does what each prompt of the tutorial says, with the pointer and the keys, and nothing else.</summary>
sealed class Newcomer(Playthrough a_play, int a_service = Global.ID_SERVICE_1, bool a_skips = true)
{
    /// <summary>
    /// PlayTo stops on reaching this value, so step 15 is the last that can be acted on.
    /// </summary>
    public const int LAST_STEP = 16;

    /// <summary>
    /// Has to outlast the game's long-tap delay, or the press in Build would not place the
    /// building.
    /// </summary>
    const double HOLD_SECONDS = 1.2;

    public int Step => (int)a_play.Store.tutorial;

    /// <summary>Whether every screen on the way is checked, and saved if screenshots are wanted.</summary>
    public bool Looks { get; init; }

    Game Game => a_play.Game;

    /// <summary>Plays until the tutorial has reached a step.</summary>
    public void PlayTo(int a_step)
    {
        // A step already reached returns at once. Each pass has to raise the step, which bounds
        // the loop and turns a stuck tutorial into a failure that lists the texts on show.
        while (Step < a_step)
        {
            int before = Step;
            _follow(a_play.Store.tutorial);
            Assert.True(Step > before, $"Stranded at step {before}. On show: {string.Join(" | ", a_play.User.Texts)}");
        }
    }

    /// <summary>Buys a building from the catalogue on show, for credits, and places it at a share of the window.</summary>
    public void Build(int a_type, Vector2 a_where)
    {
        a_play.Click(Game.uiBuildings.view.Shown<CatalogueLine.View>().Single(row => row.typedData.type.id == a_type).prices.credits);
        _look("confirm");
        a_play.Answer();
        a_play.Expect("Longtap.Building");
        _look("place");
        // The press is held at one point and released there; moving between the two could be taken
        // for a drag.
        a_play.User.PressAt(_point(a_where));
        a_play.Wait(HOLD_SECONDS);
        a_play.User.ReleaseAt(_point(a_where));
        _look("crew");
        // The box that follows the placing names the newest staff member, which shows that the
        // crew reached the client's store.
        Assert.Contains(a_play.Store.staffs.Values.Last().name, a_play.Answer());
    }

    void _follow(GameData.tutorial_enum a_step)
    {
        switch (a_step)
        {
            case welcome:
                _read("Tutorial.Welcome");
                break;
            case map_set:
                _read("Tutorial.Map");
                _chooseTown();
                break;
            case map_move:
                _read("Tutorial.Move");
                Assert.False(Game.uiLeft.Active);
                // Drags leftwards over 40% of the width, from 0.7 to 0.3, at mid-height.
                a_play.User.Drag(_point(new(0.7f, 0.5f)), _point(new(0.3f, 0.5f)));
                break;
            case building_srv:
                // The prompt's buttons pick the service: 0 for ID_SERVICE_1, 1 for any other value
                // given.
                _read("Tutorial.Building.SRV", a_button: a_service == Global.ID_SERVICE_1 ? 0 : 1);
                break;
            case building_btn:
                _read("Tutorial.Building.BTN");
                a_play.Click("btn_buildings");
                break;
            case building_bld:
                _read("Tutorial.Building.BLD");
                Build(a_service, new(0.5f, 0.5f));
                break;
            case building_chk:
                _read("Tutorial.Building.CHK");
                a_play.Click("btn_buildings");
                break;
            case building_skp:
                _read("Tutorial.Building.SKP");
                _skipOrWait(Game.uiBuildings.view);
                break;
            case mission_btn:
                _read("Tutorial.Mission.BTN");
                a_play.Click("btn_missions");
                break;
            case mission_dtl:
                _read("Tutorial.Mission.DTL");
                // The first call may not be listed yet when the prompt is read, so its row is
                // awaited before First() is taken.
                a_play.Until(() => Game.uiMissions.view.Shown<MissionLine.View>().Any(), a_seconds: 10);
                _look("call");
                a_play.Click(Game.uiMissions.view.Shown<MissionLine.View>().First());
                break;
            case mission_veh:
                _read("Tutorial.Mission.VEH");
                a_play.Click(Game.uiMission.view.Shown<MissionVehicleRow>().Single().action);
                a_play.Click("Mission.Engage");
                break;
            case mission_skp:
                _read("Tutorial.Mission.SKP");
                _skipOrWait(Game.uiMission.view);
                break;
            case mission_win:
                _read("Tutorial.Mission.WIN");
                break;
            case mission_end:
                _read("Tutorial.Mission.END");
                break;
        }
        // Lets the outcome of the action arrive before PlayTo compares the steps.
        a_play.Settle();
    }

    // One who is in a hurry stays where the game began.
    void _chooseTown()
    {
        if (a_skips)
        {
            a_play.Click(Game.uiSearch.view.close);
            return;
        }
        a_play.User.Type("Lyon");
        a_play.User.Press(Key.Enter);
    }

    void _skipOrWait(Node a_screen)
    {
        // Taken before the skip, because the answer may already move the step on, and the wait
        // below would then look for one step too many.
        int step = Step;
        if (a_skips)
        {
            a_play.Click("Label.Skip", a_screen);
            a_play.Answer();
        }
        a_play.Until(() => Step > step, a_seconds: a_skips ? 1 : 180);
    }

    // The prompt must be alone: no box under it, no proposal beside it.
    void _read(string a_key, int a_button = 0)
    {
        _look("prompt");
        Assert.False(Game.uiRegister.isShowing());
        Assert.Single(Game.canvas.Shown<Client.Ui.MessageBox>());
        int step = Step;
        // Non-breaking spaces are made plain on both sides, so that only the wording counts.
        Assert.Equal(Global.getString(a_key).Replace('\u00A0', ' '), a_play.Answer(a_button).Replace('\u00A0', ' '));
        // When the answer did not move the step, the screen left behind the prompt is still this
        // step's and worth a look.
        if (Step == step)
            _look("screen");
    }

    void _look(string a_what)
    {
        if (Looks)
            a_play.Look($"tutorial-{Step:00}-{a_what}");
    }

    /// <summary>
    /// Turns shares into canvas units: on an extent of 1280 by 720, (0.7, 0.5) gives (896, 360).
    /// </summary>
    Vector2 _point(Vector2 a_share) => a_share * Game.canvas.Extent;
}
