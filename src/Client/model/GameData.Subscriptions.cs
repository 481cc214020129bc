/*
 * Connects the server connection's events to the handlers of GameData, and disconnects them again.
 * Between onEnable and onDisable, each message reaches its handler, which changes the tables or
 * totals and raises the events that screens listen to. The two lists must stay matched: a handler
 * added to one belongs in the other. Calls must alternate too, because a second onEnable without
 * an onDisable would register each handler twice.
 */
namespace Quendrix.Client.Model;

sealed partial class GameData
{
    /// <summary>Starts listening to the server.</summary>
    public void onEnable()
    {
        // Sets the starting totals and myAllianceId, on which later handlers such as _garListener
        // depend.
        m_connexion.gpi += _gpiListener;
        m_connexion.sass += _sassListener;
        m_connexion.gab += _abListener;
        m_connexion.gam += _amListener;
        m_connexion.gav += _avListener;
        m_connexion.gas += _apListener;
        m_connexion.gah += _ahListener;
        m_connexion.gams += _amsListener;
        m_connexion.gaav += _aavListener;
        m_connexion.gaab += _aabListener;
        m_connexion.gaaf += _gaafListener;
        m_connexion.gna += _gnaListener;
        m_connexion.gai += _gaiListener;
        m_connexion.gar += _garListener;
        m_connexion.gsab += _gsabListener;
        // Carries new totals for xp, credits and boosters, whereas uc and upb carry amounts to
        // add.
        m_connexion.dm += _dmListener;
        // The sale was already applied by deleteBuilding or deleteVehicle, so the answers db and
        // dv only add the refund, when the deletion is confirmed.
        m_connexion.db += _dbListener;
        m_connexion.dv += _dvListener;
        // Each answer lowers the pending_status that ovp raised. Until it is back to 0, the
        // vehicle takes no further order.
        m_connexion.ovp += _ovpListener;
        m_connexion.ca += _caListener;
        m_connexion.ja += _jaListener;
        m_connexion.dam += _damListener;
        m_connexion.uav += _uavListener;
        m_connexion.uab += _uabListener;
        m_connexion.dab += _dabListener;
        m_connexion.dav += _davListener;
        // Shares its handler with gab, so a change to _abListener affects both messages.
        m_connexion.ab += _abListener;
        // pbs and pbu also call this handler directly, as _apply does with _uvListener and pes
        // with _ueListener. A change to one of these handlers therefore affects local actions as
        // well as server messages.
        m_connexion.ub += _ubListener;
        m_connexion.ubmv += _ubmvListener;
        m_connexion.ubmp += _ubmpListener;
        m_connexion.um += _umListener;
        m_connexion.ume += _umeListener;
        m_connexion.ump += _umpListener;
        m_connexion.ums += _umsListener;
        m_connexion.uv += _uvListener;
        m_connexion.uva += _uvaListener;
        m_connexion.uvs += _uvsListener;
        m_connexion.uvch += _uvchListener;
        m_connexion.uvg += _uvgListener;
        m_connexion.us += _usListener;
        m_connexion.ue += _ueListener;
        // The amount is added to the balance, so a double registration would count it twice.
        m_connexion.uc += _ucListener;
        m_connexion.upb += _upbListener;
        m_connexion.uam += _uamListener;
        m_connexion.uai += _uaiListerner;
        m_connexion.iti += _itiListener;
        m_connexion.waitings += _waitingsListener;
        m_connexion.modifiers += _modifiersListerner;
        // Subtracts a price from each balance and treats a negative one as 0: credits -1 and
        // boosters 5 take only 5 boosters.
        m_connexion.purchased += _purchasedListener;
        m_connexion.purchasedWaitingAllianceSkip += _pwsmaListener;
        // Sets back to 0 the counter that _umListener raises.
        m_connexion.missionActivityReset += _missionActivityResetListener;
        m_connexion.resetWaitingAlliance += _resetWaitingAlliance;
        m_connexion.newReward += _newReward;
        m_connexion.gvk += _gvkListener;
        m_connexion.agvk += _agvkListener;
    }

    /// <summary>Stops listening to the server.</summary>
    public void onDisable()
    {
        // Removal works without keeping the delegates, because two delegates for the same method
        // on the same object compare equal. Until it is done, the connection keeps a reference to
        // this object and goes on calling it.
        m_connexion.gpi -= _gpiListener;
        m_connexion.sass -= _sassListener;
        m_connexion.gab -= _abListener;
        m_connexion.gam -= _amListener;
        m_connexion.gav -= _avListener;
        m_connexion.gas -= _apListener;
        m_connexion.gah -= _ahListener;
        m_connexion.gams -= _amsListener;
        m_connexion.gaav -= _aavListener;
        m_connexion.gaab -= _aabListener;
        m_connexion.gaaf -= _gaafListener;
        m_connexion.gna -= _gnaListener;
        m_connexion.gai -= _gaiListener;
        m_connexion.gar -= _garListener;
        m_connexion.gsab -= _gsabListener;
        m_connexion.dm -= _dmListener;
        m_connexion.db -= _dbListener;
        m_connexion.dv -= _dvListener;
        m_connexion.ovp -= _ovpListener;
        m_connexion.ca -= _caListener;
        m_connexion.ja -= _jaListener;
        m_connexion.dam -= _damListener;
        m_connexion.uav -= _uavListener;
        m_connexion.uab -= _uabListener;
        m_connexion.dab -= _dabListener;
        m_connexion.dav -= _davListener;
        // gab and ab are separate events, so the shared handler has to be removed from each.
        m_connexion.ab -= _abListener;
        m_connexion.ub -= _ubListener;
        m_connexion.ubmv -= _ubmvListener;
        m_connexion.ubmp -= _ubmpListener;
        m_connexion.um -= _umListener;
        m_connexion.ume -= _umeListener;
        m_connexion.ump -= _umpListener;
        m_connexion.ums -= _umsListener;
        m_connexion.uv -= _uvListener;
        m_connexion.uva -= _uvaListener;
        m_connexion.uvs -= _uvsListener;
        m_connexion.uvch -= _uvchListener;
        m_connexion.uvg -= _uvgListener;
        m_connexion.us -= _usListener;
        m_connexion.ue -= _ueListener;
        m_connexion.uc -= _ucListener;
        m_connexion.upb -= _upbListener;
        m_connexion.uam -= _uamListener;
        m_connexion.uai -= _uaiListerner;
        m_connexion.iti -= _itiListener;
        m_connexion.waitings -= _waitingsListener;
        m_connexion.modifiers -= _modifiersListerner;
        m_connexion.purchased -= _purchasedListener;
        m_connexion.purchasedWaitingAllianceSkip -= _pwsmaListener;
        m_connexion.missionActivityReset -= _missionActivityResetListener;
        m_connexion.resetWaitingAlliance -= _resetWaitingAlliance;
        m_connexion.newReward -= _newReward;
        m_connexion.gvk -= _gvkListener;
        m_connexion.agvk -= _agvkListener;
    }
}
