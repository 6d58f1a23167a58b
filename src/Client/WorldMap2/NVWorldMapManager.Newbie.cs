using Client.Guide;
using Client.Guide.Machine;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Chapters;
using Framework.Tasks;
using static Client.WorldMap2.Camera.NVMapMainCameraManager;

namespace Client.WorldMap2;

public sealed partial class NVWorldMapManager
{
    const float PopUpRecheckSeconds = 0.5f;
    const float ButtonMargin = 24;

    /// <summary>Shows or hides the way back to the base; early in the guide a hand points at it.</summary>
    public void ShowBtnFoundation(bool show)
    {
        if (!BtnFoundation.IsAlive())
            return;
        BtnFoundation.SetActive(show);
        if (!show || Status >= UINewbieEventDefine.NewbieStatuePVE1_3 || !GuideLeadsHome())
            return;
        ShowHandleByScreenPos(
            BtnFoundation,
            Status == UINewbieEventDefine.NewbieStatuePVE1_1 && SubStatus == 1 ? "Guide_Map_Build" : "Guide_Map_Base"
        );
    }

    /// <summary>
    /// Under a cover, makes the way home's hand and its line as <see cref="ShowBtnFoundation"/> would and takes them
    /// away in the same frame, so that they are never drawn: the first such hand runs code for the first time, which a
    /// debug build compiles as it goes (17 ms of the frame that lifted the calendar, where a second hand takes 0.4).
    /// </summary>
    internal void RehearseTheWayHome()
    {
        // A hand that waits for a pop-up would come back by itself, over the cover.
        if (!BtnFoundation.IsAlive() || IsPopUpShowing() || PosterShows)
            return;
        var (shown, before) = (BtnFoundation.ActiveSelf, ListHand.Count);
        ShowBtnFoundation(true);
        var made = ListHand.GetRange(before, ListHand.Count - before);
        DropTheLines(made.Contains);
        made.ForEach(hand => hand?.DestroyNow());
        ListHand.RemoveRange(before, made.Count);
        BtnFoundation.SetActive(shown);
    }

    /// <summary>
    /// Whether the guide's next step is at the base. Elsewhere below 90 the map's own hand points at a level, and a
    /// second hand on the button would leave the player two things to follow.
    /// </summary>
    bool GuideLeadsHome() =>
        Status < UINewbieEventDefine.NewbieStatuePVE1_1
        || UIMapNewbieHelp.IsLevelEndAutoGuideToBase()
        || (Status == UINewbieEventDefine.NewbieStatuePVE1_1 && SubStatus == 1)
        || ((Status, SubStatus) == (PvPLessonStatus, PvPLessonOverSub) && !searchLessonTalks);

    /// <summary>The three enemies are beaten, and the officer sends the player home for the report.</summary>
    const int PvPLessonStatus = UINewbieEventDefine.NewbieStatueGarrison,
        PvPLessonOverSub = UINewbieEventDefine.NewbieStatueGarrisonReport;

    /// <summary>A hand that stays on an element of the map's interface.</summary>
    public void ShowHandleByScreenPos(SceneObject rtBtn, string? line = null)
    {
        if (NVUIMapCanvas.Instance?.WorldCamera is not { } camera)
            return;
        // A level-up that the last battle brought stands over the map with its chest: the hand, whose mask would
        // cover that window's own button, waits until it has gone.
        // The map shows its button both as it opens and as its guide runs: one hand on it is enough.
        if (ListHand.Exists(hand => hand.IsAlive() && hand!.GetComponent<UINewbieScreenHandUpdate>()?.btn == rtBtn))
            return;
        if (IsPopUpShowing() || PosterShows)
        {
            CallAfter(PopUpRecheckSeconds, () => ShowHandleByScreenPos(rtBtn, line));
            return;
        }
        var screen = camera.WorldToScreenPoint(rtBtn.Position).XY;
        // The cut-out frames the whole button, so that its word reads in the light.
        var size = (rtBtn.GetComponent<UIRect>()?.Size ?? Vector2.Zero) + new Vector2(ButtonMargin);
        var hand = UIMapStaticFunction.CreateUIHandByScreenPos(
            screen,
            Vector3.Zero,
            CanvasNames.Dialog,
            mask: true,
            width: size.X,
            height: size.Y,
            maskCircle: false,
            isShowRect: true,
            rtwidth: size.X,
            rtheight: size.Y,
            showHand: true,
            blockMsg: true
        );
        if (hand is null)
            return;
        UIMapStaticFunction.HideRings(hand);
        // The frame marks the button: a mark above it would stand on the word of the button over it, as SEARCH's.
        hand.Find(UIMapStaticFunction.HandMark)?.SetActive(false);
        UIMapStaticFunction.KeepTheHandInside(hand, rtBtn);
        var follow = hand.GetComponent<UINewbieScreenHandUpdate>() ?? hand.AddComponent<UINewbieScreenHandUpdate>();
        (follow.btn, follow.worldCamera) = (rtBtn, camera);
        hand.GetComponent<Client.Guide.Overlays.FrameOnScreen>()?.Light(rtBtn);
        ListHand.Add(hand);
        if (line is not null)
            LineTheHand(hand, line, size);
    }

