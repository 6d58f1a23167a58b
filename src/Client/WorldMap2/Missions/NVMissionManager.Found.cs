using Client.UI.Dialogs;
using Client.WorldMap2.Camera;
using Engine.Rendering;
using Framework.Tasks;

namespace Client.WorldMap2.Missions;

public sealed partial class NVMissionManager
{
    const string FoundOneText = "WorldMap_SearchFoundOne";
    const string FoundManyText = "WorldMap_SearchFoundMany";
    const string FoundNoneText = "WorldMap_SearchFoundNone";

    /// <summary>Screen pixels that a found base keeps from the edges of the free view.</summary>
    const float FoundRoom = 16;

    /// <summary>The guide's search lesson points its own hand at a base, and leaves the camera where it is.</summary>
    static bool PastTheGuide => Save.player.newbieStatus >= Guide.Skipper.ZRSkipNewbie.DoneStatus;

    /// <summary>Set by a search that the player starts, until its bases have come up and been shown.</summary>
    bool showFoundWhenPlaced;

    /// <summary>How many searches have brought their bases into view since the process started: a test reads it.</summary>
    public static int FoundShownCount { get; private set; }

    /// <summary>The bases that the map shows now, undefeated.</summary>
    public List<SceneObject> ShownPvPBases() =>
        m_loadedPVPLevels.Where(marker => marker.IsAlive() && marker.ActiveInHierarchy).ToList();

    /// <summary>
    /// The part of the screen that the map's own controls leave free: each control that stands over the view cuts
    /// off the strip of the screen beside the edge it is nearest, as the player bar the top, the chapter's panel and
    /// the corner buttons a side.
    /// </summary>
    public static Rect FreeView()
    {
        var free = new Rect(0, 0, Screen.Width, Screen.Height);
        foreach (var control in MapLabelCovers.Shown())
        {
            if (!control.Overlaps(free))
                continue;
            // The strip that each edge would lose to keep clear of the control; the smallest is taken.
            float fromLeft = control.XMax - free.XMin,
                fromRight = free.XMax - control.XMin,
                fromBottom = control.YMax - free.YMin,
                fromTop = free.YMax - control.YMin;
            float least = Math.Min(Math.Min(fromLeft, fromRight), Math.Min(fromBottom, fromTop));
            if (least == fromLeft)
                free = Rect.FromCorners(new(control.XMax, free.YMin), free.Max);
            else if (least == fromRight)
                free = Rect.FromCorners(free.Min, new(control.XMin, free.YMax));
            else if (least == fromBottom)
                free = Rect.FromCorners(new(free.XMin, control.YMax), free.Max);
            else
                free = Rect.FromCorners(free.Min, new(free.XMax, control.YMin));
        }
        return free;
    }

    /// <summary>
    /// Whether a base stands whole on the screen and clear of the map's own controls: the player bar, the chapter's
    /// panel, the corner buttons and the hint.
    /// </summary>
    public static bool StandsFree(SceneObject marker) => SeenArea(marker) is { } area && StandsFree(area);

    /// <summary>Whether an area of the screen lies whole on it and meets none of the map's controls.</summary>
    public static bool StandsFree(Rect area) =>
        MapLabelCovers.OnScreen(area) && !MapLabelCovers.Shown().Any(control => control.Overlaps(area));

    /// <summary>The box that a base fills on the screen; null when it is out of the camera's sight.</summary>
    public static Rect? SeenArea(SceneObject marker) =>
        NVMapMainCameraManager.Instance is { } camera && marker.RenderBounds() is { } box
            ? MapMarkerAreas.SeenBy(camera.GetCamera(), box)
            : null;

    /// <summary>
    /// After a search that the player started, once its bases have come up: the camera glides until they stand in the
    /// middle of the free view, and a line says what was found. Without it a base could come up under the player bar or
    /// past the edge of the view, and the search read as a tap that did nothing.
    /// </summary>
    void ShowFoundBases()
    {
        if (!showFoundWhenPlaced)
            return;
        showFoundWhenPlaced = false;
        var bases = ShownPvPBases();
        var camera = NVMapMainCameraManager.Instance;
        if (bases.Count == 0 || camera is null)
        {
            Say(FoundNoneText, null);
            return;
        }
        var free = FreeView();
        // The bases grow as they come nearer the camera: the place is measured again from where the glide would end.
        var rig = camera.SceneObject;
        var (from, target) = (rig.Position, rig.Position);
        for (int pass = 0; pass < 3; pass++)
        {
            rig.Position = target;
            target = camera.PlaceShowingAt(Middle(camera, bases), free.Center);
        }
        rig.Position = from;
        NVWorldMapManager.Instance?.BlockAll(true);
        TTaskSystem.Instance?.PushTask(
            new NVStrategyCameraMoveToTask(camera, target),
            () =>
            {
                NVWorldMapManager.Instance?.BlockAll(false);
                FoundShownCount++;
                int level = Save.pvpEnemies?.Find(e => e.state != DataSave.PvPEnemy.Beaten)?.level ?? 0;
                Say(bases.Count == 1 ? FoundOneText : FoundManyText, bases.Count == 1 ? level : bases.Count);
            }
        );
    }

    /// <summary>
    /// The place on the map under the middle of the box that the bases fill on the screen, so that the glide leaves as
    /// much room on either side of them; the middle of their places where one is out of the camera's sight.
    /// </summary>
    static Vector3 Middle(NVMapMainCameraManager camera, List<SceneObject> bases)
    {
        Rect? all = null;
        foreach (var marker in bases)
        {
            if (marker.RenderBounds() is not { } box || MapMarkerAreas.SeenBy(camera.GetCamera(), box) is not { } area)
                return bases.Aggregate(Vector3.Zero, (sum, each) => sum + each.Position) / bases.Count;
            all = all is { } so ? Rect.FromCorners(Vector2.Min(so.Min, area.Min), Vector2.Max(so.Max, area.Max)) : area;
        }
        return camera.ScreenPointToPlanePoint(all!.Value.Center);
    }

    /// <summary>The passing notice over the search button, clear of the found bases.</summary>
    static void Say(string textId, object? figure)
    {
        if (NVWorldMapManager.Instance?.BtnSearchPvP?.GetComponent<UIRect>() is not { } button)
            return;
        var texts = Language.GetInstance();
        string line = figure is null ? texts.GetText(textId) : texts.GetText(textId, figure);
        UIWindowPesudoSuspension.Tell(line, button.ScreenCenter, button.ScreenArea);
    }
}
