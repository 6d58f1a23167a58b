using Client.Tests.Support;
using Client.Tests.WorldMap;
using Client.WorldMap2.Missions;
using Engine.Rendering;
using Framework.Tasks;

namespace Client.Tests.WorldMap2;

/// <summary>A rival's card on the map over its own base, with another enemy base standing behind the card.</summary>
public sealed class MapCardMarkerTests : InterfaceTest
{
    readonly NVWorldMapManager world;

    public MapCardMarkerTests()
    {
        _ = new MapStage(Client.Guide.UINewbieEventDefine.NewbieStatuePVE1_1);
        new SceneObject(nameof(TTaskSystem)).AddComponent<TTaskSystem>();
        world = new SceneObject("WorldMapRoot").AddComponent<NVWorldMapManager>();
        world.Enabled = false;
    }

    public override void Dispose()
    {
        world.SceneObject.DestroyNow();
        base.Dispose();
    }

    /// <summary>A marker of an enemy base with the box of a model, at a place on the ground.</summary>
    static SceneObject Marker(Vector3 place, float size = 1)
    {
        var marker = new SceneObject("Rival") { Position = place };
        marker.AddComponent<NVPVPMission>();
        var mesh = new Mesh { Vertices = [new(-size / 2, 0, -size / 2), new(size / 2, size * 0.8f, size / 2)] };
        marker.AddChild("Ani").AddMesh(mesh, new Material(Shader.Lit));
        return marker;
    }

    /// <summary>
    /// The card slides in its place until the base behind it shows whole, and still covers its own base nowhere.
    /// </summary>
    [Fact]
    public void ARivalsCardKeepsOffAnotherBaseBehindIt()
    {
        var (eye, own, label, first) = ARaidsCard();
        var ownArea = MapMarkerAreas.Shown(eye).Single();
        Assert.False(first.Overlaps(ownArea), $"the card {first} stands on its own base {ownArea}");

        // Another base on the ground behind the card, near its lower left.
        var ray = eye.ScreenPointToRay(new Vector2(first.XMin + 30, first.YMin + 20));
        Assert.True(ray.HitsPlane(Vector3.Zero, Vector3.Up, out float distance));
        var behind = Marker(ray.GetPoint(distance));
        Player.Advance(0.2f);

        var card = Assert.Single(WorldMapLevelInfoManager.ShownAreas(eye, showingNow: true));
        var markers = MapMarkerAreas.Shown(eye);
        Assert.Equal(2, markers.Count);
        foreach (var marker in markers)
            Assert.False(card.Overlaps(marker), $"the card {card} covers a base at {marker}");
        label.DestroyNow();
        behind.DestroyNow();
        own.DestroyNow();
    }

    /// <summary>
    /// Bases all round a card, closer than it is tall, leave it no place: it hides rather than stand over one of them
    /// and read as that base's, and shows again once they are gone.
    /// </summary>
    [Fact]
    public void ACardWithNoPlaceHidesRatherThanCoverAnotherBase()
    {
        var (eye, own, label, first) = ARaidsCard();
        float step = first.Height / 3;
        List<SceneObject> crowd = [];
        for (float y = step / 2; y < Screen.Height; y += step)
        for (float x = step / 2; x < Screen.Width; x += step)
            if (
                eye.ScreenPointToRay(new Vector2(x, y)) is var ray
                && ray.HitsPlane(Vector3.Zero, Vector3.Up, out float d)
            )
                crowd.Add(Marker(ray.GetPoint(d), 0.05f));
        Player.Advance(0.2f);

        var ownArea = MapMarkerAreas.Nearest(eye, own.Position);
        var others = MapMarkerAreas.Shown(eye).Where(marker => marker != ownArea).ToList();
        foreach (var card in WorldMapLevelInfoManager.ShownAreas(eye, showingNow: true))
            Assert.False(others.Exists(card.Overlaps), $"the card {card} stands over another base");

        foreach (var marker in crowd)
            marker.DestroyNow();
        Player.Advance(0.2f);
        Assert.Single(WorldMapLevelInfoManager.ShownAreas(eye, showingNow: true));
        label.DestroyNow();
        own.DestroyNow();
    }

