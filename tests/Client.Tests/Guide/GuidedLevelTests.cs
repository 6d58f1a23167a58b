using Client.WorldMap2.Chapters;

namespace Client.Tests.Guide;

/// <summary>
/// The level that the map's guide points at, and points at again when a hand has gone with a closed window or a left
/// battle: the first two by their own steps, the later ones only while they are not won.
/// </summary>
public sealed class GuidedLevelTests
{
    readonly DataSave save = DataCenter.CreateInstance().GetDataSave();

    [Theory]
    [InlineData(71, 0, 0, 1)]
    [InlineData(81, 0, 0, 2)]
    [InlineData(90, 0, 0, 3)]
    [InlineData(95, 0, 3, 4)]
    [InlineData(105, 0, 5, 6)]
    // Between the levels the guide leads elsewhere: home, the garrison, the raids, the attack lesson.
    [InlineData(72, 0, 1, null)]
    [InlineData(82, 2, 2, null)]
    [InlineData(110, 0, 6, null)]
    // A later level already won, as the developer's skip or a replayed save leaves it, is pointed at no more.
    [InlineData(90, 0, 3, null)]
    [InlineData(95, 1, 3, null)]
    public void TheGuideLeadsToTheLevelOfItsStep(int status, int sub, int won, int? level)
    {
        (save.player, save.campaigns) = (new() { newbieStatus = status, newbieStatusSub = sub }, []);
        var chapter = new DataSave.CampaignChapter { chapterId = 1 };
        foreach (int id in Enumerable.Range(1, won))
            chapter.levels[id] = new DataSave.CampaignLevel { levelId = id, complete = true };
        save.campaigns[1] = new DataSave.CampaignSchedule { scheduleId = 1, chapters = { [1] = chapter } };

        Assert.Equal(level, NVChapterManager.GuidedLevel());
    }
}
