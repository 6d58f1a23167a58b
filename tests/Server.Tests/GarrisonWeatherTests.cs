using Server.Game;
using ZRData.Tables;

namespace Server.Tests;

/// <summary>The weather of a post, the player's own or a made-up garrison's, is one that its ground's season brings.</summary>
public sealed class GarrisonWeatherTests
{
    static readonly string[] Weathers = [.. Enumerable.Range(1, 7).Select(number => $"weather{number}")];

    static readonly Conf Tables = new ConfBuilder()
        .Add(Weathers.Select(id => new ShelterTaskWeatherEffectItem { WeatherEffectId = id }))
        .Add([
            .. Post(1, "Fields", "PvE_A01"),
            .. Post(2, "Snowfield", "PvE_C02"),
            .. Post(3, "Desert", "PvE_D01"),
            .. Post(4, "Nowhere", null),
            new MapInfoItem { ["MapName"] = "PvE_1_1", MapSceneBase = "PvE_A00" },
            new MapInfoItem { ["MapName"] = "PvE_2_1", MapSceneBase = "PvE_A00" },
            new MapInfoItem { ["MapName"] = "PvE_2_3", MapSceneBase = "PvE_C00" },
        ])
        .Build();

    static IEnumerable<ConfItem> Post(int id, string map, string? scene) =>
        scene is null
            ?
            [
                new ShelterTaskItem
                {
                    ["ShelterTaskId"] = id,
                    Map = map,
                    DefenceSpots = [1, 2],
                },
            ]
            :
            [
                new ShelterTaskItem
                {
                    ["ShelterTaskId"] = id,
                    Map = map,
                    DefenceSpots = [1, 2],
                },
                new MapInfoItem { ["MapName"] = map, MapSceneBase = scene },
            ];

    /// <summary>With the campaign's ground, on which a raid out of the post's season is fought, it fits that too.</summary>
    [Theory]
    [InlineData(1, null, new[] { "weather1", "weather2", "weather3", "weather6" })]
    [InlineData(2, null, new[] { "weather1", "weather4", "weather5", "weather6" })]
    [InlineData(3, null, new[] { "weather1", "weather7" })]
    [InlineData(4, null, new[] { "weather1", "weather2", "weather3", "weather4", "weather5", "weather6", "weather7" })]
    [InlineData(1, 'C', new[] { "weather1", "weather6" })]
    [InlineData(2, 'D', new[] { "weather1" })]
    [InlineData(1, 'A', new[] { "weather1", "weather2", "weather3", "weather6" })]
    public void AGarrisonsWeatherFitsItsGround(int postId, char? campaign, string[] fitting)
    {
        var post = Tables.ShelterTask.IndexShelterTaskId.Find(postId)!;
        var drawn = Enumerable.Range(0, 300).Select(_ => Opponents.WeatherOver(post, Tables, campaign)).ToHashSet();
        Assert.Equal(fitting.Order(), drawn.Order());
    }

    [Fact]
    public void PostsOnOfferHaveTheirGroundsWeather()
    {
        for (int draw = 0; draw < 50; draw++)
        {
            var save = new DataSave { shelterTasks = [] };
            GarrisonPosts.Offer(save, Tables, now: 1000);
            Assert.NotEmpty(save.shelterTasks!);
            foreach (var (id, post) in save.shelterTasks!)
            {
                if (id == 2)
                    Assert.Contains(post.weatherEffectId, (string[])["weather1", "weather4", "weather5", "weather6"]);
                if (id == 1)
                    Assert.DoesNotContain(post.weatherEffectId, (string[])["weather4", "weather5", "weather7"]);
            }
        }
    }

    /// <summary>
    /// Made-up garrisons stand first on posts of the ground of the level that the player has reached, whose season the
    /// raid's orders name with its date: "1:1" is chapter 1 with its level 1 open, "2:1+,3" chapter 2 with level 1 won
    /// and 3 open. Before the campaign, or at a level whose map is unknown, no ground comes first. As the orders date the
    /// raids, the first open level counts, wherever the save holds it, and once the last chapter is won its last level,
    /// not its first.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("1:1", 1)]
    [InlineData("1:1+ 2:1+,3", 2)]
    [InlineData("2:1+,3 3:1", null)]
    [InlineData("1:1+ 2:1+,2+,3+", 2)]
    [InlineData("1:1+ 2:3,1+", 2)]
    public void MadeUpGarrisonsStandOnTheCampaignsGroundFirst(string campaign, int? firstPost)
    {
        var save = new DataSave { campaigns = [] };
        if (campaign.Length > 0)
        {
            var schedule = save.campaigns[1] = new() { scheduleId = 1 };
            foreach (var chapter in campaign.Split(' '))
            {
                var (id, levels) = (int.Parse(chapter.Split(':')[0]), chapter.Split(':')[1].Split(','));
                var saved = schedule.chapters[id] = new()
                {
                    chapterId = id,
                    complete = levels.All(l => l.EndsWith('+')),
                };
                foreach (var level in levels)
                    saved.levels[int.Parse(level.TrimEnd('+'))] = new()
                    {
                        levelId = int.Parse(level.TrimEnd('+')),
                        complete = level.EndsWith('+'),
                    };
            }
        }
        var firsts = Enumerable
            .Range(0, 40)
            .Select(_ => Opponents.Posts(save, Tables).First().GetFieldInt("ShelterTaskId"))
            .ToHashSet();
        if (firstPost is { } post)
            Assert.Equal([post], firsts);
        else
            Assert.True(firsts.Count > 1);
    }
}
