/*
 * Shows one of four result views and carries the player from there through the statistics and the
 * chest to the end of the screen. Each Show method first calls Common, which resets buttons,
 * titles and panels, and then fills its own panel from the amounts and tasks read earlier. The
 * success views end with LoadBoxEntity, which decides whether a chest picture shows. OnOkClick
 * depends on that picture: with a chest it opens the chest window, otherwise it invokes
 * SettlementOnYes at once. With the window open, SettlementOnYes follows from OpenChestEnd.
 */
using Client.Cards.Settlement;
using static Client.Classic.Results.ResultParameters;

namespace Client.Classic.Results;

public sealed partial class GameUISettlement3
{
    /// <summary>
    /// The four kinds are the integers handed to the animator's result parameter in Common, so they
    /// have to match the conditions set up there.
    /// </summary>
    const int PvPSuccessKind = 1;
    const int PvESuccessKind = 2;
    const int PvPFailureKind = 3;
    const int PvEFailureKind = 4;
    /// <summary>
    /// Serves as the number of rows: it limits Take and the loops, whose indexes run from 0 to 2.
    /// </summary>
    const int LastTaskRow = 3;

    public void ShowPVPSuccess()
    {
        Common(PvPSuccessKind, Complete_PVP, statistics: true, MissionComplete_PVP1);
        int done = MainTaskList.Take(LastTaskRow).Count(task => task.Completed);
        // The number of completed tasks picks the title: 2 done shows index 1,
        // MissionComplete_PVP2, and hides the other two. With none done, the three titles keep the
        // state they had.
        if (done > 0)
        {
            var titles = (Image[])[MissionComplete_PVP1, MissionComplete_PVP2, MissionComplete_PVP3];
            for (int i = 0; i < titles.Length; i++)
                Shown(titles[i], i == done - 1);
        }
        MissionComplete_PVE.Enabled = false;
        MissionComplete_PVE.SceneObject.SetActive(false);
        var rows = PvPTaskRows;
        for (int i = 0; i < LastTaskRow; i++)
        {
            // The name comes from the fixed key of the row, the mark from the task at the same
            // position. A row without a task gives null there, which leaves its mark off.
            rows[i].Text.Text = Language.GetInstance().GetText(BoxTaskKeys[i]);
            rows[i].Done.Enabled = MainTaskList.ElementAtOrDefault(i)?.Completed == true;
        }
        Complete_PVP_EliteInfoObj.SetActive(EliteType == 1);
        // Only the first elite task is shown, and an empty list skips the block. An id without a
        // configuration row is logged, and the three elite parts stay as they are.
        if (PvPEliteTaskList is [var elite, ..])
        {
            if (Conf.GetInstance().PvPRewardTask.IndexTaskId.Find(elite.TaskId) is { } row)
            {
                Complete_PVP_EliteImg.Enabled = elite.Completed;
                Complete_PVP_EliteNameText.Text = Language.GetInstance().GetText(row.NameId);
                Complete_PVP_EliteNumText.Text = "X" + Plain(row.Exp);
            }
            else
                AppLog.Error($"PVP ID={elite.TaskId}, PvPRewardTaskItem=NULL!");
        }
        ShowGains(amounts, Complete_PVP_Reward_ExpText, Complete_PVP_Reward_MedalText, Complete_PVP_Reward_MoneyText);
        (Complete_PVP_Self_LVText.Text, Complete_PVP_Self_NameText.Text) = (StrSelfLV, StrSelfName);
        (Complete_PVP_Enemy_LVText.Text, Complete_PVP_Enemy_NameText.Text) = (StrEenemyLV, StrEnemyName);
        LoadBoxEntity();
    }

