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

    [Theory]
    [InlineData(1, new[] { "weather1", "weather2", "weather3", "weather6" })]
    [InlineData(2, new[] { "weather1", "weather4", "weather5", "weather6" })]
    [InlineData(3, new[] { "weather1", "weather7" })]
    [InlineData(4, new[] { "weather1", "weather2", "weather3", "weather4", "weather5", "weather6", "weather7" })]
    public void AGarrisonsWeatherFitsItsGround(int postId, string[] fitting)
    {
        var post = Tables.ShelterTask.IndexShelterTaskId.Find(postId)!;
        var drawn = Enumerable.Range(0, 300).Select(_ => Opponents.WeatherOver(post, Tables)).ToHashSet();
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
}
