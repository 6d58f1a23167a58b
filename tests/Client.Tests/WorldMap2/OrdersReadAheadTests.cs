using Client.Tests.Support;
using Client.WorldMap2.Windows;
using Engine.Hosting;
using Support.Scenes;

namespace Client.Tests.WorldMap2;

/// <summary>What the map reads ahead under its cover for the orders of the level that it opens on.</summary>
public sealed class OrdersReadAheadTests : InterfaceTest
{
    readonly MapWindowSamples samples;

    public OrdersReadAheadTests()
    {
        StartAssets();
        var save = DataCenter.GetInstance().GetDataSave();
        (save.player, save.building) = (new() { level = 5 }, new() { commandLevel = 5 });
        var chapter = new DataSave.CampaignChapter { chapterId = 1 };
        for (int level = 1; level <= 3; level++)
            chapter.levels[level] = new DataSave.CampaignLevel { levelId = level, complete = level < 3 };
        save.campaigns = [];
        save.campaigns[1] = new DataSave.CampaignSchedule { scheduleId = 1, chapters = { [1] = chapter } };
        CampaignChapterDataAdapter.CreateInstance();
        samples = MapWindowSamples.SetStage(Canvases);
        Player.Step();
    }

    public override void Dispose()
    {
        FrameProfile.Enabled = false;
        CampaignChapterDataAdapter.DestroyInstance();
        base.Dispose();
    }

    [Fact]
    public void The_first_opening_of_the_orders_of_the_level_that_the_map_opens_on_reads_no_template()
    {
        var campaign = CampaignChapterDataAdapter.GetInstance();
        Assert.Equal((1, 3), (campaign.GetFirstUnCompletedChapterId(1), campaign.GetChapterZoomInLevel(1)));
        // Orders opened before read what all orders share: the rewards' and the troops' pictures and markers.
        samples.OpenPvE(1, 2);
        samples.PvE.OnCloseClick();
        var readAhead = NVUIWindowPVETask.ReadAhead().ToList();
        Assert.NotEmpty(readAhead);
        readAhead.ForEach(read => read());

        FrameProfile.Enabled = true;
        Player.Step();
        samples.OpenPvE(1, 3);
        // The script that gives the enemy's strength and the preview are read already; the level's few small icons
        // of rewards and troops are still read as they show.
        Assert.DoesNotContain(FrameProfile.Costliest(int.MaxValue), work => work.What == "reading Template");
        Assert.NotEqual("", samples.PvE.textEnemyPower.Text);
    }

    [Fact]
    public void After_the_map_s_level_is_won_the_first_opening_of_the_level_that_it_unlocks_reads_no_template()
    {
        var campaign = CampaignChapterDataAdapter.GetInstance();
        DataCenter.GetInstance().GetDataSave().campaigns[1].chapters[1].levels[3].complete = true;
        Assert.Equal([4], campaign.GetNeedUnlockLevels(1, 1));
        samples.OpenPvE(1, 2);
        samples.PvE.OnCloseClick();
        NVUIWindowPVETask.ReadAhead().ToList().ForEach(read => read());

        FrameProfile.Enabled = true;
        Player.Step();
        samples.OpenPvE(1, 4);
        Assert.DoesNotContain(FrameProfile.Costliest(int.MaxValue), work => work.What == "reading Template");
        Assert.NotEqual("", samples.PvE.textEnemyPower.Text);
    }

    [Fact]
    public void Opening_the_orders_again_and_again_asks_for_no_collection_and_gives_back_each_picture()
    {
        List<Texture> pictures = [];
        // What earlier tests left behind is collected first, so that the count is the openings' own.
        GC.Collect();
        int fullCollections = GC.CollectionCount(GC.MaxGeneration);
        for (int opening = 0; opening < 30; opening++)
        {
            samples.OpenPvEWithPicture(1, 1 + opening % 3, () => Player.Step());
            Player.Step();
            var owner = samples.PvE.SceneObject.GetComponentInChildren<PreviewPictureOwner>();
            Assert.NotNull(owner?.picture);
            pictures.Add(owner.picture);
            samples.PvE.OnCloseClick();
            Player.Step();
        }

        Assert.Equal(fullCollections, GC.CollectionCount(GC.MaxGeneration));
        Assert.Equal(30, pictures.Distinct().Count());
        Assert.All(pictures, picture => Assert.True(picture.IsDestroyed));
    }
}
