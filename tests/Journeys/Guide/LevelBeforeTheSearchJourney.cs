using Client.Guide;
using Client.WorldMap2;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Interface;
using Client.WorldMap2.Missions;
using Engine.Maths;
using ZRGame.Flow;
using Eye = Engine.Rendering.Camera;

namespace Journeys.Guide;

/// <summary>
/// Back on the map for the search lesson, the next level stands on the map but waits for the search: a tap on it is
/// answered where it landed, both before the lesson's hand has come to the search button and under its cover.
/// </summary>
sealed class LevelBeforeTheSearchJourney : SkippedRoadJourney
{
    const int NextLevel = 7;

    protected override void Play()
    {
        SkipTo((110, 0));
        FollowsRouting = true;
        var follower = new GuideFollower(Player, Look) { Fight = Fight };
        follower.FollowUntil(() => OnTheMap && LevelPoint() is not null, "the map with the next level");
        Player.WaitUntil(() => LevelPoint() is not null && NoHand, 10, "the next level with no hand yet");
        TapTheLevel("before-the-hand");

        follower.FollowUntil(() => OnTheMap && PointsAtTheSearch, "the hand on the search");
        Player.Advance(1);
        TapTheLevel("under-the-hand");
        Assert.Equal(110, Status);
    }

    void TapTheLevel(string picture)
    {
        var at = LevelPoint()!.Value;
        int held = HeldTap.Count,
            busy = MapBusyNote.Count;
        Player.TapAt(at);
        Player.Advance(0.3f);
        Assert.Equal(SceneKeys.Map, State.GetSwitchCurrent());
        Assert.True(HeldTap.Count > held || MapBusyNote.Count > busy, $"the tap on the level {picture} was lost");
        Assert.NotNull(HeldNote.Shown);
        Console.WriteLine($"the tap at {at} {picture} is answered: {Player.Shows("Not yet")}");
        Look("level-" + picture);
        Player.WaitUntil(() => HeldNote.Shown is null, HeldNote.ShowSeconds + 10, "the held line to go");
    }

    /// <summary>The screen point of the next level's node, where a tap reaches it; null while none does.</summary>
    static Vector2? LevelPoint()
    {
        if (
            NVMapMainCameraManager.Instance is not { } camera
            || NVMissionManager.Instance?.GetPVEMissionById(1, NextLevel) is not { } node
            || !node.SceneObject.ActiveInHierarchy
        )
            return null;
        var point = camera.GetCamera().WorldToScreenPoint(node.SceneObject.Position);
        if (point.Z <= 0 || !new Rect(Vector2.Zero, Screen.Size).Contains(point.XY))
            return null;
        return camera.ClickableAt(point.XY) is NVPvEButton { m_pveMission: { } tapped } && tapped == node
            ? point.XY
            : null;
    }

    static bool NoHand => GuideFollower.Hands.Count == 0;

    internal static bool OnTheMap =>
        State.GetSwitchCurrent() == SceneKeys.Map
        && NVMapMainCameraManager.Instance?.GetCamera() is { } map
        && Eye.Main == map;

    internal static bool PointsAtTheSearch =>
        GuideFollower.Hands is [var hand]
        && NVWorldMapManager.Instance?.BtnSearchPvP?.GetUIRect().ScreenArea is { } button
        && button.Contains(GameDriver.PositionOf(hand));
}
