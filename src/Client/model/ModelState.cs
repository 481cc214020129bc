namespace Quendrix.Client.Model;

/// <summary>What the model keeps for the whole process.</summary>
static class ModelState
{
    /// <summary>Forgets all of it: edition, texts, catalogue, player, clock difference and store.</summary>
    public static void reset()
    {
        Global.reset();
        Config.reset();
        GameData.forget();
        Player.id = 0;
        Clock.timediff = 0;
    }
}
