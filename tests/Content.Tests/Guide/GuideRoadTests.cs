/*
 * Holds three tellings of the guide to one another: the client's lessons, the map's guided levels
 * and the server's NewbieRoad. Places are compared as pairs of status and sub-status, so a step
 * renumbered on one side alone fails here.
 */
using Client.Guide;
using Content.Guide;
using Server.Game;

namespace Content.Tests.Guide;

/// <summary>The guide's steps are written for the base, for the map and for the server: all three must name one road.</summary>
public class GuideRoadTests
{
    /// <summary>
    /// IndexOf answers -1 for a place that is not on the road.
    /// </summary>
    [Fact]
    public void Every_lesson_at_the_base_stands_on_the_servers_road() =>
        Assert.All(GuideRoad.All, lesson => Assert.NotEqual(-1, NewbieRoad.IndexOf((lesson.Status, lesson.Sub))));

    [Fact]
    public void The_map_leads_to_each_guided_level_at_the_step_that_its_win_ends()
    {
        // The road's levels are the map's, in the same order, each ended by its win.
        Assert.Equal(
            GuideLevels.Led.Select(step => ((step.Status, 0), step.Level)),
            NewbieRoad.Steps.Where(road => road.Level > 0).Select(road => (road.At, road.Level))
        );
        // Contains, not Equal: a step may have other endings beside the win.
        Assert.All(
            NewbieRoad.Steps.Where(road => road.Level > 0),
            road => Assert.Contains(NewbieAct.LevelWon, road.EndedBy)
        );
        Assert.Contains(
            NewbieRoad.Steps,
            road =>
                road.At == (UINewbieEventDefine.NewbieStatueRefreshPvP, 0) && road.EndedBy.Contains(NewbieAct.Search)
        );
    }

    [Fact]
    public void The_garrison_lesson_and_the_guides_end_stand_on_the_servers_road_where_the_client_names_them()
    {
        const int lesson = UINewbieEventDefine.NewbieStatueGarrison;
        // The three sub-steps must each end by exactly one act. A sub-step missing from the road
        // gives index -1, which makes the indexer throw and so fails the test too.
        Assert.Equal(
            [
                [NewbieAct.NewbieSearch],
                [NewbieAct.EnemiesBeaten],
                [NewbieAct.Complete],
            ],
            new[]
            {
                UINewbieEventDefine.NewbieStatueGarrisonSearch,
                UINewbieEventDefine.NewbieStatueGarrisonRivals,
                UINewbieEventDefine.NewbieStatueGarrisonReport,
            }.Select(sub => NewbieRoad.Steps[NewbieRoad.IndexOf((lesson, sub))].EndedBy)
        );
        // The client's own constants must name the same start, end and chapter as the road does.
        Assert.Equal((lesson, UINewbieEventDefine.NewbieStatueGarrisonSearch), NewbiePath.PvPTeaching);
        Assert.Equal((Client.Guide.Skipper.ZRSkipNewbie.DoneStatus, 0), NewbieRoad.Done);
        Assert.Equal(GuideLevels.Chapter, NewbiePath.GuidedChapterId);
    }
}
