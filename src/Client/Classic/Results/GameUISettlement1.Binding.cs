/*
 * Connects the second result screen's fields to the objects of its template, once per instance.
 * Init calls RefreshUI before it touches any part, so the rest of the class can use the fields
 * without null checks. Lookups go from the root down, and a parent must be assigned before the
 * parts searched for beneath it.
 */
using static Client.Classic.Results.ResultParameters;

namespace Client.Classic.Results;

public sealed partial class GameUISettlement1
{
    /// <summary>Finds the screen's parts by the names of its template.</summary>
    public void RefreshUI()
    {
        // Init runs on every enable and again for every result, so the names are looked up only
        // the first time. Parts replaced in the scene afterwards would not be picked up.
        if (bound)
            return;
        bound = true;
        var root = SceneObject;
        ButtonStatistics = Node(root, ResultParts.StatisticsButton);
        ButtonContinus = Node(root, ResultParts.ContinueButton);
        MissionComplete = Node(root, ResultParts.Complete);
        CompletePage1 = Node(MissionComplete, ResultParts.FirstPage);
        CompletePage2 = Node(MissionComplete, ResultParts.SecondPage);
        CompletePage2_BuleprintContent = Node(CompletePage2, BlueprintRow);
        CompletePage1_AdvancedRew = Node(CompletePage1, AdvancedReward);
        Comp_TransDestroyRewardRes = Node(CompletePage1, DestroyPays);
        Complete_ExpText = Bind<Label>(CompletePage1, $"{ResultParts.Exp}/{ResultParts.AmountFigure}");
        Complete_MedalText = Bind<Label>(CompletePage1, $"{ResultParts.Medal}/{ResultParts.AmountFigure}");
        Complete_MoneyText = Bind<Label>(CompletePage1, $"{ResultParts.Money}/{ResultParts.AmountFigure}");
        // The normal and the advanced reward use the same name for their figure, so the parent in
        // the path is what tells them apart; shortening the path would make the two ambiguous.
        Complete_RewardExpText = Bind<Label>(CompletePage1, $"{NormalReward}/{TaskFigure}");
        Complete_RewardDesText = Bind<Label>(CompletePage1, $"{NormalReward}/{NormalText}");
        Complete_ADRewardExpText = Bind<Label>(CompletePage1, $"{AdvancedReward}/{TaskFigure}");
        Complete_ADRewardDesText = Bind<Label>(CompletePage1, $"{AdvancedReward}/{AdvancedText}");
        Complete_DestoryRewardDesText = Bind<Label>(CompletePage1, $"{DestroyReward}/{DestroyText}");
        MissionFailed = Node(root, ResultParts.Failed);
        Failed_MedalText = Bind<Label>(MissionFailed, $"{ResultParts.Medal}/{ResultParts.AmountFigure}");
        Failed_TaskReward = Node(MissionFailed, $"{NormalTask}/{NormalReward}");
        Failed_TaskRewardFailed = Node(MissionFailed, $"{NormalTask}/{NormalRewardFailed}");
        Failed_TaskRewardDesText = Bind<Label>(Failed_TaskReward, NormalText);
        Failed_TaskRewardExpText = Bind<Label>(Failed_TaskReward, TaskFigure);
        Failed_ADTaskReward = Node(MissionFailed, AdvancedReward);
        Failed_ADTaskRewardDesText = Bind<Label>(Failed_ADTaskReward, AdvancedText);
        Failed_ADTaskRewardExpText = Bind<Label>(Failed_ADTaskReward, TaskFigure);
        Failed_TaskDestoryReward = Node(MissionFailed, $"{DestroyTask}/{DestroyReward}");
        Failed_TaskDestoryRewardFailed = Node(MissionFailed, $"{DestroyTask}/{DestroyRewardFailed}");
        Failed_TaskDestoryRewardDesText = Bind<Label>(Failed_TaskDestoryReward, DestroyText);
        // The failed variant has its own description label under the same name, so it is bound
        // from the other parent.
        Failed_TaskDestoryRewardFDesText = Bind<Label>(Failed_TaskDestoryRewardFailed, DestroyText);
    }
}
