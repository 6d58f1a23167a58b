using Client.WorldMap2.Missions;
using Engine.Rendering;

namespace Client.WorldMap2.Camera;

/// <summary>
/// A chapter's view placed on a level may leave another level's plate under the map's panels, as under the search's
/// clock and its count of free searches at the lower right, which a wide window brings nearer the plates. For a while
/// after the view is placed, once the plates stand, the view slides by the least that brings every plate in sight clear
/// of the panels without taking one off the screen, where the map's borders let it. A view that the player pans is his.
/// </summary>
public sealed class LevelsClearOfPanels : SceneComponent
{
    /// <summary>How long after a placing the plates and the panels are watched: the map's buttons come up after it.</summary>
    internal const float WatchSeconds = 3;

    /// <summary>Screen pixels that a plate keeps from a panel, at the design size.</summary>
    const float Gap = 8;

    /// <summary>Screen pixels below which a slide is not worth making.</summary>
    const float LeastSlide = 1;

    const string ArrowName = Client.WorldMap.MapDynamicResSet.AttackArrow;

    float watchFor;

    /// <summary>The view has been placed on a level: its plates are kept clear of the panels for a while.</summary>
    public static void Watch(NVMapMainCameraManager camera) =>
        camera.SceneObject.GetOrAddComponent<LevelsClearOfPanels>().watchFor = WatchSeconds;

    /// <summary>A drag of the player's ends the watch.</summary>
    public static void Forget(NVMapMainCameraManager camera)
    {
        if (camera.SceneObject.GetComponent<LevelsClearOfPanels>() is { } watch)
            watch.watchFor = 0;
    }

    protected override void OnUpdate()
    {
        if (watchFor <= 0)
            return;
        watchFor -= Clock.UnscaledDeltaTime;
        if (
            GetComponent<NVMapMainCameraManager>() is not { } camera
            || camera.GetMapLodLevel() != NVMapMainCameraManager.EMapLodLevel.Lod_Detail
            || camera.m_cameraState != NVMapMainCameraManager.ECameraState.Normal
        )
            return;
        var plates = Plates(camera.GetCamera());
        if (plates.Count == 0 || Slide(plates, MapLabelCovers.Shown()) is not { } slide)
            return;
        var middle = Screen.Size / 2;
        var from = camera.ScreenPointToPlanePoint(middle);
        var to = camera.ScreenPointToPlanePoint(middle - slide);
        AppLog.Info($"The map's view slides by {slide} so that its levels stand clear of its panels.");
        camera.SetCameraPos(camera.CameraPos + new Vector3(to.X - from.X, 0, to.Z - from.Z));
    }

    /// <summary>The screen boxes of the levels' plates that show at least in part.</summary>
    static List<Rect> Plates(Engine.Rendering.Camera eye)
    {
        List<Rect> plates = [];
        var screen = new Rect(Vector2.Zero, Screen.Size);
        foreach (var level in SceneObject.FindComponents<NVPVEMission>())
            if (
                level.SceneObject.ActiveInHierarchy
                && Plate(level.SceneObject) is { } box
                && MapMarkerAreas.SeenBy(eye, box) is { } area
                && area.Overlaps(screen)
            )
                plates.Add(area);
        return plates;
    }

    /// <summary>The box round a level's plate and what stands on it, without the arrow that leads on to the next.</summary>
    public static Bounds? Plate(SceneObject level) =>
        level
            .GetComponentsInChildren<Renderer>()
            .Where(part => part.Enabled && part.Bounds.Size != Vector3.Zero && !InTheArrow(part.SceneObject, level))
            .Aggregate((Bounds?)null, (box, part) => box?.Including(part.Bounds) ?? part.Bounds);

    static bool InTheArrow(SceneObject part, SceneObject level)
    {
        for (var node = part; node is not null && node != level; node = node.Parent)
            if (node.Name == ArrowName)
                return true;
        return false;
    }

    /// <summary>
    /// The least slide of the screen's content that leaves no plate in sight under a panel and none of those wholly on
    /// the screen off it; null where none is needed or none does.
    /// </summary>
    public static Vector2? Slide(IReadOnlyList<Rect> plates, IReadOnlyList<Rect> panels)
    {
        if (!Covered(plates, panels, Vector2.Zero))
            return null;
        float gap = Gap * Math.Max(1, Screen.Height / Engine.UI.Canvas.DesignSize.Y);
        List<Vector2> ways = [];
        foreach (var plate in plates)
        foreach (var panel in panels)
            if (plate.Overlaps(panel))
                ways.AddRange([
                    new(panel.XMin - plate.XMax - gap, 0),
                    new(panel.XMax - plate.XMin + gap, 0),
                    new(0, panel.YMin - plate.YMax - gap),
                    new(0, panel.YMax - plate.YMin + gap),
                ]);
        // One way alone, or one across and one up or down together where no single one does.
        var tries = ways.Concat(
            from across in ways
            where across.Y == 0
            from upright in ways
            where upright.X == 0
            select across + upright
        );
        var whole = plates.Count(WhollyOnScreen);
        Vector2? best = null;
        foreach (var slide in tries.OrderBy(slide => slide.Length()))
            if (!Covered(plates, panels, slide) && plates.Count(plate => WhollyOnScreen(Moved(plate, slide))) >= whole)
            {
                best = slide;
                break;
            }
        return best is { } found && found.Length() >= LeastSlide ? found : null;
    }

    /// <summary>Whether a plate in sight, slid so, stands under a panel.</summary>
    static bool Covered(IReadOnlyList<Rect> plates, IReadOnlyList<Rect> panels, Vector2 slide)
    {
        var screen = new Rect(Vector2.Zero, Screen.Size);
        foreach (var plate in plates)
        {
            var moved = Moved(plate, slide);
            if (moved.Overlaps(screen) && panels.Any(moved.Overlaps))
                return true;
        }
        return false;
    }

    static Rect Moved(Rect area, Vector2 slide) => new(area.Min + slide, area.Size);

    static bool WhollyOnScreen(Rect area) =>
        area.XMin >= 0 && area.YMin >= 0 && area.XMax <= Screen.Width && area.YMax <= Screen.Height;
}
