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
    public void A_young_collection_counts_from_the_last_one_across_full_collections_beside_the_game()
    {
        var watch = new CollectionWatch(young: 10, full: 2, lastFullBlocking: 5, allocated: 0);
        long allocated = 0;
        bool Tick(int young, int full, long bytes, long lastFullBlocking = 5) =>
            watch.IsDue(young, full, lastFullBlocking, allocated += bytes);

        // The first battle's first ticks come when the young budget may be mostly spent: the young collection that
        // follows teaches nothing, nor does one after a full collection beside the game.
        Assert.False(Tick(11, 3, 100_000));
        for (int tick = 0; tick < 3; tick++)
            Assert.False(Tick(11, 3, 100_000));
        Assert.False(Tick(12, 3, 100_000));
        Assert.Equal(0, watch.Budget);

        // Then the battle's own young collections, 6 MB apart, with a full one beside the game every 15 s in between:
        // the runtime goes on spending the young budget across it.
        for (int tick = 0; tick < 30; tick++)
            Assert.False(Tick(12, 3, 100_000));
        Assert.False(Tick(13, 4, 100_000));
        for (int tick = 0; tick < 29; tick++)
            Assert.False(Tick(13, 4, 100_000));
        Assert.False(Tick(14, 4, 100_000));
        Assert.Equal(6_000_000, watch.Budget);

        // Two fifths of it are due 24 ticks on, a full collection beside the game or not.
        for (int tick = 0; tick < 10; tick++)
            Assert.False(Tick(14, 4, 100_000));
        int ticks = 10;
        while (!Tick(15, 5, 100_000))
            ticks++;
        Assert.Equal(23, ticks);

        // A full collection that holds every thread empties the young generation: the count starts again there, and
        // learns nothing from it.
        watch.WasBrought(16, 5, allocated);
        for (int tick = 0; tick < 10; tick++)
            Assert.False(Tick(16, 5, 100_000));
        Assert.False(Tick(17, 6, 100_000, lastFullBlocking: 6));
        Assert.Equal(6_000_000, watch.Budget);
        ticks = 0;
        while (!Tick(17, 6, 100_000, lastFullBlocking: 6))
            ticks++;
        Assert.Equal(23, ticks);
    }

    [Fact]
    public void The_runtime_s_budget_is_taken_while_none_is_known_and_a_cut_climbs_back_to_it()
    {
        var budget = new CollectionBudget();
        budget.Told(0);
        Assert.False(budget.IsDue(100 * MB));
        budget.Told(16 * MB);
        Assert.False(budget.IsDue(6 * MB));
        Assert.True(budget.IsDue(7 * MB));

        budget.CameByItself(1 * MB);
        budget.Told(16 * MB);
        Assert.Equal(1 * MB, budget.Bytes);
        for (int i = 0; i < 10; i++)
            budget.WasBrought();
        Assert.Equal(16 * MB, budget.Bytes);

        var learned = new CollectionBudget();
        learned.CameByItself(2 * MB);
        learned.Told(16 * MB);
        Assert.Equal(2 * MB, learned.Bytes);
    }
}
