/*
 * Checks that TableWalk lets the loop body change the table it walks, and that it tests each
 * record only when its turn comes.
 */
using Quendrix.Client.App;

namespace Quendrix.Client.Tests.App;

public class TableWalkTests
{
    sealed class Job(int a_id, bool a_due)
    {
        public int id => a_id;
        public bool due { get; set; } = a_due;
    }

    [Fact]
    public void A_walk_takes_the_records_held_at_its_start_each_as_it_is_when_its_turn_comes()
    {
        Dictionary<int, Job> table = new() { [1] = new(1, true), [2] = new(2, false), [3] = new(3, true), [4] = new(4, true) };
        List<int> seen = [];
        foreach (var job in new TableWalk<Job>().over(table, job => job.due))
        {
            seen.Add(job.id);
            if (job.id != 1)
                continue;
            // What the first order does: it makes one due, removes one, settles one and adds one.
            (table[2].due, table[4].due) = (true, false);
            table.Remove(3);
            // Of the records held at the start, 2 is now due, 3 gone and 4 settled; 5 came too
            // late, so only 1 and 2 are seen.
            table[5] = new(5, true);
        }

        Assert.Equal([1, 2], seen);
    }
}
