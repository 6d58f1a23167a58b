using Client.Guide;
using Client.Tests.Support;
using Client.Tests.WorldMap;
using Client.WorldMap2.Chapters;
using Framework.Tasks;

namespace Client.Tests.WorldMap2;

/// <summary>
/// The map points at one thing at a time, and each of its hands says in a line what to do: the line stands clear of
/// the hand and goes with it, and the ring round the first chapter keeps off the chapter's panel.
/// </summary>
public sealed class MapHandLineTests : InterfaceTest
{
    readonly NVWorldMapManager world;

    static readonly Vector3 Near = new(-2, 0, 0),
        Far = new(3, 0, 1);

    public MapHandLineTests()
    {
        _ = new MapStage(UINewbieEventDefine.NewbieStatuePVE1_1);
        new SceneObject(nameof(TTaskSystem)).AddComponent<TTaskSystem>();
        world = new SceneObject("WorldMapRoot").AddComponent<NVWorldMapManager>();
        world.Enabled = false;
    }

    public override void Dispose()
    {
        world.CloseAllHand();
        world.SceneObject.DestroyNow();
        base.Dispose();
    }

    static List<NewBieLabelHint> Lines() =>
        [.. SceneObject.FindComponents<NewBieLabelHint>().Where(line => line.SceneObject.ActiveInHierarchy)];

    [Fact]
    public void ANewLevelHandTakesThePlaceOfTheOneBeforeItAndOfItsLine()
    {
        NVInTurnPvPTeachingTask.PointAt(world, Near, 500, "Guide_Map_Level");
        NVInTurnPvPTeachingTask.PointAt(world, Far, 500, "Guide_Map_Level");
        Player.Step();

        var hand = Assert.Single(world.ListHand, hand => hand.IsAlive())!;
        Assert.Equal(Far, hand.GetComponent<UINewbieHandUpdate>()!.WorldPos);
        var line = Assert.Single(Lines());
        Assert.Equal("Tap the battle to read its orders", line.labelText.Text);

        // The line stands beside the hand, not over it.
        var picture = hand.Find("Image_Hand")!.GetUIRect().ScreenArea;
        Assert.False(line.labelBackground.ScreenArea.Overlaps(picture), "the line covers the hand");

        world.CloseAllHand();
        Player.Step();
        Assert.Empty(Lines());
    }

    /// <summary>
    /// By a button in the lower right corner a hand's picture would leave the screen: it moves up and along to the
    /// button's right end, on the screen and off the middle of the button, where its word stands.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void AHandByAButtonInTheCornerStaysOnTheScreenAndOffItsWord(int width, int height)
    {
        Screen.Resize(width, height);
        try
        {
            var button = new SceneObject("Corner", Canvases.Main.Object);
            button.GetUIRect().Place(Alignment.LowerRight, new Vector2(-24, 24), new Vector2(200, 48));
            button.AddComponent<Image>();
            Player.Step();
            var hand = Client.WorldMap.UIMapStaticFunction.CreateUIHandOnButton(button)!;
            Player.Step(2);
            var picture = hand.Find("Image_Hand")!.GetUIRect().ScreenArea;
            var face = button.GetUIRect().ScreenArea;
            Assert.True(picture.YMin >= 0 && picture.XMax <= Screen.Width, $"the hand {picture} leaves the screen");
            Assert.True(picture.XMin > face.Center.X, $"the hand {picture} covers the middle of {face}");
            Assert.True(face.Overlaps(picture), "the hand leaves its button");
            hand.DestroyNow();
        }
        finally
        {
            Screen.Resize(Screen.DesignWidth, Screen.DesignHeight);
        }
    }

    [Fact]
    public void ALineHidesWhileABlockCoversTheMapAndGoesWithAHandThatWasDestroyed()
    {
        NVInTurnPvPTeachingTask.PointAt(world, Near, NVInTurnPvPTeachingTask.PvPHandSize);
        Player.Step();
        Assert.Single(Lines());

        var holder = new SceneObject("MapMessageMask", Canvases.Over.Object);
        holder.AddChild("Baffle").SetActive(false);
        holder.AddComponent<Client.WorldMap.MapMessageMask>();
        Client.WorldMap.MapMessageMask.Raise(true);
        Player.Step();
        world.HideHandsWhileCovered();
        Assert.Empty(Lines());
        Client.WorldMap.MapMessageMask.Raise(false);
        Player.Step();
        world.HideHandsWhileCovered();
        Assert.Single(Lines());

        world.ListHand[0]!.DestroyNow();
        world.HideHandsWhileCovered();
        Player.Step();
        Assert.Empty(Lines());
    }

    [Theory]
    // Far below the panel: the usual circle.
    [InlineData(0, -400, 320)]
    // The panel's lower edge 120 above the point: the ring stops short of it.
    [InlineData(0, -120, 224)]
    // Beside the panel, measured to its nearest corner.
    [InlineData(300, -100, 320)]
    // On the panel itself: no smaller than a hand's circle.
    [InlineData(0, 0, 160)]
    public void TheChaptersRingKeepsOffItsPanel(float x, float y, float size)
    {
        // The panel, 300 across and 100 high, centred on the origin's column; the point below it.
        var panel = new Rect(new Vector2(-150, 0), new Vector2(300, 100));
        Assert.Equal(size, NVWorldMapManager.ChapterCircleWithin(new Vector2(x, y), panel), 1);
    }
}
