namespace Quendrix.Client.Model;

/// <summary>A timed job.</summary>
sealed class Waiting
{
    /// <summary>Timed jobs and bonuses are keyed by id times this, plus their kind.</summary>
    public const int KINDS = 8;

    /// <summary>One of the WAITING constants.</summary>
    public int type { get; set; }

    /// <summary>The building, vehicle or alliance mission concerned.</summary>
    public int rid { get; set; }

    /// <summary>When it ends.</summary>
    public int timeout { get; set; } = Global.NO_TIME;

    /// <summary>Whether its end has been reported and the server's word is awaited.</summary>
    public bool isProcessing { get; set; }

    public bool isWaiting => timeout != Global.NO_TIME;

    /// <summary>Its key in the store.</summary>
    public int key => keyOf(type, rid);

    /// <summary>The key of the job of one kind on one record.</summary>
    public static int keyOf(int a_type, int a_rid) => a_type + a_rid * KINDS;
}
