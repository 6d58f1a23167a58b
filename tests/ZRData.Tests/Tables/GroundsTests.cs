/*
 * Checks, case by case, how a date text is read and whether it falls in a ground's season. DayOf
 * gives a month and day or null, and InSeason gives a yes or no for a ground letter and a text.
 */
namespace ZRData.Tests.Tables;

/// <summary>The seasons in which each ground can be seen, by the day, across the turn of the year.</summary>
public sealed class GroundsTests
{
    /// <summary>
    /// C's season spans the new year: 1 November, 1 January and 31 March are in, 1 April is out. A
    /// year after the month changes nothing, and "Autumn", which names no day, counts as in season.
    /// </summary>
    [Theory]
    [InlineData('A', "12 September", true)]
    [InlineData('B', "12 September", false)]
    [InlineData('B', "22 September", true)]
    [InlineData('A', "31 October", true)]
    [InlineData('A', "1 November", false)]
    [InlineData('C', "1 November", true)]
    [InlineData('C', "1 January", true)]
    [InlineData('C', "31 March", true)]
    [InlineData('C', "1 April", false)]
    [InlineData('A', "18 March", true)]
    [InlineData('B', "18 March", false)]
    [InlineData('D', "16 December", true)]
    [InlineData('C', "18 March 1940", true)]
    [InlineData('B', "Autumn", true)]
    public void A_date_falls_in_the_season_of_a_ground(char ground, string date, bool inSeason) =>
        Assert.Equal(inSeason, ZRData.Tables.Grounds.InSeason(ground, date));

    [Theory]
    [InlineData("12 September", 9, 12)]
    [InlineData("1 January", 1, 1)]
    [InlineData("18 March 1940", 3, 18)]
    public void A_date_names_its_month_and_day(string date, int month, int day) =>
        Assert.Equal((month, day), ZRData.Tables.Grounds.DayOf(date));

    /// <summary>
    /// Text after the month must be a plain year: 1940 is accepted above, while "39th" makes the
    /// whole text no date.
    /// </summary>
    [Theory]
    [InlineData("September")]
    [InlineData("")]
    [InlineData("12 Septembre")]
    [InlineData("12 September of 1939")]
    [InlineData("12 September 39th")]
    public void A_text_without_a_day_and_a_month_names_no_date(string date) =>
        Assert.Null(ZRData.Tables.Grounds.DayOf(date));
}
