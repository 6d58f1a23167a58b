using Client.Guide;
using Content.Guide;
using Server.Game;

namespace Content.Tests.Guide;

/// <summary>The guide's steps are written for the base, for the map and for the server: all three must name one road.</summary>
public class GuideRoadTests
{
    [Fact]
    public void Every_lesson_at_the_base_stands_on_the_servers_road() =>
        Assert.All(GuideRoad.All, lesson => Assert.NotEqual(-1, NewbieRoad.IndexOf((lesson.Status, lesson.Sub))));

    [Fact]
    public void The_map_leads_to_each_guided_level_at_the_step_that_its_win_ends()
    {
        (int Status, int Level)[] guided =
        [
            (UINewbieEventDefine.NewbieStatuePVE1_1, 1),
            ((int)UINewbieEventDefine.NewbieStatuePVE1_2, 2),
            (UINewbieEventDefine.NewbieStatuePVE1_3, 3),
            (UINewbieEventDefine.NewbieStatuePVE1_4, 4),
            (UINewbieEventDefine.NewbieStatuePVE1_5, 5),
            (UINewbieEventDefine.NewbieStatuePVE1_End, 6),
        ];
        Assert.All(
            guided,
            step =>
                Assert.Contains(
                    NewbieRoad.Steps,
                    road =>
                        road.At == (step.Status, 0)
                        && road.Level == step.Level
                        && road.EndedBy.Contains(NewbieAct.LevelWon)
                )
        );
        Assert.Contains(
            NewbieRoad.Steps,
            road =>
                road.At == (UINewbieEventDefine.NewbieStatueRefreshPvP, 0) && road.EndedBy.Contains(NewbieAct.Search)
        );
    }
}
