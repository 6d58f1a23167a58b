/*
 * Checks that event records survive the trip through their text of whole numbers joined by bars,
 * and that a malformed report parses to null.
 */
using ZRData.Save;

namespace ZRData.Tests.Save;

/// <summary>The data of the server's events, which the server writes and the client's dialogs read.</summary>
public sealed class EventFieldsTests
{
    [Fact]
    public void A_report_and_a_level_up_read_back_as_they_were_written()
    {
        var report = new GarrisonReport(1200, 3, -40);
        var levelUp = new PlayerLevelUp(4, 10, 6, 0);
        Assert.Equal("1200|3|-40", report.ToData());
        // A new object is parsed, so equality here is by value.
        Assert.Equal(report, GarrisonReport.Parse(report.ToData()));
        Assert.Equal(levelUp, PlayerLevelUp.Parse(levelUp.ToData()));
    }

    /// <summary>
    /// Both too few and too many fields are refused, as is a field with letters or a fraction.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1|2")]
    [InlineData("1|2|3|4")]
    [InlineData("1|x|3")]
    [InlineData("1| 2|3.5")]
    public void Data_that_is_not_three_whole_numbers_is_no_report(string data) =>
        Assert.Null(GarrisonReport.Parse(data));
}
