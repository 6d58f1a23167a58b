using Client.WorldMap2.Camera;
using Client.WorldMap2.Chapters;
using Client.WorldMap2.Missions;
using Engine.Maths;
using Engine.Rendering;
using ZRGame.Flow;
using Eye = Engine.Rendering.Camera;

namespace Journeys.Guide;

/// <summary>
/// The raid lesson's light on a rival, with another base standing on the ground behind that rival's card: the card
/// slides in its place until the base behind it shows whole, and keeps off its own base too.
/// </summary>
sealed class CardBeforeABaseJourney : SkippedRoadJourney
{
    protected override void Play()
    {
        SkipTo((82, 0));
        FollowsRouting = true;
        var follower = new GuideFollower(Player, Look) { Fight = Fight };
        follower.FollowUntil(() => OnTheMap && PointedRival() is not null, "the light on a rival");
        Player.Advance(3);
        var eye = Eye.Main!;
        var pointed = PointedRival()!;
        Console.WriteLine($"bases at {string.Join(", ", MapMarkerAreas.Shown(eye).Select(Box))}");
        Look("card-as-it-stands");

        // The other rivals stand at random: they leave the view, and the card stands in its own place.
        var others = SceneObject
            .FindComponents<NVPVPMission>()
            .Where(marker => marker != pointed && marker.SceneObject.ActiveInHierarchy)
            .ToList();
        Assert.NotEmpty(others);
        foreach (var rival in others)
            rival.SceneObject.Position += new Vector3(1000, 0, 0);
        Player.Advance(1);
        var card = CardOf(eye, pointed);
        Console.WriteLine($"the pointed rival's card stands at {Box(card)} on a screen of {Screen.Size}");

        // Another rival's base comes to stand on the ground behind the card, near its lower left corner.
        var other = others[0];
        var ray = eye.ScreenPointToRay(new Vector2(card.XMin + 40, card.YMin + 30));
        Assert.True(ray.HitsPlane(new Vector3(0, pointed.SceneObject.Position.Y, 0), Vector3.Up, out float distance));
        other.SceneObject.Position = ray.GetPoint(distance);
        Player.Advance(0.2f);
        var behind =
            MarkerArea(eye, other)
            ?? throw new InvalidOperationException("the base behind the card is not on the screen");
        Assert.True(card.Overlaps(behind), $"the base at {Box(behind)} does not stand behind the card {Box(card)}");

        Player.Advance(1);
        Look("card-before-a-base");
        var slid = CardOf(eye, pointed);
        Console.WriteLine($"the card slid from {Box(card)} to {Box(slid)}, off the base at {Box(behind)}");
        foreach (var marker in MapMarkerAreas.Shown(eye))
            Assert.False(slid.Overlaps(marker), $"the card {Box(slid)} covers a base at {Box(marker)}");
        float own = eye.WorldToScreenPoint(pointed.SceneObject.Position).X;
        Assert.True(slid.XMin < own && own < slid.XMax, $"the card {Box(slid)} left its own base at x {own}");
        Assert.False(
            WorldMapLevelInfoManager.CutByTheGuidesLight(CardPanel(pointed)),
            "the light cuts the card that it points at"
        );
    }

    /// <summary>The card of a rival, that shows now.</summary>
    static Rect CardOf(Eye eye, NVPVPMission rival)
    {
        Assert.True(CardPanel(rival).ActiveInHierarchy, "the pointed rival's card is hidden");
        return WorldMapLevelInfoManager.ShownAreaAt(eye, rival.SceneObject.Position)
            ?? throw new InvalidOperationException("the pointed rival shows no card");
    }

    /// <summary>The panel of the card that stands in a slot at a rival's place.</summary>
    static SceneObject CardPanel(NVPVPMission rival) =>
        SceneObject
            .FindComponents<WorldMapLevelInfoManager>()
            .Where(label => !label.IsPvE && label.SceneObject.Parent?.Parent is not null)
            .MinBy(label =>
                Vector2.Distance(label.SceneObject.Parent!.Parent!.Position.XZ, rival.SceneObject.Position.XZ)
            )!
            .SceneObject.Find("Panel")!;

    /// <summary>On the map, with its own camera the one that draws.</summary>
    static bool OnTheMap =>
        State.GetSwitchCurrent() == SceneKeys.Map
        && NVMapMainCameraManager.Instance?.GetCamera() is { } map
        && Eye.Main == map;

    /// <summary>The rival nearest the lesson's light, while the light is up and that rival's card shows.</summary>
    static NVPVPMission? PointedRival()
    {
        if (
            SceneObject.FindComponent<LitCircleKeeper>() is not { SceneObject: { ActiveInHierarchy: true } hand }
            || Eye.Main is not { } eye
        )
            return null;
        var at = GameDriver.PositionOf(hand);
        var rival = SceneObject
            .FindComponents<NVPVPMission>()
            .Where(marker => marker.SceneObject.ActiveInHierarchy)
            .MinBy(marker => Vector2.Distance(eye.WorldToScreenPoint(marker.SceneObject.Position).XY, at));
        return rival is not null && WorldMapLevelInfoManager.ShownAreaAt(eye, rival.SceneObject.Position) is not null
            ? rival
            : null;
    }

    static string Box(Rect area) => $"({area.XMin:0}, {area.YMin:0})-({area.XMax:0}, {area.YMax:0})";

    /// <summary>A marker's box on the screen.</summary>
    static Rect? MarkerArea(Eye eye, NVMapMission marker)
    {
        if (marker.SceneObject.RenderBounds() is not { } box)
            return null;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var half = box.Size / 2;
        for (int corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);
            var seen = eye.WorldToScreenPoint(box.Center + half * sign);
            (min, max) = (Vector2.Min(min, seen.XY), Vector2.Max(max, seen.XY));
        }
        return Rect.FromCorners(min, max);
    }
}
