/*
 * Connects the fields of the reward and box task screen to the objects of its template, once per
 * instance. Init calls RefreshUI before it hides or fills anything, and Load calls Init before it
 * registers the animation messages, so the handlers find the parts in place. Parents are assigned
 * before the parts looked up beneath them.
 */
using static Client.Classic.Results.ResultParameters;

namespace Client.Classic.Results;

public sealed partial class GameUISettlement2
{
    /// <summary>Finds the screen's parts by the names of its template.</summary>
    public void RefreshUI()
    {
        // Init runs on load and again for each result; only the first run searches the template.
        if (bound)
            return;
        bound = true;
        var root = SceneObject;
        ButtonStatistics = Node(root, ResultParts.StatisticsButton);
        ButtonContinus = Node(root, ResultParts.ContinueButton);
        MissionComplete = Node(root, ResultParts.Complete);
        CompletePage1 = Node(MissionComplete, ResultParts.FirstPage);
        CompletePage2 = Node(MissionComplete, ResultParts.SecondPage);
        CompletePage3 = Node(MissionComplete, ThirdPage);
        Complete_TitleImage = Node(MissionComplete, TitleImage);
        // The gains hang directly under MissionComplete and not under a page, so they stay visible
        // while the pages change.
        Complete_ExpObject = Node(MissionComplete, ResultParts.Exp);
        Complete_MedalObject = Node(MissionComplete, ResultParts.Medal);
        Complete_MoneyObject = Node(MissionComplete, ResultParts.Money);
        Complete_ExpText = Bind<Label>(Complete_ExpObject, ResultParts.AmountFigure);
        Complete_MedalText = Bind<Label>(Complete_MedalObject, ResultParts.AmountFigure);
        Complete_MoneyText = Bind<Label>(Complete_MoneyObject, ResultParts.AmountFigure);
        // The icon is the row object itself, with the text and the mark as its children. Hiding
        // the icon's object therefore hides the whole row, which ShowSuccessPage1 relies on.
        Complete_Elite1Icon = Bind<Image>(CompletePage1, EliteRow(1));
        Complete_Elite1Text = Bind<Label>(CompletePage1, $"{EliteRow(1)}/{RowText}");
        Complete_Elite1Image = Bind<Image>(CompletePage1, $"{EliteRow(1)}/{RowMark}");
        Complete_Elite2Icon = Bind<Image>(CompletePage1, EliteRow(2));
        Complete_Elite2Text = Bind<Label>(CompletePage1, $"{EliteRow(2)}/{RowText}");
        Complete_Elite2Image = Bind<Image>(CompletePage1, $"{EliteRow(2)}/{RowMark}");
        Complete_Elite3Icon = Bind<Image>(CompletePage1, EliteRow(3));
        Complete_Elite3Text = Bind<Label>(CompletePage1, $"{EliteRow(3)}/{RowText}");
        Complete_Elite3Image = Bind<Image>(CompletePage1, $"{EliteRow(3)}/{RowMark}");
        // The mark sits inside the task's title, while the plain star and the lit one are children
        // of the page.
        Complete_BattleRateImage1 = Bind<Image>(CompletePage2, $"{TaskTitle(1)}/{RowMark}");
        Complete_BattleRateStar1 = Bind<Image>(CompletePage2, TaskStar(1));
        Complete_BattleRateStarLight1 = Bind<Image>(CompletePage2, TaskStarLit(1));
        Complete_BattleRateImage2 = Bind<Image>(CompletePage2, $"{TaskTitle(2)}/{RowMark}");
        Complete_BattleRateStar2 = Bind<Image>(CompletePage2, TaskStar(2));
        Complete_BattleRateStarLight2 = Bind<Image>(CompletePage2, TaskStarLit(2));
        Complete_BattleRateImage3 = Bind<Image>(CompletePage2, $"{TaskTitle(3)}/{RowMark}");
        Complete_BattleRateStar3 = Bind<Image>(CompletePage2, TaskStar(3));
        Complete_BattleRateStarLight3 = Bind<Image>(CompletePage2, TaskStarLit(3));
        MissionFailed = Node(root, ResultParts.Failed);
        Failure_ExpText = Bind<Label>(MissionFailed, $"{ResultParts.Exp}/{FailureFigure}");
        Failure_MedalText = Bind<Label>(MissionFailed, $"{ResultParts.Medal}/{FailureFigure}");
        // Found under the root, so it can be shown whether or not MissionComplete is active.
        UpgradeLV = Node(root, Upgrade);
        Complete_Page3LV1 = Bind<Image>(UpgradeLV, $"{UpgradeStep}/{UpgradeLevel}/{LevelTens}");
        Complete_Page3LV2 = Bind<Image>(UpgradeLV, $"{UpgradeStep}/{UpgradeLevel}/{LevelUnits}");
    }
}
