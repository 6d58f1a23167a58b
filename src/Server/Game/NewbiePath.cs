namespace Server.Game;

/// <summary>The commands' way onto the guide's road: each names the act that it is.</summary>
static class NewbiePath
{
    public static readonly (int Status, int Sub) Tutorial = (GuideSteps.Tutorial, 0);
    public static readonly (int Status, int Sub) TutorialOver = (GuideSteps.TutorialOver, 0);
    public static readonly (int Status, int Sub) PvPTeaching = (GuideSteps.Garrison, GuideSteps.GarrisonSearch);

    /// <summary>The lesson that raises a tank one level.</summary>
    public static readonly (int Status, int Sub) TroopLesson = (GuideSteps.TroopLesson, 0);

    const int GuidedChapter = GuideSteps.GuidedChapter;

    public static (int Status, int Sub) First => NewbieRoad.Steps[0].At;

    public static int GuidedChapterId => GuidedChapter;

    /// <summary>
    /// Completing the current step moves on; any other step is one that a screen repeats, and moves nothing. The map
    /// reports the tutorial once more when it first opens, and that report is what ends the map's part of it.
    /// </summary>
    public static void Complete(DataSave.Player player, (int Status, int Sub) completed)
    {
        var current = (player.newbieStatus, player.newbieStatusSub);
        if (completed == current || (completed == Tutorial && current == TutorialOver))
            NewbieRoad.Advance(player, NewbieAct.Complete);
    }

    public static void Did(DataSave.Player player, NewbieAct act) => NewbieRoad.Advance(player, act);

    /// <summary>Winning a guided level for the first time at its step ends that step.</summary>
    public static void OnLevelWon(DataSave.Player player, int chapterId, int levelId)
    {
        if (chapterId == GuidedChapter)
            NewbieRoad.Advance(player, NewbieAct.LevelWon, levelId);
    }

    /// <summary>
    /// The troop lesson raises a tank one level, and a new player who has just built the headquarters has neither the
    /// research points of that level nor always its money: the lesson brings what is missing. Anywhere else on the
    /// road it gives nothing.
    /// </summary>
    public static void SupplyLesson(DataSave save, Conf tables)
    {
        if ((save.player.newbieStatus, save.player.newbieStatusSub) != TroopLesson)
            return;
        var tank = save.troops.Values.Where(troop => troop.unitId == UnitIds.Tank).MinBy(troop => troop.troopId);
        if (tank is null || tables.UnitCost.Find(tank.unitId, tank.level + 1) is not { } next)
            return;
        save.researchPoints[tank.unitId] = Math.Max(
            save.researchPoints.GetValueOrDefault(tank.unitId),
            next.UpgradeReformPoint
        );
        save.player.money = Math.Max(save.player.money, next.UpgradeMoney);
    }

    /// <inheritdoc cref="NewbieRoad.LevelsWonBefore"/>
    public static IEnumerable<int> LevelsWonBefore((int Status, int Sub) step) => NewbieRoad.LevelsWonBefore(step);
}
