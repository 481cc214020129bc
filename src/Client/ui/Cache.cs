using Quendrix.Engine.Scenes;

namespace Quendrix.Client.Ui;

/// <summary>Marks a node; it does nothing, and nothing looks for it yet.</summary>
sealed class Cache : Component;
