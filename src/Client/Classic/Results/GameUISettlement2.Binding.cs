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
        Complete_ExpObject = Node(MissionComplete, "Image_EXP");
        Complete_MedalObject = Node(MissionComplete, "Image_Medal");
        Complete_MoneyObject = Node(MissionComplete, "Image_Money");
        Complete_ExpText = Bind<Label>(Complete_ExpObject, "Text_EXP");
        Complete_MedalText = Bind<Label>(Complete_MedalObject, "Text_EXP");
        Complete_MoneyText = Bind<Label>(Complete_MoneyObject, "Text_EXP");
        Complete_Elite1Icon = Bind<Image>(CompletePage1, "Image_1");
        Complete_Elite1Text = Bind<Label>(CompletePage1, "Image_1/Text");
        Complete_Elite1Image = Bind<Image>(CompletePage1, "Image_1/Image");
        Complete_Elite2Icon = Bind<Image>(CompletePage1, "Image_2");
        Complete_Elite2Text = Bind<Label>(CompletePage1, "Image_2/Text");
        Complete_Elite2Image = Bind<Image>(CompletePage1, "Image_2/Image");
        Complete_Elite3Icon = Bind<Image>(CompletePage1, "Image_3");
        Complete_Elite3Text = Bind<Label>(CompletePage1, "Image_3/Text");
        Complete_Elite3Image = Bind<Image>(CompletePage1, "Image_3/Image");
        Complete_BattleRateImage1 = Bind<Image>(CompletePage2, "Text_Title1/Image");
        Complete_BattleRateStar1 = Bind<Image>(CompletePage2, "Image1");
        Complete_BattleRateStarLight1 = Bind<Image>(CompletePage2, "Image1_Light");
        Complete_BattleRateImage2 = Bind<Image>(CompletePage2, "Text_Title2/Image");
        Complete_BattleRateStar2 = Bind<Image>(CompletePage2, "Image2");
        Complete_BattleRateStarLight2 = Bind<Image>(CompletePage2, "Image2_Light");
        Complete_BattleRateImage3 = Bind<Image>(CompletePage2, "Text_Title3/Image");
        Complete_BattleRateStar3 = Bind<Image>(CompletePage2, "Image3");
        Complete_BattleRateStarLight3 = Bind<Image>(CompletePage2, "Image3_Light");
        MissionFailed = Node(root, "MissionFailed");
        Failure_ExpText = Bind<Label>(MissionFailed, "Image_EXP/Text");
        Failure_MedalText = Bind<Label>(MissionFailed, "Image_Medal/Text");
        UpgradeLV = Node(root, "UpgradeLV");
        Complete_Page3LV1 = Bind<Image>(UpgradeLV, "Firstep/Level/Image_Tens");
        Complete_Page3LV2 = Bind<Image>(UpgradeLV, "Firstep/Level/Image_Single");
    }
}
