namespace Quendrix.LocalServer.Wire;

/// <summary>A service behind a <see cref="Listener"/>. Called on the thread of each link, so it does its own locking.</summary>
interface ILinkHandler
{
    /// <summary>One non-empty request line, without its ending.</summary>
    void Received(Link a_link, string a_line);

    /// <summary>The last call for a link, made once, whichever side ended it.</summary>
    void Closed(Link a_link);
}
