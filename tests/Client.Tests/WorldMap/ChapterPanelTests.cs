using Client.Tests.Support;
using Client.WorldMap.Labels;
using Client.WorldMap2.Chapters;
using Client.WorldMapClassic.Chapters;
using Content.WorldMap;

namespace Client.Tests.WorldMap;

/// <summary>The chapter panels of the map's label canvas, as the scenes build them, driven by both maps' chapters.</summary>
public sealed class ChapterPanelTests : InterfaceTest
{
    readonly UIMapChapterInfoManager panels;
    readonly DataSave save;

    public ChapterPanelTests()
    {
        CampaignChapterDataAdapter.CreateInstance();
        var canvas = Canvases.Models.Group(nameof(UIMapCanvas3D)).With<UIMapCanvas3D>();
        panels = ChapterInfoPanels.AddTo(Canvases.Models.Object.Parent!, canvas);
        save = DataCenter.GetInstance().GetDataSave();
        save.campaigns = [];
    }

    public override void Dispose()
    {
        CampaignChapterDataAdapter.DestroyInstance();
        base.Dispose();
    }

    void Won(int chapter, int levels)
    {
        var saved = new DataSave.CampaignChapter { chapterId = chapter };
        for (int level = 1; level <= levels + 1; level++)
            saved.levels[level] = new DataSave.CampaignLevel { levelId = level, complete = level <= levels };
        save.campaigns[1] = new DataSave.CampaignSchedule { scheduleId = 1 };
        save.campaigns[1].chapters[chapter] = saved;
    }

    static void SetValues(bool classic, int chapter)
    {
        var terrain = new SceneObject($"Chapter{chapter}");
        terrain.AddChild("BattleNodes");
        if (classic)
            terrain.AddComponent<ChapterManager>().SetChapterInfoValue(chapter);
        else
            terrain.AddComponent<NVChapterManager>().SetChapterInfoValue(chapter);
    }

    [Fact]
    public void Every_chapters_months_and_years_fit_its_panel_on_one_line()
    {
        panels.ActiveChapterInfo([.. Enumerable.Range(1, panels.ChapterInfos.Length)]);
        Player.Step();
        Assert.All(
            panels.ChapterInfos,
            panel =>
            {
                Assert.Matches(@"^[A-Z][a-z]+( \d{4})? to [A-Z][a-z]+ \d{4}$", panel!.StrDate);
                Assert.False(panel.Date!.Overflows, panel.StrDate);
            }
        );
    }

    // A won count of -1 stands for every level of the chapter: the panel then says that all are won, where the last
    // battle's number would read as a battle still to fight.
    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(false, 2, 3)]
    [InlineData(false, -1, -1)]
    [InlineData(true, 2, 3)]
    [InlineData(true, -1, -1)]
    public void A_chapters_panel_names_and_dates_it_and_tells_the_battle_it_has_come_to(
        bool classic,
        int won,
        int battle
    )
    {
        var missions = Content.Levels.Campaign.Missions;
        Won(1, won < 0 ? missions.Count : won);
        panels.ActiveChapterInfo([1]);
        Player.Step();
        SetValues(classic, 1);

        var panel = UIMapCanvas3D.ChapterInfo(1)!;
        Assert.Equal(("The Valley", "September 1939 to March 1940"), (panel.StrTitle, panel.StrDate));
        Assert.False(panel.Date!.Overflows, panel.StrDate);
        Assert.Equal(
            battle < 0 ? "CHAPTER 1  ·  ALL BATTLES WON" : $"CHAPTER 1  ·  BATTLE {battle}",
            panel.BattlesTitle!.Text
        );
        Assert.False(panel.BattlesTitle.Overflows, panel.BattlesTitle.Text);
        Assert.Equal(
            [true, false, false, false, false, false],
            panels.ChapterInfos.Select(p => p!.SceneObject.ActiveSelf)
        );
    }

    [Fact]
    public void A_panel_goes_with_the_view_into_a_chapter_and_fades_back_as_the_view_leaves_it()
    {
        panels.ActiveChapterInfo([1]);
        var panel = panels.InfoOf(1)!;
        Player.Step();

        panel.ExeFadeOut();
        Player.Advance(UIMapChapterInfo.FadeOutSeconds + 0.1f);
        Assert.Equal(0, panel.Opacity);

        panel.ExeFadeIn(0.7f);
        Player.Advance(0.35f);
        Assert.InRange(panel.Opacity, 0.3f, 0.7f);
        // The overview is shown again while the fade runs: the fade goes on rather than jumping.
        panel.ExeShow();
        Assert.InRange(panel.Opacity, 0.3f, 0.7f);
        Player.Advance(0.5f);
        Assert.Equal(1, panel.Opacity);

        panel.ExeHide();
        Assert.Equal(0, panel.Opacity);
        panel.ExeShow();
        Assert.Equal(1, panel.Opacity);
        Assert.True(panel.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Ids_without_a_panel_are_passed_over()
    {
        Assert.Null(UIMapCanvas3D.ChapterInfo(0));
        Assert.Null(UIMapCanvas3D.ChapterInfo(panels.ChapterInfos.Length + 1));
        SetValues(classic: false, panels.ChapterInfos.Length + 1);
        panels.ActiveChapterInfo([0, 2, 99]);
        Assert.Equal(
            [false, true, false, false, false, false],
            panels.ChapterInfos.Select(p => p!.SceneObject.ActiveSelf)
        );
        panels.HideChapterGeneralInfo();
        Assert.All(panels.ChapterInfos, p => Assert.False(p!.SceneObject.ActiveSelf));
    }

    // Screen areas, y up: the bar is a strip 80 high along the top of a 720 screen, over x 300 to 900.
    [Theory]
    [InlineData(400, 500, 1f)] // well below the bar
    [InlineData(400, 635, 0.5f)] // its top edge 5 below the bar, a sixteenth of the bar's height
    [InlineData(400, 630, 1f)]
    [InlineData(400, 640, 0f)] // touching
    [InlineData(400, 700, 0f)] // under it
    [InlineData(950, 700, 1f)] // beside the bar, where nothing covers it
    public void A_panel_that_climbs_towards_the_player_bar_fades_before_it_slides_under_it(
        float left,
        float top,
        float shown
    )
    {
        var bar = new Rect(300, 640, 600, 80);
        var panel = new Rect(left, top - 100, 200, 100);
        Assert.Equal(shown, UIMapChapterInfo.ClearOfBar(panel, bar), 3);
        Assert.Equal(1, UIMapChapterInfo.ClearOfBar(panel, null));
    }
}
