/*
 * Fills one level's card from the full list of levels and an index into it. InitInfo sets the
 * texts, medal, progress and reward, then lets ShowState choose which parts are visible for the
 * level's state. The level before decides whether progress is shown, and the last level decides
 * whether the arrow is. The reward itself is drawn by AchievementRewards through the bundle of
 * widgets that this card lends it.
 */
using Client.Troops.Items;
using static Client.Shop.Achievements.UIAchievementItem;

namespace Client.Shop.Achievements;

/// <summary>One level of an achievement in its details, beside the others.</summary>
public sealed class UIAchievementInfoItem : SceneComponent
{
    [Authored]
    internal UILocalLabel achievementTitle = null!;

    [Authored]
    internal UILocalLabel achievementName = null!;

    [Authored]
    internal UILocalLabel achievementContent = null!;

    [Authored]
    internal UIAchievementIcon achievementIcon = null!;

    [Authored]
    internal UILocalLabel achievementGetDate = null!;

    [Authored]
    internal SceneObject achievementProgressAnchor = null!;

    [Authored]
    internal UISlider achievementProgressSlider = null!;

    [Authored]
    internal UILocalLabel achievementProgressValue = null!;

    [Authored]
    internal UILocalLabel rewardTitle = null!;

    [Authored]
    internal UILocalLabel rewardHint = null!;

    [Authored]
    internal SceneObject rewardsAnchor = null!;

    [Authored]
    internal UIValueLerp rewardsCount = null!;

    [Authored]
    internal UIIcon resouresIcon = null!;

    [Authored]
    internal UIUnitResearchPoints researchPoints = null!;

    [Authored]
    internal UIUnitElitePoints elitePoints = null!;

    [Authored]
    internal UIIcon rewardsState = null!;

    [Authored]
    internal Image mask = null!;

    [Authored]
    internal Image arrow = null!;

    /// <summary>
    /// Set by InitInfo, so it is null until then.
    /// </summary>
    internal IAchievementConfItem achievementConfItem = null!;
    internal IAchievementConfItem? prevLevelAchievementConfItem;

    static ILanguageAdapter Texts => ZR.GetSingleton<ILanguageAdapter>();

    public void InitInfo(List<IAchievementConfItem> achievementConfItems, int index)
    {
        var level = achievementConfItem = achievementConfItems[index];
        // Null for the first level, which ShowState treats like a level whose predecessor has been
        // reached.
        prevLevelAchievementConfItem = index > 0 ? achievementConfItems[index - 1] : null;
        achievementTitle.SetLabelDirectly(Texts.GetGlobal("Achievement_Lable_Title"));
        rewardTitle.SetLabelDirectly(Texts.GetGlobal("AchievementCase_Lable_Condition"));
        rewardHint.SetLabelDirectly(Texts.GetGlobal("Achievement_Lable_Reward"));
        achievementName.SetLabelDirectly(level.GetName());
        achievementContent.SetLabelDirectly(level.GetContent());
        achievementGetDate.SetLabelDirectly(
            Texts.GetGlobal(
                "Achievement_Lable_GetTime",
                ZR.GetSingleton<IUIGetData>().GetDateString(level.GetCompleteTime())
            )
        );
        achievementIcon.InitAchievementIcon(level);
        achievementProgressValue.SetLabelDirectly(AchievementRewards.Progress(level));
        // Text and slider come from the same two numbers: 20 out of 50 reads "20/50" and fills
        // 0.4.
        achievementProgressSlider.SetSlider(AchievementRewards.Share(level));
        // Chooses among the reward widgets only; whether rewardsAnchor is on depends on ShowState
        // below. A level with an empty reward leaves the widgets as they were.
        AchievementRewards.Show(level, Widgets);
        ShowState(level);
        mask.SceneObject.SetActive(level.GetState() == Unreached);
        // Compares level numbers with the last entry, so the list must be in ascending order for
        // the arrow to point on to a further level.
        arrow.SceneObject.SetActive(level.GetLevel() != achievementConfItems[^1].GetLevel());
    }

    /// <summary>
    /// Built afresh on each use from the authored fields. It differs from the list row's bundle in
    /// its experience icon, which is the card's own.
    /// </summary>
    AchievementRewards.Widgets Widgets =>
        new(rewardsCount, resouresIcon, researchPoints, elitePoints, AchievementRewards.CardExpIcon);

    /// <summary>Only the first unreached level shows its progress.</summary>
    void ShowState(IAchievementConfItem level)
    {
        // Everything goes off first, so each case below needs to switch on only its own parts and
        // a card filled twice keeps nothing from its earlier state.
        HideAllState();
        switch (level.GetState())
        {
            case Unreached:
                // With the states claimed, reached, unreached, unreached, the third card shows its
                // progress and the fourth does not, because its predecessor is itself unreached.
                // The null case is the first level.
                achievementProgressAnchor.SetActive(prevLevelAchievementConfItem?.GetState() is null or not Unreached);
                rewardsAnchor.SetActive(true);
                break;
            case Reached:
                rewardsAnchor.SetActive(true);
                break;
            case Claimed:
                rewardsState.SceneObject.SetActive(true);
                break;
        }
    }

    public void HideAllReward() => Widgets.HideAll();

    public void HideAllState()
    {
        achievementGetDate.SceneObject.SetActive(false);
        achievementProgressAnchor.SetActive(false);
        rewardsState.SceneObject.SetActive(false);
        rewardsAnchor.SetActive(false);
    }
}
