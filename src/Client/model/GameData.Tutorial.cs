namespace Quendrix.Client.Model;

// The tutorial. The steps without a prompt here are explained, and advanced, by the screens and the map.
sealed partial class GameData
{
    /// <summary>The steps. The one after <see cref="mission_end"/> has no name: only the server moves on from it.</summary>
    public enum tutorial_enum
    {
        checking,
        welcome,
        map_set,
        map_move,
        building_srv,
        building_btn,
        building_add,
        building_bld,
        building_chk,
        building_skp,
        mission_btn,
        mission_dtl,
        mission_veh,
        mission_skp,
        mission_win,
        mission_end,
        done = 17,
    }

    const string OK = "ok";

    public tutorial_enum tutorial { get => m_tutorial; set => m_tutorial = value; }

    /// <summary>Moves on a step, reports it and shows it.</summary>
    public void tutorialNext()
    {
        tutorial++;
        _send("spt", (int)tutorial);
        m_analytics.trackEvent1("tutorial", "etape", tutorial.ToString());
        tutorialDisplay();
    }

    /// <summary>Shows the side bars and the prompt that go with the present step.</summary>
    public void tutorialDisplay()
    {
        m_tutorialView.showSideBars(
            a_left: tutorial is not (tutorial_enum.welcome or tutorial_enum.map_set or tutorial_enum.map_move),
            a_right: tutorial != tutorial_enum.welcome);

        switch (tutorial)
        {
            case tutorial_enum.welcome:
                _prompt("Tutorial.Welcome", Global.getString("Label.Next"), a_pressed: _ => _nextFrom(tutorial_enum.welcome));
                break;
            case tutorial_enum.map_set:
                m_tutorialView.showRightBarContent(false);
                m_tutorialView.openSearch();
                _prompt("Tutorial.Map");
                break;
            case tutorial_enum.map_move:
                m_tutorialView.showRightBarContent(false);
                _prompt("Tutorial.Move");
                break;
            case tutorial_enum.building_srv:
                m_tutorialView.showRightBarContent(true);
                _prompt("Tutorial.Building.SRV",
                    Global.getString("Label.Pompiers"), Global.getString("Label.Police"), _chooseService);
                break;
            case tutorial_enum.building_btn:
                _prompt("Tutorial.Building.BTN");
                break;
            case tutorial_enum.building_chk:
                _prompt("Tutorial.Building.CHK");
                break;
            case tutorial_enum.mission_btn:
                _prompt("Tutorial.Mission.BTN");
                break;
            case tutorial_enum.mission_win:
                _prompt("Tutorial.Mission.WIN", a_pressed: _ => _nextFrom(tutorial_enum.mission_win));
                break;
            case tutorial_enum.mission_end:
                _prompt("Tutorial.Mission.END", a_pressed: _ => _nextFrom(tutorial_enum.mission_end));
                break;
        }
    }

    /// <summary>Shows the prompt of a step that a screen explains.</summary>
    public void tutorialExplain(string a_key) => _prompt(a_key);

    void _prompt(string a_key, string a_first = OK, string? a_second = null, Action<int>? a_pressed = null) =>
        m_tutorialView.prompt(Global.getString(a_key), a_first, a_second, button => a_pressed?.Invoke(button));

    // A box can outlive its step: a press at another step does all the rest, but does not move on.
    void _nextFrom(tutorial_enum a_step)
    {
        if (tutorial == a_step)
            tutorialNext();
    }

    void _chooseService(int a_button)
    {
        (service, var choice) = a_button == 0
            ? (Global.ID_SERVICE_1, "choix service pompier")
            : (Global.ID_SERVICE_4, "choix service police");
        m_analytics.trackEvent0(choice);
        _send("sps", service);
        _nextFrom(tutorial_enum.building_srv);
    }
}
