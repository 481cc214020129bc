/*
 * Binds the HUD's buttons to their screens and keeps its badges and numbers in step with the
 * store. The updates for boosters, credits and experience get the old value and do nothing while
 * the new one is unknown or unchanged. Credits and experience do not jump to a later value: their
 * updates only set the from, to, start and end fields, which _stepCounters plays out frame by
 * frame. The level follows the experience shown, not the stored total.
 */
using System.Globalization;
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

    /// <summary>Stops or resumes the coming of new missions.</summary>
    public void switchMissionOnOff()
    {
        // The request carries no state, and the flag flips at once without waiting for an answer.
        // While it is set, _askForMission sends nothing.
        connexion.request("smp");
        gameData.pause_mission = !gameData.pause_mission;
        if (gameData.pause_mission)
            Ask.tell(getString("Pause"));
    }

    /// <summary>Sounds and flashes for a new mission, whatever it is told.</summary>
    public void alertMission(bool a_on)
    {
        ManagerAudio.instance.playNewMission();
        view.alert[AlertButton.NEW_MISSION] = 1;
    }

    /// <summary>
    /// Raises the stored credits within the argument and sends the new total, not the gain: from
    /// 1000, the request carries 6000.
    /// </summary>
    public void addCredits() => connexion.request("dmc", Utils.toText(gameData.credits += DEV_CREDITS));

    /// <summary>
    /// The step depends on the value before the gain: 750 becomes 1000, and 1000 becomes 2000.
    /// </summary>
    public void addXp() =>
        connexion.request("dmx", Utils.toText(gameData.xp += gameData.xp < DEV_XP_LARGE ? DEV_XP_SMALL : DEV_XP_LARGE));

    public void debugPrint() => Log.trace($"{gameData.missionsCount} missions, {gameData.vehiclesCount} vehicles");

    /// <summary>
    /// Must run once uiMissions and uiBuildings exist, because their onShow is read here. The
    /// lambdas look their screens up only on a click.
    /// </summary>
    void _bindHud()
    {
        view.missions.Clicked = uiMissions.onShow;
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

    /// <summary>
    /// One badge counts the unanswered missions, while the other only lights up as soon as a single
    /// mission is on site.
    /// </summary>
    void _refreshMissionBadges()
    {
        int unanswered = 0;
        bool shortOfHelp = false;
        foreach (var mission in gameData.missions.Values)
        {
            unanswered += mission.status == Mission.STATUS_UNANSWERED ? 1 : 0;
            shortOfHelp |= mission.status == Mission.STATUS_ON_SITE;
        }
        (view.missions.badge.count, view.reinforcementsBadge.Active) = (unanswered, shortOfHelp);
    }

    void _messagesUpdate() => view.messages.badge.count = gameData.messages.Count(message => !message.read);

    /// <summary>
    /// An open chat or a counter at 0 leaves the badge as it stands; it is not cleared here.
    /// </summary>
    void _refreshChatBadge()
    {
        if (!uiChat.isShowing() && uiChat.notification_counter > 0)
            view.chat.badge.count = uiChat.notification_counter;
    }

    /// <summary>
    /// Splits the offers by type, so that a discounted season lights only the season button and
    /// other discounts only the shop's. Both can be lit together.
    /// </summary>
    void _refreshDiscountBadges()
    {
        var discounted = Config.instance.cboutique.Where(offer => offer.isOnDiscount).ToList();
        view.season.discountBadge.Active = discounted.Exists(offer => offer.type == MODIFIER_SEASON);
        view.shop.badge.Active = discounted.Exists(offer => offer.type != MODIFIER_SEASON);
    }

    void _boostersUpdate(int a_old)
    {
        int boosters = gameData.boosters;
        if (boosters == GameData.UNKNOWN || boosters == a_old)
            return;
        // The label itself serves as the record of what is shown; text that is no number counts as
        // UNKNOWN.
        int shown = int.TryParse(view.boosters.Text, CultureInfo.InvariantCulture, out int value) ? value : GameData.UNKNOWN;
        if (shown != boosters)
            view.boosters.Text = Utils.toText(boosters);
    }

    void _creditsUpdate(int a_old)
    {
        int credits = gameData.credits;
        if (credits == GameData.UNKNOWN || credits == a_old)
            return;
        // The first known value has nothing to count from, so it is written straight away and
        // without a sound.
        if (a_old == GameData.UNKNOWN)
        {
            view.credits.Text = Utils.toText(credits);
            return;
        }
        (m_creditsFrom, m_creditsTo, m_creditsStart) = (a_old, credits, Clock.now);
        // Going from 100 to 300, the label reads 200 after one of the two seconds. A change during
        // a count starts again from a_old, not from the figure then on screen.
        m_creditsEnd = m_creditsStart + Counter.DURATION;
        if (credits > a_old && a_old >= 0)
            ManagerAudio.instance.playCreditsWin();
    }

    void _xpUpdate(int a_old)
    {
        if (gameData.xp == GameData.UNKNOWN || gameData.xp == a_old)
            return;
        // Level 0 means that no level has been worked out yet. The shown experience then takes the
        // stored value, so that the loop below has something to measure.
        if (gameData.level == 0)
            m_xpCurr = gameData.xp;
        // Counted afresh from 1. If levels[1] needs 100 and levels[2] needs 300, a shown 150
        // passes the first and stops at level 2.
        gameData.level = 1;
        while (_earnedNextLevel())
            gameData.level++;
        view.player.showLevel(gameData.level);
        // The first value is shown at once.
        bool first = a_old == GameData.UNKNOWN;
        (m_xpFrom, m_xpTo, m_xpStart) = (m_xpCurr, first ? m_xpCurr : gameData.xp, (float)Clock.time);
        // An equal start and end make Counter.step finish on its next call, which also draws the
        // progress bar.
        m_xpEnd = first ? m_xpStart : m_xpStart + Counter.DURATION;
    }

    /// <summary>
    /// The entry at index level holds what the next level costs. At the end of the list the answer
    /// is false, which also ends the loop in _xpUpdate.
    /// </summary>
    bool _earnedNextLevel() =>
        Config.instance.clevel is var levels && gameData.level < levels.Count && m_xpCurr >= levels[gameData.level].xp;
}
