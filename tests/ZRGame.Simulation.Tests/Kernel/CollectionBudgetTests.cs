using ZRGame.Simulation.Kernel;

namespace ZRGame.Simulation.Tests.Kernel;

public sealed class CollectionBudgetTests
{
    const long MB = 1 << 20;

    [Fact]
    public void Nothing_is_brought_on_before_a_collection_has_come_by_itself_and_then_at_two_fifths_of_its_budget()
    {
        var budget = new CollectionBudget();
        Assert.False(budget.IsDue(100 * MB));
        budget.CameByItself(10 * MB);
        Assert.False(budget.IsDue(4 * MB - 1));
        Assert.True(budget.IsDue(4 * MB));
    }

    [Fact]
    public void One_collection_come_early_does_not_leave_every_tick_bringing_one_on()
    {
        var budget = new CollectionBudget();
        budget.CameByItself(6 * MB);
        budget.CameByItself(8 * 1024);
        // A thousand ticks of 64 kB each: at 6 MB a collection is due every 38 ticks.
        int brought = 0;
        long spent = 0;
        for (int tick = 0; tick < 1000; tick++)
        {
            spent += 64 * 1024;
            if (!budget.IsDue(spent))
                continue;
            budget.WasBrought();
            brought++;
            spent = 0;
        }
        Assert.Equal(6 * MB, budget.Bytes);
        Assert.InRange(brought, 26, 50);
    }

    [Fact]
    public void A_budget_that_the_runtime_cut_holds_where_a_collection_stops_its_climb()
    {
        var budget = new CollectionBudget();
        budget.CameByItself(8 * MB);
        budget.CameByItself(1 * MB);
        budget.WasBrought();
        Assert.Equal(2 * MB, budget.Bytes);
        budget.CameByItself(1 * MB);
        budget.WasBrought();
        Assert.Equal(1 * MB, budget.Bytes);
    }

    [Fact]
    public void A_young_collection_that_follows_a_full_one_teaches_nothing_and_the_next_teaches_the_budget()
    {
        var watch = new CollectionWatch(young: 10, full: 2, allocated: 0);
        long allocated = 0;
        bool Tick(int young, int full, long bytes) => watch.IsDue(young, full, allocated += bytes);

        // The first battle's entry: a full collection beside the game, then the young one that the runtime runs
        // during it, a few ticks of a hundred kilobytes later.
        Assert.False(Tick(11, 3, 100_000));
        for (int tick = 0; tick < 3; tick++)
            Assert.False(Tick(11, 3, 100_000));
        Assert.False(Tick(12, 3, 100_000));
        Assert.Equal(0, watch.Budget);

        // Then the battle's own young collections: 6 MB apart, the runtime's budget.
        for (int tick = 0; tick < 60; tick++)
            Assert.False(Tick(12, 3, 100_000));
        Assert.False(Tick(13, 3, 100_000));
        Assert.Equal(6_000_000, watch.Budget);
        int ticks = 0;
        while (!Tick(13, 3, 100_000))
            ticks++;
        Assert.Equal(23, ticks);
    }
}