    /// <summary>
    /// Two bases close behind a card's lower corners, nearer each other than the card is wide, leave it no place off
    /// every base: the card comes down over its own base rather than hide, over neither neighbour, hiding the least of
    /// its base, and stands before its base and above the land, where the base and the ground in front would cut it.
    /// </summary>
    [Fact]
    public void ACardWithNeighboursCloseBehindComesDownOverItsOwnBase()
    {
        const float BaseSize = 3;
        var stage = new MapStage();
        stage.Camera.SetCameraPos(new Vector3(0, 10, -4), new Vector3(60, 0, 0));
        var eye = Camera.Main!;
        // A base as tall on the screen as its card, as at the closest zoom.
        var own = Marker(new Vector3(0, 0, 2), BaseSize);
        var label = RaidsCard(stage.Camera.SceneObject.Rotation, own, "Falkner");
        Player.Step();
        var first = Assert.Single(WorldMapLevelInfoManager.ShownAreas(eye, showingNow: true));
        var ownFirst = MapMarkerAreas.Nearest(eye, own.Position)!.Value;
        List<SceneObject> neighbours = [];
        // Two behind the card's lower corners, one each side of the base beyond the card's width, one before the base.
        foreach (
            var at in (Vector2[])
                [
                    new(first.Center.X - first.Width * 0.45f, first.YMin + first.Height / 3),
                    new(first.Center.X + first.Width * 0.45f, first.YMin + first.Height / 3),
                    new(first.XMin - ownFirst.Width * 0.6f, ownFirst.YMin),
                    new(first.XMax + ownFirst.Width * 0.6f, ownFirst.YMin),
                    new(ownFirst.Center.X, ownFirst.YMin - ownFirst.Height * 1.1f),
                ]
        )
        {
            var ray = eye.ScreenPointToRay(at);
            Assert.True(ray.HitsPlane(Vector3.Zero, Vector3.Up, out float distance));
            neighbours.Add(Marker(ray.GetPoint(distance), BaseSize));
        }
        Player.Advance(0.2f);

        var card = Assert.Single(WorldMapLevelInfoManager.ShownAreas(eye, showingNow: true));
        var ownArea = MapMarkerAreas.Nearest(eye, own.Position)!.Value;
        Assert.True(card.Overlaps(ownArea), $"the card {card} found a place off its base {ownArea}: no case to try");
        foreach (var marker in MapMarkerAreas.Shown(eye).Where(marker => marker != ownArea))
            Assert.False(card.Overlaps(marker), $"the card {card} covers a neighbour at {marker}");
        // It stands over the edge of its base and leaves the most of the base in sight, where the nearest place hid nine
        // tenths of it.
        float hidden =
            float.Max(0, float.Min(card.XMax, ownArea.XMax) - float.Max(card.XMin, ownArea.XMin))
            * float.Max(0, float.Min(card.YMax, ownArea.YMax) - float.Max(card.YMin, ownArea.YMin))
            / (ownArea.Width * ownArea.Height);
        Assert.True(hidden <= 2 / 3f, $"the card {card} hides {hidden:P0} of its base {ownArea}");
        var panel = label.Find("Panel")!.GetComponent<UIRect>()!;
        var from = eye.SceneObject.Position;
        var box = own.RenderBounds()!.Value;
        float baseNearest = Enumerable
            .Range(0, 8)
            .Select(corner =>
                Vector3.Distance(
                    from,
                    box.Center
                        + box.Size
                            / 2
                            * new Vector3(
                                (corner & 1) == 0 ? -1 : 1,
                                (corner & 2) == 0 ? -1 : 1,
                                (corner & 4) == 0 ? -1 : 1
                            )
                )
            )
            .Min();
        foreach (var corner in Corners(panel))
        {
            Assert.True(corner.Y >= box.Center.Y - box.Size.Y / 2 - 1e-3f, $"a corner of the card sinks to {corner}");
            Assert.True(
                Vector3.Distance(from, corner) < baseNearest,
                $"a corner of the card at {corner} is behind its base"
            );
        }

        // With the neighbours gone the card goes back up into its own plane, off its base.
        foreach (var marker in neighbours)
            marker.DestroyNow();
        Player.Advance(0.2f);
        var alone = Assert.Single(WorldMapLevelInfoManager.ShownAreas(eye, showingNow: true));
        Assert.False(alone.Overlaps(ownArea), $"the card {alone} stays on its base {ownArea}");
        Assert.Equal(Vector3.One, panel.SceneObject.LocalScale);
        label.DestroyNow();
        own.DestroyNow();

        static IEnumerable<Vector3> Corners(UIRect rect) =>
            (
                (Vector2[])
                    [
                        rect.Area.Min,
                        rect.Area.Max,
                        new(rect.Area.XMin, rect.Area.YMax),
                        new(rect.Area.XMax, rect.Area.YMin),
                    ]
            ).Select(corner => Vector3.Transform(new Vector3(corner, 0), rect.SceneObject.LocalToWorld));
    }