    /// <summary>Across the space that a line keeps clear round a hand on the map: the hand, its rings and its mark.</summary>
    internal const float HandRoom = 180;

    /// <summary>
    /// Gives a hand its line, beside the frame round what it points at, where it hides least of the texts that show.
    /// </summary>
    internal void LineTheHand(SceneObject hand, string textId, Vector2 frame)
    {
        var last = UIMapStaticFunction.ScreenPointOf(hand);
        Vector2 Point() => hand.IsAlive() ? last = UIMapStaticFunction.ScreenPointOf(hand) : last;
        if (ZRStoryState.CreateLabelHint(Point, "BottomRight", textId, 0, 0, 0, 0) is not { } label)
            return;
        ZRStoryState.PutBesideTheFrame(label, Point, () => frame);
        if (handLines.Remove(hand, out var older))
            older.DestroyNow();
        handLines[hand] = label;
    }

    /// <summary>The line of a hand that has gone, by whatever way, goes too.</summary>
    void DropTheLines(Func<SceneObject, bool> gone)
    {
        foreach (var (hand, line) in handLines.ToArray())
            if (gone(hand))
            {
                line.DestroyNow();
                handLines.Remove(hand);
            }
    }

    /// <summary>
    /// While the guide leads to a level, something always points the way. A hand goes with a tap on its level, and
    /// the player may then close the level's orders, leave its battle or leave the chapter: once the map has stood
    /// still a moment with nothing pointed at, the hand comes back, on the level inside the chapter, and before the
    /// first level on the chapter in the overview.
    /// </summary>
    void PointAgainAtTheGuidedLevel()
    {
        const float StillSeconds = 1.5f;
        if (!NothingPointsTheWay())
        {
            unpointedSince = float.NaN;
            return;
        }
        if (float.IsNaN(unpointedSince))
            unpointedSince = Clock.Time;
        if (Clock.Time - unpointedSince < StillSeconds)
            return;
        unpointedSince = float.NaN;
        AppLog.Info($"The guide points at level 1-{NVChapterManager.GuidedLevel()} again");
        if (NVMapMainCameraManager.Instance?.GetMapLodLevel() == EMapLodLevel.Lod_General)
            PointAtTheFirstChapter();
        else
            NVChapterManager.PointAtTheGuidedLevel(this);
    }

    /// <summary>
    /// A level's hand keeps a mask that takes no drag, so a level that a new window size or a move of the camera left
    /// off the screen, or under the player bar, is brought back to the middle: the player could not bring it back. A
    /// pinch over the lit circle may also take the view out to the overview, where a level takes no tap: the view
    /// then goes back to the level. So it does when a pinch took the view out before the level's hand came, as the
    /// map opens: after the first level nothing points the way in the overview.
    /// </summary>
    void KeepTheGuidedLevelInView()
    {
        if (
            NVChapterManager.GuidedLevel() is not { } level
            || NVMapMainCameraManager.Instance is not { m_cameraState: ECameraState.Normal } camera
            || GetChapterManagerById(1) is not { } chapter
        )
            return;
        bool pointed = ListHand.Exists(hand => hand.IsAlive() && hand!.ActiveSelf);
        if (!pointed && !OutUnpointedAWhile(camera))
            return;
        var place = chapter.GetBattlePos(level);
        var point = camera.GetCamera().WorldToScreenPoint(place);
        bool covered = Missions.MapLabelCovers.Cover(new Rect(point.XY, Vector2.One));
        var fix = GuidedLevelViewFix(camera.GetMapLodLevel(), point, covered);
        // Before the first level the guide points at the first chapter, from the overview.
        if (fix == LevelViewFix.BackToTheLevel && UIMapNewbieHelp.IsPvE1_1())
            return;
        switch (fix)
        {
            case LevelViewFix.BackToTheLevel:
                Init.LevelCamera.Place(1, level);
                break;
            case LevelViewFix.Centre:
                camera.CentreOn(place);
                break;
        }
    }

