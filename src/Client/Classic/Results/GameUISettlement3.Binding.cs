using static Client.Classic.Results.ResultParameters;

namespace Client.Classic.Results;

public sealed partial class GameUISettlement3
{
    const string ArmyContent = "ScrollView_Army/Viewport/Content";
    const string KillContent = "ScrollView_KillStatistics/Viewport/Content";

    /// <summary>Finds the screen's parts by the names of its template.</summary>
    public void RefreshUI()
    {
        if (bound)
            return;
        bound = true;
        var root = SceneObject;
        ButtonStatistics = Node(root, "Button_STATISTICS");
        ButtonOK = Node(root, "Button_OK");
        ButtonBack = Node(root, "Button_Back");
        ObjStatisticsInfo = Node(root, "StatisticsInfo");
        MissionComplete_PVE = Bind<Image>(root, "Image_MissionComplete_PVE");
        MissionComplete_PVP1 = Bind<Image>(root, "Image_MissionComplete_PVP1");
        MissionComplete_PVP2 = Bind<Image>(root, "Image_MissionComplete_PVP2");
        MissionComplete_PVP3 = Bind<Image>(root, "Image_MissionComplete_PVP3");
        MissionFailed = Bind<Image>(root, "Image_MissionFailed");
        WeatherImg = Bind<Image>(root, "MapInfo/Image");
        BattleData = Bind<Label>(root, "MapInfo/Text_BattleData");
        BattleSite = Bind<Label>(root, "MapInfo/Text_BattleSite");
        Complete_PVP = Node(root, "MissionComplete_PVP");
        Complete_PVE = Node(root, "MissionComplete_PVE");
        Failed_PVP = Node(root, "MissionFailed_PVP");
        Failed_PVE = Node(root, "MissionFailed_PVE");
        BindPvPSuccess();
        BindPvESuccess();
        Failed_PVP_Self_LVText = Bind<Label>(Failed_PVP, "SelfPlayerInfo/Text_LV");
        Failed_PVP_Self_NameText = Bind<Label>(Failed_PVP, "SelfPlayerInfo/Text_Name");
        Failed_PVP_Enemy_LVText = Bind<Label>(Failed_PVP, "EnemyPlayerInfo/Text_LV");
        Failed_PVP_Enemy_NameText = Bind<Label>(Failed_PVP, "EnemyPlayerInfo/Text_Name");
        Failed_PVP_EXP_Text = Bind<Label>(Failed_PVP, "Image_EXP/Text");
        Statistics_SelfArmyImg = Node(ObjStatisticsInfo, $"Image_Self/{ArmyContent}/Image_BG");
        Statistics_EnemyArmyImg = Node(ObjStatisticsInfo, $"Image_Enemy/{ArmyContent}/Image_BG");
        rtScrollViewKillStaticContent_self = Node(ObjStatisticsInfo, $"Image_Self/{KillContent}").GetUIRect();
        rtScrollViewKillStaticContent_enemy = Node(ObjStatisticsInfo, $"Image_Enemy/{KillContent}").GetUIRect();
        Statistics_SelfKillInfo = Bind<GameUIUnitKillInfo>(
            ObjStatisticsInfo,
            $"Image_Self/{KillContent}/UnitKillStatistics"
        );
        Statistics_EnemyKillInfo = Bind<GameUIUnitKillInfo>(
            ObjStatisticsInfo,
            $"Image_Enemy/{KillContent}/UnitKillStatistics"
        );
        RawImgObj_PVP = Node(Complete_PVP, "RawImage_Box");
        RawImgObj_PVE = Node(Complete_PVE, "RawImage_Box");
    }

    void BindPvPSuccess()
    {
        var panel = Complete_PVP;
        Complete_PVP_Self_LVText = Bind<Label>(panel, "SelfPlayerInfo/Text_LV");
        Complete_PVP_Self_NameText = Bind<Label>(panel, "SelfPlayerInfo/Text_Name");
        Complete_PVP_Enemy_LVText = Bind<Label>(panel, "EnemyPlayerInfo/Text_LV");
        Complete_PVP_Enemy_NameText = Bind<Label>(panel, "EnemyPlayerInfo/Text_Name");
        Complete_PVP_Reward_MedalText = Bind<Label>(panel, "Image_Medal/Text_Medal");
        Complete_PVP_Reward_ExpText = Bind<Label>(panel, "Image_EXP/Text_EXP");
        Complete_PVP_Reward_MoneyText = Bind<Label>(panel, "Image_Money/Text_Money");
        Complete_PVP_BoxTask1Text = Bind<Label>(panel, "Image_Task1/Text");
        Complete_PVP_BoxTask1Image = Bind<Image>(panel, "Image_Task1/Image_Comp");
        Complete_PVP_BoxTask2Text = Bind<Label>(panel, "Image_Task2/Text");
        Complete_PVP_BoxTask2Image = Bind<Image>(panel, "Image_Task2/Image_Comp");
        Complete_PVP_BoxTask3Text = Bind<Label>(panel, "Image_Task3/Text");
        Complete_PVP_BoxTask3Image = Bind<Image>(panel, "Image_Task3/Image_Comp");
        Complete_PVP_EliteInfoObj = Node(panel, "EliteInfo");
        Complete_PVP_EliteImg = Bind<Image>(panel, "EliteInfo/Image_Elite/Image_Comp");
        Complete_PVP_EliteNameText = Bind<Label>(panel, "EliteInfo/Image_Elite/Text");
        Complete_PVP_EliteNumText = Bind<Label>(panel, "EliteInfo/Image_EliteRes/Text");
    }

    void BindPvESuccess()
    {
        var panel = Complete_PVE;
        Complete_PVE_Reward_ExpText = Bind<Label>(panel, "Image_EXP/Text_EXP");
        Complete_PVE_Reward_MoneyText = Bind<Label>(panel, "Image_Money/Text_Money");
        Complete_PVE_BoxTask1Text = Bind<Label>(panel, "Image_Task1/Text");
        Complete_PVE_BoxTask1Image = Bind<Image>(panel, "Image_Task1/Image_Comp");
        Complete_PVE_BoxTask2Text = Bind<Label>(panel, "Image_Task2/Text");
        Complete_PVE_BoxTask2Image = Bind<Image>(panel, "Image_Task2/Image_Comp");
        Complete_PVE_BoxTask3Text = Bind<Label>(panel, "Image_Task3/Text");
        Complete_PVE_BoxTask3Image = Bind<Image>(panel, "Image_Task3/Image_Comp");
        Complete_PVE_RewardText = Bind<Label>(panel, "Text_Reward");
    }
}
