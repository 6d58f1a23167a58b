using Client.Battle.Director;

namespace Client.Battle;

public sealed partial class GameUIAttack
{
    /// <summary>Fills the battle's detail and weather panels and shows the button beside the pause that opens them.</summary>
    static void ShowDetails(BattleDetails details)
    {
        if (GameUIBattleDetailInfoManager.Instance is not { } manager)
            return;
        manager.InitBattleDetailInfo(details);
        manager.SceneObject.Parent?.Find(GameUIBattleDetailInfoManager.ButtonName)?.SetActive(true);
    }

    /// <summary>
    /// The experience, money and chests that the banner of a campaign level promises: only a level's first win pays,
    /// and only a level with a chest brings one.
    /// </summary>
    internal static (int Exp, int Money, int Box) PromisedForLevel(
        DataSave save,
        int chapterId,
        int levelId,
        MapChapterLevelsItem level
    )
    {
        var (exp, money, boxId) = DataSave.CampaignWinPays(level, save.IsCampaignLevelWon(chapterId, levelId));
        return (exp, money, boxId != 0 ? 1 : 0);
    }

    /// <summary>A campaign level's details: its weather, what a win brings and its targets.</summary>
    static BattleDetails DetailsOf(MapChapterLevelsItem level, int money, int exp, int box)
    {
        var targets = level.MissionTarget.Split(',', StringSplitOptions.RemoveEmptyEntries);
        return new(
            level.WeatherEffect,
            money,
            exp,
            0,
            box,
            targets.ElementAtOrDefault(0) ?? "",
            targets.ElementAtOrDefault(1) ?? "",
            targets.ElementAtOrDefault(2) ?? ""
        );
    }

    /// <summary>A raid's three stars as goals, in a panel that folds; each goal lights once its star is won.</summary>
    static void ShowStarGoals()
    {
        if (GameUIBattleDetailInfoManager.Instance?.SceneObject.Parent?.Find(nameof(GameUICombatBonus)) is not { } node)
            return;
        node.SetActive(true);
        GameUICombatBonus.Instance?.InitStarContent(StarGoals[0], StarGoals[1], StarGoals[2]);
    }

    void OnFirstStar()
    {
        OnEnemyHP50();
        GameUICombatBonus.Instance?.ShowStar1Content();
    }

    void OnSecondStar()
    {
        OnEnemyHP25();
        GameUICombatBonus.Instance?.ShowStar2Content();
    }
}
