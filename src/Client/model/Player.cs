namespace Quendrix.Client.Model;

/// <summary>Who is logged in.</summary>
static class Player
{
    /// <summary>The player's id; 0 before the login.</summary>
    public static int id { get; set; }

    /// <summary>Whether an id names a player, and another one than this.</summary>
    public static bool isOther(int a_id) => a_id > 0 && a_id != id;
}
