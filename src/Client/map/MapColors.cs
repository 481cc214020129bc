using Quendrix.Engine.Graphics;

namespace Quendrix.Client.Maps;

/// <summary>The colours of what the map draws beside its pictures.</summary>
static class MapColors
{
    public static readonly Color INK = Color.Hex(0x1B2330);
    public static readonly Color SHADOW = INK.Faded(0.3f);
    public static readonly Color PROGRESS = Color.Hex(0x22B14C);
    public static readonly Color ACCENT = Color.Hex(0x2F7DE1);
}
