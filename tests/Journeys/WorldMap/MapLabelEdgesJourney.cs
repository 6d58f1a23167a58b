using Client.UI.Messages;
using Client.WorldMap2;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Canvas;
using Client.WorldMap2.Missions;
using Engine.Maths;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.WorldMap;

/// <summary>
/// In a chapter's view, the view is dragged until a rival's label comes under the chapter's panel at the screen's
/// edge: it hides there, no label that shows meets a control, and every label that is clear again shows.
/// </summary>
sealed class MapLabelEdgesJourney : GameJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        // Past the guide: a lesson's lit circle would hide the labels that its edge crosses.
        EditSave(save => PastTheGuideAt(save, 4, level => 2));
        Command(done => Gate.PvPRefresh(Gate.GetDataSave().player.enemyRefreshCount, done));
        Enter(SceneKeys.Map);
        Player.Advance(3);
        var first = NVWorldMapManager.Instance!.GetChapterManagerById(1)!;
        TMessageDispatcher.Required.SendMessage(EUIMessageID.ChapterOverviewButtonClick, null, [first]);
        Player.Advance(4);
        // On a loaded machine the flight into the chapter and the rivals' markers may take longer: until the view has
        // come to rest over the chapter, the labels stay hidden.
        Player.WaitUntil(
            () =>
                NVMapMainCameraManager.Instance is { m_cameraState: NVMapMainCameraManager.ECameraState.Normal } camera
                && camera.GetMapLodLevel() == NVMapMainCameraManager.EMapLodLevel.Lod_Detail
                && NVWorldMapManager.Instance is { IsBlocked: false }
                && Labels().Exists(label => label.IsShown && OnScreen(Area(label))),
            30,
            "a label to show in the chapter's view"
        );
        Player.Advance(1);
        Look("labels-chapter");
        NoShownLabelMeetsAControl();

        var panel = NVUIMapCanvas.Instance!.m_panelDetailUI!.GetUIRect().ScreenArea;
        var candidates = Labels()
            .Where(label => label.IsShown && OnScreen(Area(label)))
            .OrderBy(label => label.IsPvE)
            .ThenBy(label => Vector2.Distance(Area(label).Center, panel.Center))
            .Take(4)
            .ToList();
        Assert.True(
            candidates.Count > 0,
            string.Join("\n", Labels().Select(label => $"{label.IsPvE} {label.IsShown} {Area(label)}"))
        );
        var ground = new Vector2(Screen.Size.X * 0.6f, Screen.Size.Y * 0.4f);
        WorldMapLevelInfoManager rival = candidates[0];
        Vector2 push = default;
        // The camera's limits may stop a drag short of the panel; the next label in view is tried then.
        foreach (var candidate in candidates)
        {
            rival = candidate;
            push = panel.Center - Area(rival).Center;
            DragTheView(ground, ground + push);
            if (MapLabelCovers.Cover(Area(rival)))
                break;
            DragTheView(ground + push, ground);
        }
        Look("labels-under-the-panel");
        Assert.True(MapLabelCovers.Cover(Area(rival)), $"The drag left the rival's label clear, at {Area(rival)}");
        Assert.False(rival.IsShown, "A rival's label shows under the chapter's panel");
        NoShownLabelMeetsAControl();

        DragTheView(ground + push, ground);
        NoShownLabelMeetsAControl();
        Assert.All(
            Labels().Where(IsClear),
            label => Assert.True(label.IsShown, $"A clear label is hidden, at {Area(label)}")
        );
        Look("labels-back");
    }

    /// <summary>
    /// A drag over the map that a long frame on a loaded machine turned into a press leaves the view where it was:
    /// drag again until the view has moved.
    /// </summary>
    void DragTheView(Vector2 from, Vector2 to)
    {
        var camera = NVMapMainCameraManager.Instance!;
        var before = camera.CameraPos;
        for (int tries = 0; tries < 5 && camera.CameraPos == before; tries++)
        {
            Player.Drag(from, to);
            Player.Advance(1.5f);
        }
    }

    /// <summary>
    /// Clear of every control and of the edge of the guide's light, which a label would show cut by, and a rival's also
    /// of every level's label.
    /// </summary>
    static bool IsClear(WorldMapLevelInfoManager label) =>
        !MapLabelCovers.Cover(Area(label))
        && !(label.SceneObject.Find("Panel") is { } panel && WorldMapLevelInfoManager.CutByTheGuidesLight(panel))
        && (label.IsPvE || !Labels().Exists(level => level.IsPvE && Area(level).Overlaps(Area(label))));

    static void NoShownLabelMeetsAControl() =>
        Assert.All(Labels().Where(label => label.IsShown), label => Assert.False(MapLabelCovers.Cover(Area(label))));

    static List<WorldMapLevelInfoManager> Labels() => [.. SceneObject.FindComponents<WorldMapLevelInfoManager>()];

    static Rect Area(WorldMapLevelInfoManager label) => label.SceneObject.GetUIRect().ScreenArea;

    /// <summary>
    /// The rivals stand at random, and one beyond the edge may lie further than the camera's limits let a drag bring
    /// it; a level's label, which covers the same way, stands in when no rival is in view.
    /// </summary>
    static bool OnScreen(Rect area) => Client.WorldMap2.Missions.MapLabelCovers.OnScreen(area);
}
