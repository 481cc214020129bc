/*
 * Runs the game's share of a frame: map input first, then, once the game is ready, the routes, the
 * timed passes, the tutorial or mission request, and the HUD's counters. This code decides when a
 * pass runs, while the passes themselves work on the store. The counter fields are set by
 * _creditsUpdate and _xpUpdate and consumed by _stepCounters. The mission timer is also restarted
 * by _missionsUpdate when a mission ends.
 */
using Quendrix.Client.Maps;
using Quendrix.Client.Model;
using Quendrix.Engine.Core;
using static Quendrix.Client.Model.GameData.tutorial_enum;

namespace Quendrix.Client.App;

// The frame, and the timers that it counts down.
sealed partial class Game
{
    const float MISSION_TIMEOUT_INIT = 5;
    const float MISSION_TIMEOUT_CHECK = 10;
    const float MISSION_TIMEOUT_CHECK_RANGE = 120;
    const float SPP_TIMER = 30;
    const float CHECK_TIMER1 = 0.1f;
    const float CHECK_TIMER2 = 0.2f;
    const float CHECK_TIMER3 = 60;

    float m_mission_timer = MISSION_TIMEOUT_INIT;
    float m_spp_timer = SPP_TIMER;
    float m_check_timer1 = CHECK_TIMER1;
    float m_check_timer2 = CHECK_TIMER2;
    /// <summary>
    /// Starts at 0, unlike its neighbours, so the discount badges are refreshed in the first ready
    /// frame and not a minute later.
    /// </summary>
    float m_check_timer3;
    float m_check_every_sec = 1;
    string m_spp0 = "";

    // The HUD's counters: each counts from one value to another between its start and its end.
    int m_creditsFrom;
    int m_creditsTo;
    float m_creditsStart = Counter.STOPPED;
    float m_creditsEnd;
    int m_xpFrom;
    int m_xpTo;
    /// <summary>
    /// The experience on screen, which trails gameData.xp during a count. Levels are judged by this
    /// value.
    /// </summary>
    int m_xpCurr;
    float m_xpStart = Counter.STOPPED;
    float m_xpEnd;

    protected override void Update()
    {
        base.Update();
        // Stands before the ready test, so the map already answers to input while the game is not
        // ready.
        MapInput.BasicTouchAndKeyboard(map);
        if (!ready)
            return;

        _animateRoutes();
        if (_expires(ref m_check_every_sec, 1))
            _refreshChatBadge();
        if (_expires(ref m_check_timer1, CHECK_TIMER1))
        {
            _checkMissions();
            _checkArrivals();
        }
        if (_expires(ref m_check_timer2, CHECK_TIMER2))
        {
            _checkReadiness();
            _correctVehicles();
            _checkWaitings();
        }
        if (_expires(ref m_check_timer3, CHECK_TIMER3))
            _refreshDiscountBadges();
        if (_expires(ref m_spp_timer, SPP_TIMER))
            _reportMoves();

        // Relies on the order of tutorial_enum: steps before building_skp neither ask for missions
        // nor move on here.
        if (gameData.tutorial > building_skp)
            _askForMission();
        else if (gameData.tutorial == building_skp && _hasFinishedBuilding())
            gameData.tutorialNext();
        _stepCounters();
    }

    /// <summary>
    /// Expires at most once a call and drops any overrun. A period of 0.1 s with frames of 0.25 s
    /// therefore gives one expiry a frame, not two.
    /// </summary>
    static bool _expires(ref float a_timer, float a_period)
    {
        if ((a_timer -= Time.Delta) > 0)
            return false;
        a_timer = a_period;
        return true;
    }

    bool _hasFinishedBuilding()
    {
        foreach (var building in gameData.buildings.Values)
        {
            if (building.created < Clock.now)
                return true;
        }
        return false;
    }

    // An expired timer stays expired, so that the request goes as soon as it may.
    void _askForMission()
    {
        // The subtraction comes first in the condition, so time also runs down while missions are
        // paused or at their limit.
        if ((m_mission_timer -= Time.Delta) > 0 || gameData.pause_mission
            || gameData.MissionWhenInactive >= Global.MAX_MISSIONS_WHEN_INACTIVE)
            return;
        _restartMissionTimer();
        connexion.request("cm");
    }

    /// <summary>
    /// NextSingle lies from 0 up to but not including 1, so the wait is between 10 and 130 seconds;
    /// a draw of 0.5 gives 70.
    /// </summary>
    void _restartMissionTimer() =>
        m_mission_timer = MISSION_TIMEOUT_CHECK + MISSION_TIMEOUT_CHECK_RANGE * Application.random.NextSingle();

    void _reportMoves()
    {
        string x = Utils.toText(map.CenterEPSG900913.x);
        if (x == m_spp0)
            return;
        m_spp0 = x;
        _reportCentre();
    }

    void _stepCounters()
    {
        if (Counter.step(ref m_creditsStart, m_creditsEnd, m_creditsFrom, m_creditsTo) is { } credits)
            view.credits.Text = Utils.toText(credits);
        // A resting experience counter ends the method here, so work unrelated to experience
        // belongs above this line.
        if (Counter.step(ref m_xpStart, m_xpEnd, m_xpFrom, m_xpTo) is not { } xp)
            return;

        // Stored before the level test, because _earnedNextLevel reads it.
        m_xpCurr = xp;
        if (_earnedNextLevel())
            _levelUp();
        var rules = Config.instance;
        // The bar measures within the level: if this level starts at 100 and the next at 300, a
        // shown 150 is 50 out of 200.
        int low = rules.getCLevel(gameData.level).xp;
        view.player.showProgress(m_xpCurr - low, rules.getCLevel(gameData.level + 1).xp - low);
    }

    /// <summary>
    /// Reached only from a running count. The recount in _xpUpdate raises the level without opening
    /// the registration screen.
    /// </summary>
    void _levelUp()
    {
        view.player.showLevel(++gameData.level);
        if (Account.credential == "")
            uiRegister.show();
    }
}