    public void ShowPVESuccess()
    {
        Common(PvESuccessKind, Complete_PVE, statistics: false, MissionComplete_PVE);
        Complete_PVE_Reward_ExpText.Text = Signed(amounts.ExpNum);
        Complete_PVE_Reward_MoneyText.Text = Signed(amounts.MoneyNum);
        // Figure and caption share a parent, so hiding the parent removes the whole group.
        var expGroup = Complete_PVE_Reward_ExpText.SceneObject.Parent!;
        var moneyGroup = Complete_PVE_Reward_MoneyText.SceneObject.Parent!;
        // With nothing gained, the title and both groups go. With one of the two at zero, its
        // group goes and the other figure moves to x 0. With both above zero, the layout stays as
        // it is.
        if (amounts.ExpNum == 0 && amounts.MoneyNum == 0)
        {
            Complete_PVE_RewardText.SceneObject.SetActive(false);
            expGroup.SetActive(false);
            moneyGroup.SetActive(false);
        }
        else if (amounts.ExpNum == 0)
        {
            expGroup.SetActive(false);
            MoveToX(Complete_PVE_Reward_MoneyText.SceneObject, 0);
        }
        else if (amounts.MoneyNum == 0)
        {
            moneyGroup.SetActive(false);
            MoveToX(Complete_PVE_Reward_ExpText.SceneObject, 0);
        }
        // Replaces the tasks that InitResult collected with the level's own targets, so it has to
        // run before the rows are filled.
        ReadLevelTasks();
        // Rows beyond the end of the list receive null and are hidden: two targets leave the third
        // row off.
        if (MainTaskList.Count <= LastTaskRow)
            for (int i = 0; i < LastTaskRow; i++)
                TaskRow(i, MainTaskList.ElementAtOrDefault(i));
        LoadBoxEntity();
    }

    public void ShowPVPFailure()
    {
        Common(PvPFailureKind, Failed_PVP, statistics: true, MissionFailed);
        Failed_PVP_EXP_Text.Text = Signed(amounts.ExpNum);
        // The group shows only from 1 upwards, so a zero or negative figure isn't seen.
        Failed_PVP_EXP_Text.SceneObject.Parent?.SetActive(amounts.ExpNum >= 1);
        (Failed_PVP_Self_LVText.Text, Failed_PVP_Self_NameText.Text) = (StrSelfLV, StrSelfName);
        (Failed_PVP_Enemy_LVText.Text, Failed_PVP_Enemy_NameText.Text) = (StrEenemyLV, StrEnemyName);
    }

    public void ShowPVEFailure() => Common(PvEFailureKind, Failed_PVE, statistics: false, MissionFailed);

    public void InitMapInfo()
    {
        WeatherImg.Sprite = WidgetManager.Instance.GetWidget(StrWeatherIconName);
        BattleData.Text = StrBattleData;
        BattleSite.Text = StrBattleSite;
    }

    public void LoadBoxEntity()
    {
        // Both pictures go off first, so a box without a chest leaves them off and OnOkClick then
        // finishes without a chest.
        RawImgObj_PVP.SetActive(false);
        RawImgObj_PVE.SetActive(false);
        CurChestObjectAniCmp = CreateChestObjByBoxId(BoxId);
        if (CurChestObjectAniCmp is not { } chest)
        {
            AppLog.Warning($"-----Cann't not Find Box {BoxId}");
            return;
        }
        RawImgObj_PVP.SetActive(true);
        RawImgObj_PVE.SetActive(true);
        // Both panels get the picture whichever is open. Common has left at most one of them
        // active, so one chest is seen.
        foreach (var picture in (SceneObject[])[RawImgObj_PVP, RawImgObj_PVE])
            picture.GetComponent<RawImage>()?.Texture = chest.View;
    }

    /// <summary>Only the first three box types have a chest here.</summary>
    public static Client.Hud.Results.RewardChest? CreateChestObjByBoxId(int boxId) =>
        ClassicChest.TypeOfBox(boxId) is { } type and >= 5 and <= 7 ? ClassicChest.OfType(type) : null;

