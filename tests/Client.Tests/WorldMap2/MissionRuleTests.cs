/*
 * Checks small static rules of the missions and one preview cell by feeding in values at their
 * limits and comparing the results. Only the refresh prices need configuration, which that test
 * installs itself; the others work from their arguments alone.
 */
using Client.WorldMap2.Missions;

namespace Client.Tests.WorldMap2;

/// <summary>The small rules of the map's missions: refresh prices, the daily clock, marker names and the hexagon test.</summary>
public sealed class MissionRuleTests
{
    /// <summary>
    /// From the third refresh on, the price is 10 + 5 x min(count - 3 + 1, 4). Count 4 gives 10 + 5
    /// x 2 = 20, and count 6 reaches the cap with 10 + 5 x 4 = 30.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0)] // the last free one
    [InlineData(3, 15)] // the first paid: base and one step
    [InlineData(4, 20)]
    [InlineData(6, 30)] // from free + cap - 1 on, the price stays
    [InlineData(40, 30)]
    public void A_refresh_is_free_a_number_of_times_then_its_price_grows_to_a_cap(int count, int cost)
    {
        new ConfBuilder()
            .SetGlobal("PvPFreeRefreshTimes", 3)
            .SetGlobal("CostMedalRefreshEnemyBase", 10)
            .SetGlobal("CostMedalRefreshEnemyGrow", 5)
            .SetGlobal("PvPBuyRefreshCount", 4)
            .Install();
        Assert.Equal(cost, NVMissionManager.GetRefreshCost(count));
    }

    /// <summary>
    /// Icons 2 and 7 share one marker, and a fallen level's marker adds only a suffix.
    /// </summary>
    [Theory]
    [InlineData(0, "PVE_Level")]
    [InlineData(1, "PVE_Level_Infantry")]
    [InlineData(3, "PVE_Level_LT")]
    [InlineData(4, "PVE_Level_Defence")]
    [InlineData(2, "PVE_Level_HT")]
    [InlineData(7, "PVE_Level_HT")]
    public void A_level_stands_on_the_marker_of_its_icon(int icon, string marker)
    {
        Assert.Equal(marker, MapDynamicResSet.PVEMissionResName(icon, death: false));
        Assert.Equal(marker + "_death", MapDynamicResSet.PVEMissionResName(icon, death: true));
    }

    /// <summary>
    /// The chapter fills the upper 16 bits: 2 x 65536 + 3 = 131075. Larger ids wrap, 65538 to 2 and
    /// 70000 to 4464, so ids that are 65536 apart share a key.
    /// </summary>
    [Fact]
    public void A_level_key_holds_the_low_halves_of_chapter_and_level()
    {
        Assert.Equal(131075, NVMissionManager.MakeLevelProcessKey(2, 3));
        NVMissionManager.GetProcessKeyInfo(NVMissionManager.MakeLevelProcessKey(65538, 70000), out int c, out int l);
        Assert.Equal((2, 70000 & 0xFFFF), (c, l));
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(25, 0, true)] // the flat side lies at 28.87 x 0.866
    [InlineData(26, 0, false)]
    [InlineData(0, 28.8f, true)] // towards a corner
    [InlineData(0, 29, false)]
    public void A_preview_cell_holds_the_points_of_its_hexagon(float x, float z, bool inside)
    {
        // The centre lies off the origin, so the test fails if the offset is ignored. The point's
        // second number is the world's z, and height plays no part.
        var cell = new MapPreviewConf.GroundGridPreview(new Vector3(100, 3, -50), 7);
        Assert.Equal(inside, cell.Contains(new Vector2(100 + x, -50 + z)));
    }

    /// <summary>
    /// Too few parts or parts that are not numbers give null rather than an exception.
    /// </summary>
    [Theory]
    [InlineData("0.2,0.3,0.4,1", 0.2f)]
    [InlineData("0.2,0.3,0.4", null)]
    [InlineData("a,b,c,d", null)]
    public void The_grey_of_a_won_arrow_needs_four_numbers(string text, float? red) =>
        Assert.Equal(red, NVPVEMission.ParseColor(text)?.R);
}
