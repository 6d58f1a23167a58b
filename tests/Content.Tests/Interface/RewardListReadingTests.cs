using System.Reflection;
using Client.UI.Adapters;
using Server.Game;
using ZRData.Save;
using ZRData.Tables;

namespace Content.Tests.Interface;

/// <summary>What a window shows of a reward list is what the server pays of it, also for a list that is not right.</summary>
public class RewardListReadingTests
{
    [Theory]
    [InlineData("[{'Type':'Money','Count':100},{'Type':'Medal','Count':5}]")]
    [InlineData("[{'Type':'ResearchPoint','Count':5,'UnitId':3},{'Type':'ElitePoint','Count':2,'UnitGroup':1}]")]
    [InlineData("[{'Type':'Blueprint','Count':1,'UnitId':3,'Grade':2},{'Type':'ExpPlayer'}]")]
    [InlineData("[{'Type':'Money','Count':100},{'Type':'Medal'}]")]
    [InlineData("[{'Type':'Money','Count':100},{'Type':'Gem','Count':1}]")]
    [InlineData("[{'Type':0,'Count':100}]")]
    [InlineData("[{'Type':'Money','Count':'100'}]")]
    [InlineData("[{'Type':'ResearchPoint','Count':5}]")]
    [InlineData("[{'Type':'Blueprint','Count':1,'UnitId':3}]")]
    [InlineData("[{'Type':'Money','Count':1.5}]")]
    [InlineData("[null]")]
    [InlineData("{'Type':'Money','Count':100}")]
    [InlineData("[{'Type':'Money','Count':100}")]
    [InlineData("")]
    public void The_server_pays_of_a_list_what_a_window_shows(string list)
    {
        string json = list.Replace('\'', '"');
        var shown = RewardList.ParseWhole(json);
        var paid = Reward.TryParseWhole(json);

        Assert.Equal(shown is null, paid is null);
        var kinds = Enum.GetNames<RewardType>();
        Assert.Equal(
            shown?.Where(entry => kinds.Contains(entry.Type)).Select(entry => entry with { }) ?? [],
            paid?.Select(reward => new RewardEntry(
                reward.Type.ToString(),
                reward.Count,
                reward.UnitId ?? 0,
                reward.Grade ?? 0,
                reward.UnitGroup ?? 0
            ))
                ?? []
        );
    }

    /// <summary>
    /// The kinds that a list names are the kinds that the server pays, and an achievement's reward is named as a list
    /// names it: a kind renamed on one side alone would be shown and never paid, or fail the server's claim.
    /// </summary>
    [Fact]
    public void The_kinds_that_a_list_names_are_those_that_the_server_pays()
    {
        var named = typeof(RewardListText)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral)
            .Select(field => (string)field.GetRawConstantValue()!)
            .Order(StringComparer.Ordinal);
        Assert.Equal(Enum.GetNames<RewardType>().Order(StringComparer.Ordinal), named);

        AchievementItem[] rows =
        [
            new() { RewardMedal = 1 },
            new() { RewardMoney = 1 },
            new() { RewardResearchPoint = [3, 1] },
            new() { RewardElitePoint = [1, 1] },
            new() { RewardExp = 1 },
        ];
        Assert.All(rows, row => Assert.True(Enum.TryParse<RewardType>(AchievementKind.Reward(row)!.Value.Type, out _)));
    }
}
