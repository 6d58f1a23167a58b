/*
 * Checks that a list lent while another is out is a separate object, and that one given back is
 * the next lent, emptied of its contents.
 */
namespace ZRGame.Simulation.Tests.Kernel;

public sealed class LentListTests
{
    [Fact]
    public void A_list_lent_while_another_is_out_is_a_different_one_and_comes_back_empty()
    {
        var outer = LentList<int>.Lend();
        outer.Add(1);
        var inner = LentList<int>.Lend();
        Assert.NotSame(outer, inner);

        LentList<int>.GiveBack(outer);
        var again = LentList<int>.Lend();
        Assert.Same(outer, again);
        Assert.Empty(again);
        LentList<int>.GiveBack(again);
        LentList<int>.GiveBack(inner);
    }
}
