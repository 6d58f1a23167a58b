/*
 * Looks up the widgets of the result screen by path below its scene object and keeps them in the
 * fields that the views, the statistics and the click handlers work on. RefreshUI takes the shared
 * parts and the four panels from the root first, then everything that lies inside a panel.
 * BindPvPSuccess and BindPvESuccess do this for the two success panels, with paths relative to the
 * panel, so the panel fields must be set before they run. Nothing else on the screen can be used
 * until this has happened.
 */
using static Client.Classic.Results.ResultParameters;

namespace Client.Classic.Results;

public sealed partial class GameUISettlement3
{
    /// <summary>
    /// Joins to "ScrollView_Army/Viewport/Content". It can be a constant because its pieces are
    /// constant strings too.
    /// </summary>
    const string ArmyContent = $"{ArmyList}/{ListViewport}/{ListContent}";
    const string KillContent = $"{KillList}/{ListViewport}/{ListContent}";

    /// <summary>Finds the screen's parts by the names of its template.</summary>
    public void RefreshUI()
    {
        // Init calls this on every load and for every new result, so the flag lets later calls
        // return without searching the tree again.
        if (bound)
            return;
        bound = true;
        var root = SceneObject;
        ButtonStatistics = Node(root, ResultParts.StatisticsButton);
        ButtonOK = Node(root, OkButton);
        ButtonBack = Node(root, BackButton);
        ObjStatisticsInfo = Node(root, StatisticsInfo);
        // The title images hang under the root and not inside the panels, which is why Common
        // switches them separately from the panels.
        MissionComplete_PVE = Bind<Image>(root, TitlePvE);
        MissionComplete_PVP1 = Bind<Image>(root, TitlePvP(1));
        MissionComplete_PVP2 = Bind<Image>(root, TitlePvP(2));
        MissionComplete_PVP3 = Bind<Image>(root, TitlePvP(3));
        MissionFailed = Bind<Image>(root, TitleFailed);
        WeatherImg = Bind<Image>(root, $"{MapInfo}/{MapWeather}");
        BattleData = Bind<Label>(root, $"{MapInfo}/{MapDate}");
        BattleSite = Bind<Label>(root, $"{MapInfo}/{MapSite}");
        Complete_PVP = Node(root, CompletePvP);
        Complete_PVE = Node(root, CompletePvE);
        Failed_PVP = Node(root, FailedPvP);
        Failed_PVE = Node(root, FailedPvE);
        // Reads Complete_PVP, set above, so it can't move ahead of the panel lookups.
        BindPvPSuccess();
        BindPvESuccess();
        Failed_PVP_Self_LVText = Bind<Label>(Failed_PVP, $"{SelfPlayer}/{PlayerLevel}");
        Failed_PVP_Self_NameText = Bind<Label>(Failed_PVP, $"{SelfPlayer}/{PlayerName}");
        Failed_PVP_Enemy_LVText = Bind<Label>(Failed_PVP, $"{EnemyPlayer}/{PlayerLevel}");
        Failed_PVP_Enemy_NameText = Bind<Label>(Failed_PVP, $"{EnemyPlayer}/{PlayerName}");
        Failed_PVP_EXP_Text = Bind<Label>(Failed_PVP, $"{ResultParts.Exp}/{FailureFigure}");
        // One army icon per side is the pattern that AddArmy copies. The copies go under the same
        // parent, the list's content.
        Statistics_SelfArmyImg = Node(ObjStatisticsInfo, $"{SelfSide}/{ArmyContent}/{ArmyIcon}");
        Statistics_EnemyArmyImg = Node(ObjStatisticsInfo, $"{EnemySide}/{ArmyContent}/{ArmyIcon}");
        // The rect of the content itself, not of a row: AddKills sets its height to fit the number
        // of rows.
        rtScrollViewKillStaticContent_self = Node(ObjStatisticsInfo, $"{SelfSide}/{KillContent}").GetUIRect();
        rtScrollViewKillStaticContent_enemy = Node(ObjStatisticsInfo, $"{EnemySide}/{KillContent}").GetUIRect();
        // The pattern row that AddKills copies for each unit.
        Statistics_SelfKillInfo = Bind<GameUIUnitKillInfo>(ObjStatisticsInfo, $"{SelfSide}/{KillContent}/{KillRow}");
        Statistics_EnemyKillInfo = Bind<GameUIUnitKillInfo>(ObjStatisticsInfo, $"{EnemySide}/{KillContent}/{KillRow}");
        // Only the success panels have a chest picture. LoadBoxEntity switches both together, and
        // OnOkClick reads them to tell whether there is a chest to open.
        RawImgObj_PVP = Node(Complete_PVP, ChestBox);
        RawImgObj_PVE = Node(Complete_PVE, ChestBox);
    }

