namespace Quendrix.Client.Model;

/// <summary>An extension of one of the player's buildings.</summary>
sealed class Extension() : BuiltRecord(UPDATED_ALL, UPDATED_READY)
{
    public const int UPDATED_ACTIVE = 1;
    public const int UPDATED_READY = 2;
    public const int UPDATED_ALL = 3;

    public int bid { get; set; }
    public int type { get; set; }

    /// <summary>Its type, when the catalogue has it.</summary>
    public CExtension? config => Config.instance.cextension.GetValueOrDefault(type);

    /// <summary>Takes the values of another extension of its type, if that one is finished sooner.</summary>
    public void copy(Extension a_extension)
    {
        type = a_extension.type;
        if (a_extension.created < created)
            (bid, created) = (a_extension.bid, a_extension.created);
    }
}
