/*
 * Maps a scene's name to a delegate that builds a new scene on each call and returns its root
 * node; an unknown name throws at the lookup, before anything is built.
 */
using Quendrix.Engine.Scenes;

namespace Quendrix.Client.App;

/// <summary>The scenes, by name.</summary>
static class Scenes
{
    public const string LANDING = "landing";
    public const string TITLE = "title";
    public const string GAME = "game";
    public const string MAINTENANCE = "maintenance";
    /// <summary>
    /// Capitalised, and the switch compares case, so "test" would throw.
    /// </summary>
    public const string TEST = "Test";

    public static Func<Node> builder(string a_name) => a_name switch
    {
        LANDING => () => new Landing().Node,
        TITLE => () => new Title().Node,
        GAME => () => new Game().Node,
        MAINTENANCE => () => new Maintenance().Node,
        TEST => () => new Test().Node,
        _ => throw new ArgumentException($"There is no scene named {a_name}.", nameof(a_name)),
    };
}
