using Quendrix.Client.Model;
using Quendrix.Client.Screens.Social;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.App;

// The HUD's buttons, badges and counters.
sealed partial class Game
{
    const int DEV_CREDITS = 5000;
    const int DEV_XP_SMALL = 250;
    const int DEV_XP_LARGE = 1000;

    readonly Counter m_credits = new();
    readonly Counter m_xp = new();
    int m_xpCurr;

    /// <summary>Stops or resumes the coming of new missions.</summary>
    public void switchMissionOnOff()
    {
        connexion.request("smp");
        gameData.pause_mission = !gameData.pause_mission;
        if (gameData.pause_mission)
            Ask.tell(getString("Pause"));
    }

    /// <summary>Sounds and flashes for a new mission.</summary>
    public void alertMission()
    {
        ManagerAudio.instance.playNewMission();
        view.alert[AlertButton.NEW_MISSION] = 1;
    }

    public void addCredits() => connexion.request("dmc", Utils.toText(gameData.credits += DEV_CREDITS));

    public void addXp() =>
        connexion.request("dmx", Utils.toText(gameData.xp += gameData.xp < DEV_XP_LARGE ? DEV_XP_SMALL : DEV_XP_LARGE));

    public void debugPrint() => Log.trace($"{gameData.missionsCount} missions, {gameData.vehiclesCount} vehicles");

    void _bindHud()
    {
        view.missions.Clicked = () => uiMissions.show();
        view.messages.Clicked = () => uiMessages.show();
        view.history.Clicked = () => uiHistory.show();
        view.buildings.Clicked = uiBuildings.onShow;
        view.chat.Clicked = () => uiChat.show();
        view.alliances.Clicked = () => uiAlliances.show();
        view.shop.Clicked = () => uiStore2.show();
        view.settings.Clicked = () => uiSettings.show();
        view.season.Attach(new UiSeasonBtn(view.season));
        if (Application.options.dev)
            view.addDevControls(addCredits, addXp, debugPrint);
    }

    void _refreshMissionBadges()
    {
        int unanswered = 0;
        bool shortOfHelp = false;
        foreach (var mission in gameData.missions.Values)
        {
            // One that has just ended is still in the table, for this last event.
            if (mission.active == Mission.INACTIVE)
                continue;
            unanswered += mission.status == Mission.STATUS_UNANSWERED ? 1 : 0;
            shortOfHelp |= mission.status == Mission.STATUS_ON_SITE;
        }
        (view.missions.badge.count, view.reinforcementsBadge.Active) = (unanswered, shortOfHelp);
    }

    void _messagesUpdate() => view.messages.badge.count = gameData.messages.Count(message => !message.read);

    void _refreshChatBadge()
    {
        if (!uiChat.isShowing() && uiChat.notification_counter > 0)
            view.chat.badge.count = uiChat.notification_counter;
    }

    void _refreshDiscountBadges()
    {
        var discounted = Config.instance.cboutique.Where(offer => offer.isOnDiscount).ToList();
        view.season.discountBadge.Active = discounted.Exists(offer => offer.type == MODIFIER_SEASON);
        view.shop.badge.Active = discounted.Exists(offer => offer.type != MODIFIER_SEASON);
    }

    void _boostersUpdate(int a_old)
    {
        if (gameData.boosters != GameData.UNKNOWN)
            view.boosters.Text = Utils.toText(gameData.boosters);
    }

    void _creditsUpdate(int a_old)
    {
        int credits = gameData.credits;
        if (credits == GameData.UNKNOWN || credits == a_old)
            return;
        if (a_old == GameData.UNKNOWN)
        {
            view.credits.Text = Utils.toText(credits);
            return;
        }
        m_credits.run(a_old, credits, Clock.now);
        if (credits > a_old && a_old >= 0)
            ManagerAudio.instance.playCreditsWin();
    }

    void _xpUpdate(int a_old)
    {
        if (gameData.xp == GameData.UNKNOWN || gameData.xp == a_old)
            return;
        if (gameData.level == 0)
            m_xpCurr = gameData.xp;
        gameData.level = 1;
        while (_earnedNextLevel())
            gameData.level++;
        view.player.showLevel(gameData.level);
        m_xp.run(m_xpCurr, a_old == GameData.UNKNOWN ? m_xpCurr : gameData.xp, Clock.time);
    }

    void _stepCounters()
    {
        if (m_credits.step() is { } credits)
            view.credits.Text = Utils.toText(credits);
        if (m_xp.step() is not { } xp)
            return;

        m_xpCurr = xp;
        if (_earnedNextLevel())
            _levelUp();
        var rules = Config.instance;
        int low = rules.getCLevel(gameData.level).xp;
        view.player.showProgress(m_xpCurr - low, rules.getCLevel(gameData.level + 1).xp - low);
    }

    bool _earnedNextLevel() =>
        Config.instance.clevel is var levels && gameData.level < levels.Count && m_xpCurr >= levels[gameData.level].xp;

    void _levelUp()
    {
        view.player.showLevel(++gameData.level);
        view.player.celebrate();
        if (Account.credential == "")
            uiRegister.show();
    }
}