    /// <summary>
    /// The lessons on the rivals need a chapter's view, where the search button and the rivals' markers show: a pinch
    /// that took the view out to the overview, where nothing points the way on, is undone, back over the first
    /// chapter's furthest level, where the lessons begin.
    /// </summary>
    internal static void BackIntoTheChapter()
    {
        if (
            NVMapMainCameraManager.Instance is not { m_cameraState: ECameraState.Normal } camera
            || camera.GetMapLodLevel() != EMapLodLevel.Lod_General
        )
            return;
        AppLog.Info("The guide brings the view back into the first chapter");
        Init.LevelCamera.Place(1, WorldMap.CampaignChapterDataAdapter.GetInstance().GetChapterZoomInLevel(1));
    }

    /// <summary>
    /// Through most of the guide the overview's chapter takes no tap, and until the third level the view takes no pan
    /// or pinch either: a view that the chapter's way back, or anything else, took out there is a dead end, whatever
    /// the guide points at, as a rival's marker, which the overview hides far off the screen. Once it has stood there
    /// a moment with nothing over the map, the view goes back into the first chapter, where all that the guide points
    /// at stands.
    /// </summary>
    void LeaveNoDeadEndInTheOverview()
    {
        const float OutSeconds = 2;
        bool deadEnd =
            NVMapMainCameraManager.Instance is { } camera
            && camera.GetMapLodLevel() == EMapLodLevel.Lod_General
            && NVChapterButton.DeafInTheOverview(Status)
            && !IsBlocked
            && NothingOverTheMap();
        if (!deadEnd)
        {
            outOfReachSince = float.NaN;
            return;
        }
        if (float.IsNaN(outOfReachSince))
            outOfReachSince = Clock.Time;
        if (Clock.Time - outOfReachSince < OutSeconds)
            return;
        outOfReachSince = float.NaN;
        BackIntoTheChapter();
    }

    /// <summary>
    /// Whether the view has stood a while in the overview with no hand and nothing over the map. A step of the map's
    /// own may still be under way, as the flight in or a level's rising, which the pinch out cut short: it goes on in
    /// the chapter's view.
    /// </summary>
    bool OutUnpointedAWhile(NVMapMainCameraManager camera)
    {
        const float OutSeconds = 2;
        bool standsOut =
            camera.GetMapLodLevel() == EMapLodLevel.Lod_General
            && !ListHand.Exists(hand => hand.IsAlive())
            && !IsBlocked
            && NothingOverTheMap();
        if (!standsOut)
        {
            outUnpointedSince = float.NaN;
            return false;
        }
        if (float.IsNaN(outUnpointedSince))
            outUnpointedSince = Clock.Time;
        return Clock.Time - outUnpointedSince >= OutSeconds;
    }

    /// <summary>What the view does so that the guided level takes a tap.</summary>
    public enum LevelViewFix
    {
        None,
        Centre,
        BackToTheLevel,
    }

    /// <summary>
    /// What the view needs so that a tap can reach the guided level: the level's point on the screen (z behind the
    /// camera when not above zero), and whether one of the map's own controls stands over it.
    /// </summary>
    internal static LevelViewFix GuidedLevelViewFix(EMapLodLevel lod, Vector3 point, bool covered) =>
        lod switch
        {
            EMapLodLevel.Lod_General => LevelViewFix.BackToTheLevel,
            EMapLodLevel.Lod_Detail
                when point.Z <= 0 || !new Rect(Vector2.Zero, Screen.Size).Contains(point.XY) || covered =>
                LevelViewFix.Centre,
            _ => LevelViewFix.None,
        };

