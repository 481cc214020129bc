/*
 * Steps a headless host's clock by hand and checks the number Counter.step gives at each moment,
 * with the start time passed by ref, and the null it returns once the final value is out.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Engine.Hosting;

namespace Quendrix.Client.Tests.App;

public class CounterTests
{
    /// <summary>
    /// Halfway values are rounded midpoints, with halves going to the even number: 1.5 gives 2 and
    /// 0.5 gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 2)]
    [InlineData(0, 1, 0)]
    [InlineData(250, 100, 175)]
    [InlineData(1, 20_000_001, 10_000_001)]
    public void A_counter_started_in_the_clocks_first_second_runs_for_two_and_rests(int a_from, int a_to, int a_halfway)
    {
        using var host = new HeadlessHost();
        host.Step(0.5);
        float start = Clock.now, end = start + Counter.DURATION;

        host.Step(0.5);
        Assert.Equal(a_halfway, Counter.step(ref start, end, a_from, a_to));
        host.Step(1);
        Assert.Equal(a_to, Counter.step(ref start, end, a_from, a_to));
        Assert.Null(Counter.step(ref start, end, a_from, a_to));
    }

    [Fact]
    public void A_counter_that_ends_where_it_starts_shows_its_value_once()
    {
        using var host = new HeadlessHost();
        host.Step(3.5);
        float start = (float)Clock.time;

        Assert.Equal(40, Counter.step(ref start, start, 40, 40));
        Assert.Null(Counter.step(ref start, start, 40, 40));
    }
}
