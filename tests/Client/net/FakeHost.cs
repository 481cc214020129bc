using Quendrix.Client.Model;
using Quendrix.Client.Net;

namespace Quendrix.Client.Tests.Net;

/// <summary>Stands in for the application around the connection, and keeps what it was told.</summary>
sealed class FakeHost : IConnexionHost
{
    public int timediff => Clock.timediff;

    public int timesync { set => Clock.timediff = value - Clock.now; }

    public MapPoint pos { get; set; }

    public List<string> scenes { get; } = [];

    public List<string> users { get; } = [];

    public void staticLoad(string a_name) => scenes.Add(a_name);

    public void logUser(string a_id) => users.Add(a_id);
}
