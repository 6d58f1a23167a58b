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
public sealed class MapHandLineTests : WorldMapTest
{
    static readonly Vector3 Near = new(-2, 0, 0),
        Far = new(3, 0, 1);

    static List<NewBieLabelHint> Lines() =>
        [.. SceneObject.FindComponents<NewBieLabelHint>().Where(line => line.SceneObject.ActiveInHierarchy)];

    [Fact]
    public void ANewLevelHandTakesThePlaceOfTheOneBeforeItAndOfItsLine()
    {
        NVInTurnPvPTeachingTask.PointAt(World, Near, 500, "Guide_Map_Level");
        NVInTurnPvPTeachingTask.PointAt(World, Far, 500, "Guide_Map_Level");
        Player.Step();

        var hand = Assert.Single(World.ListHand, hand => hand.IsAlive())!;
        Assert.Equal(Far, hand.GetComponent<UINewbieHandUpdate>()!.WorldPos);
        var line = Assert.Single(Lines());
        Assert.Equal("Tap the battle to read its orders", line.labelText.Text);

        // The line stands beside the hand, not over it.
        var picture = hand.Find("Image_Hand")!.GetUIRect().ScreenArea;
        Assert.False(line.labelBackground.ScreenArea.Overlaps(picture), "the line covers the hand");

        World.CloseAllHand();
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
        NVInTurnPvPTeachingTask.PointAt(World, Near, NVInTurnPvPTeachingTask.PvPHandSize);
        Player.Step();
        Assert.Single(Lines());

        var holder = new SceneObject("MapMessageMask", Canvases.Over.Object);
        holder.AddChild("Baffle").SetActive(false);
        holder.AddComponent<Client.WorldMap.MapMessageMask>();
        Client.WorldMap.MapMessageMask.Raise(true);
        Player.Step();
        World.HideHandsWhileCovered();
        Assert.Empty(Lines());
        Client.WorldMap.MapMessageMask.Raise(false);
        Player.Step();
        World.HideHandsWhileCovered();
        Assert.Single(Lines());

        World.ListHand[0]!.DestroyNow();
        World.HideHandsWhileCovered();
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

    /// <summary>
    /// A rival's panel stands just above its marker: the lit circle round the marker takes the panel into its light, or,
    /// for a panel too wide for that, slides off it, keeping the marker lit; a circle clear of every panel stays as it is.
    /// </summary>
    [Theory]
    // The panel's lower edge 40 above the point, as over a rival's marker: one light for both.
    [InlineData(40, 320, "takes")]
    // Its upper edge 40 under the point: the same, downwards.
    [InlineData(-156, 320, "takes")]
    // A panel too wide to take in, a little higher: the circle slides down, off it.
    [InlineData(120, 900, "slides")]
    // Far above: the circle stays on the point.
    [InlineData(300, 320, "stays")]
    public void TheLitCircleCutsNoPanel(float panelAbove, float panelWidth, string way)
    {
        var point = new Vector2(100, -50);
        var panel = new Rect(point + new Vector2(-panelWidth / 2, panelAbove), new Vector2(panelWidth, 116));
        var (shift, size) = LitCircle.Place(point, 250, 160, 480, [panel]);

        Assert.True(LitCircle.Clears(point + shift, size / 2, [panel]), $"the circle {shift} {size} cuts the panel");
        float lit = size / 2 * (1 - LitCircle.Breath) - LitCircle.AroundThePoint;
        Assert.True(shift.Length() <= lit + 0.01f, "the point leaves the light");
        Assert.Equal(0, shift.X, 3);
        switch (way)
        {
            case "stays":
                Assert.Equal((Vector2.Zero, 250f), (shift, size));
                break;
            case "takes":
                Assert.InRange(size, 251, 480);
                Assert.True(panel.Contains(point + shift) || Math.Sign(shift.Y) == Math.Sign(panelAbove), "away");
                break;
            default:
                Assert.Equal(250, size);
                Assert.True(shift.Y < 0, $"the circle slides {shift}, not down");
                // Slid just clear of the panel, which the map measures on the screen a little apart from the canvas:
                // that little does not hide it.
                var nearer = panel with
                {
                    Y = panel.Y - 2,
                };
                Assert.False(LitCircle.Cuts(point + shift, size / 2, 1, nearer), "the panel slid clear of hides");
                break;
        }
    }

    /// <summary>
    /// The light never reaches under the bar at the top of the map: with room under it, the light takes in the panel
    /// over the marker as ever; with less, it slides or shrinks off the bar, and only a panel that no light under the
    /// bar can keep whole is cut, which the map then hides.
    /// </summary>
    [Theory]
    // Room for the light that takes the panel in.
    [InlineData(300, 40, "takes")]
    // Too little for that: the smallest light, its panel hidden.
    [InlineData(200, 40, "hides")]
    // The bar just over the point: the smallest light slides down off it.
    [InlineData(0, 40, "hides")]
    // The panel far above, the bar low over the usual circle: the circle slides down, whole.
    [InlineData(60, 300, "slides")]
    public void TheLitCircleStaysUnderTheBar(float ceiling, float panelAbove, string way)
    {
        var point = new Vector2(100, -50);
        var panel = new Rect(point + new Vector2(-160, panelAbove), new Vector2(320, 116));
        var (shift, size) = LitCircle.Place(point, 250, 160, 480, [panel], ceiling);

        var middle = point + shift;
        Assert.True(
            middle.Y + size / 2 * (1 + LitCircle.Breath) + LitCircle.Gap <= ceiling,
            $"the circle {shift} {size} reaches under the bar"
        );
        Assert.True(shift.Length() <= size / 2 * (1 - LitCircle.Breath) - LitCircle.AroundThePoint + 0.01f, "unlit");
        Assert.Equal(way != "hides", LitCircle.Clears(middle, size / 2, [panel]));
        switch (way)
        {
            case "takes":
                Assert.InRange(size, 251, 480);
                break;
            case "hides":
                Assert.Equal(160, size);
                // The view then brings the marker and its panel down by as far as the light would reach past the bar,
                // and there the light takes the panel in under it.
                float over = LitCircle.Overreach(point, 250, 480, panel, ceiling);
                var down = new Vector2(0, -over);
                var lower = panel with { Y = panel.Y - over };
                var (again, across) = LitCircle.Place(point + down, 250, 160, 480, [lower], ceiling);
                Assert.True(over > 0 && across > 250, $"brought down by {over}, the light is {across}");
                Assert.True(LitCircle.Clears(point + down + again, across / 2, [lower]));
                break;
            default:
                Assert.Equal(250, size);
                Assert.True(shift.Y < 0, $"the circle slides {shift}, not down");
                break;
        }
    }

    /// <summary>
    /// Near the eye a rival's panel stands large on the screen, too large for the usual largest light with its marker:
    /// the light still takes it in whole, and does not slide off it, so that the player reads which base to attack.
    /// Where that light would reach under the bar, the view brings the marker down by as far, and the light then fits.
    /// </summary>
    [Theory]
    // As measured in a window of 1280 by 720: room enough under the bar.
    [InlineData(408)]
    // The bar lower over the point: the view brings the marker down first.
    [InlineData(300)]
    public void ThePointedPanelIsLitWholeHoweverLargeItStands(float ceiling)
    {
        var point = Vector2.Zero;
        var panel = new Rect(-174.5f, 91.6f, 348.1f, 130);
        const float screenHigh = 640;
        var (shift, size) = LitCircle.Place(point, 250, 160, 480, [panel], ceiling, screenHigh);
        if (ceiling < 400)
        {
            float over = LitCircle.Overreach(point, 250, screenHigh, panel, ceiling);
            Assert.True(over > 0, "the light fits under the bar without the view's help");
            point -= new Vector2(0, over);
            panel = panel with { Y = panel.Y - over };
            (shift, size) = LitCircle.Place(point, 250, 160, 480, [panel], ceiling, screenHigh);
        }

        var middle = point + shift;
        Assert.InRange(size, 481, screenHigh);
        Assert.True(LitCircle.Clears(middle, size / 2, [panel]), $"the light {shift} {size} cuts the panel");
        float farthest = Vector2.Max(Vector2.Abs(panel.Min - middle), Vector2.Abs(panel.Max - middle)).Length();
        Assert.True(farthest < size / 2 * (1 - LitCircle.Breath), "the panel is left outside the light, not lit");
        Assert.False(LitCircle.Cuts(middle, size / 2, 1, panel), "the map hides the pointed panel");
        Assert.True(middle.Y + size / 2 * (1 + LitCircle.Breath) + LitCircle.Gap <= ceiling, "under the bar");
    }

    /// <summary>
    /// A light grown round the point and the panel stands with the panel's corners on its very edge of holding: as
    /// measured in a window, where rounding had put them past it, so that no light was found and the view never came
    /// down to make room under the bar.
    /// </summary>
    [Fact]
    public void ALightGrownRoundThePanelHoldsItsCorners()
    {
        var point = new Vector2(22.15012f, -26.497395f);
        var panel = new Rect(-123.8724f, 51.236458f, 292.3127f, 109.13009f);
        float over = LitCircle.Overreach(point, 250, 640, panel, 248);
        Assert.InRange(over, 1, 100);

        var (shift, size) = LitCircle.Place(point, 250, 160, 480, [panel], 248 + over, 640, panel);
        Assert.True(LitCircle.Holds(point + shift, size / 2, panel), $"the light {shift} {size} leaves the panel out");
    }

    /// <summary>
    /// At a flatter view the marker's own panel stands further up, clear of the usual circle: known as the marker's
    /// own, it is lit whole all the same, where a neighbour's so far off stays in the dark.
    /// </summary>
    [Fact]
    public void TheMarkersOwnPanelIsLitThoughTheUsualCircleMissesIt()
    {
        var point = Vector2.Zero;
        var panel = new Rect(-150, 160, 300, 110);
        var (shift, size) = LitCircle.Place(point, 250, 160, 480, [panel], 400, 640, panel);
        Assert.True(LitCircle.Holds(point + shift, size / 2, panel), $"the light {shift} {size} leaves the panel out");
        Assert.True(size / 2 * (1 + LitCircle.Breath) + shift.Y + LitCircle.Gap <= 400, "under the bar");

        Assert.Equal((Vector2.Zero, 250f), LitCircle.Place(point, 250, 160, 480, [panel], 400, 640));
    }

    /// <summary>
    /// A rival's panel stands just over its marker, and the hand's light takes it in, its middle off the point: the
    /// hand breathes, and at every breath the panel stays lit whole and shown.
    /// </summary>
    [Fact]
    public void ThePointedPanelStaysShownAsTheHandBreathes()
    {
        var stage = new MapStage();
        stage.Camera.SetCameraPos(new Vector3(0, 10, -4), new Vector3(60, 0, 0));
        var marker = new Vector3(0, 0, 2);
        var label = BuiltInResources
            .Load<Template>(Client.WorldMap2.Missions.NVUIDetailBattleInfoManager1.LabelTemplate)!
            .Instantiate();
        // Facing the camera, its lower edge a little over the marker.
        (label.Position, label.Rotation, label.LocalScale) = (
            marker + new Vector3(0, 5, 0),
            stage.Camera.SceneObject.Rotation,
            new Vector3(0.03f)
        );
        var info = label.GetComponent<Client.WorldMap2.Missions.WorldMapLevelInfoManager>()!;
        info.InitLevelInfo("Raid", "18 March", "Sandstorm", "Greyling", "Greyling", 6, false, false, false, false);
        Player.Step();
        NVInTurnPvPTeachingTask.PointAt(World, marker, NVInTurnPvPTeachingTask.PvPHandSize);
        var hand = World.ListHand[0]!;
        hand.GetComponent<Client.UI.Motion.UIBreath>()!.Enabled = false;
        var mask = hand.GetComponentInChildren<UINewbieCommonMask>()!.SceneObject.GetUIRect();
        var eye = Engine.Rendering.Camera.Main!;
        var point = eye.WorldToScreenPoint(marker).XY;

        Vector2? middle = null;
        foreach (float breath in (float[])[1, 0.9f, 1.1f, 0.9f])
        {
            hand.LocalScale = new Vector3(breath, breath, 1);
            Player.Step();
            Assert.True(info.IsShown, $"at a breath of {breath} the pointed panel hides");
            var light = mask.ScreenArea;
            Assert.True(
                light.Width > NVInTurnPvPTeachingTask.PvPHandSize * breath,
                $"the light {light} does not take the panel in"
            );
            Assert.True(Vector2.Distance(light.Center, point) > 10, "the light's middle stands on the point");
            middle ??= light.Center;
            Assert.True(Vector2.Distance(light.Center, middle.Value) < 1, $"the light's middle moves at {breath}");
        }

        // The lesson's line stands clear of the panel, which the player reads, and of the hand.
        var panel = Assert.Single(Client.WorldMap2.Missions.WorldMapLevelInfoManager.ShownAreas(eye, showingNow: true));
        var line = Assert.Single(Lines()).labelBackground.ScreenArea;
        Assert.False(line.Overlaps(panel), $"the line {line} covers the panel {panel}");
        Assert.False(line.Overlaps(hand.Find("Image_Hand")!.GetUIRect().ScreenArea), "the line covers the hand");
        label.DestroyNow();
    }

    /// <summary>
    /// Two rivals' panels side by side over the point, too wide to take into one light: the light takes the one over
    /// the point whole, and the neighbour that its edge still crosses is the one that the map hides.
    /// </summary>
    [Fact]
    public void BetweenTwoPanelsTheLightKeepsTheOneOverThePointWhole()
    {
        var point = new Vector2(0, 37);
        var own = new Rect(-142, 75, 284, 106);
        var neighbour = new Rect(-496, 62, 288, 120);
        // Below and beside the point, near enough that the usual circle would cross it too.
        var below = new Rect(-420, -150, 330, 110);
        var (shift, size) = LitCircle.Place(point, 250, 160, 480, [own, neighbour, below]);

        Assert.True(LitCircle.Clears(point + shift, size / 2, [own]), "the pointed panel is cut");
        Assert.True(LitCircle.Cuts(point + shift, size / 2 * 1.05f, 1.05f, neighbour), "the neighbour is not hidden");
        Assert.False(LitCircle.Cuts(point + shift, size / 2 * 0.95f, 0.95f, own), "the pointed panel hides");
    }

    /// <summary>
    /// A hand on a button stays where it is in the open, and is raised off the screen's foot or off a button under the
    /// one it points at, as SEARCH over BASE on the map, to the button's right end.
    /// </summary>
    [Theory]
    // In the open: as it was made.
    [InlineData(0, 0, false, 28, -36)]
    // At the screen's foot: raised and moved along.
    [InlineData(430, -270, false, 84, -10)]
    // Over another button: raised clear of its top.
    [InlineData(430, -198, true, 84, -10)]
    public void AHandOnAButtonKeepsOffTheFootAndTheButtonUnder(
        float x,
        float y,
        bool buttonUnder,
        float handX,
        float handY
    )
    {
        var centre = new Vector2(x, y);
        // BASE's button, 224 wide and 52 high, its top 50 under SEARCH's middle.
        Rect[] others = buttonUnder ? [new Rect(new Vector2(x - 112, y - 102), new Vector2(224, 52))] : [];
        var offset = UIMapStaticFunction.HandBeside(centre, new(28, -36), new(64), new(1136, 640), 248, others);

        Assert.Equal(handX, offset.X, 1);
        Assert.Equal(handY, offset.Y, 1);
        var hand = new Rect(centre + offset - new Vector2(32), new Vector2(64));
        foreach (var other in others)
            Assert.False(hand.Overlaps(other), $"the hand {hand} covers the button {other}");
    }
}
