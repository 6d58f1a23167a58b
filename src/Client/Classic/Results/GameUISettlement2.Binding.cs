using static Client.Classic.Results.ResultParameters;

namespace Client.Classic.Results;

public sealed partial class GameUISettlement2
{
    /// <summary>Finds the screen's parts by the names of its template.</summary>
    public void RefreshUI()
    {
        if (bound)
            return;
        bound = true;
        var root = SceneObject;
        ButtonStatistics = Node(root, "Button_STATISTICS");
        ButtonContinus = Node(root, "Button_Continus");
        MissionComplete = Node(root, "MissionComplete");
        CompletePage1 = Node(MissionComplete, "Page1");
        CompletePage2 = Node(MissionComplete, "Page2");
        CompletePage3 = Node(MissionComplete, "Page3");
        Complete_TitleImage = Node(MissionComplete, "Image_MissionComplete");
        Complete_Gains = RewardTexts.Bind(MissionComplete);
        int[] rows = [1, 2, 3];
        Complete_EliteIcon = [.. rows.Select(i => Bind<Image>(CompletePage1, $"Image_{i}"))];
        Complete_EliteText = [.. rows.Select(i => Bind<Label>(CompletePage1, $"Image_{i}/Text"))];
        Complete_EliteImage = [.. rows.Select(i => Bind<Image>(CompletePage1, $"Image_{i}/Image"))];
        Complete_BattleRateImage = [.. rows.Select(i => Bind<Image>(CompletePage2, $"Text_Title{i}/Image"))];
        Complete_BattleRateStar = [.. rows.Select(i => Bind<Image>(CompletePage2, $"Image{i}"))];
        Complete_BattleRateStarLight = [.. rows.Select(i => Bind<Image>(CompletePage2, $"Image{i}_Light"))];
        MissionFailed = Node(root, "MissionFailed");
        Failure_ExpText = Bind<Label>(MissionFailed, "Image_EXP/Text");
        Failure_MedalText = Bind<Label>(MissionFailed, "Image_Medal/Text");
        UpgradeLV = Node(root, "UpgradeLV");
        Complete_Page3LV1 = Bind<Image>(UpgradeLV, "Firstep/Level/Image_Tens");
        Complete_Page3LV2 = Bind<Image>(UpgradeLV, "Firstep/Level/Image_Single");
    }
}
