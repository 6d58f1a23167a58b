using Client.Battle.Director;

namespace Client.DevTools.Windows;

/// <summary>The earlier battle panels that no battle opens today, each on the dialog canvas with a sample to show.</summary>
public static class EarlierBattlePanels
{
    public const string DetailsPath = "DevTools/BattleDetails";
    public const string PausePath = "DevTools/PauseButton";
    public const string ResultPath = "DevTools/ResultItems";

    /// <summary>What a result screen of the earlier battles listed: an amount and what it is.</summary>
    static readonly (int Amount, string TextId)[] Rewards =
    [
        (1200, "DevTest_Result_Money"),
        (340, "DevTest_Result_Experience"),
        (2, "DevTest_Result_Blueprints"),
    ];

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
            bonus.InitStarContent("DevTest_Details_Star1", "DevTest_Details_Star2", "DevTest_Details_Star3");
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

    [DeveloperWindow("Result rewards and level, earlier")]
    public static void ShowResult()
    {
        if (Open(ResultPath) is not { } sheet)
            return;
        var rows = sheet.GetComponentsInChildren<Hud.Results.Items.GameUISettlementItem1>(includeInactive: true);
        foreach (var (row, (amount, text)) in rows.Zip(Rewards))
        {
            row.SetItemNum(amount);
            row.SetItemDes(Language.GetInstance().GetText(text));
        }
        // After its own start, which shows a sample level of its own.
        if (sheet.GetComponentInChildren<Hud.Results.GameUISettlementUpgrade>(includeInactive: true) is { } level)
            level.CallAfter(0, () => level.SetLevel(12));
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