    public void OnOkClick()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        // ActiveSelf is the picture's own switch, as LoadBoxEntity left it. One being on is
        // enough, since the two are switched together.
        if (RawImgObj_PVP.ActiveSelf || RawImgObj_PVE.ActiveSelf)
            OnClickRawImageBox();
        else
            SettlementOnYes?.Invoke();
    }

    /// <summary>
    /// Clears the sheet away and puts the chest window in its place. The window then reports back
    /// through the three callbacks registered at the end.
    /// </summary>
    public void OnClickRawImageBox()
    {
        foreach (
            var hidden in (SceneObject[])
                [
                    ButtonStatistics,
                    ButtonOK,
                    ButtonBack,
                    ObjStatisticsInfo,
                    Complete_PVP,
                    Complete_PVE,
                    Failed_PVP,
                    Failed_PVE,
                ]
        )
            hidden.SetActive(false);
        // If the window doesn't open, no callback would come from it, so the screen is finished
        // here directly.
        if (!GameUIBlueprintChest1.OpenUIBlueprintChestWindow(RewardBoxString, CanvasNames.Settlement))
        {
            SettlementOnYes?.Invoke();
            return;
        }
        // The static reference is read only after a successful open, which is relied on to have
        // set it.
        var window = GameUIBlueprintChest1.UIBlueprintChestWnd!;
        window.InitWindow(GameUIBlueprintChest1.EState.IdleMid);
        window.SetChestImageTexture(CurChestObjectAniCmp?.View);
        window.RegistMidChestClickEvent(OnMidChestClick);
        window.RegistOpenCardEndEvent(OpenChestEnd);
        window.RegistOpenLastCardEndEvent(OpenLastChestEnd);
    }

    public void OnMidChestClick() => CurChestObjectAniCmp?.OnMidChestClick();

    /// <summary>
    /// The regular end of the screen when a chest was opened: control goes back to the owner
    /// through SettlementOnYes.
    /// </summary>
    public void OpenChestEnd()
    {
        AppLog.Warning("OpenChestEnd");
        SettlementOnYes?.Invoke();
    }

    /// <summary>
    /// Switches the chest component off once the last card is out. The object itself is kept.
    /// </summary>
    public void OpenLastChestEnd() => CurChestObjectAniCmp?.Enabled = false;

    /// <summary>
    /// The statistics button and the back button are exchanged here and in OnBackClick, so one of
    /// the two shows at a time.
    /// </summary>
    public void OnStatisticsClick()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        ObjStatisticsInfo.SetActive(true);
        ButtonStatistics.SetActive(false);
        // The panel covers the sheet's buttons, so its own way back shows with it.
        ButtonBack.SetActive(true);
    }

    public void OnBackClick()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        ObjStatisticsInfo.SetActive(false);
        ButtonStatistics.SetActive(true);
        ButtonBack.SetActive(false);
    }

    /// <summary>
    /// Puts the parts shared by the views into a known state, so that nothing of an earlier result
    /// stays visible. It must come first in a view, because the callers then adjust what it has
    /// set.
    /// </summary>
    void Common(int kind, SceneObject panel, bool statistics, Image title)
    {
        GetComponent<Animator>()?.SetInt(SettlementAniControl.ResultParameter, kind);
        InitMapInfo();
        ButtonStatistics.SetActive(statistics);
        ButtonOK.SetActive(true);
        // Beside the statistics button the OK button stands at x 210, and without it at 0.
        MoveToX(ButtonOK, statistics ? PvPOkX : 0);
        ButtonBack.SetActive(false);
        ObjStatisticsInfo.SetActive(false);
        foreach (var image in (Image[])[MissionComplete_PVE, MissionFailed])
            Shown(image, image == title);
        // The three star titles are switched off only for the campaign and failure titles. For a
        // win against a player, ShowPVPSuccess chooses among them itself.
        if (title == MissionComplete_PVE || title == MissionFailed)
            foreach (var star in (Image[])[MissionComplete_PVP1, MissionComplete_PVP2, MissionComplete_PVP3])
                Shown(star, false);
        foreach (var each in (SceneObject[])[Complete_PVP, Complete_PVE, Failed_PVP, Failed_PVE])
            each.SetActive(each == panel);
    }

    /// <summary>
    /// Switches component and object together, since an image shows only when both are on.
    /// </summary>
    static void Shown(Image image, bool on)
    {
        image.Enabled = on;
        image.SceneObject.SetActive(on);
    }

    static void MoveToX(SceneObject item, float x)
    {
        var rect = item.GetUIRect();
        // The position is replaced as a whole with only X changed, so the vertical place is kept.
        rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
    }

    /// <summary>A campaign level's tasks are its targets, all of them done once it is won.</summary>
    void ReadLevelTasks()
    {
        MainTaskList.Clear();
        var map = UIMapCrossSceneDataCache.Instance;
        var row = Conf.GetInstance().ChapterLevel(map.CurBattleChapterId, map.CurBattleChapterLevelId);
        // The targets are text keys divided by commas, and empty pieces are dropped: "a,,b" gives
        // two tasks. A missing row or target gives an empty string and so no tasks.
        foreach (string piece in (row?.MissionTarget ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries))
            MainTaskList.Add(new MainTask(piece, true));
    }

    /// <summary>
    /// Fills one campaign row, with the index counted from 0. A null task hides the whole row
    /// through the text's parent.
    /// </summary>
    void TaskRow(int index, MainTask? task)
    {
        var (text, mark) = PvETaskRows[index];
        text.SceneObject.Parent?.SetActive(task is not null);
        (text.Enabled, mark.Enabled) = (task is not null, task?.Completed == true);
        // The label is written only for a real task, whose id is the key of its text.
        if (task is not null)
            text.Text = Language.GetInstance().GetText(task.TaskId);
    }
}
