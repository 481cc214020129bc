namespace Quendrix.Client.App;

/// <summary>The measures that all mission pins share, in their pictures' units, for what the map draws on them.</summary>
static class PinShape
{
    public const float WIDTH = 48;
    public const float HEIGHT = 56;

    /// <summary>From the top of the picture to the centre of the round head.</summary>
    public const float HEAD_Y = 24;

    public const float HEAD_RADIUS = 20;

    /// <summary>The middle of the grey track that the pin of a mission under way keeps for its progress ring.</summary>
    public const float RING_RADIUS = 17;

    public const float RING_WIDTH = 3.5f;
}
