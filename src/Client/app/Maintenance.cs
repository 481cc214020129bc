/*
 * Sends chkmnt at each press of the retry button, and moves to the title scene when the answer,
 * heard only while this scene is enabled, is false.
 */
namespace Quendrix.Client.App;

/// <summary>The scene shown while the server is down for maintenance.</summary>
sealed class Maintenance : SceneBase<MaintenanceView>
{
    public Maintenance() : base(Scenes.MAINTENANCE) => view.retry.Clicked = retry;

    public void retry() => connexion.request("chkmnt");

    protected override void OnEnable()
    {
        base.OnEnable();
        connexion.chkmnt += _onChkmnt;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        connexion.chkmnt -= _onChkmnt;
    }

    void _onChkmnt(bool a_underWay)
    {
        if (a_underWay)
            return;
        // Precedes the scene change because a SceneBase calls connect as it awakes.
        connexion.init();
        Main.staticLoad(Scenes.TITLE);
    }
}