    /// <summary>The guide leads to a level, and the map stands still with nothing over it and nothing pointed at.</summary>
    bool NothingPointsTheWay() =>
        NVChapterManager.GuidedLevel() is not null
        && (UIMapNewbieHelp.IsPvE1_1() || NVMapMainCameraManager.Instance?.GetMapLodLevel() == EMapLodLevel.Lod_Detail)
        && !ListHand.Exists(hand => hand.IsAlive())
        && StandsFree();

    /// <summary>The map stands still, with no task under way and nothing open over it.</summary>
    static bool StandsFree() => TTaskSystem.Instance is { IsIdle: true } && NothingOverTheMap();

    /// <summary>The view stands still, with nothing open over the map and no scene to come.</summary>
    static bool NothingOverTheMap() =>
        NVMapMainCameraManager.Instance is { m_cameraState: ECameraState.Normal }
        && NVUIMapCanvas.Instance is { } canvas
        && canvas.m_pveTaskWnd?.m_pveTaskPanel.ActiveInHierarchy != true
        && canvas.m_pvpTaskWnd?.m_pvpTaskPanel.ActiveInHierarchy != true
        && Client.Battle.Director.GameUIDialogManager.Instance is not { IsShowing: true }
        && !IsPopUpShowing()
        && State.GetInstance().GetSwitchTo() == State.GetInstance().GetSwitchCurrent();

    static bool IsPopUpShowing() =>
        SceneObject.FindComponent<Client.Hud.Results.GameUISettlementPlayerUpgrade>()
            is { SceneObject.ActiveInHierarchy: true }
        || SceneObject.FindComponent<Client.Cards.GameUIBlueprintChest3>() is { SceneObject.ActiveInHierarchy: true };

    /// <summary>
    /// A chapter's poster stands over the map until its button or its time closes it. Its window stays in the scene
    /// once closed, so what counts is its panel being shown: a hand that waited for the window waited for ever.
    /// </summary>
    static bool PosterShows => Client.WorldMap.Windows.UIWindowChapterCompleted.IsShowing;

    /// <summary>
    /// A block that swallows every tap may come up in any frame after a hand was made, as markers rise or a level
    /// opens, and a level-up or its chest may open over the map: until they have gone, the hands keep their masks but
    /// show no hand or ring, since nothing they point at takes a tap. Under a chapter's poster they wait whole.
    /// </summary>
    internal void HideHandsWhileCovered()
    {
        if (handLines.Count > 0)
            DropTheLines(hand => !hand.IsAlive());
        if (handsHiddenByTheBlock.Count == 0 && !ListHand.Exists(hand => hand.IsAlive()))
            return;
        // The reports' list, which the guide's cover leaves open, is read whole with no hand over it, as a poster is.
        bool poster = PosterShows || ReportsShow;
        if (!IsBlocked && !IsPopUpShowing() && !poster)
        {
            foreach (var picture in handsHiddenByTheBlock)
                if (picture.IsAlive())
                    picture.SetActive(true);
            handsHiddenByTheBlock.Clear();
            return;
        }
        foreach (var hand in ListHand)
        {
            if (!hand.IsAlive())
                continue;
            if (handLines.TryGetValue(hand!, out var line) && line.ActiveSelf)
            {
                line.SetActive(false);
                handsHiddenByTheBlock.Add(line);
            }
            // Under a poster or the reports the hand's shade would darken them and take the taps meant for their
            // buttons: the hand waits whole, shade and all.
            if (poster)
            {
                if (hand!.ActiveSelf)
                {
                    hand.SetActive(false);
                    handsHiddenByTheBlock.Add(hand);
                }
                continue;
            }
            foreach (string part in UIMapStaticFunction.HandParts)
                if (hand!.Find(part) is { ActiveSelf: true } picture)
                {
                    picture.SetActive(false);
                    handsHiddenByTheBlock.Add(picture);
                }
        }
    }

    public void ShowPvPSearchHand()
    {
        if (BtnSearchPvP.IsAlive())
            ShowHandleByScreenPos(BtnSearchPvP, "Guide_Map_Search");
    }

