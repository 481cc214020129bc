/*
 * Gives each derived test its own server with a sample world, since xUnit creates a new instance
 * per test, and logs in joueur_1 as m_chief before the test body runs.
 */
namespace Quendrix.LocalServer.Tests.Desks;

/// <summary>Starts each test with a developed player logged in.</summary>
public abstract class ChiefTest : IDisposable
{
    /// <summary>
    /// Buildings, vehicles and missions are numbered separately: 1 is a station as a building and a
    /// bin fire as a mission.
    /// </summary>
    private protected const int STATION = 1;
    private protected const int DIRECTION = 2;
    private protected const int HOSPITAL = 7;
    private protected const int WORKSHOP = 11;
    private protected const int ENGINE = 100;
    private protected const int AMBULANCE = 101;
    private protected const int LADDER = 102;
    private protected const int PICKUP = 104;
    private protected const int BOAT = 105;
    private protected const int BIN_FIRE = 1;
    private protected const int APARTMENT_FIRE = 5;

    private protected readonly Rig m_rig = new(a_sample: true);
    private protected readonly Caller m_chief;

    protected ChiefTest() => m_chief = m_rig.Guest();

    public void Dispose()
    {
        m_rig.Dispose();
        GC.SuppressFinalize(this);
    }
}
