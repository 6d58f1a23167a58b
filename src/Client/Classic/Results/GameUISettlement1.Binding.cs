using static Client.Classic.Results.ResultParameters;

namespace Client.Classic.Results;

public sealed partial class GameUISettlement1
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
        CompletePage2_BuleprintContent = Node(CompletePage2, "BuleprintContent");
        CompletePage1_AdvancedRew = Node(CompletePage1, "Task_AdvancedReward");
        Comp_TransDestroyRewardRes = Node(CompletePage1, "DestroyRewardRes");
        Complete_ExpText = Bind<Label>(CompletePage1, "Image_EXP/Text_EXP");
        Complete_MedalText = Bind<Label>(CompletePage1, "Image_Medal/Text_EXP");
        Complete_MoneyText = Bind<Label>(CompletePage1, "Image_Money/Text_EXP");
        Complete_RewardExpText = Bind<Label>(CompletePage1, "Task_NormalReward/Text_Normal_EXP");
        Complete_RewardDesText = Bind<Label>(CompletePage1, "Task_NormalReward/Text_NormalRewardDes");
        Complete_ADRewardExpText = Bind<Label>(CompletePage1, "Task_AdvancedReward/Text_Normal_EXP");
        Complete_ADRewardDesText = Bind<Label>(CompletePage1, "Task_AdvancedReward/Text_AdvancedlRewardDes");
        Complete_DestoryRewardDesText = Bind<Label>(CompletePage1, "Task_DestroyReward/Text_DestroyRewardDes");
        MissionFailed = Node(root, "MissionFailed");
        Failed_MedalText = Bind<Label>(MissionFailed, "Image_Medal/Text_EXP");
        Failed_TaskReward = Node(MissionFailed, "Task_Normal/Task_NormalReward");
        Failed_TaskRewardFailed = Node(MissionFailed, "Task_Normal/Task_NormalRewardFailed");
        Failed_TaskRewardDesText = Bind<Label>(Failed_TaskReward, "Text_NormalRewardDes");
        Failed_TaskRewardExpText = Bind<Label>(Failed_TaskReward, "Text_Normal_EXP");
        Failed_ADTaskReward = Node(MissionFailed, "Task_AdvancedReward");
        Failed_ADTaskRewardDesText = Bind<Label>(Failed_ADTaskReward, "Text_AdvancedlRewardDes");
        Failed_ADTaskRewardExpText = Bind<Label>(Failed_ADTaskReward, "Text_Normal_EXP");
        Failed_TaskDestoryReward = Node(MissionFailed, "Task_Destroy/Task_DestroyReward");
        Failed_TaskDestoryRewardFailed = Node(MissionFailed, "Task_Destroy/Task_DestroyRewardFailed");
        Failed_TaskDestoryRewardDesText = Bind<Label>(Failed_TaskDestoryReward, "Text_DestroyRewardDes");
        Failed_TaskDestoryRewardFDesText = Bind<Label>(Failed_TaskDestoryRewardFailed, "Text_DestroyRewardDes");
    }
}
