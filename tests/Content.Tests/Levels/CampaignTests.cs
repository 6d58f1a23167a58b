using Content.Levels;
using Content.Levels.Plan;
using Content.Maps;
using Engine.Maths;
using Cell = Content.Maps.Cell;

namespace Content.Tests.Levels;

public sealed class CampaignTests
{
    [Fact]
    public void The_schedules_hold_six_chapters_whose_levels_grow_harder()
    {
        // The first chapter is written by hand, and is as long as its lines; the later ones are planned to these sizes.
        Assert.Equal(
            [Campaign.Missions.Count, 12, 16, 15, 17, 15],
            Campaign.Chapters.Select(chapter => chapter.Missions.Count)
        );
        Assert.Equal([1, 2, 3, 4, 4, 4], Campaign.Chapters.Select(chapter => chapter.Schedule));
        var plans = Campaign.Plans.ToList();
        Assert.Equal(Strength.LastStep - Strength.FirstStep + 1, plans.Count);
        Assert.All(
            plans.Zip(plans.Skip(1)),
            pair =>
            {
                Assert.True(
                    pair.Second.Mission.EnemyLevel >= pair.First.Mission.EnemyLevel,
                    pair.Second.Mission.MapName
                );
                Assert.True(pair.Second.Supply >= pair.First.Supply, pair.Second.Mission.MapName);
            }
        );
        Assert.Equal(Content.Army.Roster.MaxLevel, plans[^1].Mission.EnemyLevel);
    }

    [Fact]
    public void Every_later_level_asks_for_the_headquarters_that_its_check_fields_and_that_can_be_built()
    {
        // The map compares a level's need with the headquarters level, so a need past the highest would lock the
        // level for good.
        Assert.All(
            Campaign.Plans,
            plan =>
            {
                Assert.Equal(plan.Headquarters, plan.Mission.PlayerLevel);
                Assert.InRange(plan.Mission.PlayerLevel, 1, Content.Army.Roster.MaxLevel);
            }
        );
    }

    [Fact]
    public void The_first_chapter_asks_for_no_more_headquarters_than_the_guide_builds_and_still_grows_harder()
    {
        // The guide's headquarters lesson builds the second level, and the guide leads to no higher one.
        const int guidedHeadquarters = 2;
        var missions = Campaign.Chapters[0].Missions;
        Assert.All(missions, mission => Assert.InRange(mission.PlayerLevel, 1, guidedHeadquarters));
        Assert.All(
            missions.Zip(missions.Skip(1)),
            pair =>
            {
                Assert.True(pair.Second.PlayerLevel >= pair.First.PlayerLevel, pair.Second.MapName);
                Assert.True(pair.Second.EnemyLevel >= pair.First.EnemyLevel, pair.Second.MapName);
            }
        );
        Assert.True(missions[^1].EnemyLevel > missions[0].EnemyLevel);
    }

    [Fact]
    public void Every_level_has_its_own_map_in_its_chapter_s_land()
    {
        foreach (var chapter in Campaign.Chapters.Skip(1))
        foreach (var plan in chapter.Plans)
        {
            var map = BattleMaps.Get(plan.Mission.MapName);
            Assert.Equal(plan.Scene, map.Scene);
            Assert.True(map.RedSpots.Count >= 3 && map.GreenSpots.Count >= 5, map.Name);
        }
        Assert.Equal(['A', 'C', 'D', 'B', 'A', 'B'], Campaign.Chapters.Select(chapter => chapter.Scene[4]));
    }

    [Fact]
    public void A_drawn_town_keeps_the_houses_that_its_briefing_sends_the_guns_and_riflemen_into()
    {
        // The town's briefing rings its houses and tells of streets: a field whose houses were all drawn over by trees
        // would leave it speaking of nothing on the ground.
        var townless =
            from plan in Campaign.Plans
            where plan.Line.Ground == Layout.Town && !CampaignMaps.IsHandDrawn(plan)
            let map = BattleMaps.Get(plan.Mission.MapName)
            where !Cell.Field.Any(cell => map[cell] == Land.Town)
            select plan.Mission.MapName + " " + plan.Mission.Name;
        Assert.Empty(townless);
    }

    [Fact]
    public void A_drawn_map_is_the_same_on_every_build() =>
        Assert.All(
            Campaign.Plans.Where(plan => !CampaignMaps.IsHandDrawn(plan)).Take(6),
            plan => Assert.Equal(FieldPlanner.Draw(plan).Text, FieldPlanner.Draw(plan).Text)
        );

    [Fact]
    public void No_scripted_troop_stands_where_no_troop_can()
    {
        Land[] closed = [Land.Hill, Land.Cliff, Land.Town, Land.Water];
        var misplaced =
            from entry in Check.CheckedLevels.All.Where(entry => entry.Mission.Defence is null)
            from team in entry.Script.Build().GetComponentsInChildren<ZRGame.ScriptedEvents.Markers.GETeam>()
            let cell = Cell.Nearest(team.SceneObject.Position.XZ)
            where closed.Contains(entry.Map[cell])
            select $"{entry.Name}: {team.Tag} on {cell}";
        Assert.Empty(misplaced);
    }

    /// <summary>The longest lull between two battles of a chapter, and between one chapter's end and the next one's start.</summary>
    const int LongestLullInAChapter = 120,
        LongestLullBetweenChapters = 240;

    [Fact]
    public void The_chapters_follow_one_another_in_time_and_their_panels_give_the_years()
    {
        // The year turns wherever a day falls before the last one, so a day put out of its order would make its chapter
        // run for most of a year, or leave a lull of months in it.
        var chapters = Campaign
            .Chapters.Select(chapter =>
                (Chapter: chapter, Days: chapter.Missions.Select(CampaignCalendar.DayOf).ToList())
            )
            .ToList();
        foreach (var (chapter, days) in chapters)
        {
            Assert.All(
                days.Zip(days.Skip(1)),
                pair => Assert.InRange(pair.Second.DayNumber - pair.First.DayNumber, 1, LongestLullInAChapter)
            );
            Assert.True(days[^1].DayNumber - days[0].DayNumber < 365, $"chapter {chapter.Id} runs a year or more");
        }
        Assert.All(
            chapters.Zip(chapters.Skip(1)),
            pair =>
                Assert.InRange(
                    pair.Second.Days[0].DayNumber - pair.First.Days[^1].DayNumber,
                    1,
                    LongestLullBetweenChapters
                )
        );
        Assert.Equal(new DateOnly(CampaignCalendar.FirstYear, 9, 12), chapters[0].Days[0]);
        Assert.Equal(
            ["September 1939 to March 1940", "November 1940 to February 1941", "May to September 1941"],
            Campaign.Chapters.Take(3).Select(CampaignCalendar.Span)
        );
    }
}
