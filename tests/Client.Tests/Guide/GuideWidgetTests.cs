/*
 * Exercises the guide's separate widgets: the hand's blocking mask, the flipping calendar, the
 * stepped preview, the stored guide marks, the beginner window, the ring and the hint label. Most
 * tests build a small scene in code, step the player's frames and read the widget's state back.
 * The marks live in a file behind a singleton, so that test clears both before it starts and again
 * when it ends.
 */
using System.IO;
using Client.Guide;
using Client.Home.Archive;
using Client.Tests.Support;

namespace Client.Tests.Guide;

public sealed class GuideWidgetTests : InterfaceTest
{
    /// <summary>A map's hand points at a button through a blocking mask: the button takes the tap, the rest of the screen does not.</summary>
    [Fact]
    public void AHandsMaskPassesTapsInItsCutOutAndSwallowsTheRest()
    {
        var button = new SceneObject("Pointed", Canvases.Main.Object);
        var rect = button.GetUIRect();
        (rect.AnchorMin, rect.AnchorMax, rect.Size) = (new Vector2(0.5f), new Vector2(0.5f), new Vector2(80));
        button.AddComponent<Image>();
        button.AddComponent<Button>();
        // A full-screen image stands in for the rest of the interface, so without the mask a tap
        // beside the button would land on it.
        var free = new SceneObject("Elsewhere", Canvases.Main.Object);
        free.AddComponent<Image>();
        free.GetUIRect().Stretch();
        // Created after the button, the image would lie over it; as first sibling it lies behind,
        // and the button can be the topmost hit at its own centre.
        free.SiblingIndex = 0;
        Player.Step();
        var centre = rect.ScreenCenter;

        var hand = Client.WorldMap.UIMapStaticFunction.CreateUIHandByScreenPos(
            centre,
            Vector3.Zero,
            CanvasNames.Dialog,
            mask: true,
            width: 100,
            height: 100,
            maskCircle: true,
            isShowRect: true,
            rtwidth: 100,
            rtheight: 100,
            showHand: true,
            blockMsg: true
        );
        Assert.NotNull(hand);
        Player.Step(2);
        // The first hit is the one that takes the tap. The button is 80 wide and the cut-out 100,
        // so its centre lies well inside the opening.
        Assert.Same(button, UIEvents.RaycastAll(centre).FirstOrDefault().Object);
        // The panels reach every edge of the screen: measured from the scene's root they stopped short on the right.
        Vector2[] outside =
        [
            centre + new Vector2(200, 0),
            new(Screen.Width - 4, centre.Y),
            new(4, centre.Y),
            new(Screen.Width - 4, Screen.Height - 4),
            new(4, 4),
        ];
        // The first point is 200 to the right of the centre, beyond the cut-out's half width of
        // 50; the others lie 4 from the screen's edges. The hit must belong to the hand, as the
        // image behind would also give a non-null result.
        foreach (var point in outside)
        {
            var aside = UIEvents.RaycastAll(point).FirstOrDefault().Object;
            Assert.True(aside is not null && aside.IsWithin(hand!), $"{aside?.Path} takes a tap at {point}");
        }
    }

    [Fact]
    public void ACalendarFlipsAtThePaceOfItsCurveAndStaysOnTheLastEntry()
    {
        var page = new SceneObject("Calendar");
        // The page stays inactive until its labels, arrays and curve are set, so the component
        // first runs with complete data.
        page.SetActive(false);
        var flip = page.AddComponent<UINewbieCalendarText>();
        (flip.Name, flip.Data) = (
            page.AddChild("Day").AddComponent<Label>(),
            page.AddChild("Month").AddComponent<Label>()
        );
        (flip.NamesArray, flip.DatasArray, flip.time) = (["1", "2", "3"], ["Sep", "Sep", "Oct"], 2);
        // The curve climbs to 5 while the last index of three entries is 2, so the value
        // overshoots the arrays. After 3 seconds against a time of 2, the labels must rest on "3"
        // and "Oct".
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
        // Two clicks lead from index 0 to index 2, which has a text but no mask, so both masks are
        // off and the third text shows.
        Assert.Equal([false, false], preview.MaskObj.Select(mask => mask!.ActiveSelf));
        Assert.True(preview.TextObj[2]!.ActiveSelf);
        preview.OnClickNext();
        Assert.False(preview.PanelObj.ActiveSelf);
        // Closing also sets the index back to 0, so the next Show starts from the first text.
        Assert.Equal(0, preview.curShowIndex);
    }

