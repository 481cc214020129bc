using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.Client.Tests.Model;
using Quendrix.Engine.Core;

namespace Quendrix.Client.Tests.Net;

/// <summary>Starts each test with an empty model, a clock at 0, a new connection and a log of its own.</summary>
public abstract class NetTest : IDisposable
{
    private protected readonly FakeWire m_wire;
    private protected readonly List<string> m_log = [];

    protected NetTest()
    {
        Time.Reset();
        ModelState.reset();
        EngineLog.Sink = m_log.Add;
        m_wire = new FakeWire();
    }

    private protected ManagerConnexion connexion => m_wire.connexion;

    private protected static GameData newStore(FakeWire a_wire)
    {
        var scene = new FakeScene();
        return new GameData(a_wire.connexion, scene, scene, scene, scene);
    }

    public virtual void Dispose()
    {
        m_wire.Dispose();
        EngineLog.Sink = null;
        GC.SuppressFinalize(this);
    }
}