    /// <summary>
    /// A card that slides off another base behind it stops where its own base is still the nearest to it: one that came
    /// to rest beside the other base read as that base's card.
    /// </summary>
    [Theory]
    [InlineData(30f, 20f)] // behind the card's lower left corner
    [InlineData(-30f, 20f)] // behind its lower right corner
    [InlineData(60f, 10f)]
    [InlineData(-60f, 10f)]
    public void ACardSlidOffABaseStaysNearerItsOwn(float fromTheSide, float up)
    {
        var (eye, own, label, first) = ARaidsCard();
        var corner = fromTheSide > 0 ? first.XMin + fromTheSide : first.XMax + fromTheSide;
        var ray = eye.ScreenPointToRay(new Vector2(corner, first.YMin + up));
        Assert.True(ray.HitsPlane(Vector3.Zero, Vector3.Up, out float distance));
        var behind = Marker(ray.GetPoint(distance));
        Player.Advance(0.2f);

        var card = Assert.Single(WorldMapLevelInfoManager.ShownAreas(eye, showingNow: true));
        var ownArea = MapMarkerAreas.Nearest(eye, own.Position)!.Value;
        var otherArea = MapMarkerAreas.Nearest(eye, behind.Position)!.Value;
        Assert.False(card.Overlaps(otherArea), $"the card {card} covers the other base at {otherArea}");
        Assert.True(
            Gap(card, ownArea) <= Gap(card, otherArea),
            $"the card {card} stands {Gap(card, otherArea)} from the base at {otherArea}, {Gap(card, ownArea)} from its own at {ownArea}"
        );
        label.DestroyNow();
        behind.DestroyNow();
        own.DestroyNow();

        static float Gap(Rect one, Rect other) =>
            new Vector2(
                float.Max(0, float.Max(one.XMin - other.XMax, other.XMin - one.XMax)),
                float.Max(0, float.Max(one.YMin - other.YMax, other.YMin - one.YMax))
            ).Length();
    }

