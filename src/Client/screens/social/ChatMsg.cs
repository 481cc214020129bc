using Quendrix.Engine.Graphics;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Social;

/// <summary>One line of the chat. The service's own lines have neither id nor author.</summary>
sealed record ChatMsg(int channel, string msg)
{
    public Color color { get; init; } = COLOR_SERVER;
    public string? id { get; init; }
    public string? nickname { get; init; }
}
