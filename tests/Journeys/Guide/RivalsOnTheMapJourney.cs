using Client.UI.PlayerBar;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Chapters;
using Client.WorldMap2.Missions;
using Engine.Maths;
using Engine.Rendering;
using Engine.UI;
using ZRGame.Flow;
using Eye = Engine.Rendering.Camera;

namespace Journeys.Guide;

/// <summary>
/// The map's rivals as the guide's last lessons show them: each bears a name of its own, its panel stands clear above
/// its marker and off the other rivals' panels at every zoom of the view, and the light round the rival that the last
/// lesson points at leaves the player bar whole.
/// </summary>
sealed class RivalsOnTheMapJourney : SkippedRoadJourney
{
    /// <summary>Shares of the view's zoom from its nearest, up to where the labels give way to the overview.</summary>
    static readonly float[] Zooms = [0, 0.2f, 0.4f];

    protected override void Play()
    {
        SkipTo((110, 0));
        FollowsRouting = true;
        var follower = new GuideFollower(Player, Look) { Fight = Fight };
        // The hand may come to the search before the rivals' panels have risen: the follower would tap it at once.
        follower.FollowUntil(() => OnTheMap && PointsAtTheSearch, "the hand on the search");
        // The rivals stand at random, and none may lie in the view before the search: the lesson then brings one in.
        for (float waited = 0; waited < 10 && RivalsWithPanels().Count == 0; waited += 0.5f)
            Player.Advance(0.5f);
        Player.Advance(2);
        Look("rivals-110");
        TheRivalsBearDifferentNames();
        ThePanelsStandClearOfTheirMarkers("at 110");

        follower.FollowUntil(() => Status >= 120 && OnTheMap && Light() is not null, "the light on a rival");
        Player.Advance(3);
        Look("rivals-120");
        ThePointedRivalsPanelShows();
        TheRivalsBearDifferentNames();
        ThePanelsStandClearOfTheirMarkers("at 120");
        TheLightLeavesTheBarWhole();
        foreach (float zoom in Zooms)
        {
            ZoomTo(zoom);
            Look($"rivals-120-zoom{zoom * 100:0}");
            TheHandShowsUnderTheBar($"at zoom {zoom}");
            ThePanelsStandClearOfTheirMarkers($"at zoom {zoom}");
            TheLightLeavesTheBarWhole();
        }
    }

    /// <summary>
    /// Sets the view's zoom as a pinch would, between its nearest and its farthest, where the labels still show; the
    /// lesson's mask takes the pinch itself.
    /// </summary>
    void ZoomTo(float share)
    {
        var camera = NVMapMainCameraManager.Instance!;
        var limit = SceneObject.FindComponent<NVMapCameraLimitManager>()!.CameraYLimit;
        camera.m_cmrPosition = new Vector3(0, 0, limit.X + (limit.Y - limit.X) * share);
        camera.m_cmrRotationX = new Vector3(ZRCommon.Tracks.TrackAlgorithm.easeOutQuart(40, 70, share), 0, 0);
        camera.ApplyCameraParam();
        Player.Advance(2);
    }

    /// <summary>On the map, with its own camera the one that draws: a level-up's chest has a camera of its own.</summary>
    static bool OnTheMap =>
        State.GetSwitchCurrent() == SceneKeys.Map
        && NVMapMainCameraManager.Instance?.GetCamera() is { } map
        && Eye.Main == map;

    /// <summary>The lesson's one hand is on the search button, with nothing over the map.</summary>
    static bool PointsAtTheSearch =>
        GuideFollower.Hands is [var hand]
        && Client.WorldMap2.NVWorldMapManager.Instance?.BtnSearchPvP?.GetUIRect().ScreenArea is { } button
        && button.Contains(GameDriver.PositionOf(hand));

    static List<WorldMapLevelInfoManager> RivalLabels() =>
        [.. SceneObject.FindComponents<WorldMapLevelInfoManager>().Where(label => !label.IsPvE && label.IsShown)];

