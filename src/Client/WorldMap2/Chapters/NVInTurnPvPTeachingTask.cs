using Client.WorldMap.Archives;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Missions;
using Framework.Tasks;

namespace Client.WorldMap2.Chapters;

/// <summary>The PvP lesson's turn: a hand on the next enemy not yet beaten, until the player has dealt with it.</summary>
public sealed class NVInTurnPvPTeachingTask(NVChapterManager owner) : TTask(owner)
{
    public NVChapterManager chapterCmp = owner;
    public bool allOver;
    public bool newbieOver;

    /// <summary>What the hand stands on, a marker or an anchor, and where it stood when the hand came.</summary>
    SceneObject? pointedAt;

    Vector3 pointedPlace;

    /// <summary>The turn whose hand stands now, if one does.</summary>
    static NVInTurnPvPTeachingTask? underWay;

    /// <summary>
    /// Whether a turn of a chapter's lesson is under way: the chapter's view is built again when the view comes back
    /// into it, and a second turn would talk over the first one's hand.
    /// </summary>
    public static bool UnderWayIn(NVChapterManager chapter) =>
        underWay is { } turn && turn.chapterCmp == chapter && chapter.IsAlive();

    /// <summary>Pixels across the circle that a hand on an enemy leaves clear.</summary>
    public const float PvPHandSize = 250;

    /// <summary>
    /// A guide's hand at a place on the map, in a clear circle of the mask, with its line; the map manager keeps it.
    /// It takes the place of any hand already shown: the map's lessons may start again as the chapter's view is built
    /// again, and one thing is pointed at, always.
    /// </summary>
    public static void PointAt(NVWorldMapManager world, Vector3 position, float size, string line = RivalLine)
    {
        world.CloseAllHand();
        var hand = UIMapStaticFunction.CreateRingHandByWorldPos(position, size);
        if (hand is null)
            return;
        // A marker's panel stands just above it, and the arrow over the rings would fall on the panel's name.
        hand.Find(UIMapStaticFunction.HandMark)?.SetActive(false);
        hand.AddComponent<LitCircleKeeper>().Keep(position, size);
        world.ListHand.Add(hand);
        world.LineTheHand(hand, line, new Vector2(Math.Min(size, NVWorldMapManager.HandRoom)));
    }

    const string RivalLine = "Guide_Map_Rival";

    static List<DataSave.PvPEnemy> Enemies => DataCenter.GetInstance().GetDataSave().pvpEnemies ?? [];

    /// <summary>
    /// Where the first enemy not yet beaten stands, or null when there is none or no anchor: its marker when the map
    /// shows one, since the lesson's enemies stand on anchors of their own, else the anchor stored for it.
    /// </summary>
    public static SceneObject? UnbeatenEnemyAnchor(NVChapterManager chapter)
    {
        var enemies = Enemies;
        if (enemies.Find(e => e.IsStanding) is not { } enemy)
            return null;
        if (NVMissionManager.Instance?.GetPVPMission(enemy.combatId) is { } marker)
            return marker.SceneObject;
        var anchors = chapter.GetPvPNodes();
        bool first = false;
        int k = NVMissionManager.GetPvPSlot(
            enemy.combatId,
            enemies.ConvertAll(e => e.combatId),
            anchors.Length,
            ref first
        );
        return k >= 0 && k < anchors.Length ? anchors[k] : null;
    }

    public override bool Enter()
    {
        var enemies = Enemies;
        if (enemies.Count == 0)
            return false;
        if (enemies.TrueForAll(e => e.state == DataSave.PvPEnemy.Beaten))
        {
            allOver = newbieOver = true;
            return true;
        }
        if (UnbeatenEnemyAnchor(chapterCmp) is not { } anchor)
            return false;
        if (NVWorldMapManager.Instance is not { } world)
            return false;
        world.userClickPvPTearchPoint = false;
        PointAtTheEnemy(world, anchor);
        underWay = this;
        return true;
    }

    public override void Exit()
    {
        if (underWay == this)
            underWay = null;
    }

    void PointAtTheEnemy(NVWorldMapManager world, SceneObject anchor)
    {
        // Rivals take any anchor of the chapter, and below the guide's end the player cannot pan to one out of view.
        if (NVMapMainCameraManager.Instance is { } camera)
            BringIntoClearView(camera, anchor.Position);
        PointAt(world, anchor.Position, PvPHandSize);
        (pointedAt, pointedPlace) = (anchor, anchor.Position);
    }

