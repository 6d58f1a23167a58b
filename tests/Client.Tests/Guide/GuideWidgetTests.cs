using Client.Guide;
using Client.Tests.Support;

namespace Client.Tests.Guide;

public sealed class GuideWidgetTests : InterfaceTest
{
    [Fact]
    public void ACalendarFlipsAtThePaceOfItsCurveAndStaysOnTheLastEntry()
    {
        var page = new SceneObject("Calendar");
        page.SetActive(false);
        var flip = page.AddComponent<UINewbieCalendarText>();
        (flip.Name, flip.Data) = (
            page.AddChild("Day").AddComponent<Label>(),
            page.AddChild("Month").AddComponent<Label>()
        );
        (flip.NamesArray, flip.DatasArray, flip.time) = (["1", "2", "3"], ["Sep", "Sep", "Oct"], 2);
        flip.m_curve = Curve.Linear((0, 0), (1, 5));
        page.SetActive(true);
        Player.Step();
        Assert.Equal("1", flip.Name.Text);
        Player.Advance(3);
        Assert.Equal(("3", "Oct"), (flip.Name.Text, flip.Data.Text));
    }

    [Fact]
    public void APreviewOfTwoMasksAndThreeTextsClosesAtTheThirdNext()
    {
        var root = new SceneObject("Preview");
        var preview = root.AddComponent<NewbiePreview3>();
        preview.PanelObj = root.AddChild("Panel");
        preview.MaskObj = [root.AddChild("M1"), root.AddChild("M2")];
        preview.TextObj = [root.AddChild("T1"), root.AddChild("T2"), root.AddChild("T3")];
        preview.Show();
        preview.OnClickNext();
        preview.OnClickNext();
        Assert.Equal([false, false], preview.MaskObj.Select(mask => mask!.ActiveSelf));
        Assert.True(preview.TextObj[2]!.ActiveSelf);
        preview.OnClickNext();
        Assert.False(preview.PanelObj.ActiveSelf);
        Assert.Equal(0, preview.curShowIndex);
    }

    [Fact]
    public void AGuideMarkedOnceIsNoLongerFirstAlsoAfterARestart()
    {
        StartAssets();
        UIHomeLocalArchive.DeleteInstance();
        Assert.True(UIBeginnerGuideManager.IsFirstEnter("Workshop"));
        UIBeginnerGuideManager.MarkGuide("Workshop");
        Assert.False(UIBeginnerGuideManager.IsFirstEnter("Workshop"));
        UIHomeLocalArchive.DeleteInstance();
        Assert.False(UIBeginnerGuideManager.IsFirstEnter("Workshop"));
        Assert.True(UIBeginnerGuideManager.IsFirstEnter("Depot"));
        UIHomeLocalArchive.DeleteInstance();
    }

    [Fact]
    public void TheBeginnerGuideFillsTheCanvasAndCallsBackOnce()
    {
        int answers = 0;
        Assert.True(UIBeginnerGuideManager.OpenGuideWindow("Tap a building.", _ => answers++));
        Player.Step();
        Player.WaitForText("Tap a building.");
        Player.Tap("Understood");
        Player.Step(2);
        Assert.Equal(1, answers);
        Assert.Empty(SceneObject.FindComponents<UIBeginnerGuideWindow>());
        Assert.False(UINewBieManager.OpenNewbieWindow(99));
    }

    [Fact]
    public void ARingBuiltFromItsShapeShowsOneFrameLater()
    {
        var holder = Canvases.Main.Group("Holder").Sized(200, 100);
        var ring = UIMapStaticFunction.CreateUIEllipseByRectTransform(holder.Rect, 1)!;
        var image = ring.GetComponent<UIBattleHintMeshEllipse>()!;
        Assert.True(image.dataReady);
        Assert.Equal(0, image.Color.A);
        Player.Step(2);
        Assert.Equal(1, image.Color.A);
        Assert.NotEmpty(image.meshTriangles);
        Assert.Null(UIMapStaticFunction.CreateUIEllipseByRectTransform(null, 1));
    }
}