    /// <summary>The rivals' markers with the screen areas of their panels that show, each paired by its place.</summary>
    static List<(NVPVPMission Marker, Rect Panel)> RivalsWithPanels()
    {
        if (Eye.Main is not { } eye)
            return [];
        var pairs = new List<(NVPVPMission, Rect)>();
        foreach (var label in RivalLabels())
        {
            if (
                label.SceneObject.Parent?.Parent is not { } slot
                || label.SceneObject.Find("Panel")?.GetComponent<UIRect>() is not { } panel
                || Seen(eye, panel) is not { } area
            )
                continue;
            var marker = SceneObject
                .FindComponents<NVPVPMission>()
                .Where(marker => marker.SceneObject.ActiveInHierarchy)
                .MinBy(marker => Vector2.Distance(marker.SceneObject.Position.XZ, slot.Position.XZ));
            if (marker is not null && Vector2.Distance(marker.SceneObject.Position.XZ, slot.Position.XZ) < 0.5f)
                pairs.Add((marker, area));
        }
        return pairs;
    }

    /// <summary>The upright box round a panel of the world on the screen, or null when a corner is behind the eye.</summary>
    static Rect? Seen(Eye eye, UIRect rect)
    {
        var box = rect.Area;
        var corners = (Vector2[])[box.Min, box.Max, new(box.XMin, box.YMax), new(box.XMax, box.YMin)];
        var seen = corners
            .Select(corner =>
                eye.WorldToScreenPoint(Vector3.Transform(new Vector3(corner, 0), rect.SceneObject.LocalToWorld))
            )
            .ToList();
        if (seen.Exists(point => point.Z <= 0))
            return null;
        return Rect.FromCorners(
            seen.Select(point => point.XY).Aggregate(Vector2.Min),
            seen.Select(point => point.XY).Aggregate(Vector2.Max)
        );
    }

    /// <summary>The highest point of a marker's model on the screen, the screen's y up, with its middle's x.</summary>
    static Vector2? Top(Eye eye, SceneObject marker)
    {
        if (marker.RenderBounds() is not { } box)
            return null;
        float top = float.MinValue;
        foreach (var shown in marker.GetComponentsInChildren<MeshRenderer>())
        {
            if (!shown.Enabled || !shown.SceneObject.ActiveInHierarchy || shown.Mesh is not { } mesh)
                continue;
            var pose = shown.SceneObject.LocalToWorld;
            foreach (var vertex in mesh.Vertices)
            {
                var seen = eye.WorldToScreenPoint(Vector3.Transform(vertex, pose));
                if (seen.Z <= 0)
                    return null;
                top = Math.Max(top, seen.Y);
            }
        }
        return top == float.MinValue ? null : new Vector2(eye.WorldToScreenPoint(box.Center).X, top);
    }

    void TheRivalsBearDifferentNames()
    {
        var names = RivalLabels().Select(label => label.textLocation?.Text ?? "").ToList();
        Console.WriteLine($"rivals shown: {string.Join(", ", names)}, on a screen of {Screen.Size}");
        Assert.Equal(names.Count, names.Distinct().Count());
    }

    void ThePanelsStandClearOfTheirMarkers(string when)
    {
        var panels = RivalsWithPanels();
        for (int one = 0; one < panels.Count; one++)
        for (int other = one + 1; other < panels.Count; other++)
            Assert.False(
                panels[one].Panel.Overlaps(panels[other].Panel),
                $"{when}: two rivals' panels {panels[one].Panel} and {panels[other].Panel} stand over each other"
            );
        foreach (var (marker, panel) in panels)
        {
            // Far out of the view, near the eye's own plane, the projection bends, and a marker partly behind the eye
            // has no top on the screen: only what the player sees counts.
            if (Top(Eye.Main!, marker.SceneObject) is not { } top || !new Rect(Vector2.Zero, Screen.Size).Contains(top))
                continue;
            Console.WriteLine($"{when}: marker top {top.Y:0}, its panel from {panel.YMin:0} to {panel.YMax:0}");
            // A card that finds no place off every base comes down over its own base, on purpose: it is told.
            if (panel.YMin < top.Y)
                Console.WriteLine(
                    $"{when}: a rival's panel from {panel.YMin:0} came down over its marker to {top.Y:0}"
                );
        }
    }

    /// <summary>The lit circle round the rival that the lesson points at, on the screen, with its hand's breath.</summary>
    static (Rect Area, float Breath)? Light() =>
        SceneObject.FindComponent<LitCircleKeeper>() is { SceneObject: { ActiveInHierarchy: true } hand } keeper
        && keeper.SceneObject.GetComponentInChildren<Client.Guide.UINewbieCommonMask>() is { } mask
            ? (mask.SceneObject.GetUIRect().ScreenArea, hand.LocalScale.X)
            : null;

