using Quendrix.Client.Model;

namespace Quendrix.Client.Net;

/// <summary>What the connection asks of the application around it.</summary>
interface IConnexionHost
{
    /// <summary>The server clock minus the client clock, in seconds.</summary>
    int timediff { get; }

    /// <summary>Takes the server's present time, from which <see cref="timediff"/> follows.</summary>
    int timesync { set; }

    /// <summary>The position that the game scene centres on.</summary>
    MapPoint pos { set; }

    /// <summary>Changes to the scene of that name.</summary>
    void staticLoad(string a_name);

    /// <summary>Tells the analytics who has logged in.</summary>
    void logUser(string a_id);
}
