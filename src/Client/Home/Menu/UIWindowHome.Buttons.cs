using Client.Cards.Warehouse;
using Client.Home.Garrison;
using Client.Home.Options;
using Client.Home.Ranks;
using Client.Home.Training;
using Client.Shop.Achievements;
using Client.Shop.Login;
using Client.Shop.Mail;
using Client.UI.Dialogs.Variants;
using ZRGame.Downloads;

namespace Client.Home.Menu;

public sealed partial class UIWindowHome
{
    /// <summary>From this guide step on the garrison button shows.</summary>
    public const int GarrisonNewbieStatus = Client.Guide.UINewbieEventDefine.NewbieStatueGarrison;

    /// <summary>From this guide step on the garrison's hint bubble may show.</summary>
    public const int GarrisonHintNewbieStatus = 83;
    const string EvaluateStateKey = "GameEvaluateState";
    const string Done = "1";
    const float GarrisonHintHeight = 40;
    const int AchievementClaimable = DataSave.Achievement.Reached;
    const int EnemyWaiting = DataSave.PvPEnemy.Waiting;

    /// <summary>Null only before the launch has fetched its data.</summary>
    static Client.Startup.Launching.LaunchData? Launch =>
        Client.Startup.Launching.LaunchGO.GetInstance().GetLaunchData();

    public void SetAchievementButton()
    {
        achievementButtonText.SetLabelDirectly(Global("BaseUI_Lable_Achievements"));
        Icon(achievementButton, "main_button_achievement_icon");
        int claimable =
            Save.achievements?.Sum(group => group.Count(record => record.achievementState == AchievementClaimable))
            ?? 0;
        achievementCountItem.SetDigitValue(claimable);
        achievementButton.SetAction(OpenAchievement);
    }

    public void SetLeaderBoardButton()
    {
        Caption(leaderBoardButton, "BaseUI_Lable_Ranking");
        Icon(leaderBoardButton, "main_button_leader_icon");
        leaderBoardButton.SetAction(OpenLeaderBoard);
    }

    public void SetMailButton()
    {
        mailHintText.SetLabelDirectly(Global("BaseUI_Lable_Mail"));
        Icon(mailButton, "main_button_mail_icon");
        int unread = Enumerable.Range(0, Data.GetMailCount()).Count(index => !Data.GetMailConfItem(index).IsRead());
        mailCount.SetDigitValue(unread);
        mailButton.SetAction(OpenMail);
    }

    public void SetOptionButton()
    {
        Caption(optionButton, "BaseUI_Lable_Settings");
        Icon(optionButton, "main_button_option_icon");
        optionButton.SetAction(OpenOption);
    }

    public void SetEvaluateButton()
    {
        Caption(evaluateButton, "BaseUI_Button_Rating");
        bool rated = DataCache.GetInstance().GetString(AccountId, EvaluateStateKey) == Done;
        evaluateButton.SceneObject.SetActive(!rated);
        if (!rated)
            evaluateButton.SetAction(OnClickEvaluate);
    }

    public void SetForumButton()
    {
        Caption(forumButton, "BaseUI_Button_Help");
        forumButton.SceneObject.SetActive(false);
        forumButton.SetAction(OnClickForum);
    }

    public void SetSignIn()
    {
        signInButtonText.SetLabelDirectly(Global("BaseUI_Lable_DailyLogin"));
        signInAwardButton.SceneObject.SetActive(false);
        signInAwardCount.SetDigitValue(0);
        signInAwardButton.SetAction(OpenLoginReward);
    }

    public void SetLoginAward()
    {
        Caption(loginAwardButton, "BaseUI_Lable_Gold");
        loginAwardButton.SceneObject.SetActive(false);
        loginAwardCount.SetDigitValue(0);
        loginAwardButton.SetAction(OpenDailyQuest);
    }

    public void SetMapButton()
    {
        mapButton.buttonText.SetLabelDirectly(Global("BaseUI_Button_World"));
        mapButton.SetMaptButton();
        if (mapButton.GetComponent<Button>() is { } button)
        {
            button.Interactable = true;
            button.SetAction(LoadMapSencen);
        }
        mapHintCount.SetDigitValue(Save.pvpEnemies?.Count(enemy => enemy.state == EnemyWaiting) ?? 0);
    }

    public void SetWarehouseButton()
    {
        Caption(warehouseButton, "BaseUI_Button_Warehouse");
        warehouseButton.SetAction(OnClickWarehouse);
    }

    public void SetDefenseButton()
    {
        defenseHintText.SetLabelDirectly(Global("BaseUI_Lable_Garrison"));
        HideGarrisonHint();
        defenseButton.SceneObject.SetActive(Newbie.GetNewbieStatus() >= GarrisonNewbieStatus);
        defenseButton.SetAction(OpenDefense);
    }

