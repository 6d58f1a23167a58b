using Engine.Hosting;

namespace Engine.Tests.Hosting;

public class BackgroundCollectorTests
{
    sealed class HandClock : TimeProvider
    {
        public long Ticks;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Ticks;

        public void Advance(TimeSpan by) => Ticks += by.Ticks;
    }

    /// <summary>
    /// The loop asks for a collection only once nothing has asked for one in the interval, counted again from every
    /// request, a screen's as much as its own; frames in between ask for nothing.
    /// </summary>
    [Fact]
    public void AsksOnlyWhenNothingHasForTheInterval()
    {
        var clock = new HandClock();
        int asked = 0;
        var collector = new BackgroundCollector(clock, () => asked++);
        var justShort = BackgroundCollector.KeepReadyEvery - TimeSpan.FromMilliseconds(1);

        clock.Advance(justShort);
        collector.KeepReady();
        Assert.Equal(0, asked);
        clock.Advance(TimeSpan.FromMilliseconds(1));
        collector.KeepReady();
        collector.KeepReady();
        Assert.Equal(1, asked);

        clock.Advance(justShort);
        collector.Ask();
        Assert.Equal(2, asked);
        clock.Advance(justShort);
        collector.KeepReady();
        Assert.Equal(2, asked);
        clock.Advance(TimeSpan.FromMilliseconds(1));
        collector.KeepReady();
        Assert.Equal(3, asked);
    }
}
