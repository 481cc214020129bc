/*
 * Drives ManagerFB through a fake SDK that keeps the two callbacks given to Initialize, so each
 * test decides when start-up completes and when the SDK covers or uncovers the game.
 */
using Quendrix.Client.App;
using Quendrix.Engine.Core;
using Quendrix.Engine.Devices;

namespace Quendrix.Client.Tests.App;

public sealed class ManagerFBTests : IDisposable
{
    readonly FakeSdk m_sdk = new();

    /// <summary>
    /// Time.Scale is static and would stay at 0 for later tests if an assertion failed midway.
    /// </summary>
    public void Dispose() => Time.Reset();

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 1)]
    [InlineData(false, false, 0)]
    public void The_game_is_activated_once_the_sdk_is_ready(bool a_readyAtFirst, bool a_readyAtLast, int a_activations)
    {
        int raised = 0;
        var manager = new ManagerFB(m_sdk);
        manager.initialized += () => raised++;
        m_sdk.IsInitialized = a_readyAtFirst;

        manager.init();
        m_sdk.IsInitialized = a_readyAtLast;
        // Readiness is set before the callback because completion alone is not enough: in the last
        // case it comes without readiness, and nothing is activated or raised. Being ready both
        // times still counts once.
        m_sdk.complete?.Invoke();

        Assert.Equal((a_activations, a_activations), (m_sdk.activations, raised));
    }

    [Fact]
    public void Game_time_stands_still_while_the_sdk_covers_the_game()
    {
        new ManagerFB(m_sdk).init();

        m_sdk.showGame?.Invoke(false);
        Assert.Equal(0, Time.Scale);
        m_sdk.showGame?.Invoke(true);
        Assert.Equal(1, Time.Scale);
    }

    sealed class FakeSdk : ISocialSdk
    {
        public bool IsInitialized { get; set; }
        public int activations { get; private set; }
        public Action? complete { get; private set; }
        public Action<bool>? showGame { get; private set; }

        public void Initialize(Action a_completed, Action<bool> a_gameShown) => (complete, showGame) = (a_completed, a_gameShown);

        public void ActivateApp() => activations++;
    }
}
