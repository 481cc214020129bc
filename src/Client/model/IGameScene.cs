namespace Quendrix.Client.Model;

/// <summary>What the store needs to know of the scene that it serves.</summary>
interface IGameScene
{
    /// <summary>When the scene first received its missions, on the client clock.</summary>
    double gamTime { get; }

    /// <summary>The nickname stored on this device; empty when there is none.</summary>
    string nickname { get; }
}
