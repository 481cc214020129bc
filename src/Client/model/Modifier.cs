namespace Quendrix.Client.Model;

/// <summary>A timed bonus.</summary>
sealed class Modifier
{
    public int id { get; set; }
    public int type { get; set; }

    /// <summary>When it ends.</summary>
    public int timeout { get; set; } = Global.NO_TIME;

    /// <summary>Its key in the store.</summary>
    public int key => Waiting.keyOf(type, id);
}
