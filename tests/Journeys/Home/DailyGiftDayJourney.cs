using Client.Home.Views;
using ZRLibrary;

namespace Journeys.Home;

/// <summary>
/// The day of the newbie gift's daily button is the day of the game's time, the server's at the last sync: a device
/// clock set on by a day, as a player may do for a second showing, leaves it on the same day.
/// </summary>
sealed class DailyGiftDayJourney : GameJourney
{
    protected override void Play()
    {
        LogInPastTheGuide();
        Player.Advance(1);
        string today = NewbieGiftFlags.DailyKey();
        var device = Timestamp.Clock;
        Timestamp.Clock = new SetOn(device, TimeSpan.FromDays(1));
        try
        {
            Assert.Equal(today, NewbieGiftFlags.DailyKey());
        }
        finally
        {
            Timestamp.Clock = device;
        }
    }

    /// <summary>The device's clock with its time of day set on, its steady time running as before.</summary>
    sealed class SetOn(TimeProvider device, TimeSpan shift) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => device.GetUtcNow() + shift;

        public override long GetTimestamp() => device.GetTimestamp();

        public override long TimestampFrequency => device.TimestampFrequency;

        public override TimeZoneInfo LocalTimeZone => device.LocalTimeZone;
    }
}