    /// <summary>A hint label beside an element of the map's interface.</summary>
    public void CreateNewbieLabel(SceneObject rtBtn, string labelName, string textId, Vector3 offset, string canvasName)
    {
        if (UIMapCanvas3D.Instance?.WorldCamera is not { } camera)
            return;
        PlaceLabel(camera.WorldToScreenPoint(rtBtn.Position).XY, labelName, textId, offset, canvasName);
    }

    /// <summary>A clickable hint label at a place on the map, seen through the map canvas's camera.</summary>
    public void CreateNewbieLabelDialogCanvas(
        Vector3 worldPos,
        string labelName,
        string textId,
        Vector3 offset,
        string canvasName,
        NewBieLabelHint.LabelClick? proc
    )
    {
        if (NVUIMapCanvas.Instance?.WorldCamera is { } camera)
            PlaceLabel(camera.WorldToScreenPoint(worldPos).XY, labelName, textId, offset, canvasName, proc);
    }

    /// <summary>The same through the camera of the map's labels.</summary>
    public void CreateNewbieLabel(
        Vector3 worldPos,
        string labelName,
        string textId,
        Vector3 offset,
        string canvasName,
        NewBieLabelHint.LabelClick? proc
    )
    {
        if (UIMapCanvas3D.Instance?.WorldCamera is { } camera)
            PlaceLabel(camera.WorldToScreenPoint(worldPos).XY, labelName, textId, offset, canvasName, proc);
    }

    void PlaceLabel(
        Vector2 screen,
        string labelName,
        string textId,
        Vector3 offset,
        string canvasName,
        NewBieLabelHint.LabelClick? proc = null
    )
    {
        var canvas = SceneObject.FindInScene(canvasName);
        if (canvas is null || BuiltInResources.Load<Template>(labelName) is not { } template)
            return;
        var label = template.Instantiate(canvas);
        label.LocalScale = Vector3.One;
        var hint = label.GetComponent<NewBieLabelHint>();
        hint?.SetLabelTextNoG(textId, 60);
        var local = UIMapStaticFunction.ScreenToCanvas(screen, canvas);
        label.GetUIRect().AnchoredPosition = local.XY + offset.XY;
        if (ShadyManager.Instance is { } shade)
            label.SiblingIndex = shade.SceneObject.SiblingIndex;
        else
            label.SetAsLastSibling();
        if (hint is not null && proc is not null)
            hint.OnLabelClick = proc;
        ListHand.Add(label);
    }

    public bool HasHandGuide() => ListHand.Count > 0;

    public void CloseAllHand()
    {
        ListHand.ForEach(hand => hand?.DestroyNow());
        ListHand.Clear();
        DropTheLines(_ => true);
    }

    /// <summary>Empties the slot; later slots keep their indexes until no hand is left.</summary>
    public void CloseHand(int index)
    {
        if (index >= 0 && index < ListHand.Count && ListHand[index].IsAlive())
        {
            var hand = ListHand[index]!;
            DropTheLines(lined => lined == hand);
            hand.DestroyNow();
            ListHand[index] = null;
        }
        if (!ListHand.Exists(hand => hand.IsAlive()))
            ListHand.Clear();
    }

    public void CloseNewbieWindow(int id)
    {
        if (id >= 0 && id < NewbieWindows.Length && NewbieWindows[id].IsAlive())
        {
            NewbieWindows[id]!.DestroyNow();
            NewbieWindows[id] = null;
        }
        NVUIMapCanvas.Instance?.CloseCommandDialog();
    }

    public SceneObject? GetNewbieWindow(int id) => id >= 0 && id < NewbieWindows.Length ? NewbieWindows[id] : null;

    /// <summary>
    /// Before the first level, in the overview, a hand points at the first chapter, which takes a tap only then. It
    /// comes back whenever the view leaves the chapter, which takes the level's hand away. Later the chapter takes no
    /// tap in the overview, and the map opens inside it.
    /// </summary>
    public void PointAtTheFirstChapter()
    {
        if (
            !UIMapNewbieHelp.IsPvE1_1()
            || NVMapMainCameraManager.Instance?.GetMapLodLevel() != EMapLodLevel.Lod_General
            || GetChapterManagerById(1) is not { } first
            || ListHand.Exists(hand => hand.IsAlive())
        )
            return;
        var centre = first.GetButtonCentre();
        float size = ChapterCircle(centre);
        var hand = UIMapStaticFunction.CreateRingHandByWorldPos(centre, size);
        if (hand is null)
            return;
        ListHand.Add(hand);
        LineTheHand(hand, "Guide_Map_Chapter", new Vector2(Math.Min(size, HandRoom)));
    }

