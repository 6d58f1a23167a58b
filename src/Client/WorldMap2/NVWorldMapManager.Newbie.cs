using Client.Guide;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Chapters;
using Framework.Tasks;
using static Client.WorldMap2.Camera.NVMapMainCameraManager;

namespace Client.WorldMap2;

public sealed partial class NVWorldMapManager
{
    const string HomeLabel = "Control/Home/NewBieLabelBottomRight";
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
        ShowHandleByScreenPos(BtnFoundation);
        if (Status == UINewbieEventDefine.NewbieStatuePVE1_1 && SubStatus == 1)
            CreateNewbieLabel(BtnFoundation, HomeLabel, "1_1_1_Win_5", Vector3.Zero, CanvasNames.Dialog);
    }

    /// <summary>
    /// Whether the guide's next step is at the base. Elsewhere below 90 the map's own hand points at a level, and a
    /// second hand on the button would leave the player two things to follow.
    /// </summary>
    bool GuideLeadsHome() =>
        Status < UINewbieEventDefine.NewbieStatuePVE1_1
        || UIMapNewbieHelp.IsLevelEndAutoGuideToBase()
        || (Status == UINewbieEventDefine.NewbieStatuePVE1_1 && SubStatus == 1)
        || (Status, SubStatus) == (PvPLessonStatus, PvPLessonOverSub);

    /// <summary>The three enemies are beaten, and the officer sends the player home for the report.</summary>
    const int PvPLessonStatus = 82,
        PvPLessonOverSub = 3;

    /// <summary>A hand that stays on an element of the map's interface.</summary>
    public void ShowHandleByScreenPos(SceneObject rtBtn)
    {
        if (NVUIMapCanvas.Instance?.WorldCamera is not { } camera)
            return;
        // A level-up that the last battle brought stands over the map with its chest: the hand, whose mask would
        // cover that window's own button, waits until it has gone.
        // The map shows its button both as it opens and as its guide runs: one hand on it is enough.
        if (ListHand.Exists(hand => hand.IsAlive() && hand!.GetComponent<UINewbieScreenHandUpdate>()?.btn == rtBtn))
            return;
        if (IsPopUpShowing())
        {
            CallAfter(PopUpRecheckSeconds, () => ShowHandleByScreenPos(rtBtn));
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
        var follow = hand.GetComponent<UINewbieScreenHandUpdate>() ?? hand.AddComponent<UINewbieScreenHandUpdate>();
        (follow.btn, follow.worldCamera) = (rtBtn, camera);
        ListHand.Add(hand);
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
        AppLog.Warning($"The guide points at level 1-{NVChapterManager.GuidedLevel()} again");
        if (NVMapMainCameraManager.Instance?.GetMapLodLevel() == EMapLodLevel.Lod_General)
            PointAtTheFirstChapter();
        else
            NVChapterManager.PointAtTheGuidedLevel(this);
    }

    /// <summary>
    /// A level's hand keeps a mask that takes no drag, so a level that a new window size or a move of the camera left
    /// off the screen is brought back to the middle: the player could not bring it back.
    /// </summary>
    void KeepTheGuidedLevelInView()
    {
        if (
            NVChapterManager.GuidedLevel() is not { } level
            || !ListHand.Exists(hand => hand.IsAlive() && hand!.ActiveSelf)
            || NVMapMainCameraManager.Instance is not { m_cameraState: ECameraState.Normal } camera
            || camera.GetMapLodLevel() != EMapLodLevel.Lod_Detail
            || GetChapterManagerById(1) is not { } chapter
        )
            return;
        var place = chapter.GetBattlePos(level);
        var point = camera.GetCamera().WorldToScreenPoint(place);
        if (point.Z <= 0 || !new Rect(Vector2.Zero, Screen.Size).Contains(point.XY))
            camera.CentreOn(place);
    }

    /// <summary>The guide leads to a level, and the map stands still with nothing over it and nothing pointed at.</summary>
    bool NothingPointsTheWay() =>
        NVChapterManager.GuidedLevel() is not null
        && (UIMapNewbieHelp.IsPvE1_1() || NVMapMainCameraManager.Instance?.GetMapLodLevel() == EMapLodLevel.Lod_Detail)
        && !ListHand.Exists(hand => hand.IsAlive())
        && TTaskSystem.Instance is { IsIdle: true }
        && NVMapMainCameraManager.Instance is { m_cameraState: ECameraState.Normal }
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
    /// A block that swallows every tap may come up in any frame after a hand was made, as markers rise or a level
    /// opens, and a level-up or its chest may open over the map: until they have gone, the hands keep their masks but
    /// show no hand or ring, since nothing they point at takes a tap.
    /// </summary>
    internal void HideHandsWhileCovered()
    {
        if (handsHiddenByTheBlock.Count == 0 && !ListHand.Exists(hand => hand.IsAlive()))
            return;
        if (!IsBlocked && !IsPopUpShowing())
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
            ShowHandleByScreenPos(BtnSearchPvP);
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
    }

    /// <summary>Empties the slot; later slots keep their indexes until no hand is left.</summary>
    public void CloseHand(int index)
    {
        if (index >= 0 && index < ListHand.Count && ListHand[index].IsAlive())
        {
            ListHand[index]!.DestroyNow();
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
        var hand = UIMapStaticFunction.CreateUIHandByWorldPos(
            first.GetButtonCentre(),
            Vector3.Zero,
            CanvasNames.Dialog,
            mask: true,
            width: 320,
            height: 320,
            maskCircle: true,
            isShowRect: false,
            rtwidth: 100,
            rtheight: 100,
            showHand: true
        );
        if (hand is not null)
            ListHand.Add(hand);
    }

    /// <summary>At the end of each way in: what the guide points at next.</summary>
    public void ProcessNewbieGuide()
    {
        AppLog.Warning($"newbieStatusN={Status}");
        PointAtTheFirstChapter();
        // The attack lesson comes where the first chapter ends; the second chapter's opening brings it too.
        if ((Status, SubStatus) == (UINewbieEventDefine.NewbieStatueRefreshPvP, 0))
            TTaskSystem.Required.PushTask(Unlock.NVUnlockLevelTask.SearchLesson());
        // Back on the map after the search, the lesson's last hand points at an enemy that it found.
        if ((Status, SubStatus) == (UINewbieEventDefine.NewbieStatueRefreshPvP_End, 0))
            TTaskSystem.Required.PushTask(new Missions.NVPvPSearchNextTask());
        if (Status == PvPLessonStatus && SubStatus == PvPLessonOverSub)
        {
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
                    CloseAllHand();
                    ShowBtnFoundation(true);
                }
            );
        }
    }
}