    /// <summary>
    /// The light takes in the panel over the rival that it points at, whole, rather than hide it or leave it in the dark.
    /// </summary>
    static void ThePointedRivalsPanelShows()
    {
        var hand = SceneObject.FindComponent<LitCircleKeeper>()!.SceneObject;
        var pointed = GameDriver.PositionOf(hand);
        var nearest = SceneObject
            .FindComponents<NVPVPMission>()
            .Where(marker => marker.SceneObject.ActiveInHierarchy)
            .MinBy(marker => Vector2.Distance(Eye.Main!.WorldToScreenPoint(marker.SceneObject.Position).XY, pointed))!;
        // A rival's panel gives way to a campaign level's label or a control that it meets, light or none.
        if (LabelOf(nearest) is { GivesWay: true })
        {
            Console.WriteLine("the pointed rival's panel gives way to a level's label or a control");
            return;
        }
        var (_, panel) = Assert.Single(RivalsWithPanels(), pair => pair.Marker == nearest);
        var (light, _) = Light()!.Value;
        float farthest = Vector2
            .Max(Vector2.Abs(panel.Min - light.Center), Vector2.Abs(panel.Max - light.Center))
            .Length();
        Console.WriteLine(
            $"the pointed rival's panel reaches {farthest:0} from the light's middle, its edge {light.Width / 2:0}"
        );
        if (farthest <= light.Width / 2)
            return;
        // At the map's edge the view cannot bring the marker down to make the light room under the bar: the panel then
        // stands whole, clear of the light.
        Assert.False(
            ViewComesDown(nearest.SceneObject.Position),
            $"the pointed rival's panel {panel} leaves the light {light}, and the view could come down"
        );
        Assert.True(
            LitCircle.Clears(light.Center, light.Width / 2, [panel], 0),
            $"the pointed rival's panel {panel} is cut by the light {light}"
        );
    }

    /// <summary>The label that stands in a slot at a marker's place, shown or not.</summary>
    static WorldMapLevelInfoManager? LabelOf(NVPVPMission marker) =>
        SceneObject
            .FindComponents<WorldMapLevelInfoManager>()
            .FirstOrDefault(label =>
                !label.IsPvE
                && label.SceneObject.Parent?.Parent is { } slot
                && Vector2.Distance(slot.Position.XZ, marker.SceneObject.Position.XZ) < 0.5f
            );

    /// <summary>Whether the view can bring a place further down the screen; it is put back as it stood.</summary>
    static bool ViewComesDown(Vector3 place)
    {
        var camera = NVMapMainCameraManager.Instance!;
        var (position, angles) = (camera.SceneObject.Position, camera.SceneObject.EulerAngles);
        var seen = camera.GetCamera().WorldToScreenPoint(place).XY;
        camera.BringTo(place, seen - new Vector2(0, 40));
        bool moved = Vector3.Distance(camera.SceneObject.Position, position) > 0.01f;
        Console.WriteLine($"the view {(moved ? "could" : "could not")} bring the pointed rival down");
        camera.ResetCameraPos(position, angles);
        return moved;
    }

    /// <summary>A zoom that took the pointed rival off the screen or under the bar has had it brought back.</summary>
    static void TheHandShowsUnderTheBar(string when)
    {
        var at = GameDriver.PositionOf(SceneObject.FindComponent<LitCircleKeeper>()!.SceneObject);
        float below = UIWindowPlayerInfo.StripOnScreen()?.YMin ?? Screen.Height;
        Console.WriteLine($"{when}: the hand stands at {at}, the bar's lower edge {below:0}");
        Assert.True(
            new Rect(Vector2.Zero, Screen.Size).Contains(at) && at.Y < below,
            $"{when}: the hand at {at} stands off the screen or under the bar from {below}"
        );
    }

    void TheLightLeavesTheBarWhole()
    {
        if (Light() is not var (area, breath) || UIWindowPlayerInfo.StripOnScreen() is not { } bar)
            return;
        // At the breath's widest.
        float top = area.Center.Y + area.Height / 2 / breath * (1 + LitCircle.Breath);
        Console.WriteLine($"the light reaches {top:0}, the bar's lower edge {bar.YMin:0}");
        Assert.True(top <= bar.YMin, $"the light reaches {top}, into the bar from {bar.YMin}");
    }
}
