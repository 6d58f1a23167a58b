/*
 * Pins the exact numbers that a new generator yields, the order of its draws, and the bounds of
 * RandomSeed.
 */
namespace ZRLibrary.Tests;

public class RandomTests
{
    [Fact]
    public void TheSequenceThatRecordedBattlesRelyOn()
    {
        var generator = new Random.Impl();
        var values = Enumerable.Range(0, 1000).Select(_ => generator.NextInt()).ToArray();

        Assert.Equal([1976681210, 551155468, 2145952487, 324791282, 261666074], values[..5]);
        Assert.Equal(1641577533, values[^1]);
    }

    [Fact]
    public void EveryRangeDrawsOnceAndAnEmptyOneNever()
    {
        var random = new Random();

        Assert.Equal((7, 7, 2.5f), (random.Range(7, 7), random.Range(7, 3), random.Range(2.5f, 2.5f)));
        // 92 comes from the first value of the sequence above, as 1976681210 / 2^31 is about
        // 0.9205, so the three empty ranges drew nothing; the next lines use the second, third and
        // fourth values.
        Assert.Equal(92, random.Range(0, 100));
        Assert.Equal(0, random.Range(0, 1));
        Assert.Equal(2144421326, random.Range(int.MinValue, int.MaxValue));
        Assert.Equal(15.124273f, random.Range(0f, 100f), 0.00001f);
    }

    [Fact]
    public void RandomSeedStaysInItsRange() =>
        Assert.All(Enumerable.Range(0, 100), _ => Assert.InRange(new RandomSeed().Range(2, 5), 2, 5));
}
