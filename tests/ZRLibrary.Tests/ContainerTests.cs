/*
 * Checks the rules that set these containers apart from the standard ones: indices that wrap
 * round, pairs that stay unique both ways, a pool that knows its own resources, and a
 * four-dimensional array laid out flat.
 */
using ZRLibrary.Containers;

namespace ZRLibrary.Tests;

public class ContainerTests
{
    [Fact]
    public void ACircleStaysClosedAsItShrinks()
    {
        var circle = new CircleList<int>();
        foreach (int value in new[] { 1, 2, 3 })
            circle.AddLast(value);
        // Indices run from -1 to 3 over three values, so both ends wrap: -1 gives 3, and 3 gives 1
        // again.
        Assert.Equal([3, 1, 2, 3, 1], Enumerable.Range(-1, 5).Select(index => circle[index]!.Value));

        circle.Remove(1);
        Assert.Equal([2, 3], circle.ToList());
        circle.Remove(3);
        // The one node left must be its own neighbour on both sides.
        Assert.Same(circle.First, circle.Last!.Next.Previous);
        circle.Remove(2);
        Assert.Null(circle[0]);
    }

    [Fact]
    public void ARefusedPairChangesNeitherSide()
    {
        var names = new DiDictionary<int, string>(new Dictionary<int, string> { [1] = "a", [2] = "b" });

        Assert.Throws<ArgumentException>(() => names.Add(3, "a"));
        Assert.Throws<ArgumentException>(() => names[1] = "b");
        // Setting by value moves "b" from key 2 to key 5, and the old key must vanish from both
        // sides.
        names["b"] = 5;

        Assert.Equal(new Dictionary<int, string> { [1] = "a", [5] = "b" }, names.KeyDictionary);
        Assert.Equal(new Dictionary<string, int> { ["a"] = 1, ["b"] = 5 }, names.ValueDictionary);
    }

    [Fact]
    public void APoolTakesBackOnlyWhatItHandedOut()
    {
        var pool = new ResourcePool<string>(["a", "b"]);
        Assert.Equal("a", pool.GetResource());

        pool.ReleaseResource("a");
        pool.ReleaseResource("a");
        pool.ReleaseResource("stranger");

        Assert.Equal(["b", "a", null], Enumerable.Range(0, 3).Select(_ => pool.GetResource()));
    }

    [Fact]
    public void EveryCellOfAFlatArrayHasItsOwnSlot()
    {
        var cells = new QuadArray<int>(2, 3, 4, 5);
        // The first index runs fastest: i = 31 gives cell (1, 0, 1, 1). Reading 0 before each
        // increment shows that no two index sets share a slot.
        for (int i = 0; i < cells.Length; i++)
            Assert.Equal(0, cells[i % 2, i / 2 % 3, i / 6 % 4, i / 24]++);
    }
}
