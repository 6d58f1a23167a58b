namespace Client.Shop.Achievements;

/// <summary>The medal of one achievement level: a ribbon over a disc with the achievement's sign.</summary>
public sealed class UIAchievementIcon : SceneComponent
{
    [Authored]
    internal UIIcon topIcon = null!;

    [Authored]
    internal UIIcon backgroundIcon = null!;

    [Authored]
    internal UIIcon foregroundIcon = null!;

    public void InitAchievementIcon(IAchievementConfItem achievementData)
    {
        topIcon.SetIcon(achievementData.GetTopIcon());
        topIcon.SetSize();
        ShowLayer(backgroundIcon, achievementData.GetBackgroundIcon());
        ShowLayer(foregroundIcon, achievementData.GetForegroundIcon());
    }

    /// <summary>An empty name hides the layer.</summary>
    static void ShowLayer(UIIcon layer, string sprite)
    {
        layer.SceneObject.SetActive(sprite != "");
        if (sprite != "")
            layer.SetIcon(sprite);
        layer.SetSize();
    }
}