    /// <summary>
    /// The map may lay its markers again while the hand stands, as a refresh's answer comes: the hand then moves to
    /// where the enemy stands now. Once the enemy's orders are open, their own hands lead.
    /// </summary>
    void KeepTheHandOnTheEnemy(NVWorldMapManager world)
    {
        if (NVUIMapCanvas.Instance?.m_pvpTaskWnd?.m_pvpTaskPanel.ActiveInHierarchy == true)
            return;
        var anchor = UnbeatenEnemyAnchor(chapterCmp);
        if (anchor == pointedAt && pointedAt.IsAlive() && pointedAt!.Position == pointedPlace)
        {
            KeepInSight(pointedPlace);
            return;
        }
        world.CloseAllHand();
        pointedAt = null;
        if (anchor is not null)
            PointAtTheEnemy(world, anchor);
    }

    /// <summary>
    /// Canvas units over the pointed place that its light may take, at its largest and widest breath: the light grows
    /// to take in the panel over a marker.
    /// </summary>
    const float LightRoom = LitCircleKeeper.LargestCircle / 2 * (1 + LitCircle.Breath) + LitCircle.Gap;

    /// <summary>
    /// Whether a place shows on the screen with room for the hand's circle and, over it, for the light that takes in
    /// the panel over its marker, clear of the map's own controls: they would hide the panel, and the light must not
    /// reach under the bar at the top.
    /// </summary>
    public static bool InClearView(NVMapMainCameraManager camera, Vector3 place)
    {
        var point = camera.GetCamera().WorldToScreenPoint(place);
        float scale = DialogScale();
        float half = PvPHandSize / 2 * scale;
        var circle = Rect.FromCorners(
            new Vector2(point.X - half, point.Y - half),
            new Vector2(point.X + half, point.Y + Math.Max(half, LightRoom * scale))
        );
        var screen = new Rect(Vector2.Zero, Screen.Size);
        return point.Z > 0
            && screen.Contains(circle.Min)
            && screen.Contains(circle.Max)
            && !MapLabelCovers.Cover(circle);
    }

    /// <summary>
    /// Slides the view, when the place is not in clear view, to bring it under the middle of the screen and low enough
    /// that the light over it stays under the bar at the top.
    /// </summary>
    public static void BringIntoClearView(NVMapMainCameraManager camera, Vector3 place)
    {
        if (InClearView(camera, place))
            return;
        float scale = DialogScale();
        float top = MapLabelCovers.PlayerBar()?.YMin ?? Screen.Height;
        float low = PvPHandSize / 2 * scale;
        float y = Math.Clamp(top - LightRoom * scale, Math.Min(low, Screen.Height / 2f), Screen.Height / 2f);
        camera.BringTo(place, new Vector2(Screen.Width / 2f, y));
    }

    /// <summary>
    /// A zoom or a slide of the view that took the pointed place off the screen or under the bar or a control, where
    /// the hand is cut and its light lost, brings it back into clear view once the view stands still, as the guided
    /// level is brought back.
    /// </summary>
    public static void KeepInSight(Vector3 place)
    {
        if (
            NVMapMainCameraManager.Instance is not { m_cameraState: NVMapMainCameraManager.ECameraState.Normal } camera
            || HandShowsWhole(camera, place)
        )
            return;
        BringIntoClearView(camera, place);
    }

    /// <summary>Whether the hand's circle at a place lies whole on the screen, clear of the bar and the map's controls.</summary>
    public static bool HandShowsWhole(NVMapMainCameraManager camera, Vector3 place)
    {
        var point = camera.GetCamera().WorldToScreenPoint(place);
        float half = PvPHandSize / 2 * DialogScale();
        var circle = new Rect(point.X - half, point.Y - half, 2 * half, 2 * half);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        return point.Z > 0
            && screen.Contains(circle.Min)
            && screen.Contains(circle.Max)
            && !MapLabelCovers.Cover(circle);
    }

    /// <summary>Screen pixels a canvas unit of the hand's canvas.</summary>
    internal static float DialogScale() =>
        SceneObject.FindInScene(CanvasNames.Dialog)?.GetComponent<Engine.UI.Canvas>() is { } canvas
            ? canvas.ScaleFactor
            : 1;

    public override bool Tick()
    {
        if (newbieOver)
            return false;
        if (NVWorldMapManager.Instance is not { } world)
            return false;
        if (!world.userClickPvPTearchPoint)
        {
            // The rivals' anchors show only in the chapter's view: the overview hides them far off the screen.
            NVWorldMapManager.BackIntoTheChapter();
            KeepTheHandOnTheEnemy(world);
            return true;
        }
        world.CloseAllHand();
        return false;
    }

    public void OnPlayerNewbieComplete(int code)
    {
        ZROutput.Log("OnPlayerNewbieComplete=" + code);
        newbieOver = true;
    }
}
