using Client.Guide;
using Client.Shop.Reports;
using Client.Tests.Support;
using Client.Tests.WorldMap;
using Client.WorldMap2.Chapters;
using Framework.Tasks;

namespace Client.Tests.Guide;

/// <summary>
/// A window that the player opens over what the map's guide points at: one hand points at its way back while it
/// stands, and the map's hand comes back alone once it has closed.
/// </summary>
public sealed class GuideWaysOnMapTests : InterfaceTest
{
    readonly NVWorldMapManager world;

    public GuideWaysOnMapTests()
    {
        _ = new MapStage(UINewbieEventDefine.NewbieStatuePVE1_1);
        new SceneObject(nameof(TTaskSystem)).AddComponent<TTaskSystem>();
        world = new SceneObject("WorldMapRoot").AddComponent<NVWorldMapManager>();
        world.Enabled = false;
        DataCenter.GetInstance().GetDataSave().pvpLogs = [];
    }

    public override void Dispose()
    {
        world.CloseAllHand();
        world.SceneObject.DestroyNow();
        base.Dispose();
    }

    static List<SceneObject> Hands =>
        [
            .. SceneObject
                .AllActive()
                .Where(item => item.Name == "Image_Hand" && item.ActiveInHierarchy)
                .Select(item => item.Parent!),
        ];

    static SceneObject? Pointed(SceneObject hand) => hand.GetComponent<UINewbieScreenHandUpdate>()?.btn;

    [Fact]
    public void AWindowOverTheGuidedLevelIsClosedByItsOneHandAndTheLevelsHandComesBack()
    {
        NVInTurnPvPTeachingTask.PointAt(world, Vector3.Zero, 500, "Guide_Map_Level");
        Player.Advance(1);
        var level = Assert.Single(Hands);

        var report = UIWindowWrapper.GetWindowAddMask<UIWindowStaffReport>(null, CanvasNames.Main);
        report.Open();
        Player.Advance(1.5f);
        var back = Assert.Single(Hands);
        Assert.NotEqual(level, back);
        Assert.True(Pointed(back)!.IsWithin(report.exitButton!.SceneObject));
        Assert.True(Player.Shows("Close this to go on with the lesson"));

        Player.TapAt(back.GetUIRect().ScreenCenter);
        Player.Advance(3);
        Assert.False(IsShown(report));
        Assert.Equal([level], Hands);
    }

    /// <summary>
    /// Before the map's guide has pointed the way, as while the view still flies into the chapter, a window that the
    /// player opened gets the hand on its way back, after a moment in which a lesson's own window would get its hand.
    /// </summary>
    [Fact]
    public void AWindowOverAMapWithNoHandYetIsClosedByItsOneHand()
    {
        // The orders' series of hint pages, whose own button waits under the window while the hand points.
        var series = new SceneObject("Series").AddComponent<NewbieGuideManager1>();
        series.objBtn = new SceneObject("GuideTap");
        series.objBtn.SetActive(true);
        var report = UIWindowWrapper.GetWindowAddMask<UIWindowStaffReport>(null, CanvasNames.Main);
        report.Open();
        Player.Advance(0.5f);
        Assert.Empty(Hands);
        Player.Advance(1.5f);
        var back = Assert.Single(Hands);
        Assert.True(Pointed(back)!.IsWithin(report.exitButton!.SceneObject));
        Assert.False(series.objBtn.ActiveSelf);

        Player.TapAt(back.GetUIRect().ScreenCenter);
        Player.Advance(3);
        Assert.False(IsShown(report));
        Assert.Empty(Hands);
        Assert.True(series.objBtn.ActiveSelf);
        series.SceneObject.DestroyNow();
    }

    /// <summary>
    /// A series that ended while a stray window hid its tap, as when its own window closed under that one, leaves its
    /// tap down once the stray window has gone: back up, it covered the map beside the level's hand.
    /// </summary>
    [Fact]
    public void TheTapOfASeriesThatEndedWhileHiddenStaysDown()
    {
        var series = new SceneObject("Series").AddComponent<NewbieGuideManager1>();
        series.objBtn = new SceneObject("GuideTap");
        series.objBtn.AddComponent<SeriesTap>().series = series;
        series.ShowNewbieStep(null);
        Player.Advance(1);
        Assert.True(series.objBtn.ActiveSelf);
        var report = UIWindowWrapper.GetWindowAddMask<UIWindowStaffReport>(null, CanvasNames.Main);
        report.Open();
        Player.Advance(2);
        var back = Assert.Single(Hands);
        Assert.False(series.objBtn.ActiveSelf);

        series.Stop();
        Player.TapAt(back.GetUIRect().ScreenCenter);
        Player.Advance(3);
        Assert.False(IsShown(report));
        Assert.False(series.objBtn.ActiveSelf);

        // Begun again, the series shows its tap as before.
        series.ShowNewbieStep(null);
        Player.Advance(1);
        Assert.True(series.objBtn.ActiveSelf);
        series.SceneObject.DestroyNow();
    }
}
