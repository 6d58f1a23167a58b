using Client.Guide;
using Client.Tests.Support;
using Client.Tests.WorldMap;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Unlock;
using Framework.Tasks;

namespace Client.Tests.Guide;

/// <summary>
/// The map opens straight on a chapter's detail for the second stage of the guide alone; the attack lesson after it
/// takes the map to its chapter by itself.
/// </summary>
public sealed class AttackLessonEntryTests : InterfaceTest
{
    [Theory]
    [InlineData(80, 9, false)]
    [InlineData(81, 0, true)]
    [InlineData(105, 0, true)]
    [InlineData(105, 1, false)]
    [InlineData(104, 15, false)]
    [InlineData(110, 0, false)]
    [InlineData(120, 0, false)]
    public void Only_the_second_stage_opens_on_the_detail(int status, int sub, bool direct)
    {
        DataCenter.GetInstance().GetDataSave().player = new() { newbieStatus = status, newbieStatusSub = sub };
        Assert.Equal(direct, UIMapNewbieHelp.IsDirectEnterBattleDetail());
    }

    [Theory]
    [InlineData(NVMapMainCameraManager.EMapLodLevel.Lod_General, true)]
    [InlineData(NVMapMainCameraManager.EMapLodLevel.Lod_Detail, false)]
    public void The_lesson_flies_from_the_overview_to_its_chapter_first(
        NVMapMainCameraManager.EMapLodLevel shown,
        bool flies
    )
    {
        var stage = new MapStage(UINewbieEventDefine.NewbieStatueRefreshPvP);
        CampaignChapterDataAdapter.CreateInstance();
        stage.Camera.MapLodLevel = shown;
        Assert.NotNull(NVUnlockLevelTask.LessonCamera());
        var lesson = new TTask(null);
        var chain = NVUnlockLevelTask.AtTheLessonChapter(lesson);
        Assert.Equal(flies, chain.TaskChain.FirstOrDefault() is NVStrategyCameraMoveToTask);
        Assert.Same(lesson, chain.TaskChain.Last());
    }
}
