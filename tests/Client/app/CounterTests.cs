using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Engine.Hosting;

namespace Quendrix.Client.Tests.App;

public class CounterTests
{
    [Theory]
    [InlineData(0, 3, 2)]
    [InlineData(0, 1, 0)]
    [InlineData(250, 100, 175)]
    [InlineData(1, 20_000_001, 10_000_001)]
    public void A_counter_started_in_the_clocks_first_second_runs_for_two_and_rests(int a_from, int a_to, int a_halfway)
    {
        using var host = new HeadlessHost();
        var counter = new Counter();
        host.Step(0.5);
        counter.run(a_from, a_to, Clock.now);

        host.Step(0.5);
        Assert.Equal(a_halfway, counter.step());
        host.Step(1);
        Assert.Equal(a_to, counter.step());
        Assert.Null(counter.step());
    }
}