    /// <summary>
    /// A base near the top of the view, whose card would reach past the screen's edge, keeps its card where there is room
    /// for it lower down: it slides into the screen rather than hide, so that a base in plain view has its card.
    /// </summary>
    [Fact]
    public void ACardThatWouldReachPastTheScreensEdgeSlidesIntoIt()
    {
        var (eye, own, label, _) = ARaidsCard();
        // Higher over its base than a plain card, as a rival's stands over its taller marker.
        var lift = (label.Position - own.Position) * 1.6f;
        var panel = label.Find("Panel")!.GetComponent<UIRect>()!;
        int hidden = 0,
            tried = 0;
        for (float z = 2; z < 14; z += 0.1f)
        {
            own.Position = new Vector3(0, 0, z);
            label.Position = own.Position + lift;
            panel.AnchoredPosition = Vector2.Zero;
            var natural = Seen(eye, panel);
            Player.Advance(0.1f);
            var marker = MapMarkerAreas.Nearest(eye, own.Position)!.Value;
            // Reaching above the screen by under a quarter of its height, with room below it to go down by as much.
            if (
                natural.YMax <= Screen.Height + 1
                || natural.YMax >= Screen.Height + natural.Height / 4
                || natural.YMin - marker.YMax < natural.Height / 3
            )
                continue;
            tried++;
            if (WorldMapLevelInfoManager.ShownAreas(eye, showingNow: true) is not [var card])
                hidden++;
            else
                Assert.True(MapLabelCovers.OnScreen(card), $"the card {card} reaches past the screen");
        }
        Assert.True(tried > 0, "no place of the base put its card at the screen's edge");
        Assert.True(hidden == 0, $"the card hid at {hidden} of {tried} places by the screen's edge");
        label.DestroyNow();
        own.DestroyNow();

        static Rect Seen(Camera eye, UIRect rect)
        {
            var box = rect.Area;
            var corners = ((Vector2[])[box.Min, box.Max, new(box.XMin, box.YMax), new(box.XMax, box.YMin)]).Select(
                corner =>
                    eye.WorldToScreenPoint(Vector3.Transform(new Vector3(corner, 0), rect.SceneObject.LocalToWorld)).XY
            );
            return Rect.FromCorners(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
    }

    /// <summary>A raid's card over its own base under the map's camera, and the card's first place on the screen.</summary>
    (Camera Eye, SceneObject Own, SceneObject Label, Rect First) ARaidsCard()
    {
        var stage = new MapStage();
        stage.Camera.SetCameraPos(new Vector3(0, 10, -4), new Vector3(60, 0, 0));
        var eye = Camera.Main!;
        var own = Marker(new Vector3(0, 0, 2));
        var label = RaidsCard(stage.Camera.SceneObject.Rotation, own, "Falkner");
        Player.Step();
        return (eye, own, label, Assert.Single(WorldMapLevelInfoManager.ShownAreas(eye, showingNow: true)));
    }

    /// <summary>A rival's card standing over its base, as the map puts it in its slot.</summary>
    static SceneObject RaidsCard(Quaternion facing, SceneObject own, string name)
    {
        var label = BuiltInResources.Load<Template>(NVUIDetailBattleInfoManager1.LabelTemplate)!.Instantiate();
        (label.Position, label.Rotation, label.LocalScale) = (
            own.Position + new Vector3(0, 6, 0),
            facing,
            new Vector3(0.03f)
        );
        label
            .GetComponent<WorldMapLevelInfoManager>()!
            .InitLevelInfo("Raid", "12 September", "Clear", name, name, 3, false, false, false, false);
        return label;
    }

    /// <summary>
    /// Two rivals' bases side by side, nearer than their cards are wide: the cards move apart along their row, each still
    /// over its own base, the nearer of the two keeping below the other's; with the bases on one spot, one card gives way to the
    /// other rather than cover it.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 2)]
    [InlineData(0.15f, 2)]
    [InlineData(0f, 1)]
    public void TwoRivalsCardsKeepApart(float apartInWidths, int shown)
    {
        var (eye, own, label, first) = ARaidsCard();
        var at = eye.WorldToScreenPoint(own.Position).XY + new Vector2(first.Width * apartInWidths, 0);
        Assert.True(eye.ScreenPointToRay(at).HitsPlane(Vector3.Zero, Vector3.Up, out float distance));
        var other = Marker(eye.ScreenPointToRay(at).GetPoint(distance));
        var otherLabel = RaidsCard(eye.SceneObject.Rotation, other, "Harwick");
        Player.Advance(0.2f);

        var cards = WorldMapLevelInfoManager.ShownAreas(eye, showingNow: true);
        Assert.Equal(shown, cards.Count);
        if (cards is [var one, var two])
            Assert.False(one.Overlaps(two), $"the rivals' cards {one} and {two} stand over each other");
        var bases = (SceneObject[])[own, other];
        foreach (var card in cards)
        {
            foreach (var marker in MapMarkerAreas.Shown(eye))
                Assert.False(card.Overlaps(marker), $"the card {card} covers a base at {marker}");
            Assert.True(
                Array.Exists(
                    bases,
                    place => eye.WorldToScreenPoint(place.Position).X is var x && card.XMin <= x && x <= card.XMax
                ),
                $"the card {card} stands over neither base"
            );
        }
        foreach (var item in (SceneObject[])[label, otherLabel, own, other])
            item.DestroyNow();
    }

    /// <summary>
    /// A base in front of the card that is taller on the screen than half the card: no slide up or down clears it,
    /// and the card moves along its row instead, still over its own base.
    /// </summary>
    [Theory]
    [InlineData(30f)] // behind the card's lower left corner
    [InlineData(-30f)] // behind its lower right corner
    public void ACardMovesAlongItsRowOffAWideBase(float fromTheSide)
    {
        var (eye, own, label, first) = ARaidsCard();
        var corner = fromTheSide > 0 ? first.XMin + fromTheSide : first.XMax + fromTheSide;
        var ray = eye.ScreenPointToRay(new Vector2(corner, first.YMin + 20));
        Assert.True(ray.HitsPlane(Vector3.Zero, Vector3.Up, out float distance));
        var behind = Marker(ray.GetPoint(distance), 2.5f);
        Player.Advance(0.2f);
        var wide = MapMarkerAreas.Shown(eye).MaxBy(area => area.Width * area.Height);
        Assert.True(wide.Height > first.Height / 2 && wide.Overlaps(first), $"the base {wide} is not behind {first}");

        var card = Assert.Single(WorldMapLevelInfoManager.ShownAreas(eye, showingNow: true));
        foreach (var marker in MapMarkerAreas.Shown(eye))
            Assert.False(card.Overlaps(marker), $"the card {card} covers a base at {marker}");
        float ownX = eye.WorldToScreenPoint(own.Position).X;
        Assert.True(card.XMin < ownX && ownX < card.XMax, $"the card {card} left its own base at {ownX}");
        label.DestroyNow();
        behind.DestroyNow();
        own.DestroyNow();
    }

    /// <summary>
    /// Bases in a row nearer than their cards are wide, as a search may find them, and a base so near the camera that it
    /// stands as tall as its card's place above it: where no slide within half its size is free, each card stands wholly
    /// above, beside or below its own base, over no base nor another card, and nearer its own base than any other.
    /// </summary>
    [Theory]
    [InlineData(3, 0.3f, 1f)]
    [InlineData(3, 0.5f, 1f)]
    [InlineData(1, 0f, 5f)]
    public void EveryCardFindsAPlaceBesideItsBase(int rivals, float apartInWidths, float size)
    {
        var (eye, first, firstLabel, natural) = ARaidsCard();
        first.DestroyNow();
        firstLabel.DestroyNow();
        var start = eye.WorldToScreenPoint(new Vector3(0, 0, 2)).XY;
        List<SceneObject> bases = [],
            made = [];
        for (int i = 0; i < rivals; i++)
        {
            var at = start + new Vector2(natural.Width * apartInWidths * (i - (rivals - 1) / 2f), 0);
            Assert.True(eye.ScreenPointToRay(at).HitsPlane(Vector3.Zero, Vector3.Up, out float distance));
            var own = Marker(eye.ScreenPointToRay(at).GetPoint(distance), size);
            bases.Add(own);
            made.Add(RaidsCard(eye.SceneObject.Rotation, own, $"Rival {i}"));
        }
        Player.Advance(0.2f);

        var cards = WorldMapLevelInfoManager.ShownAreas(eye, showingNow: true);
        Assert.True(cards.Count == rivals, $"{cards.Count} of {rivals} cards show: {string.Join(", ", cards)}");
        var markers = MapMarkerAreas.Shown(eye);
        foreach (var card in cards)
        {
            Assert.True(MapLabelCovers.OnScreen(card), $"the card {card} reaches past the screen");
            foreach (var marker in markers)
                Assert.False(card.Overlaps(marker), $"the card {card} covers a base at {marker}");
            foreach (var other in cards)
                Assert.False(other != card && other.Overlaps(card), $"the cards {card} and {other} meet");
        }
        // A card moved down its own plane stays well above the ground, where it would be drawn under the land.
        foreach (var panel in made.Select(label => label.Find("Panel")!))
            Assert.True(
                !panel.ActiveSelf || Lowest(panel.GetComponent<UIRect>()!) > 2,
                $"a card sinks to {Lowest(panel.GetComponent<UIRect>()!)} over ground at nought"
            );
        // Each base is the nearest one to some card: no card stands nearer a neighbour, leaving its own unnamed.
        foreach (var marker in markers)
            Assert.True(
                cards.Exists(card => markers.All(other => Gap(card, marker) <= Gap(card, other))),
                $"no card stands nearest the base at {marker}: {string.Join(", ", cards)}"
            );
        foreach (var item in bases.Concat(made))
            item.DestroyNow();

        static float Lowest(UIRect rect) =>
            (
                (Vector2[])
                    [
                        rect.Area.Min,
                        rect.Area.Max,
                        new(rect.Area.XMin, rect.Area.YMax),
                        new(rect.Area.XMax, rect.Area.YMin),
                    ]
            )
                .Select(corner => Vector3.Transform(new Vector3(corner, 0), rect.SceneObject.LocalToWorld).Y)
                .Min();

        static float Gap(Rect one, Rect other) =>
            new Vector2(
                float.Max(0, float.Max(one.XMin - other.XMax, other.XMin - one.XMax)),
                float.Max(0, float.Max(one.YMin - other.YMax, other.YMin - one.YMax))
            ).Length();
    }
}