    /// <summary>The badge counts the garrison tasks that the player is not on; an empty list leaves it be.</summary>
    public void UpdateDefenceTask()
    {
        defenseCostUpHint.SetLabelText(Global("BaseUI_Hint_GarrisonNewMap"), GarrisonHintHeight);
        var tasks = Data.GetShelterTaskList();
        if (tasks.Count == 0)
            return;

        int current = Data.GetCurShelterTask();
        int others = tasks.Count(task => task != current);
        if (others >= 1)
        {
            if (Newbie.GetNewbieStatus() >= GarrisonHintNewbieStatus)
                defenseCostUpHint.SceneObject.SetActive(true);
            defenseCount.SetDigitValue(others);
        }
        else
            defenseCount.SetDigitValue(0);
    }

    public void SetTrainingButton()
    {
        Caption(training, "BaseUI_Button_Drill");
        training.SetAction(OnClickTraining);
    }

    public void SetStoryButton()
    {
        Caption(storyButton, "BaseUI_Button_Mission");
        storyButton.SetAction(OpenStory);
    }

    public void OpenAchievement()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Achievement01");
        UIWindowWrapper.GetWindowAddMask<UIWindowAchievement>(null, CanvasNames.Main).Open();
    }

    public void OpenLeaderBoard()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Ranking01");
        UIWindowWrapper.GetWindowAddMask<UIWindowLeaderBoard>(null, CanvasNames.Main).Open();
    }

    public void OpenMail()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Mail01");
        UIWindowWrapper.GetWindowAddMask<UIWindowMail>(null, CanvasNames.Main).Open();
    }

    public void OpenOption()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Setup01");
        // Over the canvas that its own blur covers.
        UIWindowWrapper.GetWindow<UIWindowOptionsDialog>(null, CanvasNames.Over).Open();
    }

    public void OpenLoginReward()
    {
        UIWindowWrapper.GetWindowAddMask<UIWindowLoginReward>(null, CanvasNames.Main).Open();
    }

    public void OpenDailyQuest() => UIWindowWrapper.GetWindowAddMask<UIWindowDailyTasks>(null, CanvasNames.Main).Open();

    public void OnClickWarehouse()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Archives");
        UIWindowWrapper.GetWindow<UIWindowCardWarehouseResearchPoints>(null, CanvasNames.Main).Open();
    }

    public void OpenDefense()
    {
        ZROutput.Log("OnShelter");
        UIWindowWrapper.GetWindowAddMask<UIWindowStaffDefence>(null, CanvasNames.Main).Open();
    }

    public void OnClickTraining()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Training01");
        UIWindowWrapper.GetWindow<UIWindowTrainingLevel>(null, CanvasNames.Main).Open();
    }

    /// <summary>
    /// The missions are the campaign's battles and the raids, which the world map holds: the button says so and
    /// offers the way there, where it once only played its sound.
    /// </summary>
    public void OpenStory()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Mission01");
        var texts = ZR.GetSingleton<ILanguageAdapter>();
        var dialog = UIWindowWrapper.GetWindowAddMask<UIWindowDialog>(null, CanvasNames.Dialog);
        dialog.Open(blur: true, audio: false);
        dialog.SetStyle(
            dialog.Close,
            () =>
            {
                dialog.Close();
                LoadMapSencen();
            }
        );
        dialog.EnterTakesRight();
        dialog.SetTitle(texts.GetGlobal("BaseUI_Missions_Title"));
        dialog.SetContext(texts.GetGlobal("BaseUI_Missions_Desc"), UIWindowDialog.TextHeight);
        dialog.SetLeftButtonText(texts.GetGlobal("BaseUI_Missions_Cancel"));
        dialog.SetRightButtonText(texts.GetGlobal("BaseUI_Missions_ToMap"));
    }

    /// <summary>Leaves for the world map; the button stays dead until the menu is set up again.</summary>
    public void LoadMapSencen()
    {
        AppLog.Info("LoadMapScene 1");
        if (mapButton.GetComponent<Button>() is not { } button)
        {
            AppLog.Info("bukeneng！");
            return;
        }
        // While the headquarters that a lost lesson led to is built, the lesson keeps the player at the base: the
        // map's battle waits for the troops that the new level lets rise, and the tap is told so.
        if (Client.Guide.GuideAfterDefeat.Builds)
        {
            AppLog.Info("The lesson holds the map while the headquarters is built.");
            Client.Guide.HeldTap.Held();
            Client.Guide.HeldNote.Show(mapButton.SceneObject.GetUIRect().ScreenCenter);
            return;
        }
        button.Interactable = false;
        UIVoiceManager.Instance.PlayUIVoice("UI_Deploymap01");
        AppLog.Info("LoadMapScene 2");
        State.GetInstance().Switch(SceneKeys.Home, SceneKeys.Map);
        AppLog.Info("LoadMapScene 3");
    }

    /// <summary>
    /// The button goes for good once the rating page has reached a browser. A tap that opened nothing says so and
    /// leaves the button, where it once vanished without a word and the player could never rate.
    /// </summary>
    public void OnClickEvaluate()
    {
        if (!UIWindowOptionsDialog.OpenAndTell(Launch?.GetUrlRating()))
            return;
        DataCache.GetInstance().SetString(AccountId, EvaluateStateKey, Done);
        SetEvaluateButton();
    }

    public void OnClickForum() => WebLinks.OpenInBrowser(Launch?.GetUrlHelp());
}
