namespace Quendrix.Engine.Scenes;

/// <summary>Runs an action in each frame in which its node is live.</summary>
public sealed class EveryFrame(Action a_step) : Component
{
    protected override void Update() => a_step();
}
