/*
 * Checks that a view taken from a PublishedRoster stays as it was while the roster changes, and
 * that growing the roster allocates little. The allocation tests read this thread's allocated
 * bytes before and after a run of additions: one makes a single addition per battle tick, the
 * other makes them all with no tick between and keeps every view.
 */
namespace ZRGame.Simulation.Tests.Kernel;

public sealed class PublishedRosterTests
{
    sealed record Item(int Number);

    [Fact]
    public void A_view_read_before_changes_keeps_what_it_held_and_the_list_keeps_its_order()
    {
        var roster = new PublishedRoster<Item>();
        Assert.True(roster.Items.IsEmpty);
        var (a, b, c, d) = (new Item(1), new Item(2), new Item(3), new Item(4));
        roster.Add(a);
        roster.Add(b);
        roster.Add(c);
        var before = roster.Items;

        Assert.True(roster.Remove(b));
        // A second removal of the same item finds nothing, returns false and leaves the order
        // alone.
        Assert.False(roster.Remove(b));
        roster.Add(d);

        Assert.Equal([a, b, c], before);
        Assert.Equal([a, c, d], roster.Items);
        Assert.Equal(c, roster.Items[1]);
        // Three items remain, so 3 is the first index past the end, whatever room the page behind
        // them has.
        Assert.Throws<IndexOutOfRangeException>(() => roster.Items[3]);
        var walked = new List<Item>();
        foreach (var item in roster.Items)
            walked.Add(item);
        Assert.Equal([a, c, d], walked);

        roster.Clear();
        Assert.Empty(roster.Items);
        Assert.Equal([a, c, d], walked);
    }

    [Fact]
    public void A_list_that_rises_a_step_a_tick_to_lengths_it_never_had_takes_a_few_pages_of_each_capacity()
    {
        using var battle = new TestBattle(map: null);
        var roster = new PublishedRoster<Item>();
        var items = Enumerable.Range(0, 300).Select(number => new Item(number)).ToArray();
        battle.Step(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Measures as many ticks without additions, so that their own allocations can be
        // subtracted from the run below.
        battle.Step(items.Length);
        long ticks = GC.GetAllocatedBytesForCurrentThread() - before;

        before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var item in items)
        {
            // One change in each tick, as reinforcements come: each page replaced is free again by the next.
            roster.Add(item);
            battle.Step();
        }
        long grown = GC.GetAllocatedBytesForCurrentThread() - before - ticks;

        Assert.Equal(items, roster.Items);
        // Two pages of each capacity up to 512 take about 16 kB; an array for each new length would take 360 kB.
        Assert.InRange(grown, 0, 40 * 1024);
    }

    [Fact]
    public void A_side_that_joins_in_one_tick_takes_a_page_of_each_capacity_and_views_read_meanwhile_keep_their_length()
    {
        var roster = new PublishedRoster<Item>();
        // The items and the array of views are made before the first reading, so neither counts as
        // growth.
        var items = Enumerable.Range(0, 2000).Select(number => new Item(number)).ToArray();
        var views = new Roster<Item>[items.Length];

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int n = 0; n < items.Length; n++)
        {
            roster.Add(items[n]);
            views[n] = roster.Items;
        }
        long grown = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(items, roster.Items);
        // View n was read after n + 1 additions: views[0] must still hold one item although 1,999
        // more came after it.
        Assert.All(Enumerable.Range(0, items.Length), n => Assert.Equal(items[..(n + 1)], views[n]));
        // A page of each capacity up to 2,048 takes 33 kB; a page for each addition took 16 MB.
        Assert.InRange(grown, 0, 64 * 1024);
    }
}
