using Client.Troops.Items;
using static Client.UI.Adapters.RewardEntry;

namespace Client.Shop.Achievements;

/// <summary>Shows the reward of an achievement level in the widgets of a row or of a level card.</summary>
public static class AchievementRewards
{
    public const string MedalIcon = UIResourceBar.MedalIcon;
    public const string MoneyIcon = UIResourceBar.MoneyIcon;
    public const string RowExpIcon = "bg_js_dajingyan_01";
    public const string CardExpIcon = "icon_ck_jingyan";
    public const string Exp = nameof(Exp);
    const int ValueFormat = 3;

    /// <summary>The widgets that a reward may use.</summary>
    public readonly record struct Widgets(
        UIValueLerp Count,
        UIIcon Resource,
        UIUnitResearchPoints ResearchPoints,
        UIUnitElitePoints ElitePoints,
        string ExpIcon
    )
    {
        public void HideAll()
        {
            ResearchPoints.SceneObject.SetActive(false);
            ElitePoints.SceneObject.SetActive(false);
            Resource.SceneObject.SetActive(false);
        }
    }

    /// <summary>The first kind that the level holds, in a fixed order; an empty reward changes nothing.</summary>
    public static void Show(IAchievementConfItem level, Widgets widgets)
    {
        var reward = level.GetReward();
        if (reward.TryGetValue(Medal, out var medals))
            ShowResource(widgets, MedalIcon, medals[0]);
        else if (reward.TryGetValue(Money, out var cash))
            ShowResource(widgets, MoneyIcon, cash[0], ZREnum.ResourceType.Steel);
        else if (reward.TryGetValue(ResearchPoint, out var research))
        {
            widgets.HideAll();
            widgets.ResearchPoints.SceneObject.SetActive(true);
            widgets.ResearchPoints.InitUnitResearchPoints(
                ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(research[0], 1, 0, 0)
            );
            widgets.Count.SetLabelDirectly(research[1], ValueFormat);
        }
        else if (reward.TryGetValue(ElitePoint, out var elite))
        {
            widgets.HideAll();
            widgets.ElitePoints.SceneObject.SetActive(true);
            widgets.ElitePoints.InitEliteInfo(elite[0]);
            widgets.Count.SetLabelDirectly(elite[1], ValueFormat);
        }
        else if (reward.TryGetValue(Exp, out var experience))
            ShowResource(widgets, widgets.ExpIcon, experience[0]);
    }

    /// <summary>Cash is written as the bar writes it, in thousands; the other kinds as plain numbers.</summary>
    static void ShowResource(Widgets widgets, string sprite, int count, int resourceType = ValueFormat)
    {
        widgets.HideAll();
        widgets.Resource.SceneObject.SetActive(true);
        widgets.Resource.SetIcon(sprite);
        widgets.Count.SetStandard(resourceType == ZREnum.ResourceType.Steel);
        widgets.Count.SetLabelDirectly(count, resourceType);
    }

    /// <summary>Progress as a share; a level without a target counts as full once it is reached.</summary>
    public static float Share(IAchievementConfItem level) =>
        level.GetMaxProcess() > 0 ? (float)level.GetCurProcess() / level.GetMaxProcess()
        : level.GetState() > 0 ? 1
        : 0;

    public static string Progress(IAchievementConfItem level) => $"{level.GetCurProcess()}/{level.GetMaxProcess()}";
}