    [Fact]
    public void AGuideMarkedOnceIsNoLongerFirstAlsoAfterARestart()
    {
        StartAssets();
        string file = Path.Combine(Salient.Testing.TemporaryDocuments.Folder, UIHomeLocalArchive.FileName);
        File.Delete(file);
        // Deleting the file is not enough, since a living instance could still hold marks in
        // memory.
        UIHomeLocalArchive.DestroyInstance();
        Assert.True(UIBeginnerGuideManager.IsFirstEnter(7));
        UIBeginnerGuideManager.MarkGuide(7);
        Assert.False(UIBeginnerGuideManager.IsFirstEnter(7));
        // The base's hints keep their marks in the same file, so the guide's mark is written as they are.
        Assert.Equal("7-1,", File.ReadAllText(file));
        // Dropping the instance plays the restart: the next check has to read guide 7's mark from
        // the file, and guide 8 still counts as first.
        UIHomeLocalArchive.DestroyInstance();
        Assert.False(UIBeginnerGuideManager.IsFirstEnter(7));
        Assert.True(UIBeginnerGuideManager.IsFirstEnter(8));
        UIHomeLocalArchive.DestroyInstance();
        File.Delete(file);
    }

    [Fact]
    public void TheBeginnerGuideFillsTheCanvasAndCallsBackOnce()
    {
        // Counts the callback's calls, so a second call from one tap would show as 2.
        int answers = 0;
        Assert.True(UIBeginnerGuideManager.OpenGuideWindow("Tap a building.", _ => answers++));
        Player.Step();
        Player.WaitForText("Tap a building.");
        Player.Tap("Understood");
        Player.Step(2);
        Assert.Equal(1, answers);
        Assert.Empty(SceneObject.FindComponents<UIBeginnerGuideWindow>());
        // A number without a window is answered with false.
        Assert.False(UINewBieManager.OpenNewbieWindow(99));
    }

    [Fact]
    public void ARingBuiltFromItsShapeShowsOneFrameLater()
    {
        var holder = Canvases.Main.Group("Holder").Sized(200, 100);
        var ring = UIMapStaticFunction.CreateUIEllipseByRectTransform(holder.Rect, 1)!;
        var image = ring.GetComponent<UIBattleHintMeshEllipse>()!;
        Assert.True(image.dataReady);
        // The shape is ready at once but transparent; it turns opaque within the next two frames,
        // by when its triangles exist.
        Assert.Equal(0, image.Color.A);
        Player.Step(2);
        Assert.Equal(1, image.Color.A);
        Assert.NotEmpty(image.meshTriangles);
        Assert.Null(UIMapStaticFunction.CreateUIEllipseByRectTransform(null, 1));
    }

    /// <summary>A label placed once, while its button's window still grew, stood over another card.</summary>
    [Fact]
    public void AHintLabelKeepsBesideATargetThatMoves()
    {
        var at = new Vector2(400, 300);
        var label = Client.Guide.Machine.ZRStoryState.CreateLabelHint(
            () => at,
            "BottomRight",
            "Guide_Label_Back",
            0,
            0,
            160,
            -40
        );
        Assert.NotNull(label);
        Player.Step();
        var first = label!.GetUIRect().ScreenCenter;
        at += new Vector2(120, -80);
        Player.Step();
        // Taking the difference of two centres cancels the label's fixed offset, leaving only the
        // target's move of 120 and -80, with 1 allowed either way.
        var moved = label.GetUIRect().ScreenCenter - first;
        Assert.InRange(moved.X, 119, 121);
        Assert.InRange(moved.Y, -81, -79);
    }
}