    const float ChapterCircleSize = 320,
        SmallestChapterCircle = 160,
        PanelGap = 8;

    /// <summary>
    /// How wide the lit circle round the first chapter may be, in the dialog canvas's units: its ring keeps off the
    /// chapter's panel, whose name and battle it would cross.
    /// </summary>
    static float ChapterCircle(Vector3 centre)
    {
        if (
            SceneObject.FindInScene(CanvasNames.Dialog) is not { } canvas
            || UIMapCanvas3D.ChapterInfo(1) is not { SceneObject.ActiveInHierarchy: true } panel
            || Engine.Rendering.Camera.Main is not { } eye
            || Guide.GuidePointers.OnCanvas(panel.SceneObject.GetUIRect().ScreenArea, canvas.GetUIRect())
                is not { } area
        )
            return ChapterCircleSize;
        var point = UIMapStaticFunction.ScreenToCanvas(eye.WorldToScreenPoint(centre).XY, canvas).XY;
        return ChapterCircleWithin(point, area);
    }

    /// <summary>The circle round a point that keeps a gap from a panel, between the smallest and the usual size.</summary>
    internal static float ChapterCircleWithin(Vector2 point, Rect panel)
    {
        float dx = Math.Max(0, Math.Max(panel.XMin - point.X, point.X - panel.XMax));
        float dy = Math.Max(0, Math.Max(panel.YMin - point.Y, point.Y - panel.YMax));
        float room = 2 * (MathF.Sqrt(dx * dx + dy * dy) - PanelGap);
        return Math.Clamp(room, SmallestChapterCircle, ChapterCircleSize);
    }

    /// <summary>
    /// The attack lesson, from 110 to 120 with the sub-status counting tenths. Its search button and the enemies that
    /// it finds stand only on a chapter's detail, so the map opens there for it as for the guide's second stage.
    /// </summary>
    public static bool InTheAttackLesson
    {
        get
        {
            float step = Status + SubStatus / 10f;
            return step >= UINewbieEventDefine.NewbieStatueRefreshPvP
                && step <= UINewbieEventDefine.NewbieStatueRefreshPvP_End;
        }
    }

    /// <summary>At the end of each way in: what the guide points at next.</summary>
    public void ProcessNewbieGuide()
    {
        AppLog.Info($"newbieStatusN={Status}");
        PointAtTheFirstChapter();
        // The attack lesson comes where the first chapter ends; the second chapter's opening brings it too.
        if ((Status, SubStatus) == (UINewbieEventDefine.NewbieStatueRefreshPvP, 0))
            TTaskSystem.Required.PushTask(Unlock.NVUnlockLevelTask.SearchLesson());
        // Back on the map after the search, the lesson's last hand points at an enemy that it found.
        if ((Status, SubStatus) == (UINewbieEventDefine.NewbieStatueRefreshPvP_End, 0))
            TTaskSystem.Required.PushTask(new Missions.NVPvPSearchNextTask());
        if (Status == PvPLessonStatus && SubStatus == PvPLessonOverSub)
        {
            // One thing to follow at a time: the hand on the way home waits for the label and the talk.
            searchLessonTalks = true;
            CloseAllHand();
            var talk = new TTask(null, TTask.EChainType.Sequence);
            talk.InsertTask(new NVNewbieLabelMsgTask());
            talk.InsertTask(
                new NVLevelPlotDialogTask(
                    "Officer_a_body|Officer_a_hat|Officer_a_head|Officer_a_hand:@Face_a_Happy01_Emotion,Tutorial_World_Base_1,UI_dialog01",
                    -1,
                    -1,
                    null
                )
            );
            TTaskSystem.Required.PushTask(
                talk,
                () =>
                {
                    searchLessonTalks = false;
                    CloseAllHand();
                    ShowBtnFoundation(true);
                }
            );
        }
    }
}
