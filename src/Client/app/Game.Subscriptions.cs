/*
 * Connects the scene's handlers to the events of the store, the connection and the stage when the
 * scene is enabled, and disconnects them when it is disabled. The two methods mirror each other,
 * so a subscription added to one needs its removal in the other. Otherwise a publisher that
 * outlives the scene would go on calling it and keep it in memory.
 */
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;

namespace Quendrix.Client.App;

// What the scene listens to while it is on show.
sealed partial class Game
{
    protected override void OnEnable()
    {
        base.OnEnable();
        // Runs before the scene subscribes to the store, so an event raised inside it does not
        // reach the handlers below.
        gameData.onEnable();
        connexion.auth += _onAuth;
        gameData.alliancesUpdate += _alliancesUpdate;
        gameData.buildingsUpdate += _buildingsUpdate;
        gameData.missionsUpdate += _missionsUpdate;
        gameData.messagesUpdate += _messagesUpdate;
        gameData.vehiclesUpdate += _vehiclesUpdate;
        gameData.creditsUpdate += _creditsUpdate;
        gameData.boostersUpdate += _boostersUpdate;
        gameData.showOthersUpdate += _showOthersUpdate;
        gameData.myAllianceIdUpdate += _myAllianceIdUpdate;
        gameData.xpUpdate += _xpUpdate;
        gameData.newStaff += _newStaff;
        gameData.endWaiting += _endWaiting;
        gameData.summaryAllyBuildingUpdate += _summaryAllyBuildingUpdate;
        gameData.newReward += _newReward;
        gameData.breakdownMission += _breakdownMission;
        // Serves once: the handler takes itself off at its first call.
        connexion.gab += _firstAnswerFromServer;
        connexion.ggc += _onGetGeoCity;
        Stage.Current.Resized += UiBase.refit;
    }

    // The store outlives the scene until the next one is made, and the connection still brings it letters.
    protected override void OnDisable()
    {
        base.OnDisable();
        connexion.auth -= _onAuth;
        gameData.alliancesUpdate -= _alliancesUpdate;
        gameData.buildingsUpdate -= _buildingsUpdate;
        gameData.missionsUpdate -= _missionsUpdate;
        gameData.messagesUpdate -= _messagesUpdate;
        gameData.vehiclesUpdate -= _vehiclesUpdate;
        gameData.creditsUpdate -= _creditsUpdate;
        gameData.boostersUpdate -= _boostersUpdate;
        gameData.showOthersUpdate -= _showOthersUpdate;
        gameData.myAllianceIdUpdate -= _myAllianceIdUpdate;
        gameData.xpUpdate -= _xpUpdate;
        gameData.newStaff -= _newStaff;
        gameData.endWaiting -= _endWaiting;
        gameData.summaryAllyBuildingUpdate -= _summaryAllyBuildingUpdate;
        gameData.newReward -= _newReward;
        gameData.breakdownMission -= _breakdownMission;
        // Usually gone by now; removing a handler that is not subscribed does nothing.
        connexion.gab -= _firstAnswerFromServer;
        connexion.ggc -= _onGetGeoCity;
        Stage.Current.Resized -= UiBase.refit;
        // Added by _becomeReady rather than OnEnable, so a scene that closes before then has
        // nothing to remove here.
        ManagerPush.instance.openNotification -= _openNotification;
        // Comes last, the reverse of OnEnable, so that the scene no longer hears what the store
        // does while it shuts down.
        gameData.onDisable();
    }
}
