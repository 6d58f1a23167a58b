using Client.Battle.Director;

namespace Client.DevTools.Windows;

/// <summary>The earlier battle panels that no battle opens today, each on the dialog canvas with a sample to show.</summary>
public static class EarlierBattlePanels
{
    public const string DetailsPath = "DevTools/BattleDetails";
    public const string PausePath = "DevTools/PauseButton";

    /// <summary>A battle's details: weather, rewards, tasks, and the weather's own panel and the two star goals.</summary>
    public static readonly BattleDetails Sample = new(
        "weather3",
        1200,
        340,
        5,
        2,
        "DevTest_Details_Task1",
        "DevTest_Details_Task2",
        "",
        "Bridgehead",
        3,
        "DevTest_Details_EliteTask"
    );

    [DeveloperWindow("Battle details, earlier panels")]
    public static void ShowDetails()
    {
        if (Open(DetailsPath) is not { } sheet)
            return;
        var manager = sheet.GetComponentInChildren<GameUIBattleDetailInfoManager>(includeInactive: true)!;
        manager.InitBattleDetailInfo(Sample);
        manager.OnClickDetailBtn();
        GameUIBattleDetailInfo.Instance?.OnClickWeatherInfoBtn();
        if (GameUICombatBonus.Instance is { } bonus)
        {
            bonus.InitStarContent("DevTest_Details_Star1", "DevTest_Details_Star2");
            bonus.ShowStar1Content();
            bonus.ShowStar2Content();
        }
    }

    [DeveloperWindow("Pause button, cooling down")]
    public static void ShowPause()
    {
        if (Open(PausePath) is { } sheet)
            sheet.GetComponentInChildren<Battle.GameUIPause>(includeInactive: true)?.SetSkillCD(10);
    }

    /// <summary>The sheet on the dialog canvas, its close button wired; null, after logging why, when it cannot be.</summary>
    static SceneObject? Open(string path)
    {
        if (
            BuiltInResources.Load<Template>(path) is not { } template
            || SceneObject.FindInScene(CanvasNames.Dialog) is not { } canvas
        )
        {
            ZROutput.LogError(path + " not found!");
            return null;
        }
        var sheet = template.Instantiate(canvas);
        sheet.GetUIRect().Stretch(default);
        sheet.Find("Close")?.GetComponent<Button>()?.SetAction(() => sheet.Destroy());
        return sheet;
    }
}