    void BindPvPSuccess()
    {
        var panel = Complete_PVP;
        Complete_PVP_Self_LVText = Bind<Label>(panel, $"{SelfPlayer}/{PlayerLevel}");
        Complete_PVP_Self_NameText = Bind<Label>(panel, $"{SelfPlayer}/{PlayerName}");
        Complete_PVP_Enemy_LVText = Bind<Label>(panel, $"{EnemyPlayer}/{PlayerLevel}");
        Complete_PVP_Enemy_NameText = Bind<Label>(panel, $"{EnemyPlayer}/{PlayerName}");
        Complete_PVP_Reward_MedalText = Bind<Label>(panel, $"{ResultParts.Medal}/{MedalFigure}");
        Complete_PVP_Reward_ExpText = Bind<Label>(panel, $"{ResultParts.Exp}/{ResultParts.AmountFigure}");
        Complete_PVP_Reward_MoneyText = Bind<Label>(panel, $"{ResultParts.Money}/{MoneyFigure}");
        // With one argument TaskRow gives a part's name, counted from 1, so this path is
        // "Image_Task1/Text". The two-argument TaskRow that fills a row counts from 0.
        Complete_PVP_BoxTask1Text = Bind<Label>(panel, $"{TaskRow(1)}/{RowText}");
        Complete_PVP_BoxTask1Image = Bind<Image>(panel, $"{TaskRow(1)}/{RowMark}");
        Complete_PVP_BoxTask2Text = Bind<Label>(panel, $"{TaskRow(2)}/{RowText}");
        Complete_PVP_BoxTask2Image = Bind<Image>(panel, $"{TaskRow(2)}/{RowMark}");
        Complete_PVP_BoxTask3Text = Bind<Label>(panel, $"{TaskRow(3)}/{RowText}");
        Complete_PVP_BoxTask3Image = Bind<Image>(panel, $"{TaskRow(3)}/{RowMark}");
        // The whole elite group is kept besides its three parts, so that ShowPVPSuccess can show
        // or hide it at once.
        Complete_PVP_EliteInfoObj = Node(panel, EliteInfo);
        Complete_PVP_EliteImg = Bind<Image>(panel, $"{EliteInfo}/{EliteTask}/{RowMark}");
        Complete_PVP_EliteNameText = Bind<Label>(panel, $"{EliteInfo}/{EliteTask}/{RowText}");
        Complete_PVP_EliteNumText = Bind<Label>(panel, $"{EliteInfo}/{EliteCount}/{RowText}");
    }

    /// <summary>
    /// The campaign panel has no medal, player or elite parts to bind. It has a reward title
    /// instead, which ShowPVESuccess hides when nothing was gained.
    /// </summary>
    void BindPvESuccess()
    {
        var panel = Complete_PVE;
        Complete_PVE_Reward_ExpText = Bind<Label>(panel, $"{ResultParts.Exp}/{ResultParts.AmountFigure}");
        Complete_PVE_Reward_MoneyText = Bind<Label>(panel, $"{ResultParts.Money}/{MoneyFigure}");
        Complete_PVE_BoxTask1Text = Bind<Label>(panel, $"{TaskRow(1)}/{RowText}");
        Complete_PVE_BoxTask1Image = Bind<Image>(panel, $"{TaskRow(1)}/{RowMark}");
        Complete_PVE_BoxTask2Text = Bind<Label>(panel, $"{TaskRow(2)}/{RowText}");
        Complete_PVE_BoxTask2Image = Bind<Image>(panel, $"{TaskRow(2)}/{RowMark}");
        Complete_PVE_BoxTask3Text = Bind<Label>(panel, $"{TaskRow(3)}/{RowText}");
        Complete_PVE_BoxTask3Image = Bind<Image>(panel, $"{TaskRow(3)}/{RowMark}");
        Complete_PVE_RewardText = Bind<Label>(panel, RewardTitle);
    }
}
