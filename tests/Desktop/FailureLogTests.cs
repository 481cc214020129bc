/*
 * Checks that FailureLog shortens a failure repeated over 3600 frames, though its message changes
 * each time, and still writes one thrown elsewhere.
 */
namespace Quendrix.Desktop.Tests;

public sealed class FailureLogTests
{
    [Fact]
    public void A_failure_in_every_frame_takes_a_few_lines_and_hides_no_other()
    {
        List<string> lines = [];
        var log = new FailureLog(lines.Add);

        for (int frame = 0; frame < 3600; frame++)
            log.Report(Record.Exception(void () => throw new InvalidDataException($"frame {frame}"))!);
        log.Report(Record.Exception(void () => throw new InvalidDataException("elsewhere"))!);

        Assert.InRange(lines.Count, 3, 20);
        // The messages do not contain this name, so it must come from the stack trace, which only
        // a thrown exception has.
        Assert.Contains(nameof(FailureLogTests), lines[0]);
        Assert.Contains("elsewhere", lines[^1]);
    }
}
